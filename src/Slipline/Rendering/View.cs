namespace Slipline.Desktop.Rendering;

/// <summary>The moment that a picture shows.</summary>
/// <param name="Blend">From the last frame but one (0) to the last frame (1).</param>
/// <param name="Lag">How far that lies before the last frame, in seconds of game time.</param>
internal readonly record struct Moment(float Blend, float Lag, double Now)
{
    public static readonly Moment Still = new(1, 0, 0);

    public static Moment Of(Clock clock, float blend) => new(blend, (1 - blend) * clock.FrameTime, clock.Now);
}

/// <summary>A camera's look at the world for one picture.</summary>
internal readonly struct View
{
    public View(Camera camera, Pixels size, QualityProfile profile, Moment moment)
    {
        (Camera, Size, Profile, Moment) = (camera, size, profile, moment);
        var pose = camera.Owner.WorldBetweenFrames(moment.Blend);
        var axes = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        (Eye, Right, Up, Forward) = (pose.Position, axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        HalfView = camera.HalfView((float)size.Width / size.Height);

        // OpenGL's clip space is left-handed like ours, so nothing is mirrored; only front faces are clockwise.
        float near = camera.Near, far = camera.Far;
        Projection = Matrix4x4.Transpose(axes) * new Matrix4x4(
            1 / HalfView.X, 0, 0, 0,
            0, 1 / HalfView.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        Frustum = new Frustum(Matrix4x4.CreateTranslation(-Eye) * Projection);
        if (camera.KeepsInSight is { } sight)
            (SightSpace, SightLine) = InBox(sight, Eye, moment.Blend);
    }

    public Camera Camera { get; }

    public Pixels Size { get; }

    public QualityProfile Profile { get; }

    public Moment Moment { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Vector2 HalfView { get; }

    /// <summary>From a point's offset from the eye into clip space.</summary>
    public Matrix4x4 Projection { get; }

    public Frustum Frustum { get; }

    /// <summary>From a point's offset from the eye into the box round what the camera keeps in sight, which spans -1 to 1.</summary>
    public Matrix4x4? SightSpace { get; }

    /// <summary>The middle of that box, in the world, and the distance from there to its corners.</summary>
    public (Vector3 Middle, float Reach)? SightLine { get; }

    /// <summary>The size of one metre, one metre ahead.</summary>
    public float PixelsPerMetre => Size.Height / (2 * HalfView.Y);

    /// <summary>Whatever lies behind the view shows through its background.</summary>
    public bool IsTransparent => Camera.Background is { A: < 1 };

    /// <summary>Whether a ball might stand between the eye and what the camera keeps in sight.</summary>
    public bool MayHideSight(Vector3 centre, float radius)
    {
        if (SightLine is not var (middle, reach))
            return false;
        var line = middle - Eye;
        float along = Math.Clamp(Vector3.Dot(centre - Eye, line) / line.LengthSquared(), 0, 1);
        return Vector3.Distance(centre, Eye + line * along) < radius + reach;
    }

    private static (Matrix4x4, (Vector3, float)) InBox(Sight sight, Vector3 eye, float blend)
    {
        var (middle, half) = ((sight.Least + sight.Most) / 2, (sight.Most - sight.Least) / 2);
        var pose = sight.Subject.WorldBetweenFrames(blend);
        Matrix4x4.Invert(pose.Matrix, out var toSubject);
        var space = Matrix4x4.CreateTranslation(eye) * toSubject * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(Vector3.One / half);
        return (space, (pose.Apply(middle), (half * pose.Scale).Length()));
    }
}
