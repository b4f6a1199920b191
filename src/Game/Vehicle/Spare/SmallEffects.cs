namespace Slipline.Game.Vehicle.Spare;

/// <summary>Removes its object after a while.</summary>
public sealed class Destroy : Component
{
    private float Timer;

    /// <summary>In seconds of game time.</summary>
    public float destroyAfter { get; init; } = 10;

    protected override void Frame()
    {
        Timer += Clock.FrameTime;
        if (destroyAfter <= Timer)
            Owner.Remove();
    }
}

/// <summary>Keeps a trail from emitting.</summary>
public sealed class TRAİLSKİD : Component
{
    public required Trail Trail { get; init; }

    protected override void Frame() => Trail.IsEmitting = false;
}

/// <summary>Pitches the sound source on its object with the speed of the body there.</summary>
public sealed class EngineSound : Component
{
    /// <summary>The km/h at which the pitch is 1.</summary>
    public float topspeed { get; init; } = 100;

    protected override void Frame() => Owner.Get<SoundSource>().Pitch = Owner.Get<Body>().Speed * Maths.Kmh / topspeed;
}

/// <summary>Plays the nitrous sound when X goes down.</summary>
public sealed class NosSound : Component
{
    public required Clip nos { get; init; }

    public required SoundSource nossound { get; init; }

    protected override void FirstFrame() => nossound.Clip = nos;

    protected override void Frame()
    {
        if (Controls.Pressed(Key.X))
            nossound.Play();
    }
}

/// <summary>Marks an object as a burnout's, and does nothing.</summary>
public sealed class BurnoutBen : Component;
