namespace Slipline.Desktop.Rendering;

/// <summary>Draws one view, pass by pass: shadows, solid things, the sky, translucent things, and last smoke and halos.</summary>
internal sealed class ViewRenderer(Device device) : IDisposable
{
    // A sun or moon that gives level ground less light than this casts shadows that are hardly seen among the lamps.
    private const float FaintSun = 0.12f;

    private readonly GL gl = device.Gl;
    private readonly Stage stage = new();
    private readonly LampChoice lamps = new();
    private readonly DrawList list = new(device);
    private readonly ShadowMaps shadows = new(device);
    private readonly Effects effects = new(device);
    private readonly Smoke smoke = new(device);

    // What the last call of Prepare found, for Draw.
    private View view;
    private Assets? assets;
    private ViewTargets? targets;
    private ViewUniforms uniforms;
    private Lighting lighting;
    private bool rehearses, smokes;

    /// <summary>
    /// Finds, culls and sorts all that the view shows. It leaves the graphics card idle, and so it can run while the card is
    /// still busy with the last picture.
    /// </summary>
    public void Prepare(SceneObject root, in View view, Assets assets)
    {
        stage.Gather(root, view.Camera, view.Moment.Blend);
        (this.view, this.assets, targets) = (view, assets, assets.Targets[view.Size]);
        rehearses = Rehearses(assets);
        lighting = Light(view, assets, targets);

        list.Clear();
        foreach (var placed in stage.Meshes)
        {
            if (placed.Item.IsSeen)
                list.Add(placed, view, assets, view.Frustum);
        }
        effects.AddTo(list, stage, view, HasSunShadows(view.Profile, stage.Sky));
        list.Close();
        smokes = smoke.Gather(stage, view, rehearses);
    }

    /// <summary>Draws what <see cref="Prepare"/> found.</summary>
    /// <param name="isPhotograph">For a texture that the 2D library will draw: top row first, with straight alpha.</param>
    public void Draw(Region region, bool isPhotograph = false)
    {
        var (assets, targets) = (this.assets!, this.targets!);
        var dome = view.Camera.Background is null && !stage.Sky.IsIndoors ? assets.Skies[(stage.Sky, SkyMap.Dome)] : null;
        gl.Bind(Slot.Mirrored, assets.Skies[(stage.Sky, SkyMap.Mirrored)].Colour);
        if (lighting.HasShadows)
            shadows.Draw(assets);
        device.Share(uniforms);

        bool glows = DrawScene(view, assets, targets, lighting, dome);
        var picture = Resolve(targets);
        bool hasHalos = (glows || rehearses) && view.Profile.HasHalos && !view.IsTransparent;
        bool isOverlaid = DrawOverlay(view, assets, targets, lighting, hasHalos ? picture : null);

        var features = Features.None.With(Features.Overlaid, isOverlaid).With(Features.Smoothed, view.Profile.Level == Quality.Medium);
        Present(view, picture, features, region, isPhotograph);
        stage.Clear();
        (this.assets, this.targets) = (null, null);
    }

    /// <summary>Whether the sun casts shadows that show: where a level affords shadow maps, and the sun is bright enough.</summary>
    public static bool HasSunShadows(QualityProfile profile, Sky sky) => profile.HasShadows && IsSunBright(sky);

    public void Dispose()
    {
        effects.Dispose();
        smoke.Dispose();
    }

    private static bool IsFine(QualityProfile profile, Sky sky) => profile.Level == Quality.Ultra || sky.IsIndoors;

    private static bool IsSunBright(Sky sky) => sky.SunDirection.Direction().Y * sky.SunStrength > FaintSun;

    // Where tyres can slide, a scene's second picture goes through the motions of smoke and halos, so that their shaders are
    // compiled neither during the load nor at the start of the first drift.
    private bool Rehearses(Assets assets) => assets.PicturesOfScene == 1 && stage.Ribbons.Count > 0;

