namespace Slipline.Game.Vehicle;

/// <summary>Turns the player's keys into steering, throttle, brakes and gear changes, through the driving aids.</summary>
public sealed partial class CarController : Component
{
    private const float ResetLift = 2;

    /// <summary>In metres. With less room above it the car is only set upright, so resets can't climb through a roof.</summary>
    private const float ResetHeadroom = 4;

    private Body cachedRigidbody = null!;
    private Drivetrain drivetrain = null!;
    private SceneObject? absicon, tCS, tiltcontrol;

    /// <summary>All of them, a steered one first.</summary>
    public required Wheel[] wheels { get; init; }

    /// <summary>A child that marks the centre of mass.</summary>
    public SceneObject? centerOfMass { get; init; }

    public float inertiaFactor { get; init; } = 1.5f;

    public bool tractionControl { get; set; }

    public bool absControl { get; set; }

    /// <summary>The mean speed at which the tyres slide, in m/s.</summary>
    public float slipVelo
    {
        get
        {
            float sum = 0;
            foreach (var wheel in wheels)
                sum += wheel.slipVelo;
            return sum / wheels.Length;
        }
    }

    protected override int Order => RigOrder.Controller;

    private VirtualControls Input => Controls.Virtual;

    protected override void Activated()
    {
        (cachedRigidbody, drivetrain) = (Owner.Get<Body>(), Owner.Get<Drivetrain>());
        cachedRigidbody.CentreOfMass = centerOfMass?.LocalPosition ?? cachedRigidbody.CentreOfMass;
        cachedRigidbody.Inertia *= inertiaFactor;
        absicon = Scene.TryFind("/Canvasx/GAUGE/abs");
        tCS = Scene.TryFind("/Canvasx/GAUGE/TCS");
        tiltcontrol = Scene.TryFind("/Canvasx/JONTROLLER/tiltgasbrake");
    }

    protected override void Frame()
    {
        Steer();
        WorkPedals();
        Shift();
        if (absControl)
            ABSon();
        foreach (var wheel in wheels)
            (wheel.brake, wheel.handbrake, wheel.steering) = (Input.Held(Key.S) ? brake : 0, handbrake, steering);

        if (Input.Pressed(Key.R))
            SetUpright();
        SwitchAids();
    }

    private void SetUpright()
    {
        bool hasRoom = Scene.Physics.FirstHit(new Ray(Owner.Position + Vector3.UnitY, Vector3.UnitY), ResetHeadroom) is null;
        Owner.Place(Owner.Position + Vector3.UnitY * (hasRoom ? ResetLift : 0), Maths.Facing(Owner.Forward with { Y = 0 }));
    }

    private void SwitchAids()
    {
        tractionControl ^= Input.Pressed(Key.T);
        absControl ^= Input.Pressed(Key.B);

        // One lamp warns that its aid is off, the other says that its aid is on.
        tCS?.IsShown = !tractionControl;
        absicon?.IsShown = absControl;
    }
}
