namespace Slipline.Content.Services;

/// <summary>Runs the advert on its object: holds game time, rolls the car in, counts down and takes the advert away.</summary>
public sealed class AdvertPlayback : Component
{
    public const int Seconds = 4;

    // In seconds, and in units to the left of where the car comes to rest.
    private const float FadeOut = 0.25f, RollIn = 0.9f, RollDistance = 180;

    private long firstFrame;

    public required Element Card { get; init; }

    public required Element Car { get; init; }

    public required Element Progress { get; init; }

    public required Label Countdown { get; init; }

    protected override void RunningChanged() => (Clock.IsHeld, firstFrame) = (IsRunning, Clock.FrameNumber);

    protected override void Frame()
    {
        float shown = (Clock.FrameNumber - firstFrame) * Clock.Step;
        float wayLeft = MathF.Pow(1 - Maths.Progress(0, RollIn, shown), 3);
        Car.Offset = Car.Offset with { X = -wayLeft * RollDistance };
        Car.Opacity = 1 - wayLeft;
        Card.Opacity = Maths.Progress(Seconds, Seconds - FadeOut, shown);
        Progress.Width = Engine.Interface.Screen.Width * shown / Seconds;
        Countdown.Show(Math.Max(1, Seconds - (int)shown));
        if (shown >= Seconds)
            Owner.Remove();
    }
}
