/*
 * Runs a menu whose signs are scene objects. After each frame, a held pointer casts a ray from the
 * camera, and the name of the first object hit goes to Pick, which acts at once or sets a stage
 * flag. The flags then drive the animator and the carousel, and nothing here clears them.
 */
using Slipline.Game.Catalogue;

namespace Slipline.Game.Frontend.Spare;

/// <summary>A menu of 3D objects that are picked by name. It only goes forward: start, a track, back.</summary>
public sealed class anamnu3dobjectclick : Component
{
    private static readonly string[] TrackSigns = [.. TrackNumber.All.Take(6).Select(SignNames.Of)];

    // The stages reached: started, track chosen, gone back.
    private bool anim1, tracksecimx, anim3;
    private int trackselected;

    public required SceneObject fpscounter { get; init; }

    /// <summary>The cars, shown once a track is chosen.</summary>
    public required SceneObject arabalar { get; init; }

    /// <summary>The loading picture.</summary>
    public required SceneObject loadxs { get; init; }

    public required Camera camera { get; init; }
    public required Animator animation { get; init; }
    public required donusmenu carrotater { get; init; }
    public required EffectProfile ppProfile { get; init; }

    protected override void Activated()
    {
        ppProfile.HasDepthOfField = false;
        (Clock.Scale, Engine.Audio.ListenerVolume) = (1, 1);
        arabalar.Hide();
        fpscounter.Hide();
    }

    protected override void FirstFrame()
    {
        animation.IsOn = carrotater.IsOn = false;
        loadxs.Hide();
    }

    protected override void AfterFrame()
    {
        if (Controls.Held(Key.Pointer) && Scene.Physics.FirstHit(camera.RayThrough(Controls.Pointer), camera.Far) is { } hit)
            Pick(hit.Object.Name);

        // The furthest stage reached decides.
        animation[nameof(anim1)] = anim1 && !tracksecimx && !anim3;
        // After Start and a track, anim1 and tracksecimx are both set, but only tracksecimx
        // reaches the animator as true.
        animation[nameof(tracksecimx)] = tracksecimx && !anim3;
        animation[nameof(anim3)] = anim3;
        carrotater.IsOn |= tracksecimx;
    }

    private void Pick(string name)
    {
        switch (name)
        {
            case "Start":
                animation.IsOn = anim1 = true;
                break;
            case "quıt1" or "quıt2":
                Engine.Quit();
                break;
            case "Settings":
                // Pick runs again every frame while the pointer is held, so the toggle follows
                // Pressed; otherwise the counter would flicker.
                fpscounter.IsShown ^= Controls.Pressed(Key.Pointer);
                break;
            case "BACKBUTTON":
                anim3 = true;
                break;
            case "Selectcarx":
                Engine.LoadScene(trackselected);
                loadxs.Show();
                break;
            // A name outside TrackSigns gives -1 and matches nothing; the third sign gives index 2
            // and stores 3.
            case var sign when Array.IndexOf(TrackSigns, sign) is >= 0 and var index:
                (trackselected, tracksecimx) = (index + 1, true);
                arabalar.Show();
                break;
        }
    }
}
