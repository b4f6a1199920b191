namespace Slipline.Platform;

/// <summary>A mesh's triangles in a tree of nested boxes, so that a query meets only the few that lie near it.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private static readonly Vector3 Slack = new(0.002f);

    private readonly Triangle[] triangles;

    // In depth-first order: a node's first child follows it, and a search that misses a node goes on at its Next.
    private readonly Node[] nodes;
    private int nodeCount;

    public TriangleTree(Mesh mesh)
    {
        var solid = new List<Triangle>(mesh.Indices.Length / 3);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = new Triangle(Corner(i), Corner(i + 1), Corner(i + 2));
            if (triangle.Normal != Vector3.Zero)
                solid.Add(triangle);
        }
        triangles = [.. solid];
        nodes = new Node[2 * triangles.Length + 1];
        Grow(0, triangles.Length);
        Array.Resize(ref nodes, nodeCount);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>The first triangle on the way from a point along a stretch, and how much of the stretch lies before it.</summary>
    public (Triangle Triangle, float Share)? First(Vector3 from, Vector3 stretch)
    {
        var span = new Bounds(from, from).With(from + stretch);
        (int found, float nearest) = (-1, 1);
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            bool isMet = node.Bounds.Overlaps(span);
            for (int i = node.First; isMet && i < node.First + node.Count; i++)
            {
                float share = triangles[i].Crossing(from, stretch);
                if (share >= 0 && share <= nearest)
                    (found, nearest, span) = (i, share, new Bounds(from, from).With(from + stretch * share));
            }
            at = isMet ? at + 1 : node.Next;
        }
        return found < 0 ? null : (triangles[found], nearest);
    }

    /// <summary>Adds the triangles that may reach into a region to a list.</summary>
    public void Collect(in Bounds region, List<Triangle> near)
    {
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            bool isMet = node.Bounds.Overlaps(region);
            for (int i = node.First; isMet && i < node.First + node.Count; i++)
            {
                if (triangles[i].Bounds.Overlaps(region))
                    near.Add(triangles[i]);
            }
            at = isMet ? at + 1 : node.Next;
        }
    }

    private Bounds Grow(int first, int count)
    {
        int index = nodeCount++;
        bool isLeaf = count <= LeafSize;
        var bounds = Bounds.Empty;
        if (isLeaf)
        {
            foreach (var triangle in triangles.AsSpan(first, count))
                bounds = bounds.With(triangle.Bounds.Widened(Slack));
        }
        else
        {
            int lower = Split(triangles.AsSpan(first, count));
            bounds = Grow(first, lower).With(Grow(first + lower, count - lower));
        }
        nodes[index] = new Node(bounds, first, isLeaf ? count : 0, nodeCount);
        return bounds;
    }

    /// <summary>Parts the triangles at the middle of their longest extent, and tells how many lie in the lower half.</summary>
    private static int Split(Span<Triangle> group)
    {
        var spread = Bounds.Empty;
        foreach (ref readonly var triangle in group)
            spread = spread.With(triangle.A + triangle.B + triangle.C);
        var reach = spread.Reach;
        var axis = reach.X >= reach.Y && reach.X >= reach.Z ? Vector3.UnitX : reach.Y >= reach.Z ? Vector3.UnitY : Vector3.UnitZ;
        float middle = Vector3.Dot(spread.Centre, axis);

        int lower = 0;
        for (int i = 0; i < group.Length; i++)
        {
            if (Vector3.Dot(group[i].A + group[i].B + group[i].C, axis) >= middle)
                continue;
            (group[lower], group[i]) = (group[i], group[lower]);
            lower++;
        }
        return lower > 0 && lower < group.Length ? lower : group.Length / 2;
    }

    private readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}
