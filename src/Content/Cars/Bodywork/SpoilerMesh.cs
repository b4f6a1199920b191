/*
 * Makes one half of a spoiler, from the middle outwards, and mirrors it at the end. The
 * constructor first settles the edge it sits on, its height, rake and half span, which all later
 * steps read. Build then takes one of two paths: Ramp for a flush mount, or Wing for the others.
 * Wing sweeps one to three blades and adds end plates and supports. Everything gathers in the one
 * mesh, with swept surfaces going through Skin and flat plates added as fins.
 */
namespace Slipline.Content.Cars;

/// <summary>Builds a spoiler to fit one body: on its boot lid, or on the roof if it has a tailgate.</summary>
internal sealed class SpoilerMesh
{
    private static readonly Colour Carbon = Colour.Grey(0.09f);

    // An aerofoil from its trailing edge, forwards along the underside and back over the top, in chords.
    private static readonly (float Forward, float Up)[] Aerofoil =
    [
        (0, 0.1f), (0.03f, 0.075f), (0.35f, -0.06f), (0.75f, -0.09f), (0.97f, -0.04f),
        (1, 0), (0.94f, 0.03f), (0.4f, 0.035f), (0.03f, 0.125f), (0, 0.1f),
    ];

    // From the wing's trailing edge: forwards in chords, up in the plate's heights.
    private static readonly Vector2[] EndPlate = [new(-0.25f, 0.55f), new(0.6f, 0.4f), new(1.08f, 0), new(1, -0.4f), new(0, -0.45f)];

    private readonly MeshBuilder mesh = new();
    private readonly Spoiler design;
    /// <summary>
    /// Runs from the middle outwards with rising X; Edge searches it in that order, and the last
    /// point gives the full half width.
    /// </summary>
    private readonly Vector3[] edge;
    /// <summary>
    /// Takes x and z and gives the panel's height there. On a roof z is ignored and the height of
    /// the edge itself is used.
    /// </summary>
    private readonly Func<float, float, float> panelHeight;
    private readonly float height, halfSpan, rake;

    private SpoilerMesh(Spoiler design, Hull hull)
    {
        this.design = design;
        bool onRoof = hull.Shape.HasTailgate;
        edge = [.. onRoof ? new Cabin(hull).Section(Cabin.RoofEnd + 8) : hull.TrailingEdge];
        panelHeight = onRoof ? (x, _) => Edge(x).Y : hull.DeckHeight;
        // A roof spoiler gets 55% of the design height, so 0.20 becomes 0.11, but it reaches
        // further back through the larger rake.
        height = design.Height * (onRoof ? 0.55f : 1);
        rake = onRoof ? 0.17f : 0.03f;
        halfSpan = edge[^1].X * design.Span;
    }

    public static Mesh Build(Spoiler design, Hull hull)
    {
        var spoiler = new SpoilerMesh(design, hull);
        if (design.Mount == Mount.Flush)
            spoiler.Ramp();
        else
            spoiler.Wing();
        return spoiler.mesh.Mirror().Build();
    }

    /// <summary>The point of the edge that the spoiler sits on, at a distance from the middle.</summary>
    private Vector3 Edge(float x)
    {
        // Clamping x to the last point means the search finds a match, and Max keeps next - 1
        // valid when the first point matches. With points at 0, 0.3 and 0.6, x = 0.4 blends a
        // third of the way from the second to the third. The edge needs at least two points.
        int next = Math.Max(1, Array.FindIndex(edge, point => point.X >= MathF.Min(x, edge[^1].X)));
        return Maths.Blend(edge[next - 1], edge[next], Maths.Progress(edge[next - 1].X, edge[next].X, x)) with { X = x };
    }

    private void Ramp()
    {
        // Stations crowd towards the end because the fade happens there.
        float[] stations = [0, 0.25f, 0.5f, 0.7f, 0.85f, 0.94f, 0.99f, 1];
        Skin(Colour.White, stations.Select(share =>
        {
            var heel = Edge(share * halfSpan);
            // Brings the lip down to the edge over the last 12% of the span: 0.71 of the full rise
            // at share 0.94, and 0 at share 1.
            float fade = MathF.Sqrt(Maths.Progress(1, 0.88f, share));
            // The front of the ramp lies one chord ahead of the edge and takes its height from the
            // panel, so it follows a curved lid.
            var toe = heel + Vector3.UnitZ * design.Chord;
            toe.Y = panelHeight(toe.X, toe.Z);
            var tip = heel + new Vector3(0, height, -rake - 0.3f * height) * fade;
            // The bend sits near the heel, so the ramp stays low along the panel before it rises
            // to the tip. The section then drops to 4 cm below the heel, which hides its lower
            // end.
            var bend = Vector3.Lerp(toe, heel, 0.7f) + Vector3.UnitY * 0.004f;
            return (Vector3[])[
                toe, Curve.Arc(toe, bend, tip, 0.4f), Curve.Arc(toe, bend, tip, 0.75f), tip,
                tip + new Vector3(0, -0.004f, -0.004f), tip + new Vector3(0, -0.016f, -0.002f), heel + new Vector3(0, -0.04f, -0.02f)];
        }));
    }

