using System.Runtime.InteropServices;

namespace Slipline.Content.Sounds;

/// <summary>Records a song one sixteenth at a time, so that it can play long before it is finished.</summary>
internal sealed class Mixdown
{
    // The last bars are played unheard before the first, so that their tails lie under the start and the loop closes.
    private const int RunUpSteps = 3 * Score.StepsPerBar;
    private const int EchoSteps = 3;
    private const float EchoFeedback = 0.45f;
    private const float DuckedGain = 0.4f;

    // The mix is rounded off towards this level, as by a tape.
    private const float Ceiling = 1.5f;

    private readonly Song song;
    private readonly Dictionary<(Player, int Pitch, int Length), (float[] Left, float[] Right)> takes = [];
    private readonly List<Sounding> sounding = [];
    private readonly Reverb hall;
    private readonly DelayLine leftEcho, rightEcho;
    private readonly Buses[] buses;

    public Mixdown(Song song)
    {
        this.song = song;
        hall = new(song.HallSeconds);
        leftEcho = new(EchoSteps * song.StepSeconds, dullAbove: 3500);
        rightEcho = new(EchoSteps * song.StepSeconds, dullAbove: 3500);
        buses = new Buses[Signal.FramesIn(song.StepSeconds)];
    }

    public IEnumerable<float[]> Pieces()
    {
        var starting = song.Score.Notes.ToLookup(note => note.Start);
        float[] piece = new float[2 * buses.Length];
        for (int step = -RunUpSteps; step < song.Score.Steps; step++)
        {
            int place = (step + song.Score.Steps) % song.Score.Steps;
            sounding.AddRange(starting[place].Select(note => new Sounding(note, TakeOf(note), step)));
            sounding.RemoveAll(each => (step - each.Step) * buses.Length >= each.Take.Left.Length);

            Array.Clear(buses);
            foreach (var each in sounding)
                Send(each, from: (step - each.Step) * buses.Length);
            Master(MemoryMarshal.Cast<float, Vector2>(piece.AsSpan()), place % Song.StepsPerBeat);
            if (step >= 0)
                yield return piece;
        }
    }

    /// <summary>A note is synthesised once, however often it is played.</summary>
    private (float[] Left, float[] Right) TakeOf(Note note)
    {
        var key = (note.Player, note.Pitch, note.Length);
        if (takes.TryGetValue(key, out var take))
            return take;

        const int ConcertA = 69;
        var random = new Random(note.Pitch);
        float[] Record() => note.Player.Instrument(440 * MathF.Pow(2, (note.Pitch - ConcertA) / 12f), note.Length * song.StepSeconds, random);
        float[] left = Record();
        return takes[key] = (left, note.Player.IsWide ? Record() : left);
    }

    private void Send(Sounding each, int from)
    {
        var (player, (left, right)) = (each.Note.Player, each.Take);
        var gain = Vector2.SquareRoot(new(1 - player.Pan, 1 + player.Pan)) * Signal.Gain(player.Decibels) * each.Note.Strength;
        for (int i = 0; i < buses.Length && from + i < left.Length; i++)
        {
            var frame = new Vector2(left[from + i], right[from + i]) * gain;
            float middle = (frame.X + frame.Y) / 2;
            ref var bus = ref buses[i];
            (player.Ducks ? ref bus.Ducked : ref bus.Direct) += frame;
            bus.Hall += middle * player.Hall;
            bus.Echo += middle * player.Echo;
        }
    }

    private void Master(Span<Vector2> output, int stepInBeat)
    {
        float gain = Signal.Gain(song.Decibels);
        for (int i = 0; i < output.Length; i++)
        {
            // The echo bounces from left to right and back.
            var bus = buses[i];
            var echo = new Vector2(leftEcho.Output, rightEcho.Output);
            leftEcho.Push(bus.Echo + echo.Y * EchoFeedback);
            rightEcho.Push(echo.X * MathF.Sqrt(EchoFeedback));

            float beat = (stepInBeat + i / (float)output.Length) / Song.StepsPerBeat;
            float room = Maths.Ease(0.05f, 0.55f, beat) * Maths.Ease(1, 0.97f, beat);
            var mix = bus.Direct + (bus.Ducked + echo + hall.Answer(bus.Hall + echo.X / 4)) * Maths.Blend(DuckedGain, 1, room);
            output[i] = new Vector2(MathF.Tanh(mix.X / Ceiling), MathF.Tanh(mix.Y / Ceiling)) * Ceiling * gain;
        }
    }

    private readonly record struct Sounding(Note Note, (float[] Left, float[] Right) Take, int Step);

    /// <summary>What one frame holds on its ways to the output.</summary>
    private struct Buses
    {
        public Vector2 Direct, Ducked;
        public float Hall, Echo;
    }
}
