namespace Slipline.Lab;

/// <summary>Something broke during a soak. The message names the seed and the frame.</summary>
public sealed class SoakException(string message, Exception cause) : Exception(message, cause);

/// <summary>Hands a random player three saves in turn: an empty one, a rich one, and the rich one's end with values out of range.</summary>
public sealed class Soak(int seed)
{
    private const int Saves = 3, Fortune = 3_000_000, Bullion = 500;
    private const double ShareDamaged = 0.3;
    private static readonly int[] OddValues = [-1, 0, 99];

    private readonly Random random = new(seed);
    private readonly Tally tally = new();
    private SaveData saved = SaveData.Empty;

    /// <summary>Plays for at least so many minutes of game time, and says what was reached.</summary>
    public string Run(float minutes)
    {
        long frames = (long)(minutes * 60 * Clock.FramesPerSecond / Saves);
        Play("empty", _ => { }, frames);
        Play("rich", WriteRich, frames);
        Play("damaged", WriteDamaged, frames);
        return $"seed {seed.Digits()}: {tally}";
    }

    private static void WriteRich(Preferences save)
    {
        Playthrough.WriteReturningPlayer(save);
        save.Write(Keys.Money, Fortune);
        save.Write(Keys.Gold, Bullion);
    }

    private void WriteDamaged(Preferences save)
    {
        int? Odd(string key) =>
            key != Keys.Money.Name && key != Keys.Gold.Name && random.NextDouble() < ShareDamaged
            ? OddValues[random.Next(OddValues.Length)] : null;

        foreach (var (key, value) in saved.Ints.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            save.Write(new IntKey(key), Odd(key) ?? value);
        foreach (var (key, value) in saved.Floats.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            save.Write(new FloatKey(key), Odd(key) ?? value);
    }

    private void Play(string saveName, Action<Preferences> save, long frames)
    {
        RandomPlayer? player = null;
        try
        {
            using var game = Playthrough.Start(save, seed: seed);
            player = new RandomPlayer(game, random, new Watchdog(game), tally);
            for (long end = tally.Frames + frames; tally.Frames < end;)
                player.Act();
            saved = game.Preferences.Snapshot();
        }
        catch (Exception cause)
        {
            string problem = cause is PlaythroughException ? cause.Message : cause.ToString();
            string where = $"seed {seed.Digits()}, frame {tally.Frames}, {saveName} save";
            throw new SoakException($"{where}: {problem}\nAfter: {player?.LatestActions}", cause);
        }
    }
}

/// <summary>How much of the game a soak has reached.</summary>
internal sealed class Tally
{
    public long Frames { get; set; }
    public int Launches { get; set; }
    public int RacesFinished { get; set; }
    public int Purchases { get; set; }
    public HashSet<int> Scenes { get; } = [];

    /// <summary>How often each control has been pressed, by its path.</summary>
    public Dictionary<string, int> Presses { get; } = [];

    public override string ToString() =>
        $"{Frames} frames, {Presses.Values.Sum()} presses on {Presses.Count} controls, {Scenes.Count} scenes, "
        + $"{RacesFinished} races finished, {Purchases} purchases, {Launches} relaunches; nothing broke";
}
