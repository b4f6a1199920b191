namespace Slipline.Game.Vehicle.Spare;

/// <summary>Sizes, fades and turns the particles of the flame on its object.</summary>
public sealed class Fireball : Component
{
    private ParticleEmitter _emitter = null!;

    /// <summary>A particle's share of the emitter's size, from birth (0) to death (1).</summary>
    public required Func<float, float> curve { get; init; }

    /// <summary>In degrees over a particle's life.</summary>
    public float rotationSpeed { get; init; }

    protected override void FirstFrame()
    {
        _emitter = Owner.Get<ParticleEmitter>();
        _emitter.Limit = (int)MathF.Ceiling(_emitter.Rate * _emitter.Lifetime);
    }

    protected override void AfterFrame()
    {
        var particles = _emitter.Particles;
        for (int i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            float alpha = (float)i / _emitter.Limit % 1;
            particle.Size = curve(particle.Progress) * _emitter.Size;
            particle.Colour = particle.Colour with { A = alpha };
            particle.Rotation += (alpha > 0.5f ? 1 : -1) * rotationSpeed * Clock.FrameTime / particle.Lifetime;
        }
    }
}
