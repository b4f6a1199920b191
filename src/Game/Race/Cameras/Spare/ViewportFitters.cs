/*
 * Shrinks a camera's viewport to a centred part of the window that has a wanted aspect ratio.
 * aspectdeneme2 hands its camera and ratio to the engine's shared FittedView, which sets the
 * viewport and keeps a black background camera for the bars. The WidescreenFitter types bypass
 * that shared state and set their own camera once, with the same Largest calculation.
 */
namespace Slipline.Game.Race.Spare;

/// <summary>Fits a camera's view to an aspect ratio, between black bars.</summary>
public sealed class aspectdeneme2 : Component
{
    public float _wantedAspectRatio { get; init; } = 4f / 3;

    protected override void Activated()
    {
        if ((Owner.TryGet<Camera>() ?? Scene.MainCamera) is not { } camera)
        {
            Engine.Machine.Log("No camera available");
            return;
        }
        // Both values must be stored before SetCamera runs, since reading cam throws while none is
        // set. A fitter that activates later replaces them for the shared view.
        var fitted = Engine.Shared<FittedView>();
        (fitted.cam, fitted.wantedAspectRatio) = (camera, _wantedAspectRatio);
        fitted.SetCamera();
    }
}

/// <summary>The view that a game's aspect fitters share. Its measures are in window pixels.</summary>
public sealed class FittedView
{
    private SceneObject? backgroundCam;

    public Camera cam
    {
        get => field ?? throw new InvalidOperationException("No aspect fitter has found a camera yet.");
        internal set;
    }

    public float wantedAspectRatio { get; internal set; }

    public Area screenRect => cam.PixelViewport;
    public int screenWidth => (int)screenRect.Width;
    public int screenHeight => (int)screenRect.Height;
    public int xOffset => (int)screenRect.X;
    public int yOffset => (int)screenRect.Y;
    public Vector2 mousePosition => cam.Engine.Controls.Pointer - new Vector2(xOffset, yOffset);
    public Vector2 guiMousePosition => Vector2.Clamp(cam.Engine.Controls.Pointer, screenRect.Corner, screenRect.Corner + screenRect.Size);

    /// <summary>The largest centred part of a window that has an aspect ratio, in fractions of the window.</summary>
    public static Area Largest(float ratio, Vector2 window)
    {
        // Each axis takes the smaller measure, rounded to whole pixels before it becomes a
        // fraction. For 4:3 in a 1920 by 1080 window that is 1440 by 1080, so the size is (0.75,
        // 1) and the corner (0.125, 0).
        var size = Vector2.Round(Vector2.Min(window, new(window.Y * ratio, window.X / ratio))) / window;
        return new((Vector2.One - size) / 2, size);
    }

    public void SetCamera()
    {
        var window = cam.Engine.Display.Size;
        // Compares the ratios cut off after two decimals, so a 1366 by 768 window (1.778) matches
        // 16:9 (1.777), both giving 177, and gets the full view without bars.
        if ((int)(window.X / window.Y * 100) == (int)(wantedAspectRatio * 100))
        {
            cam.Viewport = Area.Unit;
            backgroundCam?.Remove();
            backgroundCam = null;
            return;
        }
        cam.Viewport = Largest(wantedAspectRatio, window);
        if (backgroundCam is not { IsRemoved: false })
            backgroundCam = cam.Scene.Add("BackgroundCam").With(new Camera { Depth = int.MinValue, Background = Colour.Black, Layers = 0 });
    }
}

/// <summary>Fits the camera on its object to 16:9, once.</summary>
public abstract class WidescreenFitter : Component
{
    protected override void FirstFrame() => Owner.Get<Camera>().Viewport = FittedView.Largest(16f / 9, Engine.Display.Size);
}

public sealed class cameraaspectdeneme : WidescreenFitter;

public sealed class AspectsScript : WidescreenFitter;
