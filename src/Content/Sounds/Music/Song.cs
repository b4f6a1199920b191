namespace Slipline.Content.Sounds;

/// <summary>A piece of music that loops.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Decibels">The gain of the finished mix.</param>
/// <param name="HallSeconds">How long the hall rings.</param>
internal sealed record Song(int Tempo, float Decibels, float HallSeconds, Score Score)
{
    public const int StepsPerBeat = 4;

    public float StepSeconds => 60f / Tempo / StepsPerBeat;

    public Clip ToClip(string name) => new(name, Score.Steps * StepSeconds, channels: 2, _ => new Mixdown(this).Pieces());
}
