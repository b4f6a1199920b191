using System.Diagnostics;

namespace Slipline.Desktop.Rendering;

/// <summary>What the graphics card holds for the window or for one photograph, at one quality level.</summary>
internal sealed class Assets(Device device, Quality quality) : IDisposable
{
    /// <summary>A mesh or texture that is not drawn for so long is freed: a slideshow or a showroom would pile them up.</summary>
    private static readonly TimeSpan BetweenClearOuts = TimeSpan.FromSeconds(2.5);

    private readonly Stopwatch sinceClearOut = Stopwatch.StartNew();

    public QualityProfile Profile { get; } = QualityProfile.Of(quality);

    public Cache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(device.Gl).Fill(mesh.Vertices, mesh.Indices, GLEnum.StaticDraw));

    public Cache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(device, texture, quality));

    public Cache<(Sky Sky, SkyMap Map), Target> Skies { get; } = new(key => SkyPainter.Bake(device, key.Sky, key.Map));

    public Cache<Pixels, ViewTargets> Targets { get; } = new(size => new ViewTargets(device, size, QualityProfile.Of(quality)));

    public long PicturesOfScene { get; private set; }

    /// <summary>After a picture: frees the large things that it did without, such as the targets of the window's last size.</summary>
    public void Sweep()
    {
        PicturesOfScene++;
        Skies.Sweep();
        Targets.Sweep();
        if (sinceClearOut.Elapsed < BetweenClearOuts)
            return;
        sinceClearOut.Restart();
        Meshes.Sweep();
        Textures.Sweep();
    }

    /// <summary>Frees what belongs to the scene drawn last, its sky too, before the next scene makes its own.</summary>
    public void ForgetScene()
    {
        PicturesOfScene = 0;
        Meshes.Dispose();
        Textures.Dispose();
        Skies.Dispose();
    }

    public void Dispose()
    {
        ForgetScene();
        Targets.Dispose();
    }
}
