using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>The uniform block of common.glsl, field for field; it is explained there.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public const int MostLamps = 8;

    // Chosen so that level ground on a clear day shows in about its own colour.
    private const float SunPower = 1.15f, SkyPower = 0.5f;

    // Water's ripples repeat after this many seconds, before a float loses its precision.
    private const double RipplePeriod = 200 * Math.PI;

    public Matrix4x4 Projection, FarShadow, BeamSpace, SightSpace;
    public Vector4 Sight;
    public Vector4 Eye, Right, Up, Forward, Lens;
    public Vector4 Sun, SunLight, SkyLight, GroundLight;
    public Vector4 SunColour, Zenith, Horizon, Ground;
    public Vector4 ShadowScale, ShadowSteps;
    public LampSlots Lamps;

    public ViewUniforms(Sky sky)
    {
        Sun = new(sky.SunDirection.Direction(), sky.SunStrength);
        (SunColour, Zenith) = (Vector(sky.SunColour, sky.Stars), Vector(sky.Zenith, sky.CloudCover));
        (Horizon, Ground) = (Vector(sky.Horizon, 1 / sky.HazeDistance), Vector(sky.Ground, 0));

        var sunLight = Linear(sky.SunColour) * sky.SunStrength * SunPower;
        var skyHue = Linear(sky.Zenith.Towards(sky.Horizon, 0.6f));
        var skyLight = Vector3.Lerp(skyHue / MathF.Max(Brightness(skyHue), 1e-4f), Vector3.One, 0.45f) * sky.Ambient * SkyPower;
        var bounce = Linear(sky.Ground) * (sunLight * MathF.Max(Sun.Y, 0) + skyLight);
        (SunLight, SkyLight, GroundLight) = (new(sunLight, 0), new(skyLight, 0), new(bounce + skyLight * 0.25f, 0));
    }

    public ViewUniforms(Sky sky, in View view) : this(sky)
    {
        Projection = view.Projection;
        Eye = new(view.Eye, (float)((view.Moment.Now - view.Moment.Lag) % RipplePeriod));
        (Right, Up, Forward) = (new(view.Right * view.HalfView.X, 0), new(view.Up * view.HalfView.Y, 0), new(view.Forward, 0));
        Lens = new(view.Camera.Near, view.Camera.Far, view.IsTransparent ? 0 : 1, 1 / view.PixelsPerMetre);
        if (view.SightSpace is { } sightSpace)
            (SightSpace, Sight) = (sightSpace, new(sightSpace.Translation, 1));
    }

    /// <summary>A display colour as an amount of light, with the same gamma of 2 as the shaders use.</summary>
    public static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);

    private static Vector4 Vector(Colour colour, float fourth) => new(colour.R, colour.G, colour.B, fourth);

    private static float Brightness(Vector3 light) => Vector3.Dot(light, new(0.25f, 0.65f, 0.1f));

    [InlineArray(MostLamps)]
    internal struct LampSlots
    {
        private LampUniforms first;
    }
}

internal readonly record struct LampUniforms(Vector4 Place, Vector4 Beam, Vector4 Light);
