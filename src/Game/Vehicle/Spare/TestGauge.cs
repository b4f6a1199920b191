namespace Slipline.Game.Vehicle.Spare;

/// <summary>A test gauge whose needle the up and down arrows drive.</summary>
public sealed class gauge : Component
{
    private const float zerospeedangle = 31;
    private const float maxspeedangle = -204;
    private const float speedMax = 200;

    // Changes of the speed in a second.
    private const float Rise = 50, Coasting = 20, Braking = 100;

    private float speed;

    public float GetSpeeedRotation() => Maths.Blend(zerospeedangle, maxspeedangle, speed / speedMax);

    protected override void Frame()
    {
        float change = (Controls.Held(Key.Up) ? Rise : -Coasting) - (Controls.Held(Key.Down) ? Braking : 0);
        speed = Math.Clamp(speed + change * Clock.FrameTime, 0, speedMax);
        Owner.Find("needle").Rotation = Maths.FromAngles(0, 0, GetSpeeedRotation());
    }
}
