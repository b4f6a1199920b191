using Slipline.Game.Frontend;

namespace Slipline.Content.Scenes.Opening;

/// <summary>Stages and plays the photo on show, and gets the next one ready meanwhile. A photo that stays plays again.</summary>
internal sealed class Slideshow(gecisscript entry) : Component
{
    private const float FadeSeconds = 0.4f;

    /// <summary>The length of a take when there is no next photo.</summary>
    private const float LongTakeSeconds = 10;

    /// <summary>The next photo waits this long, to leave the processor to the start of this one.</summary>
    private const float PrepareAfterSeconds = 1.5f;

    // Only these two are kept: all nine stages together would take more memory than a race.
    private Vignette? playing, upcoming;
    private float elapsed;

    public Photo OnShow => Photo.All[entry.randomnumber - 1];

    /// <summary>1 at a cut, 0 in between.</summary>
    public float Darkness => 1 - Maths.Ease(0, FadeSeconds, MathF.Min(elapsed, TakeSeconds - elapsed));

    /// <summary>After the entry screen has chosen the photo.</summary>
    protected override int Order => 1;

    private float TakeSeconds => entry.NextPhoto is null ? LongTakeSeconds : gecisscript.PhotoSeconds;

    protected override void AfterFrame()
    {
        elapsed = (elapsed + Clock.FrameTime) % TakeSeconds;
        if (playing?.Photo != OnShow)
        {
            playing?.Root.Remove();
            (playing, upcoming, elapsed) = (upcoming ?? new Vignette(Engine, OnShow), null, 0);
            entry.photos[entry.randomnumber - 1].Adopt(playing.Root);
        }
        playing.Pose(elapsed - TakeSeconds / 2);

        // Nothing is drawn behind a full fade, so the title is up before the first stage's shaders have been compiled.
        playing.IsFilmed = Darkness < 1;

        if (upcoming is null && elapsed > PrepareAfterSeconds && entry.NextPhoto is { } next)
            upcoming = new Vignette(Engine, Photo.All[next - 1]).Prepared();
    }
}
