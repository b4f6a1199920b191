namespace Slipline.Game.Vehicle;

/// <summary>Lenses that light up together, by changing between two materials.</summary>
public sealed class LampGroup(Material on, Material off, params MeshView[] lenses)
{
    public void Switch(bool lit)
    {
        foreach (var lens in lenses)
            lens.Material = lit ? on : off;
    }
}
