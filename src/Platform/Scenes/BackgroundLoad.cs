namespace Slipline.Platform;

/// <summary>A scene on its way in: it is built before one frame of the present scene, and takes over before the next.</summary>
public sealed class BackgroundLoad
{
    internal BackgroundLoad(Scene scene) => Scene = scene;

    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }

    internal bool IsBuilt { get; set; }
}
