/*
 * Starts games on a MemoryMachine whose SaveHealth already holds a report, and checks when the
 * screens show it. A failed save stands as long as no save of the same file succeeds, so its
 * notice follows the player from scene to scene. A finding from the launch is shown by the first
 * title screen only. Both reports go in before Playthrough.Start, so that the launch meets them.
 */
namespace Slipline.Tests.Playthroughs;

public sealed class SaveNoticeTests
{
    private const string Notice = "Progress is not being saved: the disk is full";

    [Fact]
    public void TheNoticeStaysOverEveryScreenUntilASaveGetsThrough()
    {
        var machine = new MemoryMachine();
        machine.SaveHealth.Failed(Autosave.FileName, "the disk is full");
        using var game = Playthrough.Start(Playthrough.WriteReturningPlayer, machine: machine).WaitFor(Notice);
        game.Wait(1.1f).Click("Continue").WaitFor("Career");
        Assert.True(game.Shows(Notice));

        // Through a race and back to the title screen, which builds the notice once more: one stays.
        game.Engine.LoadScene(SceneNumber.Of(new TrackNumber(1)));
        Assert.True(game.RunFrames(2).Shows(Notice));
        game.Engine.LoadScene(SceneNumber.Entry);
        Assert.Single(game.RunFrames(2).Texts, text => text == Notice);

        // Saved names the same file as Failed did above, which is what takes the notice down.
        machine.SaveHealth.Saved(Autosave.FileName);
        Assert.False(game.RunFrames().Shows(Notice));
    }

    [Fact]
    public void TheTitleScreenTellsOnceWhatTheLaunchFoundAndLetsThePlayerOn()
    {
        const string Found = "preferences.json was damaged and is kept as preferences.json.damaged-1: the game goes on from its last good copy.";
        var machine = new MemoryMachine();
        machine.SaveHealth.Found(Found);
        using var game = Playthrough.Start(Playthrough.WriteReturningPlayer, machine: machine).RunFrames();
        Assert.True(game.Shows(Found));
        Assert.Equal(SceneNumber.MainMenu, game.Wait(1.1f).Click("anywhere").RunFrames().Scene.Number);
        // A second title screen in the same run must not repeat the finding.
        game.Engine.LoadScene(SceneNumber.Entry);
        Assert.False(game.RunFrames(2).Shows(Found));
    }
}
