namespace Slipline.Platform;

// Where an object is: x right, y up, z forward, in metres.
public sealed partial class SceneObject
{
    private Pose local = Pose.Origin;
    private Pose world;
    private bool worldIsStale = true;

    // The local pose before the frame in which it last changed, for drawing between two frames.
    private Pose previous;
    private long movedInFrame = -1;
    private long jumpedInFrame = -1;

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => Move(local with { Position = value });
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => Move(local with { Rotation = value });
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => Move(local with { Scale = value });
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Pose World
    {
        get
        {
            if (worldIsStale)
                (world, worldIsStale) = (Parent is null ? local : local.Within(Parent.World), false);
            return world;
        }
    }

    private long CurrentFrame => Scene?.Engine.Clock.FrameNumber ?? -1;

    public Vector3 PointToWorld(Vector3 point) => World.Apply(point);

    public Vector3 PointToLocal(Vector3 point) => DirectionToLocal(point - Position) / World.Scale;

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>Sets the local position and rotation, and returns this object.</summary>
    public SceneObject At(Vector3 position, Quaternion? rotation = null)
    {
        Move(local with { Position = position, Rotation = rotation ?? local.Rotation });
        return this;
    }

    /// <summary>Jumps to a place in the world: no picture shows the way there.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        (Position, Rotation) = (position, rotation);
        ForgetMotion();
    }

    /// <summary>Makes this frame's move a cut instead of a glide.</summary>
    public void ForgetMotion() => jumpedInFrame = CurrentFrame;

    /// <summary>The local pose between the last frame but one (0) and the last frame (1).</summary>
    public Pose LocalBetweenFrames(float blend) =>
        movedInFrame > jumpedInFrame && movedInFrame == CurrentFrame ? Pose.Blend(previous, local, blend) : local;

    /// <summary>The world pose between the last frame but one (0) and the last frame (1).</summary>
    public Pose WorldBetweenFrames(float blend) =>
        Parent is null ? LocalBetweenFrames(blend) : LocalBetweenFrames(blend).Within(Parent.WorldBetweenFrames(blend));

    private void Move(in Pose pose)
    {
        if (movedInFrame != CurrentFrame)
            (previous, movedInFrame) = (local, CurrentFrame);
        local = pose;
        InvalidateWorldPose();
    }

    private void InvalidateWorldPose()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.InvalidateWorldPose();
    }
}
