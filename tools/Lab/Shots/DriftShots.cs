namespace Slipline.Lab;

/// <summary>A real drift, from the driver's camera and from beside the road.</summary>
internal static class DriftShots
{
    private const int Track = 4, Car = 5, SlideTrack = 3, SlideCar = 19;

    /// <summary>A drift is worth a picture once it has smoked thickly for so many frames, at this angle in radians.</summary>
    private const int SmokingFrames = 110;
    private const float Angle = 0.4f;

    /// <summary>Lets what the display says about a slide come in.</summary>
    private const float SettlingSeconds = 0.3f;

    public static void Take(Studio studio)
    {
        using var game = Playthrough.InRace(Track, Car, RaceKind.Drift);
        var driver = new DriftDriver(game);
        driver.Drive(8);
        int smoking = 0;
        driver.DriveUntil(() =>
        {
            smoking = game.Preferences.Read(Keys.HighSmoke) ? smoking + 1 : 0;
            return smoking >= SmokingFrames && MathF.Abs(driver.Cockpit.Look().Slide) > Angle;
        });
        studio.Shoot(game, "drift-chase");

        foreach (var canvas in game.Scene.Root.All<Canvas>())
            canvas.Owner.Hide();
        game.Scene.Add(CameraAhead(driver.Cockpit.Look(), game.Car));
        studio.Shoot(game, "drift");

        Slide(studio, "slide-counting", cases => cases.Counting());
        Slide(studio, "slide-scoring", cases => cases.Counting(2));
        Slide(studio, "slide-banked", cases => cases.Banking());
        Slide(studio, "slide-below-level", cases => cases.Scrubbing());
        Slide(studio, "slide-off-road", cases => cases.OffTheRoad());
        Slide(studio, "slide-barrier", cases => cases.IntoABarrier());
        Slide(studio, "slide-too-slow", cases => cases.SpinningOut());
    }

    // What the race display says about each way that a slide can go, in a class-A rear-drive car between the stacks.
    private static void Slide(Studio studio, string name, Action<SlideCases> stage)
    {
        using var game = Playthrough.InRace(SlideTrack, SlideCar, RaceKind.Drift);
        stage(new SlideCases(game) { Settling = SettlingSeconds });
        studio.Shoot(game, name);
    }

    // Low, on the outside of the bend, where the nose, a flank and the smoke behind it are seen.
    private static SceneObject CameraAhead(in Glimpse car, SceneObject body)
    {
        var inward = Vector3.Cross(Vector3.UnitY, car.Course) * MathF.Sign(car.Slide);
        var eye = body.Position + car.Course * 9.5f - inward * 3.6f + Vector3.UnitY * 1.3f;
        var aim = body.Position - car.Course * 2.6f + Vector3.UnitY * 1.15f;
        return new SceneObject("camera").At(eye, Maths.Facing(aim - eye)).With(new Camera { FieldOfView = 30, Depth = int.MaxValue });
    }
}
