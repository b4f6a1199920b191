namespace Slipline.Game.Race;

/// <summary>The collision penalty: any touch is heard, spoils the clean race and blocks drift points for a moment.</summary>
public sealed class impactscript : Component
{
    private const float BlockedSeconds = 0.5f;

    public required SoundSource source { get; init; }

    // A race that was left just after a collision never lifted its block.
    protected override void Activated() => Preferences.Write(Keys.DriftCancelledByImpact, false);

    protected override void FirstFrame() => Preferences.Write(Keys.RaceIsUnclean, false);

    protected override void CollisionBegan(Collision collision)
    {
        source.Play();
        Preferences.Write(Keys.RaceIsUnclean, true);
        Begin(impactdriftcancel());
    }

    private Routine impactdriftcancel()
    {
        Preferences.Write(Keys.DriftCancelledByImpact, true);
        yield return Wait.Seconds(BlockedSeconds);
        Preferences.Write(Keys.DriftCancelledByImpact, false);
    }
}
