/*
 * Turns a stage's contact shadows, tyre marks and flames into quads, anew at each call of AddTo.
 * Every kind gathers in a stream of its own, since a draw list entry takes one mesh and one
 * material. The corners are already in world space, hence the identity matrix. Finishing a stream
 * empties it for the next call, while the materials last as long as the object.
 */
namespace Slipline.Desktop.Rendering;

/// <summary>Makes contact shadows, tyre marks and flames into batches like any other.</summary>
internal sealed class Effects(Device device) : IDisposable
{
    // In metres.
    private const float MarkLift = 0.012f, MarkRange = 110;

    private static readonly Colour FlameCore = Colour.Hex(0x7FA8FF);

    private readonly QuadStream shades = new(device), marks = new(device), flames = new(device);
    private readonly Material sunlitShade = Shade(ShadeLook.BesideSunShadows), loneShade = Shade(ShadeLook.Alone);
    private readonly Material rubber = Flat(EffectTextures.Tread(), Blending.Translucent, decalLayer: 8);
    private readonly Material fire = Flat(EffectTextures.Flame(), Blending.Additive, decalLayer: 0);

    public void AddTo(DrawList list, Stage stage, in View view, bool hasSunShadows)
    {
        var look = ShadeLook.For(hasSunShadows);
        foreach (var placed in stage.ContactShadows)
            AddShade(placed, view, look);
        foreach (var ribbon in stage.Ribbons)
            AddMarks(ribbon, view);
        foreach (var placed in stage.Emitters)
        {
            if (placed.Item.Style.Kind == ParticleKind.Flame)
                AddFlames(placed, view);
        }

        // The flag that picked the look above must pick the material too, so that a shade's place
        // and opacity suit its texture.
        foreach (var (quads, material) in (ReadOnlySpan<(QuadStream, Material)>)[(shades, hasSunShadows ? sunlitShade : loneShade), (marks, rubber), (flames, fire)])
        {
            // Finish returns the stream's own mesh, which the next Finish refills, so the list has
            // to be drawn before AddTo runs again.
            if (!quads.IsEmpty)
                list.Add(quads.Finish(), material, Matrix4x4.Identity);
        }
    }

    public void Dispose()
    {
        shades.Dispose();
        marks.Dispose();
        flames.Dispose();
    }

    private static Material Flat(Texture texture, Blending blending, int decalLayer) =>
        new() { Texture = texture, Finish = Finish.Unlit, Blending = blending, DecalLayer = decalLayer, IsTwoSided = true };

    private static Material Shade(ShadeLook look) => Flat(look.Paint(), Blending.Translucent, decalLayer: 9);

    private void AddShade(in Placed<ContactShadow> placed, in View view, ShadeLook look)
    {
        var (centre, right, ahead) = look.Place(placed.Item, placed.Pose.Matrix, view.Eye);
        shades.Add(centre, right, ahead, Area.Unit, Colour.Black.Faded(look.Opacity));
    }

    private void AddMarks(Ribbon ribbon, in View view)
    {
        var lift = Vector3.UnitY * MarkLift;
        for (int number = ribbon.Oldest; number < ribbon.Next; number++)
        {
            ref readonly var to = ref ribbon[number];
            float nearness = Maths.Progress(MarkRange, MarkRange / 2, Vector3.Distance(to.Centre, view.Eye));
            // A point whose predecessor has left the ribbon ends no quad, but may still begin the
            // next one. The sphere lies around the newer end and allows for the piece reaching
            // back from it.
            if (to.Previous < ribbon.Oldest || nearness == 0 || !view.Frustum.Touches(to.Centre, radius: 2))
                continue;
            uint start = (ribbon.Colour with { A = ribbon.OpacityOf(to.Previous) * nearness }).Packed;
            uint end = (ribbon.Colour with { A = ribbon.OpacityOf(number) * nearness }).Packed;
            // Alpha is the top byte, so this skips a piece only if both ends have faded to
            // nothing: alphas 0 and 1 still draw.
            if ((start | end) >> 24 == 0)
                continue;
            ref readonly var from = ref ribbon[to.Previous];
            // The corners run around the piece, as the stream joins them 0, 1, 2 and 0, 2, 3. Only
            // u varies, because the tread texture is a single pixel high.
            marks.Add(
                new(from.Centre - from.Across + lift, Vector3.UnitY, Vector2.Zero, start),
                new(to.Centre - to.Across + lift, Vector3.UnitY, Vector2.Zero, end),
                new(to.Centre + to.Across + lift, Vector3.UnitY, Vector2.UnitX, end),
                new(from.Centre + from.Across + lift, Vector3.UnitY, Vector2.UnitX, start));
        }
    }

    private void AddFlames(in Placed<ParticleEmitter> placed, in View view)
    {
        foreach (ref readonly var particle in placed.Item.Particles)
        {
            float progress = particle.Progress, radius = particle.Size * Maths.Blend(1, placed.Item.Style.Growth, progress);
            var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.Radians);
            // The blend reaches 1 at a quarter of the particle's life. Alpha falls slowly, then
            // fast: 0.75 at half of it, 0.19 at nine tenths.
            var colour = FlameCore.Towards(particle.Colour, progress * 4) with { A = 1 - progress * progress };
            // Both edges are turned within the view's plane and stay at right angles, so the
            // square faces the viewer. The emitter's pose moves the particle but does not scale
            // its radius.
            flames.Add(
                placed.Pose.Apply(particle.Position),
                (view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius, Area.Unit, colour);
        }
    }
}
