/*
 * Pairs each clip's name with the function that fills a given number of frames, then groups the
 * clips for callers that walk them. All takes in Loops and adds the sounds that play once, so a
 * new clip must be listed by hand in one of the two.
 */
namespace Slipline.Content.Sounds;

/// <summary>Every clip of the game. Each costs nothing until it is heard, and is levelled for the volume that it is played at.</summary>
public sealed class SoundBank
{
    /// <summary>
    /// Kept in the order of CarNumber.All, which must match car.Index because EngineOf looks cars
    /// up by position. The car's number is also the seed, so each car keeps its own.
    /// </summary>
    private readonly Clip[] engines = [.. CarNumber.All.Select(car =>
        new Clip($"engine-{car.Value:00}", 3, frames => new EngineLoop(EngineVoice.Of(car), frames, seed: car.Value).Synthesise()))];

    public Clip Wind { get; } = new("wind", 5, RoadLoops.Wind);

    public Clip Squeal { get; } = new("squeal", 4, RoadLoops.Squeal);

    public Clip TransmissionOn { get; } = new("transmission-on", 2, RoadLoops.WhineUnderLoad);

    public Clip TransmissionOff { get; } = new("transmission-off", 2, RoadLoops.WhineOnOverrun);

    public Clip ShiftUp { get; } = new("shift-up", 0.35f, frames => OneShots.Shift(frames, up: true));

    public Clip ShiftDown { get; } = new("shift-down", 0.35f, frames => OneShots.Shift(frames, up: false));

    public Clip BlowOff { get; } = new("blow-off", 0.75f, OneShots.BlowOff);

    /// <summary>
    /// Kinds 0, 1 and 2 become backfire-1 to backfire-3, and hand 0, 2 and 4 to the synthesis.
    /// </summary>
    public IReadOnlyList<Clip> Backfires { get; } =
        [.. Enumerable.Range(0, 3).Select(kind => new Clip($"backfire-{kind + 1}", 0.7f, frames => OneShots.Backfire(frames, 2 * kind)))];

    public Clip Nitrous { get; } = new("nitrous", 1.2f, OneShots.Nitrous);

    public Clip Impact { get; } = new("impact", 0.8f, OneShots.Impact);

    public Clip Money { get; } = new("money", 1.1f, OneShots.Money);

    public Clip MenuMusic { get; } = MenuTheme.Song.ToClip("menu-music");

    public Clip RaceMusic { get; } = RaceTheme.Song.ToClip("race-music");

    /// <summary>
    /// Each read builds a new list around the same clips.
    /// </summary>
    public IEnumerable<Clip> Loops => [.. engines, Wind, Squeal, TransmissionOn, TransmissionOff, MenuMusic, RaceMusic];

    public IEnumerable<Clip> All => [.. Loops, ShiftUp, ShiftDown, BlowOff, .. Backfires, Nitrous, Impact, Money];

    public Clip EngineOf(CarNumber car) => engines[car.Index];
}
