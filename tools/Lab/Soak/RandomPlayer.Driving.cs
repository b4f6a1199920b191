using Slipline.Content.Scenes.Race;

namespace Slipline.Lab;

// At the wheel: spells of good driving, and spells of lunacy.
internal sealed partial class RandomPlayer
{
    // In seconds. A whole race takes minutes, so the rest of the game gets its time between two.
    private const int LongestRace = 400, BetweenRaces = 200;

    private long lastRaceFrame = tally.Frames - BetweenRaces * Clock.FramesPerSecond / 2;

    private bool IsRaceDue => tally.Frames - lastRaceFrame > BetweenRaces * Clock.FramesPerSecond;

    /// <summary>The driving controls are on screen, with nothing over them.</summary>
    private bool IsAtTheWheel => IsInTrackScene && game.Car.IsActive && game.Pressable.OfType<TouchKey>().Any();

    private void RaceToTheEnd()
    {
        for (int presses = 0; presses < 5; presses++)
            PressAny("Fewer laps");
        PressAny("Confirm");
        Run(7 * Clock.FramesPerSecond);
        if (IsAtTheWheel)
            DriveWell(LongestRace);
        lastRaceFrame = tally.Frames;
    }

    private void Drive()
    {
        switch (random.Next(20))
        {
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
                Tap(driver.Cockpit.Look().IsInReverse ? Key.O : Key.R);
        }
        driver.LetGo();
        Run(Clock.FramesPerSecond);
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
