namespace Slipline.Platform;

public enum Quality { Low, Medium, High, Ultra }

/// <summary>The window as the game sees it, and how the game wants it drawn.</summary>
public sealed class Display
{
    private readonly List<Camera> cameras = [];

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The fraction of the window's size at which the 3D view is drawn.</summary>
    public float ViewScale { get; set; } = 1;

    public Quality Quality { get; set; } = Quality.High;

    /// <summary>The pointer is hidden and kept inside the window.</summary>
    public bool CapturesPointer { get; set; }

    /// <summary>The running cameras by depth; of equal ones, the last to start comes last.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    public Camera? TopCamera => cameras.Count > 0 ? cameras[^1] : null;

    internal void Register(Camera camera)
    {
        if (camera.IsRunning)
            cameras.Insert(cameras.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);
        else
            cameras.Remove(camera);
    }
}
