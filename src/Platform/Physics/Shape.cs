namespace Slipline.Platform;

/// <summary>
/// Something that rays meet and that bodies run into, or pass through if it is a trigger. It follows its object,
/// but nothing pushes it.
/// </summary>
public sealed class Shape : Component
{
    private readonly Lazy<TriangleTree> tree;
    private readonly Bounds extent;
    private Pose pose;
    private Matrix4x4 toWorld, toLocal;
    private PhysicsWorld? world;

    private Shape(Bounds extent, Func<Mesh> mesh, bool isTrigger = false) =>
        (this.extent, tree, IsTrigger) = (extent, new(() => new TriangleTree(mesh())), isTrigger);

    public bool IsTrigger { get; }

    public static Shape Box(Vector3 size, Vector3 centre = default) => OfBox(Bounds.Around(centre, size / 2), isTrigger: false);

    /// <summary>A box that tells the components on its object when a body enters it.</summary>
    public static Shape Trigger(Vector3 size, Vector3 centre = default) => OfBox(Bounds.Around(centre, size / 2), isTrigger: true);

    /// <summary>A mesh's triangles, solid from both sides.</summary>
    public static Shape Of(Mesh mesh) => new(new Bounds(mesh.Least, mesh.Most), () => mesh);

    protected override void RunningChanged()
    {
        world?.Shapes.Remove(this);
        world = IsRunning ? Scene.Physics : null;
        world?.Shapes.Add(this);
    }

    internal RayHit? Meet(in Ray ray, float length)
    {
        FollowObject();
        Vector3 from = Vector3.Transform(ray.Origin, toLocal), stretch = Vector3.TransformNormal(ray.Direction * length, toLocal);
        if (tree.Value.First(from, stretch) is not var (triangle, share))
            return null;
        var normal = Vector3.Transform(triangle.Normal / pose.Scale, pose.Rotation).Direction();
        return new RayHit(this, ray.At(share * length), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal, share * length);
    }

    /// <summary>Fills a list with the triangles near a region, both in world space.</summary>
    internal void Collect(in Bounds region, List<Triangle> near)
    {
        FollowObject();
        near.Clear();
        tree.Value.Collect(region.Moved(toLocal), near);
        for (int i = 0; i < near.Count; i++)
            near[i] = near[i].Moved(toWorld);
    }

    /// <summary>Whether a body's box has overlapped this shape's anywhere on the straight way to where it now is.</summary>
    internal bool IsSweptBy(Body body, Vector3 travel)
    {
        FollowObject();
        var box = body.Box.Moved(body.Owner.World.Matrix * toLocal);
        return extent.Widened(box.Reach).IsCrossedBy(box.Centre, Vector3.TransformNormal(-travel, toLocal));
    }

    private static Shape OfBox(Bounds box, bool isTrigger) => new(box, () => BoxMesh(box), isTrigger);

    private static Mesh BoxMesh(Bounds box)
    {
        var corners = new Vertex[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = new Vertex { Position = Vector3.Lerp(box.Least, box.Most, new Vector3(i & 1, i >> 1 & 1, i >> 2)) };
        int[] faces = [0, 1, 3, 0, 3, 2, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 3, 7, 1, 7, 5];
        return new Mesh(corners, faces);
    }

    private void FollowObject()
    {
        if (Owner.World == pose)
            return;
        pose = Owner.World;
        toWorld = pose.Matrix;
        Matrix4x4.Invert(toWorld, out toLocal);
    }
}
