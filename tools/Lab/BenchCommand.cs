using System.CommandLine;
using System.Diagnostics;
using Slipline.Desktop;

namespace Slipline.Lab;

/// <summary>Measures the game's speed and memory on its real scenes, and prints them as CSV.</summary>
internal static class BenchCommand
{
    private const int HeaviestTrack = 11, Car = 3, Width = 1280, Height = 720;
    private const int SimulatedSeconds = 240, DrawnSeconds = 60, Launches = 3;
    private const int SceneCount = TrackNumber.Count + 2;

    // Growth is read between two runs of rounds of scene loads, each round through all scenes. The first rounds are left out:
    // their scenes still bring in code and the driver's parts, and the runtime and the driver still settle their caches.
    private const int WarmUpRounds = 2, RoundsCompared = 6, Rounds = WarmUpRounds + 2 * RoundsCompared;
    private const double Megabyte = 1 << 20;

    // Twice what a picture at 30 a second has to cover, so that a lap is soon seen.
    private const int FramesPerPicture = 4;

    public static Command Create()
    {
        var track = new Option<int>("--track") { Description = "Where to drift.", DefaultValueFactory = _ => HeaviestTrack };
        track.AcceptOnlyFromAmong([.. TrackNumber.All.Select(number => number.Value.Digits())]);
        var command = new Command("bench", "Measure speed and memory. Needs a display.") { track };
        command.SetAction(arguments =>
        {
            if (!GameWindow.HasDisplay)
            {
                Console.Error.WriteLine("The benchmark needs a display.");
                return 1;
            }
            return Run(arguments.GetValue(track));
        });
        return command;
    }

    private static int Run(int track)
    {
        using var window = new GameWindow(Width, Height, waitsForScreen: false);
        if (GameWindow.Size != new Vector2(Width, Height))
        {
            Console.Error.WriteLine($"The benchmark draws at {Width}×{Height}, and the screen has no room for a window of that size.");
            return 1;
        }
        Console.WriteLine("name,value");
        MeasureSimulation(track);

        // As in the game, it runs after every picture.
        var housekeeper = new Housekeeper();
        Print("fps_low", PicturesASecond(window, housekeeper, track, Quality.Low));
        Print("fps_high", PicturesASecond(window, housekeeper, track, Quality.High));
        Print("start_s", Enumerable.Range(0, Launches).Select(_ => SecondsToLaunch()).Order().ElementAt(Launches / 2));
        MeasureLoads(window, housekeeper);
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        return 0;
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name},{value:0.##}"));

    /// <summary>The driver's own thinking counts too.</summary>
    private static void MeasureSimulation(int track)
    {
        using var game = Playthrough.InRace(track, Car, RaceKind.Drift);
        var driver = new DriftDriver(game);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        driver.Drive(SimulatedSeconds);
        var (time, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        Print("sim_x_realtime", SimulatedSeconds / time.TotalSeconds);
        Print("alloc_bytes_per_frame", (double)bytes / (SimulatedSeconds * Clock.FramesPerSecond));
    }

    private static double PicturesASecond(GameWindow window, Housekeeper housekeeper, int track, Quality quality)
    {
        const int Pictures = DrawnSeconds * Clock.FramesPerSecond / FramesPerPicture;
        using var game = Playthrough.InRace(track, Car, RaceKind.Drift);
        (game.Engine.Display.Quality, game.Engine.Display.ViewScale) = (quality, 1);
        var driver = new DriftDriver(game);

        // The first picture belongs to the scene's load.
        window.Draw(game.Engine, blend: 1);
        window.Show(game.Engine);
        housekeeper.Update();
        long start = Stopwatch.GetTimestamp();
        for (int picture = 0; picture < Pictures; picture++)
        {
            driver.Drive(FramesPerPicture * Clock.Step);
            window.Draw(game.Engine, blend: 0.5f);
            housekeeper.Update();
        }
        window.Show(game.Engine);
        return Pictures / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>From launching the built program with an empty save until it has drawn one picture and quit.</summary>
    private static double SecondsToLaunch()
    {
        var save = Directory.CreateTempSubdirectory("slipline-");
        long start = Stopwatch.GetTimestamp();
        string path = Path.Combine(AppContext.BaseDirectory, "Slipline");
        using var program = Process.Start(path, ["--save-dir", save.FullName, "--pictures", "1"]);
        program.WaitForExit();
        var time = Stopwatch.GetElapsedTime(start);
        save.Delete(recursive: true);
        return program.ExitCode == 0 ? time.TotalSeconds : throw new InvalidOperationException("The game did not start.");
    }

    /// <summary>
    /// Goes round all scenes, each up to its first picture, many times, and reads the working set after each. A scene leaves it
    /// some megabytes higher or lower by when the driver, the collector and the C library last gave memory back, so that a
    /// reading or a round cannot tell growth from that; growth is each scene's median over the later rounds less its median over
    /// the earlier ones, averaged over the scenes.
    /// </summary>
    private static void MeasureLoads(GameWindow window, Housekeeper housekeeper)
    {
        using var game = Playthrough.BeforeRace(track: 1, Car);
        double worst = 0;
        var readings = new double[SceneCount][];
        for (int scene = 0; scene < SceneCount; scene++)
            readings[scene] = new double[Rounds];
        for (int load = 0; load < Rounds * SceneCount; load++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Engine.LoadScene(load % SceneCount);
            window.Draw(game.RunFrames().Engine, blend: 1);
            window.Show(game.Engine);
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalSeconds);
            housekeeper.Update();
            readings[load % SceneCount][load / SceneCount] = Environment.WorkingSet;
        }
        Print("load_s_worst", worst);
        Print("growth_mb_over_loads", readings.Average(scene =>
            Median(scene.AsSpan(WarmUpRounds + RoundsCompared)) - Median(scene.AsSpan(WarmUpRounds, RoundsCompared))) / Megabyte);
    }

    private static double Median(ReadOnlySpan<double> values)
    {
        double[] sorted = [.. values];
        Array.Sort(sorted);
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
