namespace Slipline.Platform;

/// <summary>Coarse stand-ins for meshes in the sun's depth maps, where no one sees their shading, only their outline.</summary>
public static class ShadowCaster
{
    /// <summary>
    /// Merges the corners that share a cube of the given side into one at their mean, and drops what that flattens. A smooth
    /// convex shell then lies a little inside the original, and so never shades it where the sun reaches it.
    /// </summary>
    public static Mesh Coarsened(float cell, params ReadOnlySpan<Mesh> meshes)
    {
        var cells = new Dictionary<(int, int, int), int>();
        var corners = new List<(Vector3 Sum, int Count)>();
        var triangles = new HashSet<(int, int, int)>();
        var indices = new List<int>();
        foreach (var mesh in meshes)
        {
            var merged = new int[mesh.Vertices.Length];
            for (int i = 0; i < merged.Length; i++)
            {
                var position = mesh.Vertices[i].Position;
                var key = ((int)MathF.Floor(position.X / cell), (int)MathF.Floor(position.Y / cell), (int)MathF.Floor(position.Z / cell));
                if (!cells.TryGetValue(key, out merged[i]))
                {
                    cells.Add(key, merged[i] = corners.Count);
                    corners.Add((Vector3.Zero, 0));
                }
                var (sum, count) = corners[merged[i]];
                corners[merged[i]] = (sum + position, count + 1);
            }
            for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                int a = merged[mesh.Indices[i]], b = merged[mesh.Indices[i + 1]], c = merged[mesh.Indices[i + 2]];

                // Depth maps are drawn from both sides, so a triangle counts once whichever way it faces.
                if (a != b && b != c && a != c && triangles.Add(Sorted(a, b, c)))
                    indices.AddRange((ReadOnlySpan<int>)[a, b, c]);
            }
        }
        var vertices = corners.ConvertAll(corner => new Vertex(corner.Sum / corner.Count, Vector3.UnitY, default, Colour.White.Packed));
        return new Mesh([.. vertices], [.. indices]);
    }

    private static (int, int, int) Sorted(int a, int b, int c)
    {
        if (a > b)
            (a, b) = (b, a);
        if (b > c)
            (b, c) = (c, b);
        return a > b ? (b, a, c) : (a, b, c);
    }
}
