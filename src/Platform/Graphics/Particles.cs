using System.Buffers;

namespace Slipline.Platform;

public enum ParticleKind
{
    /// <summary>Lit puffs that stay behind in the world.</summary>
    Smoke,

    /// <summary>Glowing tongues that travel with their emitter: their positions are local to it.</summary>
    Flame,
}

/// <summary>How an emitter's particles look and move.</summary>
public sealed record ParticleStyle(ParticleKind Kind, Colour Colour)
{
    /// <summary>At birth, in m/s along the emitter's own axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest random speed added on each axis, in m/s.</summary>
    public float Scatter { get; init; }

    /// <summary>The share of the emitter's own velocity that a puff starts with.</summary>
    public float Carry { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, at first.</summary>
    public float Drag { get; init; }

    /// <summary>Upwards, in m/s².</summary>
    public float Lift { get; init; }

    /// <summary>Its size when it dies, in multiples of its size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turn on the screen, in degrees per second.</summary>
    public float Spin { get; init; }
}

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The height of the place where it was born, which smoke does not sink below.</summary>
    public float Floor;

    /// <summary>In seconds.</summary>
    public float Age, Lifetime;

    /// <summary>Its width in metres, before the style's growth.</summary>
    public float Size;

    /// <summary>On the screen, in degrees.</summary>
    public float Rotation;

    /// <summary>0 to 1, fixed at birth: picks its shape and its spin.</summary>
    public float Variety;

    public Colour Colour;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>Gives off particles in cycles. Once it no longer loops, it ends its cycle and stops when the last particle has died.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    /// <summary>A longer move in one frame, in metres, is a jump and leaves nothing on the way.</summary>
    private const float LongestStride = 5;

    private Particle[] particles = [];
    private int count, draws;
    private float cycleTime, due;
    private Vector3? lastPosition;

    public ParticleStyle Style { get; } = style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Of a new particle, in seconds.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>Of a new particle, in metres.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The most particles alive at once.</summary>
    public int Limit { get; set; } = 64;

    /// <summary>In seconds.</summary>
    public float Cycle { get; init; } = 1;

    public bool Loops { get; set; } = true;

    public bool IsEmitting { get; private set; } = true;

    public bool HasStopped => !IsEmitting && count == 0;

    /// <summary>The live particles, oldest first, to read or to change.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts a new cycle.</summary>
    public void Play() => (IsEmitting, cycleTime) = (true, 0);

    /// <summary>Gives off nothing more; the live particles play out.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void Frame()
    {
        float step = Clock.FrameTime;
        if (step == 0)
            return;
        Advance(step);
        if (IsEmitting)
            Emit(step);
        lastPosition = Owner.Position;
    }

    // Emitters come and go with every slide, so their storage is borrowed.
    protected override void RunningChanged()
    {
        (count, lastPosition) = (0, null);
        Reserve(IsRunning ? Limit : 0);
    }

    private void Reserve(int capacity)
    {
        var old = particles;
        particles = ArrayPool<Particle>.Shared.Rent(capacity);
        old.AsSpan(0, count).CopyTo(particles);
        ArrayPool<Particle>.Shared.Return(old);
    }

    private void Advance(float step)
    {
        int kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += step;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity += (Vector3.UnitY * Style.Lift - particle.Velocity * Style.Drag) * step;
            particle.Position += particle.Velocity * step;
            particle.Rotation += (particle.Variety * 2 - 1) * Style.Spin * step;
            particles[kept++] = particle;
        }
        count = kept;
    }

    private void Emit(float step)
    {
        if (particles.Length < Limit)
            Reserve(Limit);
        var stride = Owner.Position - (lastPosition ?? Owner.Position);
        if (stride.Length() > LongestStride)
            stride = Vector3.Zero;

        for (due += Rate * step; due >= 1; due--)
        {
            if (count < Limit)
                particles[count++] = NewParticle(stride / step, secondsAgo: (due - 1) / Rate);
        }

        cycleTime += step;
        if (cycleTime >= Cycle)
            (IsEmitting, cycleTime) = (Loops, 0);
    }

    // Born between two frames, so that a fast emitter leaves an even line and not beads.
    private Particle NewParticle(Vector3 emitterVelocity, float secondsAgo)
    {
        var (origin, velocity) = Style.Kind == ParticleKind.Flame
            ? (Vector3.Zero, Style.Velocity)
            : (Owner.Position - emitterVelocity * secondsAgo, Owner.DirectionToWorld(Style.Velocity) + emitterVelocity * Style.Carry);
        velocity += (new Vector3(Chance(), Chance(), Chance()) * 2 - Vector3.One) * Style.Scatter;
        return new Particle
        {
            Position = origin + velocity * secondsAgo,
            Velocity = velocity,
            Floor = origin.Y,
            Age = secondsAgo,
            Lifetime = Lifetime,
            Size = Size * Maths.Blend(0.65f, 1.35f, Chance()),
            Rotation = Chance() * 360,
            Variety = Chance(),
            Colour = Style.Colour,
        };
    }

    // Not the game's own random numbers: looks must not change a run.
    private float Chance() => Noise.At(draws++, (int)Sequence);
}
