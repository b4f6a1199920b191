/*
 * Drives real races by key and button and checks that the controls, the dashboard, the camera and
 * the saved choices agree with the car. Tests start from InRace or the tutorial and advance frame
 * by frame, with keys staying down from Hold until Release. Short tests look at the state after a
 * few presses, while the longer ones watch a condition on each frame so that a passing fault is
 * caught. AssertFraming is the shared rule for what the camera must show, and it returns the car's
 * corners so that views can be compared.
 */
using Slipline.Content.Cars;
using Slipline.Game.Vehicle;

namespace Slipline.Tests.Playthroughs;

public sealed class RaceControlTests
{
    [Theory]
    [InlineData("Wheel", Key.W, Key.D)]
    [InlineData("Buttons", Key.Up, Key.Right)]
    [InlineData("Tilt", Key.PadRightTrigger, Key.PadRight)]
    public void EverySchemeDrivesAndIsRemembered(string scheme, Key throttle, Key right)
    {
        // The scheme is chosen in the pause menu and the race restarted before it is tried, so it
        // has to survive the reload as well as the click.
        using var game = Playthrough.InRace(track: 9).Press(Key.Escape).Click("Settings").Click(scheme).Press(Key.Escape).Click("Restart");
        game.StartRace().Hold(throttle).Wait(1).Hold(right).Wait(0.6f);
        Assert.Equal(Enum.Parse<ControlScheme>(scheme), game.Preferences.Read(Keys.ControlScheme));
        // The on-screen pedals of this group belong to the tilt scheme and must be hidden under
        // the others.
        Assert.Equal(scheme == "Tilt", game.Scene.Find("/Canvasx/JONTROLLER/tiltgasbrake").IsActive);
        // A positive offset lies to the right of the road's middle, so this proves that the car
        // both moved and steered the right way.
        Assert.True(game.Circuit().Nearest(game.Car.Position).OffsetOf(game.Car.Position) > 0.3f);
        Assert.Equal(game.Car.Get<Body>().Kmh.Digits(), game.Scene.Find("/Canvasx/GAUGE/Speedtext21").Get<Label>().Text);
    }

    [Fact]
    public void TheGearboxSelectorAndTheDrivetrainNeverDisagree()
    {
        // The steps share one race and each starts from the state the last one left, so they
        // cannot be reordered. The third presses X while the game is paused, where it must change
        // nothing.
        using var game = Playthrough.InRace(track: 9).Press(Key.G);
        (Action Press, bool IsAutomatic)[] steps =
        [
            (() => game.Press(Key.X), false),
            (() => game.Click("Next gearbox"), true),
            (() => game.Press(Key.Escape).Press(Key.X).Press(Key.Escape), true),
            (() => game.Click("Auto or manual"), false),
            (() => game.Press(Key.G).Click("Previous gearbox"), true),
        ];
        foreach (var (press, isAutomatic) in steps)
        {
            press();
            // Gives the dashboard a frame to catch up with the drivetrain before the two are
            // compared.
            game.RunFrames();
            Assert.Equal((isAutomatic, !isAutomatic, !isAutomatic),
                (game.Car.Get<Drivetrain>().automatic, game.Shows("Manual"), game.Shows("Shift up")));
        }
    }

