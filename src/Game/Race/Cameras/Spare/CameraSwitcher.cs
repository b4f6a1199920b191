namespace Slipline.Game.Race.Spare;

/// <summary>Steps through a list of cameras on the virtual key V.</summary>
public sealed class cameraChange : Component
{
    /// <summary>The cameras.</summary>
    public required IReadOnlyList<SceneObject> kameralar { get; init; }

    /// <summary>The index of the one that is shown.</summary>
    public int kamerasayi { get; set; }

    protected override void FirstFrame()
    {
        foreach (var camera in kameralar)
            camera.Hide();
        kameralar[kamerasayi].Show();
    }

    protected override void Frame()
    {
        if (!Controls.Virtual.Pressed(Key.V))
            return;
        kameralar[kamerasayi].Hide();
        kamerasayi = (kamerasayi + 1) % kameralar.Count;
        kameralar[kamerasayi].Show();
    }
}
