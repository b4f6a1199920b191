namespace Slipline.Content.Cars;

/// <summary>What a sliding car leaves behind. Smoke and trails belong on objects at the tyres' contact patches that don't spin.</summary>
public static class TyreEffects
{
    private static readonly Colour Rubber = Colour.Hex(0x0B0B0D);

    private static readonly ParticleStyle Wisps = new(ParticleKind.Smoke, Colour.Hex(0xE9EAEE, 0.4f))
    {
        Velocity = new(0, 0.9f, -1.5f),
        Scatter = 0.5f,
        Carry = 0.8f,
        Drag = 1.7f,
        Lift = 0.4f,
        Growth = 3.6f,
        Spin = 70,
    };

    private static readonly ParticleStyle Billows = Wisps with
    {
        Colour = Colour.Hex(0xFAFAFC, 0.72f),
        Scatter = 1.5f,
        Carry = 0.85f,
        Drag = 1.5f,
        Lift = 0.6f,
        Growth = 5,
    };

    private static readonly ParticleStyle Fire = new(ParticleKind.Flame, Colour.Hex(0xFF7A22))
    {
        Velocity = new(0, 0, -4.5f),
        Scatter = 0.3f,
    };

    /// <summary>The thin smoke of a tyre that has begun to slide.</summary>
    public static ParticleEmitter LowSmoke() => new(Wisps) { Rate = 18, Lifetime = 1, Size = 0.5f, Limit = 32, Cycle = 0.15f };

    /// <summary>The thick smoke of a full drift.</summary>
    public static ParticleEmitter HighSmoke() => new(Billows) { Rate = 23, Lifetime = 2.2f, Size = 0.68f, Limit = 64, Cycle = 0.15f };

    /// <summary>A tongue of fire along its object's backward axis, for as long as the object is shown.</summary>
    public static ParticleEmitter ExhaustFlame() => new(Fire) { Rate = 140, Lifetime = 0.13f, Size = 0.24f };

    public static Trail Trail() => new() { Colour = Rubber.Faded(0.45f), Width = 0.24f, Lifetime = 6 };

    /// <summary>One for each track scene.</summary>
    public static SkidMarks SkidMarks() => new() { Colour = Rubber.Faded(0.6f), Width = 0.24f, Lifetime = 90 };
}
