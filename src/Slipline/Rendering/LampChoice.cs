using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>Picks the few lamps that light a picture. Each fades out before another takes its place.</summary>
internal sealed class LampChoice
{
    private const float LampPower = 2.4f;

    // The nearest lamps to a point this many metres ahead are the ones that matter.
    private const float FocusDistance = 10;

    private readonly List<(bool IsWide, float Distance, int Index)> ranking = [];

    /// <summary>Fills the uniforms' lamps. Returns how many the shaders must read, and whether the first is a beam.</summary>
    public (int Count, bool HasBeam) Choose(List<Placed<Lamp>> lamps, in View view, ref ViewUniforms uniforms)
    {
        ranking.Clear();
        for (int i = 0; i < lamps.Count; i++)
            ranking.Add((!IsBeam(lamps[i]), Vector3.Distance(lamps[i].Pose.Position, view.Eye + view.Forward * FocusDistance), i));
        CollectionsMarshal.AsSpan(ranking).Sort();

        int most = view.Profile.Lamps;
        for (int i = 0; i < Math.Min(most, ranking.Count); i++)
        {
            bool fades = ranking.Count > most && ranking[i].IsWide;
            float fade = fades ? Maths.Ease(1, 0.7f, ranking[i].Distance / (ranking[most].Distance + 0.01f)) : 1;
            uniforms.Lamps[i] = Describe(lamps[ranking[i].Index], view.Eye, fade);
        }

        bool hasBeam = ranking is [{ IsWide: false }, ..];
        if (hasBeam)
            uniforms.BeamSpace = BeamSpace(lamps[ranking[0].Index], view.Eye);

        // Few different counts make few shaders to compile.
        return (lamps.Count <= 1 ? lamps.Count : most, hasBeam);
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

    private static LampUniforms Describe(Placed<Lamp> placed, Vector3 eye, float fade)
    {
        var (lamp, pose) = placed;
        var beam = Vector4.UnitW;
        if (lamp.Cone < 360)
        {
            float edge = MathF.Cos(lamp.Cone / 2 * Maths.Radians), core = MathF.Cos(lamp.Cone / 6 * Maths.Radians);
            beam = new Vector4(Vector3.Transform(Vector3.UnitZ, pose.Rotation), -edge) / (core - edge);
        }
        return new(
            new(pose.Position - eye, 1 / (lamp.Reach * lamp.Reach)),
            beam,
            new(ViewUniforms.Linear(lamp.Colour) * lamp.Strength * LampPower * fade, 0));
    }
}
