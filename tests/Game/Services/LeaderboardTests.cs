/*
 * Tests the leaderboard from the saved race result to the text on the board. AtTheButton builds a
 * screen holding just the button, with race kind and track saved first; Finish saves a lap
 * together with its track, and Entries reads the scores off an open board. Results are taken up
 * when the button's scene starts, so tests relaunch the game to feed in another one. The last test
 * gets its result from a driven race instead.
 */
using System.Text;
using Slipline.Content.Scenes.Services;
using Slipline.Content.Services;
using Slipline.Content.Theme;

namespace Slipline.Tests.Services;

public sealed class LeaderboardTests
{
    /// <summary>
    /// A lapTrack of 0 means that no lap was saved. The drift score exists for track 3 alone, so
    /// drift on track 4 stays empty even though a lap was finished there, and a lap from track 3
    /// must not reach the board of track 4.
    /// </summary>
    [Theory]
    [InlineData(RaceKind.TimeAttack, 3, 3, "01:25:37")]
    [InlineData(RaceKind.TimeAttack, 4, 3, null)]
    [InlineData(RaceKind.TimeAttack, 3, 0, null)]
    [InlineData(RaceKind.Drift, 3, 3, "7200 XP")]
    [InlineData(RaceKind.Drift, 4, 4, null)]
    public void ABoardGetsOnlyAResultOfItsOwnTrackAndKind(RaceKind kind, int track, int lapTrack, string? entry)
    {
        using var game = AtTheButton(kind, track, save =>
        {
            save.Write(Keys.BestDrift[new(3)], 7200);
            if (lapTrack > 0)
                Finish(save, lapTrack, new(1, 25, 37.56f));
        });
        // The board is opened twice because a second opening must not enter the same result again.
        game.Click("Leaderboard").Click("Close").Click("Leaderboard");
        Assert.Equal(entry is null ? [] : [entry], Entries(game));
        Assert.Equal(entry is null, game.Shows("nothing yet"));
    }

    [Theory]
    [InlineData(RaceKind.TimeAttack, 10)]
    [InlineData(RaceKind.Drift, 8)]
    public void LaterTracksHaveNoBoard(RaceKind kind, int lastTrack)
    {
        using Playthrough last = AtTheButton(kind, lastTrack), next = AtTheButton(kind, lastTrack + 1);
        // Ten time attack tracks and eight drift tracks have a board; on the next track the button
        // is missing altogether, not just disabled.
        Assert.Equal((true, false), (last.CanClick("Leaderboard"), next.Shows("Leaderboard")));
    }

    [Fact]
    public void BoardsKeepTheTenBestInOrderFromLaunchToLaunch()
    {
        using var game = AtTheButton(RaceKind.TimeAttack, track: 1);
        // Twelve results from 41 to 52 in mixed order, two more than a board holds. Lower is
        // better for times, which leaves 41 to 50; higher is better for drift points, which leaves
        // 52 down to 43.
        foreach (int result in (int[])[45, 52, 41, 50, 43, 49, 44, 48, 42, 47, 46, 51])
        {
            Finish(game.Preferences, track: 1, new(0, result));
            game.Preferences.Write(Keys.BestDrift[new(1)], result);
            foreach (var kind in (RaceKind[])[RaceKind.TimeAttack, RaceKind.Drift])
            {
                game.Preferences.Write(Keys.RaceKind, kind);
                // The relaunch with one frame is what enters the result; the board is not opened
                // here.
                game.Relaunch().RunFrames();
            }
        }
        // The loop ends on the drift kind, so this is the drift board without another relaunch.
        Assert.Equal(Enumerable.Range(43, 10).Reverse().Select(points => $"{points} XP"), Entries(game.Click("Leaderboard")));
        game.Preferences.Write(Keys.RaceKind, RaceKind.TimeAttack);
        Assert.Equal(Enumerable.Range(41, 10).Select(second => $"00:{second}:00"), Entries(game.Relaunch().Click("Leaderboard")));
    }

    /// <summary>
    /// The contents are JSON that breaks off, a null where a list belongs, and a negative result.
    /// In each case the board must hold just the lap that is still in the preferences.
    /// </summary>
    [Theory]
    [InlineData("""{"lap-1": [4""")]
    [InlineData("""{"lap-1": null}""")]
    [InlineData("""{"lap-1": [-5]}""")]
    public void ADamagedFileIsNotBelieved(string content)
    {
        using var game = AtTheButton(RaceKind.TimeAttack, track: 1, save => Finish(save, track: 1, new(0, 50)));
        game.Machine.OpenFile(SavedLeaderboards.FileName).Save(Encoding.UTF8.GetBytes(content));
        Assert.Equal(["00:50:00"], Entries(game.Relaunch().Click("Leaderboard")));
    }

    [Fact]
    public void TheEndScreenReportsTheRaceThatHasJustEnded()
    {
        // A nine-second lap on the same track is already saved. Were it entered at the end of the
        // race, the board would show it in place of, or beside, the lap just driven.
        using var game = Playthrough.InRace(track: 1, car: 8, save: save => Finish(save, track: 1, new(0, 9)));
        new TestDriver(game).DriveUntil(() => game.Preferences.Read(Keys.ResultLap) != new LapTime(0, 9), within: 400);
        var lap = game.Preferences.Read(Keys.ResultLap);

        string entry = Assert.Single(Entries(game.WaitFor("Leaderboard").Wait(Interface.SettlingSeconds).Click("Leaderboard")));
        Assert.Equal(lap.Text, entry);
        Assert.True(game.Press(Key.Escape).CanClick("Continue"));
    }

    private static Playthrough AtTheButton(RaceKind kind, int track, Action<Preferences>? more = null) => Playthrough.Of(
        scene => scene.Add(Widgets.Screen("end", Depths.Screen, LeaderboardButton.Build(scene))),
        save =>
        {
            // Kind and track are written before the caller's own values, so a test can still
            // overwrite them.
            save.Write(Keys.RaceKind, kind);
            save.Write(Keys.SelectedTrack, new TrackNumber(track));
            more?.Invoke(save);
        });

    private static void Finish(Preferences save, int track, LapTime lap)
    {
        save.Write(Keys.ResultLap, lap);
        save.Write(Keys.ResultTrack, new TrackNumber(track));
    }

    private static string[] Entries(Playthrough game)
    {
        // Without this check a closed board would look the same as an empty one.
        Assert.True(game.Shows("board"));
        return [.. game.OnScreen.OfType<Label>().Where(label => label.Owner.Name == "score").Select(label => label.Text)];
    }
}
