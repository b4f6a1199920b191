using Raylib_cs;

namespace Slipline.Desktop.Rendering;

/// <summary>Draws what the cameras see. It needs an open window, and leaves its state as the 2D library expects it.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly Device device = new();
    private readonly List<ViewRenderer> views = [];
    private readonly ViewRenderer photographer;
    private readonly List<(Camera Camera, Region Region, ViewRenderer? Renderer)> shots = [];
    private Assets assets;
    private int viewsInUse;
    private bool wipes;

    public SceneRenderer() => (photographer, assets) = (new(device), new(device, Quality.High));

    /// <summary>
    /// Finds what every running camera shows, at a moment between the last two frames (0 to 1). It asks next to nothing of the
    /// graphics card, so that it can run while the card still draws the last picture.
    /// </summary>
    public void Prepare(Engine engine, float blend)
    {
        device.Stream.NextPicture();
        FreeStaleAssets(engine);
        var window = device.Take();
        var cameras = engine.Display.Cameras;
        int first = cameras.Count - 1;
        while (first >= 0 && !HidesAllBelow(cameras[first]))
            first--;
        (wipes, viewsInUse) = (first < 0, 0);
        shots.Clear();
        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
            Prepare(cameras[i], window.Part(cameras[i].Viewport), Moment.Of(engine.Clock, blend));
        device.GiveBack(window);
    }

    /// <summary>Draws into the window what <see cref="Prepare"/> found.</summary>
    public void Draw()
    {
        var window = device.Take();
        if (wipes)
            device.Gl.Wipe(Colour.Black);
        foreach (var (camera, region, renderer) in shots)
        {
            if (renderer is not null)
                renderer.Draw(region);
            else
                region.Fill(device.Gl, camera.Background!.Value);
        }
        shots.Clear();
        assets.Sweep();
        device.GiveBack(window);
    }

    /// <summary>For the interface, which is drawn over the views.</summary>
    internal QuadBatch NewQuadBatch() => new(device);

    /// <summary>For the interface's own textures.</summary>
    internal GL Gl => device.Gl;

    /// <summary>A still of a detached tree through its own camera, with straight alpha. The caller unloads it.</summary>
    public Texture2D Photograph(SceneObject stage, int width, int height)
    {
        var camera = stage.All<Camera>().FirstOrDefault() ?? throw new SceneException($"{stage.Name} has no camera.");
        var window = device.Take();
        using var props = new Assets(device, Quality.High);
        using var photograph = new Target(device.Gl, new(width, height));
        photographer.Prepare(stage, new View(camera, photograph.Size, props.Profile, Moment.Still), props);
        photographer.Draw(photograph.Region, isPhotograph: true);
        device.GiveBack(window);
        uint id = photograph.TakeColour();
        return new() { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Frees the meshes and textures of the scene drawn last. The window calls it whenever the scene changes.</summary>
    public void ForgetScene() => assets.ForgetScene();

    public void Dispose()
    {
        assets.Dispose();
        foreach (var view in views)
            view.Dispose();
        photographer.Dispose();
        device.Dispose();
    }

    private static bool HidesAllBelow(Camera camera) => camera.Viewport == Area.Unit && camera.Background is not { A: < 1 };

    private void FreeStaleAssets(Engine engine)
    {
        if (engine.Display.Quality != assets.Profile.Level)
        {
            assets.Dispose();
            assets = new(device, engine.Display.Quality);
        }
    }

    private void Prepare(Camera camera, Region region, Moment moment)
    {
        if (region.Size.Width <= 0 || region.Size.Height <= 0)
            return;
        if (camera is { Layers: 0, Background: not null })
        {
            shots.Add((camera, region, null));
            return;
        }

        // Each camera has its own renderer, which holds what it found until it draws.
        if (viewsInUse == views.Count)
            views.Add(new ViewRenderer(device));
        var renderer = views[viewsInUse++];
        var view = new View(camera, region.Size.Scaled(camera.Engine.Display.ViewScale), assets.Profile, moment);
        renderer.Prepare(camera.Scene.Root, view, assets);
        shots.Add((camera, region, renderer));
    }
}
