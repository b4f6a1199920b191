namespace Slipline.Platform;

/// <summary>A half-line. The direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Where a ray met a shape. The normal faces the ray.</summary>
public readonly record struct RayHit(Shape Shape, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Shape.Owner;
}

/// <summary>A choice among the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static readonly LayerSet All = new(uint.MaxValue);

    public static LayerSet Only(int layer) => new(1u << layer);

    public bool Has(int layer) => (Bits & 1u << layer) != 0;
}
