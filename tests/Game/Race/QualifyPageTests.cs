/*
 * Checks the page shown before a race, which lists the medal targets and the player's best, and
 * writes targets and medal into the preferences for the race to read. Page stores track, class and
 * kind before the scene starts and runs a frame, so the card has been filled when a test looks.
 * Changing a choice later takes effect on the next frame.
 */
using Slipline.Content.Scenes.Race;
using Slipline.Content.Theme;

namespace Slipline.Tests.Race;

public sealed class QualifyPageTests
{
    [Fact]
    public void ItShowsTheTimesOfTrackAndClassAndHandsThemToTheRace()
    {
        using var game = Page(track: 4, CarClass.B, RaceKind.TimeAttack, save =>
        {
            // For class B the record keys begin with 2, and the number at their end is the track.
            save.Write(new IntKey("2bestlapminute4"), 1);
            save.Write(new IntKey("2bestlapsecond4"), 20);
            save.Write(new FloatKey("2bestlapmillisecond4"), 9.6f);
        });
        // The 9.6 centiseconds are cut to 09. At 1:20.09 the lap misses the gold target of 1:20.00
        // but beats 1:24.00, hence silver, stored as 2.
        Assert.Contains("Gold01:20.00Silver01:24.00Bronze01:28.00YOUR BEST LAP01:20:09SILVER", string.Concat(game.Texts));
        string[] keys = ["goldqualifyminute", "goldqualifysecond", "silverqualifysecond", "bronzequalifysecond", "WonnedCupx"];
        Assert.Equal([1, 20, 24, 28, 2], keys.Select(key => game.Preferences.Read(new IntKey(key))));

        // Class C has no record, so the page shows dashes and new targets. WonnedCupx is expected
        // to keep its 2 all the same.
        game.Preferences.Write(Keys.RaceClass, CarClass.C);
        Assert.Contains("YOUR BEST LAP--.--.--NO CUP", string.Concat(game.RunFrames().Texts));
        Assert.Equal([1, 16, 19, 22, 2], keys.Select(key => game.Preferences.Read(new IntKey(key))));
    }

    [Fact]
    public void OnTheLaterTracksAllClassesShareOneRecord()
    {
        // The key has no class prefix although class C is chosen, which is how the shared record
        // shows.
        using var game = Page(track: 12, CarClass.C, RaceKind.TimeAttack, save => save.Write(new IntKey("bestlapminute12"), 2));
        Assert.True(game.Shows("Gold cup"));
    }

    [Fact]
    public void ItShowsTheDriftTargetsAndKeepsThemWhenTheChoiceIsOutOfRange()
    {
        // The best equals the silver target of 9000. A score must exceed its target, so the medal
        // is bronze, stored as 3.
        using var game = Page(track: 15, CarClass.B, RaceKind.Drift, save => save.Write(new IntKey("bestdrift15"), 9000));
        string shown = string.Concat(game.Texts);
        Assert.Contains("Gold12000 XPSilver9000 XPBronze6000 XPYOUR BEST SCORE9000 XPBRONZE", shown);
        Assert.Equal((12000, 3),
            (game.Preferences.Read(new IntKey("goldqualifydrift")), game.Preferences.Read(new IntKey("WonnedCupxdrift"))));

        foreach (var key in new[] { Keys.RaceClass.Number, Keys.SelectedTrack.Number, Keys.RaceKind.Number })
        {
            // The invalid values pile up, since none is put back: by the last round all three
            // choices are 99 and the page must still show its last valid contents.
            game.Preferences.Write(key, 99);
            Assert.Equal(shown, string.Concat(game.RunFrames().Texts));
        }
    }

    private static Playthrough Page(int track, CarClass carClass, RaceKind kind, Action<Preferences> record) =>
        Playthrough.Of(scene => scene.Add(Widgets.Screen("menu", 0, QualifyCard.Build())), save =>
        {
            save.Write(Keys.SelectedTrack, new(track));
            save.Write(Keys.RaceClass, carClass);
            save.Write(Keys.RaceKind, kind);
            record(save);
        }).RunFrames();
}
