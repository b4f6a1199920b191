namespace Slipline.Game.Race;

/// <summary>What sort of race the preferences ask for.</summary>
public static class RaceChoice
{
    public static bool IsDriftRace(this Preferences preferences) => preferences.Read(Keys.RaceKind) == RaceKind.Drift;

    public static bool IsFreeGame(this Preferences preferences) => preferences.Read(Keys.GameMode) == GameMode.Free;

    public static bool IsTutorialRace(this Preferences preferences) => preferences.Read(Keys.TutorialRaceOver.Number) == 0;
}
