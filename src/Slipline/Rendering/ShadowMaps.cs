namespace Slipline.Desktop.Rendering;

/// <summary>
/// A view's shadow maps, the layers of one texture, and the way from the world into each as it was last drawn. Each layer is
/// cleared whole, which a software rasteriser does far faster than a part of a texture.
/// </summary>
internal sealed class ShadowRow : IDisposable
{
    private readonly GL gl;

    public ShadowRow(GL gl, int size, int count)
    {
        (this.gl, Texture, Maps) = (gl, gl.GenTexture(), new Matrix4x4[count]);
        gl.Bind(Slot.Image, Texture, GLEnum.Texture2DArray);
        unsafe
        {
            gl.TexImage3D(GLEnum.Texture2DArray, 0, (int)GLEnum.DepthComponent16, (uint)size, (uint)size, (uint)count, 0,
                GLEnum.DepthComponent, GLEnum.UnsignedInt, null);
        }
        gl.SetTexture(GLEnum.TextureMinFilter, GLEnum.Linear, GLEnum.Texture2DArray);
        gl.SetTexture(GLEnum.TextureWrapS, GLEnum.ClampToEdge, GLEnum.Texture2DArray);
        gl.SetTexture(GLEnum.TextureWrapT, GLEnum.ClampToEdge, GLEnum.Texture2DArray);
        gl.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture, GLEnum.Texture2DArray);
        gl.Bind(Slot.Image, 0, GLEnum.Texture2DArray);

        Layers = new Region[count];
        for (int layer = 0; layer < count; layer++)
        {
            Layers[layer] = new Region(gl.GenFramebuffer(), new(size, size));
            gl.BindFramebuffer(GLEnum.Framebuffer, Layers[layer].Framebuffer);
            gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, Texture, 0, layer);
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
            gl.EnsureComplete($"shadow maps of {size} texels");
        }
    }

    public uint Texture { get; }

    /// <summary>Finest first.</summary>
    public Region[] Layers { get; }

    public Matrix4x4[] Maps { get; }

    public void Dispose()
    {
        foreach (var layer in Layers)
            gl.DeleteFramebuffer(layer.Framebuffer);
        gl.DeleteTexture(Texture);
    }
}

/// <summary>The sun's three depth maps: finest around the car, widest for the scenery.</summary>
internal sealed class ShadowMaps(Device device)
{
    private const int Count = 3;

    // In metres: from the middle of the finest map to its edge, and to either end of a map's depth.
    private const float NearReach = 6.5f, HalfDepth = 200;

    // The maps' depth moves in steps of so many metres, and the widest is kept for up to so many pictures.
    private const int DepthStep = 50, PicturesKept = 6;

    // The shader turns to the next map outside this share of one.
    private const float UsedShare = 0.97f;

    // In metres: how far the middle map may lag behind where it would be drawn, for a picture.
    private const float MiddleLag = 2;

    private readonly GL gl = device.Gl;
    private readonly DrawList[] casters = [.. Enumerable.Range(0, Count).Select(_ => new DrawList(device))];
    private readonly bool[] isDrawn = new bool[Count];
    private readonly long[] drawnCasters = new long[Count];
    private ShadowRow? row;

    public static ShadowRow NewRow(GL gl, int size) => new(gl, size, Count);

