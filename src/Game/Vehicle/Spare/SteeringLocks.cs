namespace Slipline.Game.Vehicle.Spare;

/// <summary>Adds a wheel to its object, and winds that wheel's steering lock down in every frame at speed.</summary>
public sealed class TimeAttackSteering : Component
{
    private const float LockOutOfRange = 4;

    private Body body = null!;

    /// <summary>The wheel that it has added.</summary>
    public Wheel erisim { get; private set; } = null!;

    protected override void Activated()
    {
        erisim = Owner.Add(new Wheel());
        body = Owner.TryGetAbove<Body>()!;
    }

    protected override void Frame()
    {
        // The speed in km/h.
        float hız = body.Speed * Maths.Kmh;
        erisim.maxSteeringAngle = hız switch
        {
            <= 40 or >= 250 => LockOutOfRange,
            < 100 => erisim.maxSteeringAngle - hız * 0.25f,
            < 160 => erisim.maxSteeringAngle - hız / 10,
            _ => erisim.maxSteeringAngle - hız / 15,
        };
    }
}

/// <summary>Keeps a steering lock of its own, which falls in every frame at a crawl and at high speed.</summary>
public sealed class TimeAttackSteeringpro : Component
{
    private const float WidestLock = 44, CrawlKmh = 18, FastKmh = 110, FasterKmh = 160;

    public required Body rigidbody { get; init; }

    /// <summary>The degrees that a frame at a crawl would take off at 110 km/h.</summary>
    public required float yuzonkadardusus { get; init; }

    /// <summary>The degrees that a frame takes off at 160 km/h.</summary>
    public required float yuzaltmısakadardusus { get; init; }

    public float MaxSteeringAngles { get; set; } = WidestLock;

    /// <summary>Leaves the lock alone, for drifting.</summary>
    public bool driftmod { get; set; }

    protected override void Frame()
    {
        float kmh = rigidbody.Speed * Maths.Kmh;
        float fall = driftmod ? 0
            : kmh <= CrawlKmh ? kmh * yuzonkadardusus / FastKmh
            : kmh >= FastKmh ? kmh * yuzaltmısakadardusus / FasterKmh
            : 0;
        MaxSteeringAngles = MathF.Min(MaxSteeringAngles - fall, WidestLock);
    }
}