    [Fact]
    public void WhoeverHoldsTheBrakeAtRestIsToldHowToReverse()
    {
        using var game = Playthrough.InRace(track: 9).Hold(Key.S).WaitFor("reverse hint", within: 2).Release(Key.S);
        game.Press(Key.O).Hold(Key.W).Wait(1);
        // The velocity along the car's nose is below -1, so it is really travelling backwards and
        // not just in reverse gear.
        Assert.True(Vector3.Dot(game.Car.Get<Body>().Velocity, game.Car.Forward) < -1);
        Assert.True(game.Shows("Forward"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShiftLightComesOnPastThePeakOnlyInAForwardGear(bool isForward)
    {
        // Manual first gear, or reverse, which no gearbox shifts on its own: both rev on past the peak.
        using var game = Playthrough.InRace(track: 9).Press(isForward ? Key.X : Key.O);
        var (drivetrain, lamp) = (game.Car.Get<Drivetrain>(), game.Scene.Find("/Canvasx/GAUGE/ShiftLight2"));
        game.Hold(Key.W);
        // Both are gathered over the whole run, since the engine may pass the peak and the lamp
        // may light in frames other than the last.
        bool wasPastPeak = false, wasLit = false;
        for (int frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
        {
            game.RunFrames();
            wasPastPeak |= drivetrain.rpm >= drivetrain.powerRPM + 100;
            wasLit |= lamp.IsShown;
        }
        // The engine must pass the peak in both rows. Otherwise a dark lamp in reverse could
        // simply mean that the engine never revved high enough.
        Assert.Equal((true, isForward, isForward), (wasPastPeak, drivetrain.gear >= Drivetrain.First, wasLit));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(20)]
    public void NoBriefClickOnTheTractionControlButtonIsLostRightAfterTwoOnReverse(int framesBetween)
    {
        using var game = Playthrough.InRace(track: 9);
        var controller = game.Car.Get<CarController>();
        // The same button goes to reverse and back, so two taps that both count end in first gear.
        Assert.Equal([Drivetrain.Reverse, Drivetrain.First], [GearAfterTap(), GearAfterTap()]);

        bool before = controller.tractionControl;
        List<bool> seen = [.. Enumerable.Range(1, 10).Select(_ => IsOnAfterTap())];
        // Odd clicks flip the starting state and even ones restore it. If it starts on, the
        // expected run is off, on, off, on and so forth; one lost click would shift all that
        // follow.
        Assert.Equal(Enumerable.Range(1, 10).Select(click => before ^ click % 2 == 1), seen);

        // A brief click is down in one frame and up in the next, and the next may follow at once.
        int GearAfterTap() => game.RunFrames(framesBetween).Tap("autogear").RunFrames().Car.Get<Drivetrain>().gear;

        bool IsOnAfterTap() => game.RunFrames(framesBetween).Tap("Traction control").RunFrames().Car.Get<CarController>().tractionControl;
    }

    /// <summary>
    /// The side is 1 for the right edge and -1 for the left, and the heading is in degrees from the
    /// road's direction, so its sign matches the side to face the barrier. The last flag says
    /// whether the player tries a reset first.
    /// </summary>
    [Theory]
    [InlineData(1200, 1, 90, false, true)]
    [InlineData(1200, -1, -80, false, true)]
    [InlineData(1200, 1, 100, true, true)]
    [InlineData(25, 1, 90, false, false)]
    public void ADriverStuckAgainstABarrierIsToldHowToGetOutAndThatLeadsBackOntoTheRoad(
        float distance, int side, float heading, bool isManual, bool resets)
    {
        using var game = Playthrough.InRace(track: 8);
        if (isManual)
            game.Press(Key.X);
        var (circuit, gears) = (game.Circuit(), game.Scene.Find("/Canvasx/GAUGE/Gearcount").Get<Label>());
        var station = circuit.At(distance);
        game.Car.Place(station.Beside(side * circuit.RoadEdge), Maths.FromAngles(0, heading, 0) * Maths.Facing(station.Direction));
        // The car is given its speed at once, along its nose, so that it meets the barrier without
        // a run-up.
        game.Car.Get<Body>().Velocity = game.Car.Forward * 12;

        // Into the barrier, and on pushing; or the reset, which sets the car down where it was.
        game.Hold(Key.W).Wait(3);
        if (resets)
            game.Release(Key.W).Wait(1).Press(Key.R).Wait(1);
        // The reset must not have put the car back on the road, or there would be nothing left to
        // advise on.
        Assert.Equal(Surface.OffRoad, game.Preferences.Read(Keys.Surface));
        string advice = string.Join(" ", game.Texts);
        Assert.Contains(isManual ? "Stuck? Shift down to R with Ctrl and hold W" : "Stuck? Press O and hold W to drive out the other way", advice);

        // As a person would, with a moment's thought before each press.
        float seconds = 0;
        // Counts game time from the first thought to the road, including the half second before
        // each key press, so that the limit of 10 s covers the whole escape.
        if (isManual)
        {
            // A manual box goes down one gear for each press, so the key is repeated until the
            // display reads R. At half a second each, the 5 s limit allows ten presses.
            while (gears.Text != "R" && seconds < 5)
                Then(Key.LeftControl);
        }
        else
        {
            Then(Key.O);
        }
        Assert.False(Advises(), "The advice stays once it has been taken.");
        game.Hold(Key.W);
        // Drives in reverse one frame at a time and adds one clock step for each, until the wheels
        // are on the road. The advice must stay away the whole time, not only at the end.
        for (; game.Preferences.Read(Keys.Surface) != Surface.Road && seconds < 10; seconds += Clock.Step)
        {
            game.RunFrames();
            Assert.False(Advises(), $"Advised again, {seconds:F2} s after the first time.");
        }
        Assert.True(seconds < 10, $"Still off the road after 10 s. On screen: {string.Join(" ", game.Texts)}");

        bool Advises() => game.Texts.Any(text => text.StartsWith("Stuck?", StringComparison.Ordinal));

        void Then(Key key)
        {
            game.Wait(0.5f).Press(key);
            seconds += 0.5f;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackedIntoABarrierTheTyresStopSmokingOnceTheKeysAreLet(bool thenFirst)
    {
        const float SettleSeconds = 1, WatchSeconds = 5;
        using var game = Playthrough.InTutorial().StartTutorialRace().Wait(1);
        var (car, drivetrain) = (game.Car.Get<CarController>(), game.Car.Get<Drivetrain>());
        // Reverses with the wheel turned for 2.7 s to leave the road, then pushes straight for 6 s
        // so that the car comes to rest against the barrier before the throttle is let go.
        game.Press(Key.O).Hold(Key.W).Hold(Key.D).Wait(2.7f).Release(Key.D).Wait(6).Release(Key.W);
        Assert.True(game.Car.Get<Body>().Speed < 0.5f, "The car is not at rest against the barrier.");
        if (thenFirst)
            game.Press(Key.O);
        // Smoke may linger for a moment after the keys are released, so the watch starts a second
        // later.
        game.Wait(SettleSeconds);
        for (float seconds = 0; seconds < WatchSeconds; seconds += Clock.Step)
        {
            Assert.False(game.RunFrames().Preferences.Read(Keys.LowSmoke),
                $"In gear {drivetrain.gear}, {SettleSeconds + seconds:F2} s after the keys were let go, the tyres smoke. " +
                $"Wheels at {string.Join(", ", car.wheels.Select(wheel => wheel.angularVelocity.Digits("0.0")))} rad/s.");
        }
        // The gear must still be the one that was chosen; a change of gear by itself would make
        // this a test of something else.
        Assert.Equal(thenFirst ? Drivetrain.First : Drivetrain.Reverse, drivetrain.gear);
    }

    [Fact]
    public void TheFirstRaceHasTheDriftCameraAndLaterOnesTheLastChoice()
    {
        using var game = Playthrough.InRace(track: 9).Press(Key.G);
        Assert.Equal((CameraMode.Drift, true), (game.Preferences.Read(Keys.CameraMode), game.Shows("Drift")));
        Assert.Equal(CameraMode.Chase, game.Press(Key.C).Preferences.Read(Keys.CameraMode));
        Assert.Equal(CameraMode.Drift, game.Click("Previous camera").Preferences.Read(Keys.CameraMode));
        // Going back from the drift camera gives the chase camera, so the restart begins with a
        // choice that differs from the first race's default.
        game.Click("Previous camera").Press(Key.Escape).Click("Restart").StartRace();
        Assert.Equal(CameraMode.Chase, game.Preferences.Read(Keys.CameraMode));
    }

    [Fact]
    public void ThePauseHoldsEverythingAndARestartBeginsAfresh()
    {
        // W stays held through the pause, so a car that still obeyed the keys would move and fail
        // the comparison of places.
        using var game = Playthrough.InRace(track: 9).Hold(Key.W).Wait(1).Press(Key.PadStart);
        var (clock, place) = (game.LapClock(), game.Car.Position);
        game.Wait(2).Click("Settings").Click("Music").Click("Close");
        Assert.Equal((clock, place, 0f), (game.LapClock(), game.Car.Position, game.Engine.Audio.ListenerVolume));
        // The music button in the pause settings mutes one source, while the silence of the pause
        // comes from the listener's volume.
        Assert.Single(game.Engine.Audio.Sources, source => source.IsMuted);

        game.Press(Key.Escape).Wait(1);
        // The earlier reading counts as faster when the lap clock has moved on, which shows that
        // time runs again.
        Assert.True(clock.IsFasterThan(game.LapClock()) && game.Preferences.Read(Keys.DragActs));

        game.Press(Key.Escape).Click("Restart");
        // A restart must reset the lap clock, and also undo the stopped time and the silence that
        // the pause brought.
        Assert.Equal((10, default, 1f, 1f),
            (game.Scene.Number, game.LapClock(), game.Engine.Clock.Scale, game.Engine.Audio.ListenerVolume));
        // Before the restarted race has begun, Escape leads back to the main menu instead of
        // pausing.
        Assert.Equal(SceneNumber.MainMenu, game.Press(Key.Escape).Scene.Number);
    }

    [Fact]
    public void TheCameraKeepsTheCarInViewAndItselfAboveTheRoadOverTheHills()
    {
        using var game = Playthrough.InRace(track: 7, car: 8).Wait(1);
        var (driver, circuit, camera) = (new TestDriver(game), game.Circuit(), game.Scene.MainCamera!);
        // The part of the window, in pixels, where the car must stay: 480 to 800 across and 400 to
        // 660 on the other axis.
        var middle = new Area(480, 400, 320, 260);
        var seen = camera.PixelOf(game.Car.Position)!.Value;
        while (game.LapClock().Minute < 1)
        {
            driver.Step();
            var (before, eye) = (seen, camera.Owner.Position);
            seen = camera.PixelOf(game.Car.Position)!.Value;
            // The car may shift by less than 4 pixels from one frame to the next, so a jerk of the
            // camera fails even if the car stays in the middle.
            Assert.True(middle.Contains(seen) && Vector2.Distance(before, seen) < 4, $"The car went from {before} to {seen}.");
            // The road's height is taken at the point nearest to the camera, not to the car, since
            // on a hill the two differ. The driver's distance guides that search.
            Assert.True(eye.Y - circuit.Nearest(eye, driver.Distance).Position.Y > 0.8f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void StoppedBesideABarrierTheCarIsSeenWholeFromBehindAndCChangesTheView(int side)
    {
        // Twelve headings from 0 to 330 degrees, each in a new race, so that the camera's state
        // from one cannot help the next.
        foreach (float heading in Enumerable.Range(0, 12).Select(step => step * 30f))
        {
            using var game = Playthrough.InRace(track: 8, car: 39).StandByBarrier(distance: 600, side, heading);
            var camera = game.Scene.MainCamera!;
            // The camera's place is taken relative to the car, so that any movement of the car
            // itself does not count as a change of view.
            var seat = game.Wait(1).Car.PointToLocal(camera.Owner.Position);
            var before = AssertFraming(game, $"Facing {heading} degrees from the road: ");
            float moved = Vector3.Distance(seat, game.Press(Key.C).Wait(1).Car.PointToLocal(camera.Owner.Position));
            var after = AssertFraming(game, $"Facing {heading} degrees from the road, after C: ");

            // The car's corners shift by a thirtieth of the picture's height, on average: some 20 pixels of 720.
            float shift = before.Zip(after, Vector2.Distance).Average() / camera.PixelViewport.Height;
            // Both must change: a camera could move over a metre and still show nearly the same
            // picture. At 720 pixels high, a thirtieth is 24 pixels.
            Assert.True(moved > 1 && shift > 1f / 30,
                $"Facing {heading} degrees from the road, C moved the camera {moved:F2} m and the car's corners {shift:P0} of the screen.");
        }
    }

    [Theory]
    [InlineData(CameraMode.Drift, Key.D)]
    [InlineData(CameraMode.Chase, Key.A)]
    public void BackingIntoTheBarrierAndDrivingOffTheCameraKeepsTheCarWholeWithoutACut(CameraMode mode, Key away)
    {
        using var game = Playthrough.InRace(track: 5, car: 39);
        // Steps through the camera modes until the wanted one is on, whichever the race began
        // with.
        while (game.Preferences.Read(Keys.CameraMode) != mode)
            game.Press(Key.C);
        var camera = game.Scene.MainCamera!;
        // Reverses with the wheel turned so that the car heads for the barrier, and takes the
        // first pixel place from which Follow measures.
        var seen = camera.PixelOf(game.Press(Key.O).Hold(Key.W).Hold(Key.D).Wait(2.5f).Release(Key.D).Car.Position)!.Value;
        Follow("Backing in", frames: 360, mostStep: 20);
        Assert.True(game.Car.Get<Body>().Speed < 0.5f);
        AssertFraming(game, "Against the barrier: ");

        // Driving off again, the camera comes back down behind the car.
        game.Release(Key.W).Press(Key.O).Hold(Key.W).Hold(away);
        Follow("Driving off", frames: 150, mostStep: 30);

        // Moving, the camera may follow the car's travel rather than its heading.
        void Follow(string what, int frames, float mostStep)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                var before = seen;
                // If the car has no pixel, its place becomes NaN. A comparison with NaN is false,
                // so the check on the step cannot pass.
                seen = camera.PixelOf(game.RunFrames().Car.Position) ?? new(float.NaN);
                AssertFraming(game, $"{what}, at frame {frame}: ", fromBehind: false);
                Assert.True(Vector2.Distance(before, seen) < mostStep, $"{what}, at frame {frame}, the car went from {before} to {seen}.");
            }
        }
    }

    /// <summary>
    /// The whole car is in the picture, at a distance, and the camera is behind its tail, looking down on it no steeper than a
    /// player can drive by. Returns where the car's corners are in the picture.
    /// </summary>
    private static Vector2[] AssertFraming(Playthrough game, string when, bool fromBehind = true)
    {
        const float NearestMetres = 5, SteepestDegrees = 55;
        var (camera, car, size) = (game.Scene.MainCamera!, game.Car, CarDimensions.Of(game.Preferences.Read(Keys.SelectedCar)));
        var eye = car.PointToLocal(camera.Owner.Position);
        var look = car.Position - camera.Owner.Position;
        // The angle below the horizontal, from the drop and the level distance: a camera 3 m above
        // the car's origin and 6 m away looks down by about 27 degrees.
        float lookDown = MathF.Atan2(-look.Y, (look with { Y = 0 }).Length()) * Maths.Degrees;
        // The eight corners of the car's box, from the ground to the roof, projected to pixels.
        // They come in a fixed order, which lets a caller pair the corners of two calls.
        var corners = (from x in new[] { -size.Width / 2, size.Width / 2 }
                       from y in new[] { 0, size.Height }
                       from z in new[] { size.Tail, size.Nose }
                       select camera.PixelOf(car.PointToWorld(new(x, y, z)))).ToList();
        Assert.True(corners.All(corner => corner is { } pixel && camera.PixelViewport.Contains(pixel)), $"{when}part of the car is out of the picture.");
        Assert.True(look.Length() > NearestMetres, $"{when}the camera is {look.Length():F1} m from the car.");
        Assert.True(lookDown < SteepestDegrees, $"{when}the camera looks {lookDown:F0} degrees down.");
        // In the car's own space Z grows towards the nose, so a camera behind the car has a
        // smaller Z than its tail.
        Assert.True(!fromBehind || eye.Z < size.Tail, $"{when}the camera is at {eye}, not behind the car.");
        return [.. corners.Select(corner => corner!.Value)];
    }
}