    private void Wing()
    {
        var trailing = edge[0] + new Vector3(0, height, -rake);
        var colour = design.IsCarbon ? Carbon : Colour.White;
        Blade(trailing, design.Chord, colour);
        if (design.HasLowerDeck)
            Blade(trailing + new Vector3(0, -height * 0.5f, 0.04f), design.Chord, colour);
        if (design.HasFlap)
            Blade(trailing + new Vector3(0, 0.075f, -0.07f), design.Chord * 0.45f, colour);

        var top = Projection.FromSide(trailing);
        // Side figures are drawn in the units of FromSide, so lengths in metres are scaled before
        // they are added to top.
        float chord = design.Chord * Projection.Centimetres, plate = design.EndPlate * Projection.Centimetres;
        if (plate > 0)
        {
            var outline = Figure.Around(EndPlate.Select(corner => top + corner * new Vector2(chord, plate)));
            mesh.Tint(Colour.White).Fin(halfSpan, 0.01f, outline.Rounded(2));
        }
        Supports(top, chord);
    }

    private void Supports(Vector2 top, float chord)
    {
        // Side supports stand at the tips of the wing. The others stand at 60% of the edge's half
        // width whatever the span: 0.42 for an edge of 0.7.
        float x = design.Mount == Mount.Sides ? halfSpan : edge[^1].X * 0.6f;
        Vector2 Foot(float forward)
        {
            float z = Edge(x).Z + forward;
            // The foot goes 2 cm into the panel, so that no gap shows under the support.
            return Projection.FromSide(new(x, panelHeight(x, z) - 0.02f, z));
        }
        // Forward counts in chords from the trailing edge, but up is in figure units and does not
        // grow with the chord.
        Vector2 Top(float forward, float up) => top + new Vector2(chord * forward, up);

        // Mount.Ends needs no case, because Blade bends that wing down to the panel itself.
        switch (design.Mount)
        {
            case Mount.Posts:
                float thickness = design.IsCarbon ? 0.014f : 0.035f;
                mesh.Tint(Carbon).Fin(x, thickness, Figure.Around([Foot(0.04f), Foot(0.19f), Top(0.35f, 0), Top(0.72f, 0)]));
                break;
            case Mount.Hung:
                // The first plate climbs to a point ahead of the leading edge, which is at 1
                // chord. The second runs back from there over the top and meets the wing at 0.4 to
                // 0.55 chords, leaving the underside clear.
                mesh.Tint(Carbon).Fin(x, 0.014f, Figure.Around([Foot(0.1f), Foot(0.22f), Top(1.12f, 7), Top(1.3f, 4)]))
                    .Fin(x, 0.014f, Figure.Around([Top(1.25f, 3), Top(1.12f, 7), Top(0.6f, 7), Top(0.4f, 0), Top(0.55f, 0)]));
                break;
            case Mount.Sides:
                mesh.Tint(Colour.White).Fin(x, 0.03f, Figure.Around([Foot(0), Foot(0.36f), Top(-0.1f, 5), Top(1, 2.5f)]).Rounded(2));
                break;
        }
    }

    /// <summary>Sweeps the aerofoil from the middle to the tip, and on down to the panel if it stands on its ends.</summary>
    private void Blade(Vector3 trailing, float chord, Colour colour)
    {
        List<Vector3[]> sections = [];
        void Section(Vector3 at, float tilt, float thickness = 1, float length = 1)
        {
            // Tilt turns the thickness from upright to outwards, so at a quarter turn the blade
            // stands on edge. Thickness and length scale one direction each.
            Vector3 forward = Vector3.UnitZ * length, up = new Vector3(MathF.Sin(tilt), MathF.Cos(tilt), 0) * thickness;
            sections.Add(Array.ConvertAll(Aerofoil, point => at + chord * (forward * point.Forward + up * point.Up)));
        }

        if (design.Mount == Mount.Ends)
        {
            var foot = Edge(halfSpan) + new Vector3(0, -0.04f, 0.02f);
            var corner = trailing + new Vector3(halfSpan - 0.02f, -0.01f, 0.03f);
            Section(trailing, 0, 1.3f);
            // Tilt and length grow along the bend: at t = 0.5 the blade leans 45 degrees and is
            // 1.1 chords long, and at the foot it is upright and 1.4 chords long.
            foreach (float t in Curve.Steps(5))
                Section(Curve.Arc(corner - Vector3.UnitX * 0.2f, corner, foot, t), t * MathF.PI / 2, 1.3f, 1 + 0.4f * t * t);
        }
        else
        {
            Section(trailing, 0);
            Section(trailing with { X = halfSpan - 0.015f }, 0);
            // The last section has 5% of the thickness, which all but closes the tip without a
            // separate cap.
            Section(trailing with { X = halfSpan }, 0, thickness: 0.05f);
        }
        Skin(colour, sections);
    }

    /// <summary>Joins sections that run from the middle outwards, each one backwards over the top.</summary>
    private void Skin(Colour colour, IEnumerable<Vector3[]> sections) => Patch.Grid([.. sections]).AddTo(mesh, _ => colour);
}
