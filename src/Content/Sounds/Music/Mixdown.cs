using System.Runtime.InteropServices;

namespace Slipline.Content.Sounds;

/// <summary>Records a song one sixteenth at a time, so that it can play long before it is finished.</summary>
internal sealed class Mixdown
{
    // The last bars are played unheard before the first, so that their tails lie under the start and the loop closes.
    private const int RunUpSteps = 3 * Score.StepsPerBar;
    private const int EchoSteps = 3;
    private const int WideLag = Clip.SampleRate * 13 / 1000;
    private const float EarlyGain = 1.2f, LateGain = 0.7f;
    private const float EchoFeedback = 0.45f;
    private const float DuckedGain = 0.4f;

    // The mix is rounded off towards this level, as by a tape.
    private const float Ceiling = 1.5f;

    private readonly Song song;
    private readonly Dictionary<(Instrument, int Pitch), float[]> takes = [];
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
            sounding.AddRange(starting[place].Select(note => Strike(note, step)));
            sounding.RemoveAll(each => (step - each.Step) * buses.Length >= each.End + WideLag);

            Array.Clear(buses);
            foreach (var each in sounding)
                Send(each, from: (step - each.Step) * buses.Length);
            Master(MemoryMarshal.Cast<float, Vector2>(piece.AsSpan()), place % Song.StepsPerBeat);
            if (step >= 0)
                yield return piece;
        }
    }

    /// <summary>An instrument plays each pitch once, at the greatest length that the song needs. Shorter notes are cut from that.</summary>
    private float[] TakeOf(Note note)
    {
        const int ConcertA = 69;
        var instrument = note.Player.Instrument;
        if (takes.TryGetValue((instrument, note.Pitch), out float[]? take))
            return take;
        int longest = song.Score.Notes.Where(it => it.Player.Instrument == instrument && it.Pitch == note.Pitch).Max(it => it.Length);
        float hertz = 440 * MathF.Pow(2, (note.Pitch - ConcertA) / 12f), seconds = longest * song.StepSeconds + (instrument.Release ?? 0);
        return takes[(instrument, note.Pitch)] = instrument.Recipe(hertz, seconds, new Random(note.Pitch));
    }

    private Sounding Strike(Note note, int step)
    {
        float[] take = TakeOf(note);
        int release = Signal.FramesIn(note.Player.Instrument.Release ?? 0);
        int end = release > 0 ? Math.Min(take.Length, note.Length * buses.Length + release) : take.Length;
        return new(note, take, step, end, release);
    }

    private void Send(Sounding each, int from)
    {
        var player = each.Note.Player;
        var gain = Vector2.SquareRoot(new(1 - player.Pan, 1 + player.Pan)) * Signal.Gain(player.Decibels) * each.Note.Strength;

        // The notes of a chord lean to different sides. The later side is weaker, so that one speaker cannot cancel a note.
        var (leftLag, rightLag) = !player.IsWide ? (0, 0) : each.Note.Pitch % 2 == 0 ? (WideLag, 0) : (0, WideLag);
        if (player.IsWide)
            gain *= leftLag > 0 ? new Vector2(LateGain, EarlyGain) : new Vector2(EarlyGain, LateGain);
        for (int i = 0; i < buses.Length; i++)
        {
            var frame = new Vector2(each.At(from + i - leftLag), each.At(from + i - rightLag)) * gain;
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

    /// <summary>A note that was struck in a step. It fades over its last <paramref name="Release"/> frames.</summary>
    private readonly record struct Sounding(Note Note, float[] Take, int Step, int End, int Release)
    {
        public float At(int frame) => (uint)frame >= End ? 0 : End - frame < Release ? Take[frame] * (End - frame) / Release : Take[frame];
    }

    /// <summary>What one frame holds on its ways to the output.</summary>
    private struct Buses
    {
        public Vector2 Direct, Ducked;
        public float Hall, Echo;
    }
}
