namespace Slipline.Game.Race.Spare;

/// <summary>Pays for every completed lap in every frame. No track carries it: it overwrites every other change of the balance.</summary>
public sealed class LapCompleteMoney : Component
{
    private const int PerLap = 550;

    private int coins;

    public required LapComplete lapcomplete { get; init; }

    protected override void Activated() => coins = Preferences.Read(Keys.Money, fallback: 1000);

    protected override void Frame() => Preferences.Write(Keys.Money, coins += PerLap * lapcomplete.lapcount);
}
