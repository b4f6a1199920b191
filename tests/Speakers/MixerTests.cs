/*
 * Runs the Mixer against a small scene and checks the samples it makes, with X as the left ear and
 * Y as the right. Most tests play a tone of known pitch and peak, which the constructor prepares
 * in full because an unfinished clip sounds only as far as it has been made. Listen plays the game
 * on for some frames and returns what was heard in them. Sound carries on from one call to the
 * next, so the order and length of the calls belong to each test.
 */
using Slipline.Desktop;

namespace Slipline.Tests.Speakers;

public sealed class MixerTests : IDisposable
{
    private const float Hertz = 200, Peak = 0.5f;

    // The most that the tone moves from one sample to the next at pitch 1.
    private const float SteepestStep = Peak * MathF.Tau * Hertz / Clip.SampleRate;

    private readonly Playthrough game = Playthrough.Of(scene => scene.Add("ears").Add(new Camera()));
    private readonly Clip tone = Tone();
    private readonly Mixer mixer;

    public MixerTests()
    {
        mixer = new Mixer(game.Engine);
        tone.Prepare().Wait();
    }

    [Fact]
    public void NoChangeToALoopClicks()
    {
        var source = Add(loops: true);
        Action[] changes =
        [
            source.Play, () => source.Pitch = 1.5f, () => source.Volume = 0.1f, () => source.Volume = 1, source.Play,
            () => source.IsMuted = true, () => source.IsMuted = false, () => game.Engine.LoadScene(1),
        ];
        // Each change is followed by 23 frames, and the pieces are joined without gaps, so that
        // the jump at the moment of a change is measured too.
        var heard = changes.SelectMany(change =>
        {
            change();
            return Listen(frames: 23);
        }).ToArray();

        // At pitch 1.5 the tone itself is 1.5 times as steep, which leaves little of the 1.6 for a
        // click. The lower bound proves that the tone was heard at all.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), SteepestStep, 1.6f * SteepestStep);
        // The last change loaded another scene, so the loop must have gone silent.
        Assert.Equal(Vector2.Zero, Loudest(Listen(frames: 1)));
    }

    /// <summary>
    /// The tone lasts half a second, which is 30 frames at pitch 1 and 15 at pitch 2.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void AClipEndsWhenItsSourceSaysSoAndHasThePitchAskedFor(float pitch, int frames)
    {
        var source = Add(loops: false);
        source.Pitch = pitch;
        source.Play();
        var heard = Listen(frames - 1);
        Assert.True(source.IsPlaying);
        for (int i = 2; i < heard.Length; i++)
            Assert.Equal(Peak * MathF.Sin(MathF.Tau * Hertz * pitch * i / Clip.SampleRate), heard[i].X, tolerance: 1e-3f);

        Listen(frames: 2);
        Assert.Equal((false, Vector2.Zero), (source.IsPlaying, Loudest(Listen(frames: 5))));
    }

    [Fact]
    public void SoundsComeFromTheirSideAndFadeWithDistanceAndTheListenersVolume()
    {
        var source = Add(loops: true);
        source.IsPositional = true;
        source.Play();
        Vector2 ahead = From(0, 6), right = From(6, 0), far = From(0, 90);
        Assert.Equal(Peak, ahead.X, tolerance: 0.01f);
        Assert.True(right.Y > 2 * right.X);
        Assert.InRange(far.X, 0.01f, Peak / 5);
        game.Engine.Audio.ListenerVolume = 0;
        Assert.Equal(Vector2.Zero, From(0, 6));

        Vector2 From(float x, float z)
        {
            // The frames heard right after the move are thrown away, so that the old place does
            // not count in the measurement.
            source.Owner.Position = new(x, 0, z);
            Listen(frames: 15);
            return Loudest(Listen(frames: 2));
        }
    }

    [Fact]
    public void ShotsPileUpWithoutClippingAndOutliveTheirSource()
    {
        var source = Add(loops: false);
        // Eight tones of peak 0.5 started together would add up to 4, yet the result has to stay
        // below 1. The source is hidden before anything is heard.
        for (int shot = 0; shot < 8; shot++)
            source.PlayOnce(tone);
        source.Owner.Hide();
        Assert.InRange(Loudest(Listen(frames: 20)).X, 0.8f, 0.995f);
    }

    [Fact]
    public void AClipThatIsStillBeingMadePlaysAsFarAsItHasGot()
    {
        using var rest = new ManualResetEventSlim();
        var source = Add(loops: true);
        source.Clip = new Clip("slow", seconds: 1, channels: 1, Halves);
        source.Play();
        Listen(frames: 1);
        // The clip is made on another thread, since Halves blocks on rest after its first half.
        Assert.True(SpinWait.SpinUntil(() => !source.Clip.Ready.IsEmpty, TimeSpan.FromSeconds(30)));
        // 45 frames run past the half second that exists, and nothing louder than the first half
        // may be heard.
        Assert.Equal(0.25f, Loudest(Listen(frames: 45)).X, tolerance: 0.01f);

        // Only now can the second half, at 0.5, be made.
        rest.Set();
        Assert.True(SpinWait.SpinUntil(() => source.Clip.Prepare().IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.Equal(0.5f, Listen(frames: 25)[^1].X, tolerance: 0.01f);

        IEnumerable<float[]> Halves(int frames)
        {
            yield return [.. Enumerable.Repeat(0.25f, frames / 2)];
            rest.Wait();
            yield return [.. Enumerable.Repeat(0.5f, frames / 2)];
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Half a second at 200 Hz is exactly 100 periods, so the end of the tone meets its start
    /// without a step when it loops.
    /// </summary>
    private static Clip Tone() => new("tone", seconds: 0.5f, frames =>
        [.. Enumerable.Range(0, frames).Select(i => Peak * MathF.Sin(MathF.Tau * Hertz * i / Clip.SampleRate))]);

    /// <summary>
    /// Each ear's peak is taken by itself, so X and Y may come from different samples.
    /// </summary>
    private static Vector2 Loudest(Vector2[] heard) => heard.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private SoundSource Add(bool loops) => game.Scene.Add("source").Add(new SoundSource { Clip = tone, Loops = loops });

    private Vector2[] Listen(int frames) => game.Listen(mixer, frames);
}
