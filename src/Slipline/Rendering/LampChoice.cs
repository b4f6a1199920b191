using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>
/// Picks the few lamps that light a picture: a beam, a small light, and the nearest others, each of which fades out before the next
/// takes its place. The first two have slots of their own, so that braking neither puts a street lamp out nor needs new shaders.
/// </summary>
internal sealed class LampChoice
{
    private const int BeamSlot = 0, SmallSlot = 1, FirstWideSlot = 2;
    private const float LampPower = 2.4f;

    // In metres: the reach of a small light, and how far ahead of the eye the lamps matter most.
    private const float SmallReach = 5, FocusDistance = 14;

    private readonly List<(float Distance, int Index)> wide = [];

    /// <summary>Fills the uniforms' lamps. Returns how many the shaders must read, and whether there is a beam.</summary>
    public (int Count, bool HasBeam) Choose(List<Placed<Lamp>> lamps, in View view, ref ViewUniforms uniforms)
    {
        var eye = view.Eye;
        bool hasBeam = false;
        wide.Clear();
        for (int i = 0; i < lamps.Count; i++)
        {
            if (!hasBeam && IsBeam(lamps[i]))
                (uniforms.Lamps[BeamSlot], uniforms.BeamSpace, hasBeam) = (Describe(lamps[i], eye), BeamSpace(lamps[i], eye), true);
            else if (lamps[i].Item.Reach < SmallReach)
                uniforms.Lamps[SmallSlot] = Describe(lamps[i], eye);
            else
                wide.Add((Vector3.Distance(lamps[i].Pose.Position, eye + view.Forward * FocusDistance), i));
        }
        CollectionsMarshal.AsSpan(wide).Sort();

        int room = view.Profile.Lamps - FirstWideSlot;
        for (int i = 0; i < Math.Min(room, wide.Count); i++)
        {
            float fade = wide.Count > room ? Maths.Ease(1, 0.7f, wide[i].Distance / (wide[room].Distance + 0.01f)) : 1;
            uniforms.Lamps[FirstWideSlot + i] = Describe(lamps[wide[i].Index], eye, fade);
        }

        // With no other lamp lit it is broad daylight, in which a small light would not show.
        return (wide.Count > 0 ? view.Profile.Lamps : hasBeam ? FirstWideSlot : 0, hasBeam);
    }

    // A narrow, level cone, as of headlights: it sweeps over the road, so that lighting only the road's corners would show.
    private static bool IsBeam(in Placed<Lamp> placed) =>
        placed.Item.Cone < 120 && MathF.Abs(Vector3.Transform(Vector3.UnitZ, placed.Pose.Rotation).Y) < 0.6f;

    private static Matrix4x4 BeamSpace(in Placed<Lamp> placed, Vector3 eye)
    {
        float narrowing = 1 / MathF.Tan(placed.Item.Cone / 2 * Maths.Radians);
        return Matrix4x4.CreateTranslation(eye - placed.Pose.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(placed.Pose.Rotation))
            * Matrix4x4.CreateScale(new Vector3(narrowing, narrowing, 1) / placed.Item.Reach);
    }

    private static LampUniforms Describe(Placed<Lamp> placed, Vector3 eye, float fade = 1)
    {
        var (lamp, pose) = placed;
        var beam = Vector4.UnitW;
        if (lamp.Cone < 360)
        {
            // Even over the inner two thirds of the cone, as the plain shader draws a beam too.
            float edge = MathF.Cos(lamp.Cone / 2 * Maths.Radians), core = MathF.Cos(lamp.Cone / 3 * Maths.Radians);
            beam = new Vector4(Vector3.Transform(Vector3.UnitZ, pose.Rotation), -edge) / (core - edge);
        }
        return new(
            new(pose.Position - eye, 1 / (lamp.Reach * lamp.Reach)),
            beam,
            new(ViewUniforms.Linear(lamp.Colour) * lamp.Strength * LampPower * fade, 0));
    }
}
