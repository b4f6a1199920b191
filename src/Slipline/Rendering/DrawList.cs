using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>One draw call: a mesh at a run of placements.</summary>
/// <param name="Distance">From the eye to its middle.</param>
/// <param name="Nearest">From the eye to its nearest part.</param>
/// <param name="MayHideSight">Some of it may stand between the eye and what the camera keeps in sight.</param>
internal readonly record struct Batch(
    GpuMesh Mesh, Material Material, int First, int Count, float Distance, float Nearest, bool IsMirrored = false,
    bool MayHideSight = false);

/// <summary>The batches of one pass, culled and in drawing order.</summary>
internal sealed class DrawList(Device device)
{
    private readonly List<Batch> batches = [];
    private readonly List<Placement> placements = [];
    private readonly List<float> distances = [];
    private (uint Buffer, int Offset) streamed;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        batches.Clear();
        placements.Clear();
    }

    public void Add(GpuMesh mesh, Material material, in Matrix4x4 matrix, float distance = 0, float nearest = 0, bool mayHideSight = false)
    {
        batches.Add(new Batch(mesh, material, placements.Count, 1, distance, nearest, matrix.GetDeterminant() < 0, mayHideSight));
        placements.Add(new Placement(matrix));
    }

    /// <summary>Adds as much of a mesh view as lies in a frustum and is worth drawing from the view's eye.</summary>
    /// <param name="covered">A mesh that lies wholly in here is left out.</param>
    public void Add(in Placed<MeshView> placed, in View view, Assets assets, in Frustum frustum, in Frustum? covered = null)
    {
        var shown = placed.Item;
        if (shown.LowestQuality > view.Profile.Level || shown.Mesh.Indices.Length == 0)
            return;
        if (shown.Copies is { } copies)
        {
            AddCopies(placed, copies, view, assets, frustum);
            return;
        }

        var matrix = placed.Pose.Matrix;
        var box = Bounds.Of(shown.Mesh).Through(matrix);
        float nearest = box.DistanceTo(view.Eye);
        if (frustum.Touches(box) && covered?.Contains(box) != true && IsWorthDrawing(shown, view, nearest, box.Radius))
        {
            bool mayHideSight = !shown.Material.LiesFlat && view.MayHideSight(box.Centre, box.Radius);
            Add(assets.Meshes[shown.Mesh], shown.Material, matrix, Vector3.Distance(box.Centre, view.Eye), nearest, mayHideSight);
        }
    }

    /// <summary>The same meshes at the same placements give the same number, in whatever order they were added.</summary>
    public long Signature()
    {
        long sum = 0;
        foreach (var batch in batches)
        {
            int mesh = RuntimeHelpers.GetHashCode(batch.Mesh);
            foreach (var placement in CollectionsMarshal.AsSpan(placements).Slice(batch.First, batch.Count))
                sum += HashCode.Combine(mesh, placement);
        }
        return sum;
    }

    /// <summary>Sorts the batches and hands their placements to the graphics card.</summary>
    public void Close()
    {
        CollectionsMarshal.AsSpan(batches).Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        streamed = device.Stream.Write<Placement>(CollectionsMarshal.AsSpan(placements));
    }

    /// <summary>Draws a batch's triangles with the shader in use.</summary>
    public void Draw(in Batch batch, Assets assets)
    {
        var gl = device.Gl;
        if (batch.Material.Texture is { } texture)
            gl.Bind(Slot.Image, assets.Textures[texture].Id);
        gl.Switch(GLEnum.CullFace, !batch.Material.IsTwoSided);
        gl.FrontFace(batch.IsMirrored ? GLEnum.Ccw : GLEnum.CW);
        batch.Mesh.Draw((streamed.Buffer, streamed.Offset + batch.First * Unsafe.SizeOf<Placement>()), batch.Count);
    }

    // Solid things from the front, so that hidden pixels are never shaded; then what lies on them; then the rest from the back.
    private static (int Group, float Key, int Tie) Rank(in Batch batch) =>
        batch.Material.IsSolid ? (0, batch.Distance, batch.First)
        : batch.Material.DecalLayer > 0 ? (1, batch.Material.DecalLayer, batch.First)
        : (2, -batch.Distance, batch.First);

    private static bool IsWorthDrawing(MeshView shown, in View view, float distance, float radius) =>
        distance >= shown.NearestDistance && distance < shown.FarthestDistance
        && (radius * view.PixelsPerMetre >= distance * view.Profile.SmallestThing || shown.Material.Glow > 0);

    private void AddCopies(in Placed<MeshView> placed, Pose[] copies, in View view, Assets assets, in Frustum frustum)
    {
        var (shown, box) = (placed.Item, Bounds.Of(placed.Item.Mesh));
        var owner = placed.Pose.Matrix;
        float ownerScale = Largest(placed.Pose.Scale), radius = box.Radius * ownerScale, reach = radius + box.Centre.Length() * ownerScale;
        distances.Clear();
        int first = placements.Count;
        bool mayHideSight = false;
        foreach (ref readonly var copy in copies.AsSpan())
        {
            var position = Vector3.Transform(copy.Position, owner);
            float distance = Vector3.Distance(position, view.Eye), scale = Largest(copy.Scale);
            if (!IsWorthDrawing(shown, view, distance, radius * scale) || !frustum.Touches(position, reach * scale))
                continue;
            placements.Add(new Placement(copy.Matrix * owner));
            distances.Add(distance);
            mayHideSight |= view.MayHideSight(position, reach * scale);
        }
        var sorted = CollectionsMarshal.AsSpan(distances);
        sorted.Sort(CollectionsMarshal.AsSpan(placements)[first..]);

        // Those beyond the reach of shadows and lamps go apart, for a cheaper shader. What stands before what the camera keeps
        // in sight is much nearer than that.
        int found = sorted.BinarySearch(view.Profile.LightRange), near = found < 0 ? ~found : found;
        mayHideSight &= !shown.Material.LiesFlat;
        if (near > 0)
            batches.Add(new Batch(assets.Meshes[shown.Mesh], shown.Material, first, near, sorted[near / 2], Nearest: 0, MayHideSight: mayHideSight));
        if (sorted[near..] is [var nearest, ..] far)
            batches.Add(new Batch(assets.Meshes[shown.Mesh], shown.Material, first + near, far.Length, far[far.Length / 2], nearest));
    }

    private static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}
