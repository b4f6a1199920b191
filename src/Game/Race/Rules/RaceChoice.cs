namespace Slipline.Game.Race;

/// <summary>What sort of race the preferences ask for.</summary>
public static class RaceChoice
{
    public static bool IsDriftRace(this Preferences preferences) => preferences.Read(Keys.RaceKind) == RaceKind.Drift;

    public static bool IsFreeGame(this Preferences preferences) => preferences.Read(Keys.GameMode) == GameMode.Free;

    public static bool IsTutorialRace(this Preferences preferences) => preferences.Read(Keys.TutorialRaceOver.Number) == 0;

    /// <summary>After the countdown, or in the tutorial race once its own introduction is over.</summary>
    public static bool HasRaceStarted(this Preferences preferences) =>
        preferences.Read(Keys.RaceStarted) || (preferences.IsTutorialRace() && preferences.Read(Keys.TutorialIntroOver));
}
