namespace Slipline.Content.Tracks;

/// <summary>One level of a turned solid: its radius, its height and its colour.</summary>
internal readonly record struct Tier(float Radius, float Height, Colour Colour)
{
    public static implicit operator Tier((float Radius, float Height, Colour Colour) row) => new(row.Radius, row.Height, row.Colour);
}

/// <summary>The faceted shapes that scenery is made of, with their shade baked in.</summary>
internal static class Solids
{
    private const float FootShade = 0.74f;
    private const float Golden = 1.618034f;

    private static readonly Vector3[] LumpCorners = Array.ConvertAll<Vector3, Vector3>(
    [
        new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0), new(0, -1, Golden), new(0, 1, Golden),
        new(0, -1, -Golden), new(0, 1, -Golden), new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
    ], Vector3.Normalize);

    private static readonly int[] LumpFaces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    /// <summary>A flat face whose colour runs from its upper edge (a, b) to its lower one (c, d).</summary>
    public static MeshBuilder Panel(
        this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour top, Colour? foot = null, Area uv = default)
    {
        var normal = Vector3.Cross(c - a, d - b);
        mesh.Join(
            mesh.AddVertex(a, normal, uv.Corner, top), mesh.AddVertex(b, normal, new(uv.Right, uv.Y), top),
            mesh.AddVertex(c, normal, new(uv.Right, uv.Bottom), foot ?? top), mesh.AddVertex(d, normal, new(uv.X, uv.Bottom), foot ?? top));
        return mesh;
    }

    /// <summary>An upright face seen from -z, standing on a point.</summary>
    public static MeshBuilder Front(this MeshBuilder mesh, Vector3 foot, float width, float height, Colour colour, Area uv = default)
    {
        var (aside, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height);
        return mesh.Panel(foot - aside + up, foot + aside + up, foot + aside, foot - aside, colour, colour, uv);
    }

    /// <summary>The four walls of a box that stands on a point. A texture repeats on them every <paramref name="repeat"/> metres.</summary>
    public static MeshBuilder Walls(this MeshBuilder mesh, Vector3 foot, Vector3 size, Colour top, Colour? bottom = null, float repeat = 1)
    {
        var up = Vector3.UnitY * size.Y;
        for (int side = 0; side < 4; side++)
        {
            var (left, right) = (foot + Corner(size, side), foot + Corner(size, side + 1));
            var uv = new Area(side / 4f, -(foot.Y + size.Y) / repeat, Vector3.Distance(left, right) / repeat, size.Y / repeat);
            mesh.Panel(left + up, right + up, right, left, top, bottom, uv);
        }
        return mesh;
    }

    /// <summary>A box that stands on a point, darker towards its foot. It has an underside only if it is off the ground.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Colour colour)
    {
        var (head, shade) = (foot + Vector3.UnitY * size.Y, colour.Shaded(FootShade));
        mesh.Walls(foot, size, colour, shade);
        if (foot.Y > 1)
            mesh.Panel(foot + Corner(size, 0), foot + Corner(size, 1), foot + Corner(size, 2), foot + Corner(size, 3), shade);
        return mesh.Panel(head + Corner(size, 3), head + Corner(size, 2), head + Corner(size, 1), head + Corner(size, 0), colour);
    }

    /// <summary>
    /// A step of a flight that stands on a point, shaded as a <see cref="Block"/>: only the top <paramref name="riser"/> metres
    /// of its front, at most its height, and none of its back are made, since the steps before and after it hide the rest.
    /// </summary>
    public static MeshBuilder Step(this MeshBuilder mesh, Vector3 foot, Vector3 size, float riser, Colour colour)
    {
        var (up, shade) = (Vector3.UnitY * size.Y, colour.Shaded(FootShade));
        var head = foot + up;
        var cut = head - Vector3.UnitY * riser;
        mesh.Panel(head + Corner(size, 0), head + Corner(size, 1), cut + Corner(size, 1), cut + Corner(size, 0), colour,
            colour.Towards(shade, riser / size.Y));
        foreach (int side in (ReadOnlySpan<int>)[1, 3])
        {
            var (left, right) = (foot + Corner(size, side), foot + Corner(size, side + 1));
            mesh.Panel(left + up, right + up, right, left, colour, shade);
        }
        return mesh.Panel(head + Corner(size, 3), head + Corner(size, 2), head + Corner(size, 1), head + Corner(size, 0), colour);
    }

    /// <summary>A square bar with open ends.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Colour colour)
    {
        var turn = Maths.Facing(to - from) * Maths.FromAngles(90, 0, 0);
        for (int side = 0; side < 4; side++)
        {
            var left = Vector3.Transform(Corner(new(thickness), side), turn);
            var right = Vector3.Transform(Corner(new(thickness), side + 1), turn);
            mesh.Panel(to + left, to + right, from + right, from + left, colour);
        }
        return mesh;
    }

    /// <summary>A pitched roof with its ridge along z and its gables, over walls that end at <paramref name="eaves"/>.</summary>
    public static MeshBuilder Roof(this MeshBuilder mesh, Vector3 eaves, Vector3 size, Colour tiles, Colour gable, float overhang = 0.7f)
    {
        var ridge = eaves + Vector3.UnitY * size.Y;
        foreach (int side in Station.Sides)
        {
            var (end, slope) = (Vector3.UnitZ * side * size.Z / 2, new Vector3(side * size.X / 2, -size.Y, 0));
            mesh.Tint(gable).Triangle(ridge - end, ridge - end + slope, ridge - end + slope with { X = -slope.X });
            (end, slope) = (end + Vector3.UnitZ * side * overhang, slope + slope.Direction() * overhang);
            var (lip, dark) = (Vector3.UnitY * 0.3f, tiles.Shaded(0.6f));
            var (a, b, c, d) = (ridge - end, ridge + end, ridge + end + slope, ridge - end + slope);
            mesh.Panel(a + lip, b + lip, c + lip, d + lip, tiles, tiles.Shaded(0.85f)).Panel(b, a, d, c, dark)
                .Panel(a + lip, d + lip, d, a, dark).Panel(d + lip, c + lip, c, d, dark).Panel(c + lip, b + lip, b, c, dark);
        }
        return mesh;
    }

    /// <summary>
    /// Tiers spun about an upright axis, bottom to top. <paramref name="roughness"/> is the share by which the radius strays;
    /// a smooth solid shares its corners, which makes it the cheaper to draw.
    /// </summary>
    public static MeshBuilder Turned(
        this MeshBuilder mesh, Vector3 foot, int sides, Tier[] tiers, float roughness = 0, int seed = 0, bool smooth = false)
    {
        if (smooth)
            return mesh.Sheet(sides + 1, tiers.Length, Point, colour: (_, level) => tiers[level].Colour);
        for (int level = 1; level < tiers.Length; level++)
        {
            for (int side = 0; side < sides; side++)
            {
                float shade = 1 - roughness * 0.45f * Noise.At(side, level, seed + 2);
                mesh.Panel(
                    Point(side, level), Point(side + 1, level), Point(side + 1, level - 1), Point(side, level - 1),
                    tiers[level].Colour.Shaded(shade), tiers[level - 1].Colour.Shaded(shade));
            }
        }
        return mesh;

        Vector3 Point(int side, int level)
        {
            side %= sides;
            float stray = 1.4f * Noise.At(side, 0, seed) + 0.6f * Noise.At(side, (int)(tiers[level].Height * 8), seed + 1) - 1;
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            float radius = MathF.Max(0.01f, tiers[level].Radius * (1 + roughness * stray));
            return foot + new Vector3(radius * cos, tiers[level].Height, radius * sin);
        }
    }

    /// <summary>A rough ball of twenty faces, shaded from below to above: a boulder, a tuft of leaves.</summary>
    public static MeshBuilder Lump(
        this MeshBuilder mesh, Vector3 centre, Vector3 reach, Colour below, Colour above, int seed, bool smooth = false)
    {
        var tilt = Maths.FromAngles(360 * Noise.At(seed, 1), 360 * Noise.At(seed, 2), 0);
        var corners = LumpCorners.Select((corner, i) => Vector3.Transform(corner, tilt) * (0.86f + 0.3f * Noise.At(seed, i, 3))).ToArray();
        int[] shared = smooth ? Array.ConvertAll(corners, corner => Add(corner, corner)) : [];
        for (int i = 0; i < LumpFaces.Length; i += 3)
        {
            var (a, b, c) = (LumpFaces[i], LumpFaces[i + 1], LumpFaces[i + 2]);
            var normal = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]).Direction();
            if (smooth)
                mesh.Join(shared[a], shared[b], shared[c]);
            else
                mesh.Join(Add(corners[a], normal), Add(corners[b], normal), Add(corners[c], normal));
        }
        return mesh;

        int Add(Vector3 corner, Vector3 normal) =>
            mesh.AddVertex(centre + corner * reach, normal + Vector3.UnitY * 0.35f, colour: below.Towards(above, 0.5f + 0.6f * corner.Y));
    }

    /// <summary>A corner of a box's ground plan: front left first, then round to the right.</summary>
    private static Vector3 Corner(Vector3 size, int index) =>
        new(index % 4 is 1 or 2 ? size.X / 2 : -size.X / 2, 0, index % 4 > 1 ? size.Z / 2 : -size.Z / 2);
}
