using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>Draws smoke as lit puffs from back to front, which melt into whatever they meet.</summary>
internal sealed class Smoke(Device device) : IDisposable
{
    // In metres from the eye: smoke clears as the camera drives into it, so that the player still sees the road.
    private const float ClearWithin = 1.4f, ThickBeyond = 4.8f;

    private readonly List<Puff> puffs = [];
    private readonly QuadStream quads = new(device);

    /// <summary>Finds the puffs in view, and returns whether there are any.</summary>
    /// <param name="rehearses">Adds a puff that can't be seen.</param>
    public bool Gather(Stage stage, in View view, bool rehearses)
    {
        puffs.Clear();
        if (rehearses)
            puffs.Add(new() { Centre = view.Eye + view.Forward, Radius = 0.01f, Depth = 1 });
        foreach (var (emitter, _) in stage.Emitters)
        {
            if (emitter.Style.Kind != ParticleKind.Smoke)
                continue;
            foreach (ref readonly var particle in emitter.Particles)
                Add(particle, emitter.Style, view);
        }
        CollectionsMarshal.AsSpan(puffs).Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        return puffs.Count > 0;
    }

    /// <summary>Blends the gathered puffs into the overlay.</summary>
    public void Draw(Stage stage, in View view, Assets assets, ViewTargets targets, Lighting lighting)
    {
        float layers = 0;
        foreach (var puff in puffs)
            layers += MathF.Min(1, puff.Radius * puff.Radius / (puff.Depth * puff.Depth * view.HalfView.X * view.HalfView.Y));
        foreach (var puff in puffs)
            AddQuad(puff, view, stage.Sky.SunDirection.Direction(), keptShare: view.Profile.SmokeLayers / layers);

        var gl = device.Gl;
        targets.Overlay.Region.Begin(gl);
        gl.Bind(Slot.Image, assets.Textures[EffectTextures.Puffs.Value].Id);
        gl.Bind(Slot.Depth, targets.Distances.Colour);
        gl.Enable(GLEnum.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Alpha);
        device[new("smoke", Features.None.With(Features.Shadowed, lighting.HasShadows), lighting.Lamps)].Use();
        quads.Finish().Draw();
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.Disable(GLEnum.Blend);
    }

    /// <summary>Notes how far the scene's surfaces are, for <see cref="Draw"/>, and clears the overlay for it.</summary>
    public void MeasureScene(ViewTargets targets)
    {
        targets.Distances.Region.Begin(device.Gl);
        device.Gl.Bind(Slot.Depth, targets.Scene.Depth, targets.Scene.Kind);
        device.Cover(
            new("distances", Features.None.With(Features.Multisampled, targets.Resolved is not null)),
            new(targets.Scene.Size.Vector / targets.Distances.Size.Vector, 0, 0));
    }

    public void Dispose() => quads.Dispose();

    private void Add(in Particle particle, ParticleStyle style, in View view)
    {
        float progress = Maths.Saturate((particle.Age - view.Moment.Lag) / particle.Lifetime), left = 1 - progress;

        // It bursts from the tyre, and then swells ever more slowly.
        float radius = particle.Size / 2 * Maths.Blend(1, style.Growth, 1.25f * progress / (progress + 0.25f));
        var centre = particle.Position - particle.Velocity * view.Moment.Lag;
        centre.Y = MathF.Max(centre.Y, particle.Floor + radius * 0.4f);

        float depth = Vector3.Dot(centre - view.Eye, view.Forward);
        float opacity = Maths.Progress(0, 0.012f, progress) * left * MathF.Sqrt(left) * Maths.Ease(ClearWithin, ThickBeyond, depth);
        if (opacity < 0.01f || !view.Frustum.Touches(centre, radius))
            return;

        // A cloud shades its own foot, and no two billows are equally bright.
        float light = Maths.Blend(0.88f, 1, (centre.Y - particle.Floor) / 1.2f) * Maths.Blend(0.9f, 1.04f, particle.Variety * 17 % 1);
        puffs.Add(new(centre, radius, depth, particle.Rotation, particle.Variety, particle.Colour.Shaded(light).Faded(opacity)));
    }

    // With too many layers, puffs fade out in a fixed order and the rest thicken: nothing flickers, and the cost is bounded.
    private void AddQuad(in Puff puff, in View view, Vector3 sun, float keptShare)
    {
        const int Across = EffectTextures.PuffsAcross;
        float kept = Maths.Progress(0.1f, -0.1f, puff.Variety * 61 % 1 - keptShare);
        if (kept == 0)
            return;
        var (sin, cos) = MathF.SinCos(puff.Rotation * Maths.Radians);
        var (right, up) = (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
        int shape = (int)(puff.Variety * 997) % (Across * Across);
        var light = Vector3.Lerp(sun, Vector3.UnitY, 0.4f);
        quads.Add(
            puff.Centre, right * puff.Radius, up * puff.Radius,
            new Area(shape % Across, shape / Across, 1, 1) * (1f / Across),
            puff.Colour.Faded(kept / Math.Clamp(keptShare, 0.6f, 1)),
            new(Vector3.Dot(light, right), Vector3.Dot(light, up), puff.Radius));
    }

    private readonly record struct Puff(Vector3 Centre, float Radius, float Depth, float Rotation, float Variety, Colour Colour);
}
