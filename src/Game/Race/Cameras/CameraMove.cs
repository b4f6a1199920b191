namespace Slipline.Game.Race;

/// <summary>Where a camera stands and what it looks at. <paramref name="Pan"/> turns it so many degrees to the right of that.</summary>
public readonly record struct Framing(Vector3 Eye, Vector3 Subject, float FieldOfView, float Pan = 0);

/// <summary>Moves the camera on its object by a script: the framing for each second since it was shown.</summary>
public sealed class CameraMove(Func<float, Framing> framingAt) : Component
{
    public float Seconds { get; private set; }

    protected override void FirstFrame()
    {
        Aim();
        Owner.ForgetMotion();
    }

    protected override void AfterFrame()
    {
        Seconds += Clock.FrameTime;
        Aim();
    }

    private void Aim()
    {
        var (eye, subject, fieldOfView, pan) = framingAt(Seconds);
        Owner.Position = eye;
        Owner.Rotation = Maths.FromAngles(0, pan, 0) * Maths.Facing(subject - eye);
        Owner.Get<Camera>().FieldOfView = fieldOfView;
    }
}
