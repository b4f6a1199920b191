namespace Slipline.Platform;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView(Lazy<Mesh> mesh, Material material) : Component
{
    public MeshView(Mesh mesh, Material material) : this(new Lazy<Mesh>(mesh), material) { }

    /// <summary>Made when it is first asked for.</summary>
    public Mesh Mesh => mesh.Value;

    public Material Material { get; set; } = material;

    /// <summary>When given, the mesh is drawn once at each of these local poses, and not at the object itself.</summary>
    public Pose[]? Copies { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Drawn in views. Without, it only casts a shadow, in place of finer meshes that cast none.</summary>
    public bool IsSeen { get; init; } = true;

    /// <summary>Drawn only from this distance in metres: the far stand-in for a finer mesh.</summary>
    public float NearestDistance { get; init; }

    /// <summary>Drawn only up to this distance in metres.</summary>
    public float FarthestDistance { get; init; } = float.PositiveInfinity;

    public Quality LowestQuality { get; init; } = Quality.Low;
}
