namespace Slipline.Content.Sounds;

/// <summary>Every clip of the game. A clip costs nothing until it is heard.</summary>
public sealed class SoundBank
{
    private readonly Clip engine = Silence("engine", 2);

    public Clip Wind { get; } = Silence("wind", 4);

    public Clip Squeal { get; } = Silence("squeal", 3);

    public Clip TransmissionOn { get; } = Silence("transmission-on", 2);

    public Clip TransmissionOff { get; } = Silence("transmission-off", 2);

    public Clip ShiftUp { get; } = Silence("shift-up", 0.3f);

    public Clip ShiftDown { get; } = Silence("shift-down", 0.3f);

    public Clip BlowOff { get; } = Silence("blow-off", 0.7f);

    public IReadOnlyList<Clip> Backfires { get; } = [.. Enumerable.Range(1, 3).Select(n => Silence($"backfire-{n}", 0.5f))];

    public Clip Impact { get; } = Silence("impact", 0.8f);

    public Clip Money { get; } = Silence("money", 1);

    /// <summary>Mastered to sit right at volume 1, as is <see cref="RaceMusic"/>.</summary>
    public Clip MenuMusic { get; } = Silence("menu-music", 60);

    public Clip RaceMusic { get; } = Silence("race-music", 60);

    public Clip EngineOf(CarNumber car) => engine;

    private static Clip Silence(string name, float seconds) => new(name, seconds, frames => new float[frames]);
}
