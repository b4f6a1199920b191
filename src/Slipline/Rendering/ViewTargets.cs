namespace Slipline.Desktop.Rendering;

/// <summary>Everything that a view of one size and quality is drawn into on its way to the screen.</summary>
internal sealed class ViewTargets : IDisposable
{
    // Halos are as wide, for the size of the view, at every resolution.
    private const float HaloHeight = 144;

    // With multisampling, a software rasteriser shades hidden pixels too, so that a larger picture smooths edges for less.
    // A quarter larger each way smooths edges nearly as well as a half, for two thirds of the pixels.
    private const float Oversampling = 1.25f;

    public ViewTargets(Device device, Pixels size, QualityProfile profile)
    {
        var gl = device.Gl;
        bool oversamples = device.IsSoftware && profile.Level == Quality.High;
        int samples = oversamples ? 1 : Math.Min(profile.Samples, device.MostSamples);
        var haloSize = size.Scaled(HaloHeight / size.Height);
        Scene = new(gl, oversamples ? size.Scaled(Oversampling) : size, depthFormat: GLEnum.DepthComponent24, samples: samples);
        Resolved = samples > 1 ? new(gl, size) : null;
        Overlay = new(gl, size.Scaled(profile.SmokeScale));
        Distances = new(gl, Overlay.Size, GLEnum.Rgba16f);

        // Measuring the distances also clears the overlay for smoke, which a software rasteriser does for less than a clear.
        gl.BindFramebuffer(GLEnum.Framebuffer, Distances.Region.Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment1, GLEnum.Texture2D, Overlay.Colour, 0);
        gl.DrawBuffers([GLEnum.ColorAttachment0, GLEnum.ColorAttachment1]);
        gl.EnsureComplete($"distances of {Overlay.Size}");
        (Halos, HalosHalfBlurred) = (new(gl, haloSize), new(gl, haloSize));
        Shadows = profile.HasShadows ? ShadowMaps.NewRow(gl, profile.ShadowSize) : null;
    }

    /// <summary>Display colours. Alpha is 1 less the glow, or, before a clear background, the coverage.</summary>
    public Target Scene { get; }

    /// <summary>The mean of the scene's samples, if it has several.</summary>
    public Target? Resolved { get; }

    /// <summary>Smoke and halos, premultiplied: soft things that need few pixels.</summary>
    public Target Overlay { get; }

    /// <summary>What smoke melts into: four distances for each pixel of the overlay, which is cleared as they are drawn.</summary>
    public Target Distances { get; }

    public Target Halos { get; }

    public Target HalosHalfBlurred { get; }

    public ShadowRow? Shadows { get; }

    public void Dispose()
    {
        foreach (var target in (ReadOnlySpan<Target?>)[Scene, Resolved, Overlay, Distances, Halos, HalosHalfBlurred])
            target?.Dispose();
        Shadows?.Dispose();
    }
}
