namespace Slipline.Game.Vehicle.Spare;

/// <summary>Pushes the body on its object about with the axes and with the device's tilt.</summary>
public sealed class TİLTDENEME : Component
{
    private const float AxisNewtons = 10, TiltNewtons = 30;

    private Body rb = null!;

    // The tilt at the start, which counts as level.
    private Vector3 ilkPozisyon;

    protected override void FirstFrame() => (rb, ilkPozisyon) = (Owner.Get<Body>(), Controls.Tilt);

    protected override void PhysicsStep()
    {
        var tilt = Controls.Tilt - ilkPozisyon;
        rb.Push(new Vector3(Controls.Horizontal, 0, Controls.Vertical) * AxisNewtons);
        rb.Push(new Vector3(tilt.X, 0, -tilt.Z) * TiltNewtons);
    }
}
