namespace Slipline.Desktop.Rendering;

/// <summary>The sun's two depth maps, side by side in one texture: a fine one around the car and a wide one for the scenery.</summary>
internal sealed class ShadowMaps(Device device) : IDisposable
{
    // In metres: from the middle of the fine map to its edge, and to either end of a map's depth.
    private const float NearReach = 16, HalfDepth = 250;

    // The shader reads the wide map only outside this share of the fine one.
    private const float NearShare = 0.9f;

    private readonly GL gl = device.Gl;
    private readonly DrawList casters = new(device.Gl);

    public static Target NewTarget(GL gl, int size)
    {
        var target = new Target(gl, new(2 * size, size), hasColour: false, GLEnum.DepthComponent16);
        gl.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        return target;
    }

    /// <summary>From the world into the clip space of a map that lies ahead of the eye.</summary>
    public static Matrix4x4 Fit(Vector3 eye, Vector3 forward, Vector3 towardsSun, float reach, int size)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Maths.Facing(-towardsSun)));

        // It moves by whole texels only, or the shadows' edges would crawl.
        float texel = 2 * reach / size;
        var centre = Vector3.Round(Vector3.Transform(eye + forward * reach * 0.65f, toLight) / texel) * texel;
        return toLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / HalfDepth);
    }

    /// <summary>Draws both maps, binds them, and tells the uniforms how to read them.</summary>
    public void Draw(Stage stage, in View view, Assets assets, Target target, ref ViewUniforms uniforms)
    {
        var (size, farReach) = (view.Profile.ShadowSize, view.Profile.ShadowReach);
        var near = Fit(view.Eye, view.Forward, stage.Sky.SunDirection, NearReach, size);
        var far = Fit(view.Eye, view.Forward, stage.Sky.SunDirection, farReach, size);
        float zoom = farReach / NearReach;
        uniforms.FarShadow = Matrix4x4.CreateTranslation(view.Eye) * far;
        uniforms.FarToNear = new(near.Translation - far.Translation * new Vector3(zoom, zoom, 1), zoom);
        uniforms.ShadowTexel = new(2 * NearReach / size, 2 * farReach / size, 1f / size, NearShare);

        target.Region.Begin(gl);
        gl.Clear((uint)GLEnum.DepthBufferBit);
        SwitchState(true);
        var covered = new Frustum(near * Matrix4x4.CreateScale(1.05f / NearShare, 1.05f / NearShare, 1));
        DrawMap(stage, view, assets, target.Region.Part(new(0, 0, 0.5f, 1)), near, null);
        DrawMap(stage, view, assets, target.Region.Part(new(0.5f, 0, 0.5f, 1)), far, covered);
        SwitchState(false);
        gl.Bind(Slot.Shadows, target.Depth);
    }

    public void Dispose() => casters.Dispose();

    private void SwitchState(bool on)
    {
        gl.Switch(GLEnum.DepthTest, on);
        gl.Switch(GLEnum.DepthClamp, on);
        gl.Switch(GLEnum.PolygonOffsetFill, on);
        gl.PolygonOffset(1.8f, 2);
        gl.Disable(GLEnum.CullFace);
    }

    private void DrawMap(Stage stage, in View view, Assets assets, Region region, in Matrix4x4 worldToMap, in Frustum? covered)
    {
        var frustum = new Frustum(worldToMap);
        casters.Clear();
        foreach (var placed in stage.Meshes)
        {
            if (placed.Item is { CastsShadow: true, Material: { Blending: Blending.Opaque or Blending.Cutout } or { Finish: Finish.Glass } })
                casters.Add(placed, view, assets, frustum, covered);
        }
        casters.Close();

        region.Begin(gl);
        device.Share(new ViewUniforms { Projection = worldToMap });
        foreach (var batch in casters.Batches)
        {
            device[new("shadow", batch.Material is { Blending: Blending.Cutout, Texture: not null } ? Features.Cutout : Features.None)].Use();
            casters.Draw(batch, assets);
        }
    }
}
