namespace Slipline.Desktop.Rendering;

/// <summary>What a quality level spends on a picture.</summary>
/// <param name="Samples">For each pixel; Medium has one, and smooths edges afterwards.</param>
/// <param name="ShadowSize">Texels along each side of a shadow map; 0 leaves only contact shadows.</param>
/// <param name="Reach">Metres from the middle of the widest shadow map to its edge.</param>
/// <param name="Lamps">How many light the scene at once.</param>
/// <param name="SmokeScale">The size at which smoke is drawn, as a fraction of the view's.</param>
/// <param name="SmokeLayers">How many times over smoke may cover the view before it is thinned out.</param>
/// <param name="SmallestThing">The radius in pixels below which a thing is left out.</param>
internal sealed record QualityProfile(
    Quality Level, int Samples, int ShadowSize, float Reach, int Lamps, float SmokeScale, float SmokeLayers, float SmallestThing)
{
    private static readonly QualityProfile[] Levels =
    [
        new(Quality.Low, Samples: 1, ShadowSize: 0, Reach: 80, Lamps: 6, SmokeScale: 0.34f, SmokeLayers: 6, SmallestThing: 2),
        new(Quality.Medium, Samples: 1, ShadowSize: 0, Reach: 80, Lamps: 8, SmokeScale: 0.5f, SmokeLayers: 8, SmallestThing: 1.6f),
        new(Quality.High, Samples: 4, ShadowSize: 1024, Reach: 80, Lamps: 8, SmokeScale: 0.5f, SmokeLayers: 9, SmallestThing: 1.3f),
        new(Quality.Ultra, Samples: 8, ShadowSize: 2048, Reach: 170, Lamps: 8, SmokeScale: 1, SmokeLayers: 20, SmallestThing: 0.5f),
    ];

    /// <summary>Metres from the eye beyond which there are neither shadows nor lamplight.</summary>
    public float LightRange => 1.65f * Reach;

    public bool HasHalos => Level > Quality.Low;

    public bool HasShadows => ShadowSize > 0;

    public static QualityProfile Of(Quality level) => Levels[(int)level];
}
