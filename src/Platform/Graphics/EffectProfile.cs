namespace Slipline.Platform;

/// <summary>The post-processing that a scene asks for.</summary>
public sealed class EffectProfile
{
    public bool HasDepthOfField { get; set; } = true;
}
