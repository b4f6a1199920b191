namespace Slipline.Game.Vehicle;

/// <summary>One tyre on its spring and damper. Its object is the top of the suspension, and it finds the road with a ray.</summary>
public sealed partial class Wheel : Component
{
    private const float OffRoadGrip = 0.76f;
    private const float SkidMarkSlip = 0.2f;

    // In m/s: below these the slips fade out.
    private const float SlipRatioFadeSpeed = 4, SlipAngleFadeSpeed = 2;

    private Body body = null!;
    private SkidMarks? skid;
    private float oldgrip, oldAngle, rotation;
    private Vector3 wheelVelo, localVelo, groundNormal = Vector3.UnitY, forward, right;
    private Quaternion localRotation = Quaternion.Identity;

    public float radius { get; init; } = 0.34f;

    public float suspensionTravel { get; set; } = 0.2f;

    /// <summary>In N·s/m.</summary>
    public float damping { get; set; } = 5000;

    /// <summary>In kg·m².</summary>
    public float inertia { get; init; } = 2.2f;

    /// <summary>A factor on the tyre's force.</summary>
    public float grip { get; set; } = 1;

    public float brakeFrictionTorque { get; init; } = 4000;

    public float handbrakeFrictionTorque { get; init; }

    public float frictionTorque { get; init; } = 10;

    /// <summary>In degrees.</summary>
    public float maxSteeringAngle { get; set; } = 28;

    /// <summary>The share of the body's weight that compresses this spring by half.</summary>
    public float massFraction { get; init; } = 0.25f;

    /// <summary>The child that shows the wheel.</summary>
    public SceneObject? model { get; init; }

    /// <summary>A child that is kept where the tyre meets the road, for smoke and trails.</summary>
    public SceneObject? ContactPatch { get; init; }

    // From the drivetrain, the controller and the anti-roll bar.
    public float driveTorque { get; set; }
    public float driveFrictionTorque { get; set; }
    public float drivetrainInertia { get; set; }
    public float brake { get; set; }
    public float handbrake { get; set; }
    public float steering { get; set; }
    public float suspensionForceInput { get; set; }

    /// <summary>In rad/s.</summary>
    public float angularVelocity { get; set; }

    public float slipRatio { get; private set; }

    /// <summary>In radians.</summary>
    public float slipAngle { get; private set; }

    /// <summary>How fast the tyre slides over the road, in m/s.</summary>
    public float slipVelo { get; private set; }

    /// <summary>0 when hanging free, 1 at the end of the travel.</summary>
    public float compression { get; private set; }

    public float fullCompressionSpringForce { get; private set; }

    public float normalForce { get; private set; }

    public bool offroad { get; private set; }

    /// <summary>The last mark of the skid that this wheel is laying, if it is.</summary>
    public int lastSkid { get; private set; } = Ribbon.NoMark;

    protected override int Order => RigOrder.Wheels;

    private float TotalInertia => inertia + drivetrainInertia;

    public void offtheroad() => grip = offroad ? OffRoadGrip : oldgrip;

    protected override void Activated()
    {
        body = Owner.TryGetAbove<Body>() ?? throw new SceneException($"{Owner.Path} has no body above it.");
        InitSlipMaxima();
        skid = Scene.FirstRunning<SkidMarks>();
        fullCompressionSpringForce = body.Mass * massFraction * -2 * PhysicsWorld.Gravity.Y;
    }

    protected override void FirstFrame() => oldgrip = grip;

    protected override void PhysicsStep()
    {
        var ground = Scene.Physics.FirstHit(new Ray(Owner.Position, -Owner.Up), radius + suspensionTravel);
        if (ground is { } contact)
            Roll(contact);
        else
            Hang();

        lastSkid = skid is not null && ground is { } mark && MathF.Abs(slipRatio) > SkidMarkSlip
            ? skid.Add(mark.Point, mark.Normal, MathF.Abs(slipRatio) - SkidMarkSlip, lastSkid)
            : Ribbon.NoMark;
        compression = Maths.Saturate(compression);
        rotation = (rotation + angularVelocity * Clock.FrameTime) % MathF.Tau;

        var hub = Vector3.UnitY * (compression - 1) * suspensionTravel;
        model?.At(hub, Maths.FromAngles(rotation * Maths.Degrees, maxSteeringAngle * steering, 0));
        ContactPatch?.At(hub - Vector3.UnitY * radius);
    }

