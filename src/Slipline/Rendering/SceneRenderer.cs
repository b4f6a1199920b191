using Raylib_cs;

namespace Slipline.Desktop.Rendering;

/// <summary>Draws what the cameras see. It needs an open window, and leaves its state as the 2D library expects it.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly Device device = new();
    private readonly ViewRenderer views;
    private Assets assets;
    private Scene? lastScene;

    public SceneRenderer() => (views, assets) = (new(device), new(device, Quality.High));

    /// <summary>Draws every running camera into its part of the window, at a moment between the last two frames (0 to 1).</summary>
    public void Draw(Engine engine, float blend)
    {
        FreeStaleAssets(engine);
        var window = device.Take();
        var cameras = engine.Display.Cameras;
        int first = cameras.Count - 1;
        while (first >= 0 && !HidesAllBelow(cameras[first]))
            first--;
        if (first < 0)
            device.Gl.Wipe(Colour.Black);
        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
            Draw(cameras[i], window.Part(cameras[i].Viewport), Moment.Of(engine.Clock, blend));
        assets.Sweep();
        device.GiveBack(window);
    }

    /// <summary>A still of a detached tree through its own camera, with straight alpha. The caller unloads it.</summary>
    public Texture2D Photograph(SceneObject stage, int width, int height)
    {
        var camera = stage.All<Camera>().FirstOrDefault() ?? throw new SceneException($"{stage.Name} has no camera.");
        var window = device.Take();
        using var props = new Assets(device, Quality.High);
        using var photograph = new Target(device.Gl, new(width, height));
        views.Draw(stage, new View(camera, photograph.Size, props.Profile, Moment.Still), props, photograph.Region, isPhotograph: true);
        device.GiveBack(window);
        uint id = photograph.TakeColour();
        return new() { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    public void Dispose()
    {
        assets.Dispose();
        views.Dispose();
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
        if (engine.Scene != lastScene)
            assets.ForgetScene();
        lastScene = engine.Scene;
    }

    private void Draw(Camera camera, Region region, Moment moment)
    {
        if (region.Size.Width <= 0 || region.Size.Height <= 0)
            return;
        if (camera is { Layers: 0, Background: { } colour })
        {
            region.Fill(device.Gl, colour);
            return;
        }
        var view = new View(camera, region.Size.Scaled(camera.Engine.Display.ViewScale), assets.Profile, moment);
        views.Draw(camera.Scene.Root, view, assets, region);
    }
}
