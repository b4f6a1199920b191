/*
 * Ends a time attack or tutorial race, after TriggerEntered has added the last lap's time and
 * medal. EndRace stores the result in Preferences, pays from the lap medals or the lap count, and
 * then swaps the driving displays for the end screen.
 */
namespace Slipline.Game.Race;

/// <summary>What the end screen shows of a time attack.</summary>
public sealed record LapResults(
    ClockBoxes BestLap, CupDisplay Cup, Label lapmoney, Label qualifymoney, Label cleanracemoney, Label totalmoney);

// The end of a time attack, and of the tutorial race.
public sealed partial class LapComplete
{
    public required LapResults Results { get; init; }
    public required SceneObject endraceCanvas { get; init; }
    public required SceneObject endraceCamera { get; init; }

    /// <summary>The driving controls and instruments.</summary>
    public required SceneObject Carcanvas { get; init; }
    public required SceneObject laptimer { get; init; }

    public bool HasEnded { get; private set; }

    private void EndRace()
    {
        // TriggerEntered tests this before calling EndRace, so a further crossing, which in a
        // tutorial race would otherwise end it again, does not pay twice.
        HasEnded = true;
        Preferences.Write(Keys.ResultLap, Best);
        Preferences.Write(Keys.ResultTrack, selectedtrack);
        Preferences.Write(Keys.HasFinishedARace, true);
        Results.BestLap.Show(Best);
        Pay();

        Carcanvas.Hide();
        laptimer.Hide();
        endraceCamera.Show();
        endraceCanvas.Show();
    }

    private void Pay()
    {
        bool isClean = !Preferences.Read(Keys.RaceIsUnclean);
        bool isTutorial = Preferences.IsTutorialRace();
        bool winsMedals = isTutorial || !Preferences.IsFreeGame();
        var purse = winsMedals
            ? RaceMoney.ForCareer(selectedtrack, lapMedals, isClean, isTutorial)
            : RaceMoney.ForFreeGame(selectedtrack, lapcount, isClean);
        RaceMoney.Pay(Preferences, purse.Total);

        // Takes the medal with the lowest enum value among those won on the laps. When there is
        // none, the stored ResultMedal keeps its earlier value.
        var wonnedcup = winsMedals ? lapMedals.Where(medal => medal != Medal.None).Order().FirstOrDefault() : Medal.None;
        if (wonnedcup != Medal.None)
            Preferences.Write(Keys.ResultMedal, wonnedcup);

        Results.Cup.Show(wonnedcup);
        Results.lapmoney.ShowMoney(purse.Laps);
        Results.qualifymoney.ShowMoney(purse.Medals);
        Results.cleanracemoney.ShowMoney(purse.Clean);
        Results.totalmoney.ShowMoney(purse.Total);
    }
}
