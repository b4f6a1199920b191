namespace Slipline.Desktop.Rendering;

/// <summary>The small textures of smoke, fire and rubber.</summary>
internal static class EffectTextures
{
    /// <summary>Along each side of <see cref="Puffs"/>.</summary>
    public const int PuffsAcross = 2;

    /// <summary>Billows: red and green hold the slope to the right and upwards, alpha the density.</summary>
    public static readonly Lazy<Texture> Puffs = new(() => Texture.Paint(256, 256, Puff, repeats: false));

    /// <summary>Across a tyre's mark: soft shoulders and the streaks of its tread.</summary>
    public static Texture Tread() => Texture.Paint(32, 1, repeats: false, colourAt: (u, _) =>
        Colour.White.Faded(Maths.Ease(0.5f, 0.3f, MathF.Abs(u - 0.5f)) * (0.85f + 0.15f * MathF.Cos(u * MathF.Tau * 4))));

    public static Texture Flame() => Texture.Paint(64, 64, repeats: false, colourAt: (u, v) =>
        Colour.White.Faded(Maths.Ease(1, 0, Centred(u, v).Length() * (1 + 0.7f * Noise.Layered(u * 5, v * 5, 2)))));

    private static Vector2 Centred(float u, float v) => new(2 * u - 1, 1 - 2 * v);

    private static Colour Puff(float u, float v)
    {
        const float Step = 0.1f, Relief = 0.17f;
        int shape = (int)(u * PuffsAcross) + (int)(v * PuffsAcross) * PuffsAcross;
        var point = Centred(u * PuffsAcross % 1, v * PuffsAcross % 1);
        float here = Thickness(point, shape);
        var beside = new Vector2(Thickness(point + new Vector2(Step, 0), shape), Thickness(point + new Vector2(0, Step), shape));
        var slope = (new Vector2(here) - beside) / Step * Relief + point * 0.3f + new Vector2(0.5f);
        return new(slope.X, slope.Y, 0, Maths.Ease(-0.05f, 0.62f, here) * Maths.Ease(1, 0.75f, point.Length()));
    }

    private static float Thickness(Vector2 point, int shape) =>
        0.85f * (1 - point.LengthSquared()) + 1.1f * (Noise.Layered(point.X * 1.7f + 9, point.Y * 1.7f + 9, 3, shape * 10) - 0.62f);
}
