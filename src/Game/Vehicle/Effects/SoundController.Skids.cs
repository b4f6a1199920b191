namespace Slipline.Game.Vehicle;

// Squeal, smoke, trails and the drift flag all follow one skid level.
public sealed partial class SoundController
{
    private const float LowSmokeLevel = 0.3f, HighSmokeLevel = 0.95f;
    private const float DriftLevel = 0.6f, DriftLevelWhileBraking = 0.9f;

    /// <summary>The smoke and trails of a tyre that has begun to slide.</summary>
    public required SmokeLevel smoker { get; init; }

    /// <summary>Those of a full drift.</summary>
    public required SmokeLevel smokerother { get; init; }

    /// <summary>0 to 1, from the tyres' mean sliding speed in m/s.</summary>
    public static float SkidLevel(float slipVelo) => Maths.Saturate(MathF.Abs(slipVelo) * 0.15f - 0.95f);

    public static bool IsDrift(float skidLevel, bool isBraking) => skidLevel > (isBraking ? DriftLevelWhileBraking : DriftLevel);

    private void ShowSkid(float level)
    {
        skidSource.Volume = level >= LowSmokeLevel ? level : 0;
        smoker.Switch(level > LowSmokeLevel, static smoke => new smokescriptlow(smoke));
        smokerother.Switch(level > HighSmokeLevel, static smoke => new smokescriptotherr(smoke));
        Preferences.Write(Keys.LowSmoke, smoker.IsOn);
        Preferences.Write(Keys.HighSmoke, smokerother.IsOn);
        Preferences.Write(Keys.IsSliding, IsDrift(level, Controls.Virtual.Held(Key.S)));
    }
}
