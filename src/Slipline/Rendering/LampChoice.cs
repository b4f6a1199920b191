using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>Picks the few lamps that light a picture. Each fades out before another takes its place.</summary>
internal sealed class LampChoice
{
    private const float LampPower = 2.4f;

    // The nearest lamps to a point this many metres ahead are the ones that matter.
    private const float FocusDistance = 10;

    private readonly List<(float Distance, int Index)> ranking = [];

    /// <summary>Fills the uniforms' lamps, and returns how many of them the shaders must read.</summary>
    public int Choose(List<Placed<Lamp>> lamps, in View view, ref ViewUniforms uniforms)
    {
        ranking.Clear();
        for (int i = 0; i < lamps.Count; i++)
            ranking.Add((Vector3.Distance(lamps[i].Pose.Position, view.Eye + view.Forward * FocusDistance), i));
        CollectionsMarshal.AsSpan(ranking).Sort();

        int most = view.Profile.Lamps;
        for (int i = 0; i < Math.Min(most, ranking.Count); i++)
        {
            float fade = ranking.Count > most ? Maths.Ease(1, 0.7f, ranking[i].Distance / (ranking[most].Distance + 0.01f)) : 1;
            uniforms.Lamps[i] = Describe(lamps[ranking[i].Index], view.Eye, fade);
        }

        // Few different counts make few shaders to compile.
        return lamps.Count <= 1 ? lamps.Count : most;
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
