/*
 * Holds lenses in one flat array: each group starts with a single lens, and + copies two groups
 * into a new one, leaving both as they were, so Switch needs just one loop.
 */
namespace Slipline.Game.Vehicle;

/// <summary>Lenses that light up together, each by changing between two materials.</summary>
public sealed class LampGroup
{
    private readonly (MeshView View, Material On, Material Off)[] lenses;

    public LampGroup(MeshView lens, Material on, Material off) => lenses = [(lens, on, off)];

    private LampGroup(LampGroup first, LampGroup second) => lenses = [.. first.lenses, .. second.lenses];

    public static LampGroup operator +(LampGroup first, LampGroup second) => new(first, second);

    public void Switch(bool lit)
    {
        foreach (var (view, on, off) in lenses)
            view.Material = lit ? on : off;
    }
}
