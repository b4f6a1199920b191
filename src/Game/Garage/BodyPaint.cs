/*
 * Each colour method hands one fixed colour to Paint, which sets it on the material of the mesh
 * view that FirstFrame looked up on the owner; the sealed classes add only distinct types.
 */
namespace Slipline.Game.Garage;

/// <summary>Repaints the material of the mesh on its object, and with it all that shares the material. Nothing is saved.</summary>
public abstract class BodyPaint : Component
{
    public static readonly Colour Blue = new(0, 0, 1);
    /// <summary>
    /// Channels run from 0 to 1, so 235 out of 255 becomes about 0.922. The f suffix keeps this
    /// from being integer division, which would give 0.
    /// </summary>
    public static readonly Colour Yellow = new(1, 235f / 255, 4f / 255);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Cyan = new(0, 1, 1);
    public static readonly Colour Gray = Colour.Grey(0.5f);
    public static readonly Colour Magenta = new(1, 0, 1);

    /// <summary>
    /// Null until FirstFrame has run. Paint skips its write while this is null, so a colour picked
    /// earlier is dropped, not queued.
    /// </summary>
    private MeshView? meshRenderer;

    public void c_bluecolor() => Paint(Blue);
    public void c_blackcolor() => Paint(Colour.Black);
    public void c_redcolor() => Paint(Colour.Red);
    public void c_yellowcolor() => Paint(Yellow);
    public void c_greencolor() => Paint(Green);
    public void c_cyancolor() => Paint(Cyan);
    public void c_graycolor() => Paint(Gray);
    public void c_magnetacolor() => Paint(Magenta);
    public void c_whitecolor() => Paint(Colour.White);

    protected override void FirstFrame() => meshRenderer = Owner.Get<MeshView>();

    private void Paint(Colour colour) => meshRenderer?.Material.Colour = colour;
}

public sealed class colorchange : BodyPaint;

public sealed class colorchnagecar2 : BodyPaint;

public sealed class colorchange3 : BodyPaint;

public sealed class COLORCHANGE4 : BodyPaint;
