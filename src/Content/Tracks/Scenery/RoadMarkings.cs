/*
 * Adds road paint, kerbs, start grid and tyre marks as thin faces laid over the asphalt that
 * Roadway draws. The caller owns the mesh builders and picks the one each method fills: Paint runs
 * once per station, PaintStart once per lap, Scuff once per tight bend. Positions come from the
 * circuit as a distance or station plus a sideways offset, so the marks follow the road. Nothing
 * is remembered between calls; what keeps the layers apart is their height.
 */
namespace Slipline.Content.Tracks;

/// <summary>What lies on the asphalt: paint, kerbs, the grid, and the marks that other drivers have left.</summary>
internal sealed class RoadMarkings(Site site)
{
    /// <summary>
    /// Paint lies at Lift and scuffs at half of it, so paint covers rubber and neither shares a
    /// plane with the asphalt at zero.
    /// </summary>
    private const float LineWidth = 0.28f, DashWidth = 0.2f, Lift = 0.012f;

    private readonly Circuit circuit = site.Circuit;

    public void Paint(MeshBuilder mesh, int station)
    {
        float half = circuit.Width / 2, from = station * circuit.Spacing, stripe = circuit.Spacing / 2;
        foreach (int side in Station.Sides)
        {
            var light = site.LightAt(station, side * half);
            // The centre is drawn in by half a line, so the outer edge of the paint falls exactly
            // on half the circuit's width.
            Patch(mesh, from, circuit.Spacing, side * (half - LineWidth / 2), LineWidth, Paints.Chalk * light);
            // Each kerbed station gets two stripes, livery then chalk, so the colours keep
            // alternating from one station to the next.
            for (int i = 0; i < 2 && site.Course.HasKerb(station, side); i++)
                Kerb(mesh, from + i * stripe, stripe, side, (i == 0 ? site.Region.Livery : Paints.Chalk) * light);
        }
        // A dash fills one station in three and leaves a gap of two. Edge lines and kerbs are
        // already in the mesh by now, so this return drops the lane dashes alone.
        if (station % 3 != 0 || circuit.FromStart(from) < 80)
            return;
        foreach (float lane in site.Region.LaneLines)
            Patch(mesh, from, circuit.Spacing, lane * half, DashWidth, site.Region.LanePaint * site.LightAt(station, lane * half));
    }

    /// <summary>The chequered line, and behind it the brackets of a grid with the car's own in the middle.</summary>
    public void PaintStart(MeshBuilder signs)
    {
        // The 24 by 3 checks are stretched over the road's width and 2.1 m of its length, so each
        // is 0.7 m long.
        Patch(signs, 0, 2.1f, 0, circuit.Width, Colour.White, SignSheet.Chequer(24, 3));
        for (int slot = 0; slot < 7; slot++)
        {
            // Slot 0 stands in the middle; odd slots are at +4 and even ones at -4, each 8 m
            // further back. Slot 3 gives a front of -21 less the setback, so circuit.At must
            // accept distances below zero.
            float front = 3 - Circuit.GridSetback - 8 * slot, offset = slot == 0 ? 0 : slot % 2 * 8 - 4;
            Patch(signs, front, 0.22f, offset, 3.2f, Colour.White, SignSheet.White);
            foreach (int side in Station.Sides)
                Patch(signs, front - 1.6f, 1.6f, offset + 1.5f * side, 0.2f, Colour.White, SignSheet.White);
        }
    }

    /// <summary>The pairs of black arcs through a bend, fading in and out.</summary>
    public void Scuff(MeshBuilder mesh, Turn turn)
    {
        const int Cars = 4;
        const float HalfTrack = 0.78f, HalfTyre = 0.15f;
        for (int car = 0; car < Cars; car++)
        {
            // Draws of 0.5 in a bend of 30 stations start the mark at Entry + 2 and make it 21
            // stations long. A bend early in the lap can give a negative first.
            int first = turn.Entry - 8 + (int)(Chance(car, 0) * 0.7f * (turn.Exit - turn.Entry)), length = 14 + (int)(14 * Chance(car, 1));
            float start = 5 * Chance(car, 2) - 2.5f, end = 5 * Chance(car, 3) - 2.5f, depth = 0.16f + 0.18f * Chance(car, 4);
            foreach (int wheel in Station.Sides)
            {
                // The sine is zero on the first and last rows and one halfway, so a mark has no
                // hard ends.
                mesh.Sheet(
                    2, length + 1, (edge, row) => Point(row, wheel * HalfTrack + (2 * edge - 1) * HalfTyre),
                    colour: (_, row) => Colour.Black.Faded(depth * MathF.Sin(MathF.PI * row / length)));
            }

            Vector3 Point(int row, float offset) => circuit[first + row]
                .Beside(0.8f * site.Course.RacingLine(first + row) + float.Lerp(start, end, (float)row / length) + offset, Lift / 2);
        }

        // Values are keyed by bend, car and draw number, not taken from a sequence. A new use
        // needs its own number, as 0 to 4 are taken.
        float Chance(int car, int draw) => Noise.At(turn.Entry, car, draw);
    }

    /// <summary>A stripe that looks raised in the middle, though a wheel feels nothing.</summary>
    private void Kerb(MeshBuilder mesh, float distance, float length, int side, Colour colour)
    {
        // The kerb lies inside RoadEdge, its outer side on it. The middle column is raised to 0.03
        // against 0.012 at the sides.
        float half = Circuit.KerbWidth / 2, middle = side * (circuit.RoadEdge - half);
        mesh.Sheet(3, 2, Point, colour: (column, _) => colour.Shaded(column == 1 ? 1 : 0.86f));

        Vector3 Point(int column, int row) =>
            circuit.At(distance + row * length).Beside(middle + (column - 1) * half, column == 1 ? 2.5f * Lift : Lift);
    }

    private void Patch(MeshBuilder mesh, float distance, float length, float offset, float width, Colour colour, Area uv = default)
    {
        // Two cross-sections are joined by one flat panel, so a long patch would cut across a bend
        // instead of following it.
        var (behind, ahead, left, right) = (circuit.At(distance), circuit.At(distance + length), offset - width / 2, offset + width / 2);
        mesh.Panel(
            ahead.Beside(left, Lift), ahead.Beside(right, Lift), behind.Beside(right, Lift), behind.Beside(left, Lift), colour, uv: uv);
    }
}
