namespace Slipline.Lab;

/// <summary>A car's figures on the flat pad, each from a fresh start.</summary>
public static class PadTrials
{
    private static readonly Inputs FlatOut = new(Throttle: true);

    public static float SecondsTo100(CarNumber car, Action<Preferences>? save = null)
    {
        using var game = ProvingGround.With(car, save);
        ReachKmh(game, 100);
        return (float)game.Engine.Clock.Now;
    }

    /// <summary>After a minute at full throttle.</summary>
    public static int TopKmh(CarNumber car, Action<Preferences>? save = null)
    {
        using var game = ProvingGround.With(car, save);
        var driver = new ScriptedDriver(game, _ => FlatOut);
        driver.Drive(60);
        return driver.Cockpit.Look().Kmh;
    }

    /// <summary>From 100 km/h.</summary>
    public static float MetresToStop(CarNumber car)
    {
        using var game = ProvingGround.With(car);
        var start = ReachKmh(game, 100).Position;
        var driver = new ScriptedDriver(game, _ => new(Brake: true));
        driver.DriveUntil(() => driver.Cockpit.Look().Kmh == 0, within: 10);
        return Vector3.Distance(start, driver.Cockpit.Look().Position);
    }

    /// <summary>The longest unbroken drift in 20 s of circling, and the highest speed in it.</summary>
    public static (float Seconds, int TopKmh) DriftHold(CarNumber car)
    {
        const int Frames = 20 * Clock.FramesPerSecond;

        // Ploughing straight on with the wheels turned sets the drift flags too, but is no drift; nor is a spin.
        const float LeastSlide = 10 * Maths.Radians, MostSlide = 70 * Maths.Radians;

        using var game = ProvingGround.With(car, save => save.Write(Keys.TractionControl[car], Aid.Off));
        ReachKmh(game, 70);
        var driver = new SkidpadDriver(game);
        (int Frames, int TopKmh) current = default, longest = default;
        for (int frame = 0; frame < Frames; frame++)
        {
            driver.Step();
            current = driver.Cockpit.Look() is { IsDrifting: true, Slide: > LeastSlide and < MostSlide } now
                ? (current.Frames + 1, Math.Max(current.TopKmh, now.Kmh))
                : default;
            longest = current.Frames > longest.Frames ? current : longest;
        }
        return (longest.Frames * Clock.Step, longest.TopKmh);
    }

    /// <summary>Accelerates straight ahead, and leaves the throttle down.</summary>
    public static Glimpse ReachKmh(Playthrough game, int kmh)
    {
        var driver = new ScriptedDriver(game, _ => FlatOut);
        driver.DriveUntil(() => driver.Cockpit.Look().Kmh >= kmh, within: 60);
        return driver.Cockpit.Look();
    }
}
