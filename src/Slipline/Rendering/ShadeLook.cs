namespace Slipline.Desktop.Rendering;

/// <summary>
/// The dark patch on the ground under a car: how far it reaches past the car's footprint, and how dark it is. Where the sun
/// casts shadows it only deepens them beneath the car. Without them it alone sets the car on the road, so it is darker, and
/// its dark core reaches to the bumpers and the flanks, where the eye looks for the gap between car and road.
/// </summary>
/// <param name="Spread">Its size as a share of the footprint's, across and along.</param>
/// <param name="Core">The share of its half-size, across and along, that is fully dark.</param>
internal readonly record struct ShadeLook(Vector2 Spread, Vector2 Core, float Opacity)
{
    // In metres. A car leans, and the shadow on it must not dip into the road.
    private const float Lift = 0.07f;

    public static readonly ShadeLook BesideSunShadows = new(new(1.3f, 1.2f), new(0.58f, 0.58f), 0.76f);

    public static readonly ShadeLook Alone = new(new(1.4f, 1.22f), new(0.65f, 0.78f), 0.88f);

    public static ShadeLook For(bool hasSunShadows) => hasSunShadows ? BesideSunShadows : Alone;

    /// <summary>How much of the ground it hides at a point from -1 to 1 along each side, across and along.</summary>
    public float OpacityAt(Vector2 point)
    {
        var outside = Vector2.Max(Vector2.Abs(point) - Core, Vector2.Zero) / (Vector2.One - Core);
        return Opacity * Maths.Ease(0.97f, 0, outside.Length());
    }

    /// <summary>Its opacity over the texture's square, without <see cref="Opacity"/>, which the quad's colour carries.</summary>
    public Texture Paint()
    {
        var look = this;
        return Texture.Paint(64, 64, repeats: false, colourAt: (u, v) => Colour.White.Faded(look.OpacityAt(new(2 * u - 1, 1 - 2 * v)) / look.Opacity));
    }

    /// <summary>
    /// The quad that shows it from an eye: its middle and the ways to its right and front edges. Shrunk towards the eye, it
    /// rises above the road and yet covers the same pixels.
    /// </summary>
    public (Vector3 Centre, Vector3 Right, Vector3 Ahead) Place(ContactShadow shadow, in Matrix4x4 pose, Vector3 eye)
    {
        var half = shadow.Size / 2 * Spread;
        var offset = pose.Translation - eye;
        float shrink = 1 - Lift / MathF.Max(-offset.Y, 10 * Lift);
        half *= shrink;
        return (eye + offset * shrink, pose.X.AsVector3() * half.X, pose.Z.AsVector3() * half.Y);
    }
}