    /// <summary>From the world into the clip space of a map that lies ahead of the eye.</summary>
    public static Matrix4x4 Fit(Vector3 eye, Vector3 forward, Vector3 towardsSun, float reach, int size)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Maths.Facing(-towardsSun)));

        // It moves by whole texels only, or the shadows' edges would crawl. All maps share their depth.
        float texel = 2 * reach / size;
        var centre = Vector3.Round(Vector3.Transform(eye + forward * reach * 0.75f, toLight) / texel) * texel;
        centre.Z = MathF.Round(Vector3.Transform(eye, toLight).Z / DepthStep) * DepthStep;
        return toLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / HalfDepth);
    }

    /// <summary>Places the maps, finds what each must show, and tells the uniforms how to read them.</summary>
    public void Prepare(Stage stage, in View view, Assets assets, ShadowRow row, ref ViewUniforms uniforms)
    {
        var (size, maps) = (view.Profile.ShadowSize, row.Maps);
        this.row = row;
        float zoom = MathF.Sqrt(view.Profile.Reach / NearReach);
        Frustum? covered = null;
        for (int i = 0; i < Count; i++)
        {
            float reach = NearReach * MathF.Pow(zoom, i);
            var map = Fit(view.Eye, view.Forward, stage.Sky.SunDirection, reach, size);
            isDrawn[i] = i switch
            {
                0 => true,
                Count - 1 => !CanKeep(maps[i], map, assets.PicturesOfScene),
                _ => !CanKeepStill(i, maps[i], map, reach, stage, view, assets, covered),
            };
            if (isDrawn[i])
            {
                maps[i] = map;
                Gather(casters[i], stage, view, assets, map, covered);
                drawnCasters[i] = casters[i].Signature();
            }

            // The widest map outlasts this picture, so it leaves to the others only what the finest holds.
            covered ??= new Frustum(map * Matrix4x4.CreateScale(1 / UsedShare, 1 / UsedShare, 1));
        }

        var (near, middle, far) = (maps[0].Translation.AsVector2(), maps[1].Translation.AsVector2(), maps[2].Translation.AsVector2());
        var (toMiddle, toNear) = (middle - far * zoom, near - middle * zoom);
        uniforms.FarShadow = Matrix4x4.CreateTranslation(view.Eye) * maps[2];
        uniforms.ShadowSteps = new(toMiddle, toNear.X, toNear.Y);
        uniforms.ShadowScale = new(zoom, UsedShare, 2 * NearReach / size, 2f / size);
    }

    /// <summary>Draws the maps that were prepared, and binds them.</summary>
    public void Draw(Assets assets)
    {
        var maps = row!;
        SwitchState(true);
        for (int i = 0; i < Count; i++)
        {
            if (isDrawn[i])
                DrawMap(casters[i], assets, maps.Layers[i], maps.Maps[i]);
        }
        SwitchState(false);
        gl.Bind(Slot.Shadows, maps.Texture, GLEnum.Texture2DArray);
    }

    // The widest map costs most, and shows little but distant scenery: it serves until the sun or the view has moved on.
    private static bool CanKeep(in Matrix4x4 kept, in Matrix4x4 wanted, long picture) =>
        picture % PicturesKept != 0 && SharesFrame(kept, wanted) && Vector3.Distance(kept.Translation, wanted.Translation) < 0.1f;

    // Turned the same way, with the same reach and the same depth: only where it lies across the sun's rays may differ.
    private static bool SharesFrame(in Matrix4x4 kept, in Matrix4x4 wanted) =>
        (kept.X, kept.Y, kept.Z, kept.M43) == (wanted.X, wanted.Y, wanted.Z, wanted.M43);

    // The middle map shows what stands beyond the car, which seldom moves: every other picture it stays as it was drawn, where
    // it was drawn, if nothing in it has moved since. Where it lags behind the eye, the widest map fills in for a picture.
    private bool CanKeepStill(
        int i, in Matrix4x4 kept, in Matrix4x4 wanted, float reach, Stage stage, in View view, Assets assets, in Frustum? covered)
    {
        bool isNear = Vector3.Distance(kept.Translation, wanted.Translation) * reach < MiddleLag;
        bool isKeptPicture = assets.PicturesOfScene % 2 == 1 && assets.PicturesOfScene > 1;
        if (!isKeptPicture || !isNear || !SharesFrame(kept, wanted))
            return false;
        Gather(casters[i], stage, view, assets, kept, covered);
        return casters[i].Signature() == drawnCasters[i];
    }

    private void SwitchState(bool on)
    {
        gl.Switch(GLEnum.DepthTest, on);
        gl.Switch(GLEnum.DepthClamp, on);
        gl.Switch(GLEnum.PolygonOffsetFill, on);
        gl.PolygonOffset(1.8f, 2);
        gl.Disable(GLEnum.CullFace);
    }

    private static void Gather(DrawList list, Stage stage, in View view, Assets assets, in Matrix4x4 worldToMap, in Frustum? covered)
    {
        var frustum = new Frustum(worldToMap);
        list.Clear();
        foreach (var placed in stage.Meshes)
        {
            if (placed.Item.CastsShadow && placed.Item.Material is { IsSolid: true } or { Finish: Finish.Glass })
                list.Add(placed, view, assets, frustum, covered);
        }
        list.Close();
    }

    private void DrawMap(DrawList list, Assets assets, Region region, in Matrix4x4 worldToMap)
    {
        region.Begin(gl);
        gl.Wipe(default, GLEnum.DepthBufferBit);
        device.Share(new ViewUniforms { Projection = worldToMap });
        foreach (var batch in list.Batches)
        {
            bool hasHoles = batch.Material is { Blending: Blending.Cutout, Texture: not null };
            device[new("shadow", Features.None.With(Features.Cutout, hasHoles))].Use();
            list.Draw(batch, assets);
        }
        gl.Flush();
    }
}