    protected override void AfterFrame()
    {
        offroad = Preferences.Read(Keys.Surface, Surface.Road) != Surface.Road;
        offtheroad();
    }

    private void Roll(in RayHit ground)
    {
        compression = 1 - (ground.Distance - radius) / suspensionTravel;
        wheelVelo = body.VelocityAt(Owner.Position);
        (groundNormal, localVelo) = (ToSteeredFrame(ground.Normal), ToSteeredFrame(wheelVelo));
        body.PushAt(Owner.Position, SuspensionForce() + RoadForce());
    }

    private void Hang()
    {
        compression = slipRatio = slipVelo = 0;
        Turn(roadTorque: 0, Clock.FrameTime);
    }

    private Vector3 ToSteeredFrame(Vector3 direction) =>
        Vector3.Transform(Owner.DirectionToLocal(direction), Quaternion.Conjugate(localRotation));

    private Vector3 SuspensionForce()
    {
        normalForce = compression * fullCompressionSpringForce;
        return Owner.Up * (normalForce - damping * Vector3.Dot(localVelo, groundNormal) + suspensionForceInput);
    }

    /// <summary>The tyre's force over one step. A slow wheel reacts sharply to its own spin, so it takes up to ten sub-steps.</summary>
    private Vector3 RoadForce()
    {
        int substeps = Math.Max(1, (int)((100 - MathF.Abs(angularVelocity)) / 10));
        float seconds = Clock.FrameTime / substeps, newAngle = maxSteeringAngle * steering;
        var total = Vector3.Zero;
        for (int i = 0; i < substeps; i++)
        {
            float angle = oldAngle + (newAngle - oldAngle) * i / substeps;
            localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * Maths.Radians);
            var steered = Owner.Rotation * localRotation;
            (forward, right) = (Vector3.Transform(Vector3.UnitZ, steered), Vector3.Transform(Vector3.UnitX, steered));
            (slipRatio, slipAngle) = (SlipRatio(), SlipAngle());

            var force = grip * CombinedForce(normalForce, slipRatio, slipAngle);
            Turn(-force.Z * radius, seconds);
            var share = Vector3.Transform(force, steered) / substeps;
            wheelVelo += share / body.Mass * seconds;
            total += share;
        }
        slipVelo = new Vector2(angularVelocity * radius - Vector3.Dot(wheelVelo, forward), Vector3.Dot(wheelVelo, right)).Length();
        oldAngle = newAngle;
        return total;
    }

    /// <summary>Advances the spin. Friction can stop the wheel, but never turns it the other way.</summary>
    private void Turn(float roadTorque, float seconds)
    {
        angularVelocity += (driveTorque + roadTorque) * seconds / TotalInertia;
        float friction = brakeFrictionTorque * brake + handbrakeFrictionTorque * handbrake + frictionTorque + driveFrictionTorque;
        float slowing = friction * seconds / TotalInertia;
        angularVelocity -= Math.Clamp(angularVelocity, -slowing, slowing);
    }

    // At a crawl the ratio fades out instead of growing without bound, so a car at perfect rest pulls away like any other.
    private float SlipRatio()
    {
        float roadSpeed = Vector3.Dot(wheelVelo, forward);
        return (angularVelocity * radius - roadSpeed) / Math.Max(MathF.Abs(roadSpeed), SlipRatioFadeSpeed);
    }

    private float SlipAngle()
    {
        float fade = Maths.Saturate(localVelo.Length() / SlipAngleFadeSpeed);
        return -MathF.Asin(Math.Clamp((localVelo with { Y = 0 }).Direction().X, -1, 1)) * fade * fade;
    }
}
