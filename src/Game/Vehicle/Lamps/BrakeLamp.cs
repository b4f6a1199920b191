/*
 * Sets the colour and glow of its object's material after each frame, by whether S is held on the
 * virtual controls. FirstFrame fetches the mesh view and starts the lamp unlit; Light needs that
 * view, so it cannot be called earlier. The sealed classes differ only in name and in the colour
 * they go back to, white or black.
 */
namespace Slipline.Game.Vehicle;

/// <summary>Turns its object's material red while the brake is held, and with it everything that shares the material.</summary>
public abstract class BrakeLamp(Colour off) : Component
{
    private const float BrakingGlow = 16;

    private MeshView meshRenderer = null!;

    protected override void FirstFrame()
    {
        meshRenderer = Owner.Get<MeshView>();
        Light(false);
    }

    protected override void AfterFrame() => Light(Controls.Virtual.Held(Key.S));

    /// <summary>
    /// Both values are written on each call, held or not, so where two lamps share a material the
    /// last to run decides its look.
    /// </summary>
    private void Light(bool braking) =>
        (meshRenderer.Material.Colour, meshRenderer.Material.Glow) = braking ? (Colour.Red, BrakingGlow) : (off, 0);
}

public sealed class b7brakelamp() : BrakeLamp(off: Colour.White);
public sealed class b8brakelamp() : BrakeLamp(off: Colour.White);
public sealed class b9brakelampp() : BrakeLamp(off: Colour.White);
public sealed class b10brakelamp() : BrakeLamp(off: Colour.White);
public sealed class b11brakelamp() : BrakeLamp(off: Colour.White);
public sealed class b12brakelamp() : BrakeLamp(off: Colour.White);
public sealed class b13brakelamp() : BrakeLamp(off: Colour.White);
public sealed class brakelampp5() : BrakeLamp(off: Colour.White);
public sealed class brakelamp6() : BrakeLamp(off: Colour.White);
public sealed class BRAKELAAMP4() : BrakeLamp(off: Colour.White);

public sealed class BRAKELAMP() : BrakeLamp(off: Colour.Black);
public sealed class BRAKELAMP2() : BrakeLamp(off: Colour.Black);
public sealed class BRAKELAMP3() : BrakeLamp(off: Colour.Black);
public sealed class BrakeLampM3e46() : BrakeLamp(off: Colour.Black);
