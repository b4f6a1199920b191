namespace Slipline.Game.Race.Spare;

/// <summary>Keeps to a point behind its target, or ahead of it, and looks at the target.</summary>
public abstract class PointFollower : Component
{
    public required SceneObject target { get; init; }
    public float distance { get; init; }
    public float height { get; init; }
    public float damping { get; init; }
    public bool smoothRotation { get; init; } = true;
    public bool followBehind { get; init; } = true;
    public float rotationDamping { get; init; } = 10;

    /// <summary>The share of the way to its point that it covers in one step.</summary>
    protected abstract float Approach { get; }

    protected override void PhysicsStep()
    {
        Owner.Position = Maths.Blend(Owner.Position, target.PointToWorld(new(0, height, followBehind ? -distance : distance)), Approach);
        var facing = Maths.Facing(target.Position - Owner.Position, target.Up);
        Owner.Rotation = smoothRotation ? Maths.Blend(Owner.Rotation, facing, Clock.FrameTime * rotationDamping) : facing;
    }
}

/// <summary>A follow camera whose damping is a rate a second.</summary>
public sealed class Camera1 : PointFollower
{
    protected override float Approach => Clock.FrameTime * damping;
}

/// <summary>A close follow camera whose damping is a share a step.</summary>
public sealed class SmoothFollow : PointFollower
{
    public SmoothFollow() => (distance, height, damping, rotationDamping) = (1.6f, 0.4f, 0.7f, 50);

    protected override float Approach => damping;
}

/// <summary>Follows its target's heading and height, each with its own lag.</summary>
public sealed class Camera3 : Component
{
    public SceneObject? target { get; set; }
    public float distance { get; init; } = 10;
    public float height { get; init; } = 5;
    public float heightDamping { get; init; } = 2;
    public float rotationDamping { get; init; } = 3;

    protected override void AfterFrame()
    {
        if (target is not { IsRemoved: false })
            return;
        float heading = Maths.BlendAngle(Owner.Rotation.Angles().Y, target.Rotation.Angles().Y, rotationDamping * Clock.FrameTime);
        float level = Maths.Blend(Owner.Position.Y, target.Position.Y + height, heightDamping * Clock.FrameTime);
        var behind = target.Position - Vector3.Transform(Vector3.UnitZ, Maths.FromAngles(0, heading, 0)) * distance;
        Owner.Position = behind with { Y = level };
        Owner.Rotation = Maths.Facing(target.Position - Owner.Position);
    }
}

/// <summary>A camera component that does nothing.</summary>
public sealed class camerayeni : Component;
