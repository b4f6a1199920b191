/*
 * Adds simple shapes to a mesh builder and hands the same builder back, so that calls can be
 * chained. Pebble pushes the points of a unit sphere out to a rounded box, and Fin gives a flat
 * outline thickness.
 */
namespace Slipline.Content.Cars;

/// <summary>The small solids that are bolted to a body.</summary>
internal static class Solids
{
    /// <summary>A box with its edges rounded away: 2 makes an egg, 4 a bar of soap.</summary>
    public static MeshBuilder Pebble(this MeshBuilder mesh, Vector3 centre, Vector3 size, float squareness = 3, int sides = 12)
    {
        var columns = Curve.Steps(sides).Select(around => Curve.Steps(sides / 2).Select(up =>
        {
            var (y, radius) = MathF.SinCos((up - 0.5f) * MathF.PI);
            var (z, x) = MathF.SinCos(around * MathF.Tau);
            return new Vector3(x * radius, y, -z * radius);
        }).ToArray()).ToArray();

        foreach (var face in Patch.Grid(columns).Faces)
        {
            int[] corners = Array.ConvertAll(face, point =>
            {
                // The gradient of |x|^n + |y|^n + |z|^n, where n is the squareness. Both the reach
                // and the normal come from it.
                var slope = Vector3.CopySign(Power(point.Position, squareness - 1), point.Position);
                // Scales the point to where that sum is 1. On the diagonal, with each coordinate
                // at 0.577, n = 2 gives 1 and n = 4 gives 1.32, which pushes the corner out.
                float reach = MathF.Pow(Vector3.Dot(slope, point.Position), -1 / squareness);
                // Dividing the slope by the size keeps the normal square to the surface after the
                // stretch.
                return mesh.AddVertex(centre + point.Position * reach * size / 2, slope / size);
            });
            mesh.Join(corners[0], corners[1], corners[2], corners[3]);
        }
        return mesh;
    }

    /// <summary>A plate standing along the car, cut to a figure as <see cref="Projection.Side"/> shows it.</summary>
    public static MeshBuilder Fin(this MeshBuilder mesh, float x, float thickness, Figure outline)
    {
        Vector3[] Rim(float side) => Array.ConvertAll(outline.Corners, corner =>
            new Vector3(x + side * thickness / 2, corner.Y / Projection.Centimetres, corner.X / Projection.Centimetres));
        Vector3[] left = Rim(-1), right = Rim(1);
        // Starts with the edge from the last corner to the first, which closes the rim.
        for (int from = left.Length - 1, to = 0; to < left.Length; from = to++)
        {
            mesh.Quad(left[from], right[from], right[to], left[to]);
            // Each side is a fan from corner 0, which must have a clear line to every other
            // corner. Four corners give two triangles; the right side's run the other way round,
            // to face away from the left.
            if (to >= 2)
                mesh.Triangle(left[0], left[from], left[to]).Triangle(right[0], right[to], right[from]);
        }
        return mesh;
    }

    /// <summary>
    /// Works on magnitudes, as a fractional power of a negative number is NaN. Pebble puts the
    /// signs back.
    /// </summary>
    private static Vector3 Power(Vector3 vector, float exponent) =>
        new(MathF.Pow(MathF.Abs(vector.X), exponent), MathF.Pow(MathF.Abs(vector.Y), exponent), MathF.Pow(MathF.Abs(vector.Z), exponent));
}
