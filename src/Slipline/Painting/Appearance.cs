namespace Slipline.Desktop.Painting;

/// <summary>
/// How an element is moved and faded in this picture, by its own entrance, turn and scale and by those of its containers.
/// </summary>
internal readonly record struct Appearance(Matrix3x2 Placement, float Opacity)
{
    public static readonly Appearance Plain = new(Matrix3x2.Identity, 1);

    private const float EntranceFrames = 11;
    private const float SlideUnits = 26;
    private const float UnusableOpacity = 0.4f;

    /// <summary>The appearance of an element inside a container that has this one.</summary>
    public Appearance Of(Element element, float pixelsPerUnit, float blend)
    {
        float age = element.Engine.Clock.FrameNumber - element.ShownInFrame + blend;
        float toCome = element.Entrance == Entrance.None ? 0 : MathF.Pow(1 - Maths.Saturate(age / EntranceFrames), 3);
        var slide = toCome * SlideUnits * pixelsPerUnit * element.Entrance switch
        {
            Entrance.Rise => Vector2.UnitY,
            Entrance.FromLeft => -2 * Vector2.UnitX,
            Entrance.FromRight => 2 * Vector2.UnitX,
            _ => Vector2.Zero,
        };

        var pose = element.Owner.LocalBetweenFrames(blend);
        var scale = pose.Scale.AsVector2() * (element.Entrance == Entrance.Pop ? 1 + 0.7f * toCome : 1);
        var centre = element.Bounds.Centre * pixelsPerUnit;
        var placement = Matrix3x2.CreateScale(scale, centre)
            * Matrix3x2.CreateRotation(-2 * MathF.Atan2(pose.Rotation.Z, pose.Rotation.W), centre)
            * Matrix3x2.CreateTranslation(slide);
        float opacity =
            element.Opacity * (1 - toCome) * (element is Button { IsUsable: false, DimsWhenUnusable: true } ? UnusableOpacity : 1);
        return new(placement * Placement, opacity * Opacity);
    }
}
