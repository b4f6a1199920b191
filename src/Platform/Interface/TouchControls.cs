namespace Slipline.Platform;

/// <summary>
/// An on-screen control that reports to <see cref="Controls.Virtual"/>, only while it is on screen and under no modal panel.
/// </summary>
public abstract class TouchControl : Panel
{
    public override bool TakesPointer => true;

    private protected bool IsGrabbed => Engine.Interface.Grabbed == this;

    internal abstract void Report(bool isReachable);

    /// <summary>Whether a key that went down in this frame works this control, which then keeps it from moving the focus.</summary>
    internal virtual bool Answers(Controls controls) => false;

    protected override void RunningChanged()
    {
        base.RunningChanged();
        Engine.Interface.Register(this);
    }
}

/// <summary>A pedal or a button: holds a virtual key, or steers, while the pointer or one of its stand-in keys is down.</summary>
public sealed class TouchKey : TouchControl
{
    public Key? Reports { get; init; }

    /// <summary>-1 for a button that steers left, 1 for one that steers right. The stick steers through it too.</summary>
    public int Steers { get; init; }

    /// <summary>The keyboard and gamepad keys that work it.</summary>
    public Key[] StandIns { get; init; } = [];

    public Colour? HoverFill { get; set; }

    public Colour? DownFill { get; set; }

    public bool IsDown { get; private set; }

    internal override bool Answers(Controls controls) =>
        controls.AnyPressed(StandIns) || Reports is { } key && controls.Pressed(key);

    public override Colour ShownFill => (IsDown ? DownFill : Engine.Interface.Hovered == this ? HoverFill : null) ?? Fill;

    internal override void Report(bool isReachable)
    {
        float amount = !isReachable ? 0 : IsGrabbed || Controls.AnyHeld(StandIns) ? 1 : MathF.Max(0, Controls.Stick.X * Steers);
        IsDown = amount > 0;
        Controls.Virtual.Horizontal += amount * Steers;
        if (IsDown && Reports is { } key)
            Controls.Virtual.Hold(key);
    }
}

/// <summary>A steering wheel: dragged sideways, or worked by the steering keys and the stick. It turns its object to match.</summary>
public sealed class TouchWheel : TouchControl
{
    private const float FullLock = 100;
    private const float TurnPerFrame = 0.25f;

    private float dragged;
    private float shownSteering;

    internal override void Drag(Vector2 point) => dragged = Math.Clamp((point.X - Bounds.Centre.X) / (Bounds.Width / 2), -1, 1);

    internal override void Report(bool isReachable)
    {
        float steering = !isReachable ? 0 : IsGrabbed ? dragged : Controls.Horizontal;
        Controls.Virtual.Horizontal += steering;
        shownSteering = Maths.Blend(shownSteering, steering, TurnPerFrame);
        Owner.LocalRotation = Maths.FromAngles(0, 0, -shownSteering * FullLock);
    }
}
