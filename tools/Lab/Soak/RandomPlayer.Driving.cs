using Slipline.Content.Scenes.Race;

namespace Slipline.Lab;

// At the wheel: spells of good driving, and spells of lunacy.
internal sealed partial class RandomPlayer
{
    private const int LongestRace = 400;

    /// <summary>The driving controls are on screen, with nothing over them.</summary>
    private bool IsAtTheWheel =>
        game.Scene.Number > SceneNumber.MainMenu && game.Engine.Clock.IsRunning && game.CanClick(DrivingKeys.Pause.Name) && game.Car.IsActive
        && game.Pressable.OfType<TouchKey>().Any();

    private void Drive()
    {
        switch (random.Next(20))
        {
            case 0:
                DriveWell(LongestRace);
                break;
            case < 5:
                DriveWell(random.Next(2, 12));
                break;
            case < 9:
                Tap(OneOf(OneOf(DrivingKeys.Extras).Keys));
                break;
            default:
                DriveBadly();
                break;
        }
    }

    /// <summary>Lets the test driver take over, until the time is up or the race is over. Returns the frames that it took.</summary>
    private long DriveWell(int seconds)
    {
        Note("(drive)");
        long start = tally.Frames;
        var driver = new TestDriver(game);
        for (int second = 0; second < seconds && IsAtTheWheel; second++)
        {
            for (int frame = 0; frame < Clock.FramesPerSecond; frame += Cockpit.FramesPerDecision)
            {
                driver.Cockpit.Press(driver.Decide(driver.Cockpit.Look()));
                Run(Cockpit.FramesPerDecision);
            }
            if (second % 4 == 3 && driver.Cockpit.Look() is { Speed: < 2 } or { IsInReverse: true })
            {
                if (seconds == LongestRace && second > 60)
                    break;
                Tap(driver.Cockpit.Look().IsInReverse ? Key.O : Key.R);
            }
        }
        driver.LetGo();
        tally.RacesFinished += game.Shows("Continue") ? 1 : 0;
        return tally.Frames - start;
    }

    private void DriveBadly()
    {
        Note("(swerve)");
        var cockpit = new Cockpit(game);
        bool Chance(int oneIn) => random.Next(oneIn) == 0;
        cockpit.Press(new(Steer: random.Next(-1, 2), Throttle: !Chance(6), Brake: Chance(8), Handbrake: Chance(8), Selector: Chance(12)));
        Run(random.Next(10, 150));
        cockpit.Press(default);
    }
}