    private Lighting Light(in View view, Assets assets, ViewTargets targets)
    {
        uniforms = new ViewUniforms(stage.Sky, view);
        var (lampCount, hasBeam) = lamps.Choose(stage.Lamps, view, ref uniforms);
        bool isFine = IsFine(view.Profile, stage.Sky);
        var maps = isFine || IsSunBright(stage.Sky) ? targets.Shadows : null;
        if (maps is not null)
            shadows.Prepare(stage, view, assets, maps, ref uniforms);
        return new(lampCount, hasBeam, HasShadows: maps is not null, isFine, view.Profile.LightRange);
    }

    /// <summary>Returns whether anything in it glows.</summary>
    private bool DrawScene(in View view, Assets assets, ViewTargets targets, Lighting lighting, Target? dome)
    {
        targets.Scene.Region.Begin(gl);
        var background = view.Camera.Background ?? stage.Sky.Horizon;
        var clear = background.Shaded(background.A);

        // Under a sky, its pass paints every pixel that nothing solid covers: clearing their colour first would cost a software
        // rasteriser a few per cent of the picture.
        gl.Wipe(clear, dome is null ? GLEnum.ColorBufferBit | GLEnum.DepthBufferBit : GLEnum.DepthBufferBit);
        gl.Enable(GLEnum.DepthTest);
        bool glows = Surfaces.Draw(device, list, assets, lighting, solid: true);
        if (dome is not null)
            SkyPainter.Draw(device, stage.Sky, dome, below: clear);
        glows |= Surfaces.Draw(device, list, assets, lighting, solid: false);
        gl.Disable(GLEnum.DepthTest);
        list.Clear();
        return glows;
    }

    private Target Resolve(ViewTargets targets)
    {
        if (targets.Resolved is not { Size: var (width, height) } resolved)
            return targets.Scene;
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, resolved.Region.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
        return resolved;
    }

    /// <summary>Draws the halos of a picture that glows, and the smoke. Returns whether there was either.</summary>
    private bool DrawOverlay(in View view, Assets assets, ViewTargets targets, Lighting lighting, Target? glowing)
    {
        if (smokes)
            smoke.MeasureScene(targets);
        if (glowing is not null)
        {
            var texel = Vector2.One / targets.Halos.Size.Vector;
            Filter(glowing, targets.Halos, "glow", texel);
            Filter(targets.Halos, targets.HalosHalfBlurred, "blur", texel * Vector2.UnitX);
            Filter(targets.HalosHalfBlurred, targets.Halos, "blur", texel * Vector2.UnitY);
            Filter(targets.Halos, targets.Overlay, "halo", texel);
        }

        if (smokes)
            smoke.Draw(stage, view, assets, targets, lighting);
        gl.Bind(Slot.Overlay, targets.Overlay.Colour);
        return smokes || glowing is not null;
    }

    private void Filter(Target source, Target target, string shader, Vector2 step)
    {
        target.Region.Begin(gl);
        gl.Bind(Slot.Image, source.Colour);
        device.Cover(new(shader), new(step, 0, 0));
    }

    private void Present(in View view, Target picture, Features features, Region region, bool isPhotograph)
    {
        region.Begin(gl);
        gl.Bind(Slot.Image, picture.Colour);

        // Pixel for pixel there is nothing to filter, which a software rasteriser would do all the same.
        if ((features & Features.Smoothed) == 0)
            features = features.With(Features.Exact, picture.Size == region.Size).With(Features.Shrunk, picture.Size.Width > region.Size.Width);
        gl.Switch(GLEnum.Blend, view.IsTransparent && !isPhotograph);
        device.Cover(
            new("present", features.With(Features.Transparent, view.IsTransparent)),
            new(Vector2.One / picture.Size.Vector, isPhotograph ? 1 : 0, 0));
        gl.Disable(GLEnum.Blend);
    }
}
