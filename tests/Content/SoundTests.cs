/*
 * Examines sound as numbers: first the clips of the bank one by one, then the mix heard during a
 * race. Clips hold no samples until Prepare has run, so the tests that measure sound await it
 * first. The last test relies on the same rule to show that playing sources alone cause no
 * synthesis.
 */
using Slipline.Content.Sounds;
using Slipline.Desktop;

namespace Slipline.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public async Task EveryClipIsWholeAudibleUnclippedAndFreeOfClicks()
    {
        var bank = new SoundBank();
        foreach (var clip in bank.All)
        {
            await clip.Prepare();
            Assert.Equal(clip.Frames * clip.Channels, clip.Ready.Length);
            // Channels are interleaved, so each Channels-th sample belongs to the left one.
            // Dividing by 32768 brings 16-bit values into -1 to 1.
            float[] left = [.. clip.Ready.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / 32768f)];
            Assert.True(left.Max(MathF.Abs) is > 0.1f and < 0.9f, $"{clip.Name} peaks at {left.Max(MathF.Abs)}");
            Assert.True(MathF.Abs(left.Average()) < 0.002f, $"{clip.Name} is off centre");

            // A click is a sharper bend than the sound has anywhere nearby.
            float[] seam = [.. left[^500..], .. left[..500]];
            // The second difference is zero on a straight line and large at a kink. The seam puts
            // the clip's end before its start, so the join lies between samples 499 and 500 and
            // only bends 498 and 499 span it.
            float[] bends = [.. Enumerable.Range(0, seam.Length - 2).Select(i => MathF.Abs(seam[i] - 2 * seam[i + 1] + seam[i + 2]))];
            if (bank.Loops.Contains(clip))
                Assert.True(bends[498..500].Max() <= 1.2f * bends[..498].Concat(bends[500..]).Max(), $"{clip.Name} clicks as it loops");
            else
                Assert.True(MathF.Abs(left[0]) + MathF.Abs(left[^1]) < 0.01f, $"{clip.Name} starts or ends abruptly");
        }
    }

    [Fact]
    public async Task ARaceIsLouderUnderPowerNeverClipsAndIsSilentWhilePaused()
    {
        using var game = Playthrough.InRace(track: 5, car: 16);
        var mixer = new Mixer(game.Engine);
        await Task.WhenAll(game.Engine.Audio.Sources.Select(source => source.Clip?.Prepare() ?? Task.CompletedTask));

        var idling = game.Listen(mixer, frames: 60);
        var flatOut = game.Hold(Key.W).Wait(2).Listen(mixer, frames: 120);
        var crashing = game.Hold(Key.D).Listen(mixer, frames: 240);
        // Dividing the upper bound by 1.3 demands that full throttle be at least 1.3 times as loud
        // as idling.
        Assert.InRange(Level(idling), 0.02f, Level(flatOut) / 1.3f);
        Assert.InRange(crashing.Max(frame => MathF.Abs(frame.X)), 0.3f, 0.99f);

        // These 15 frames are thrown away so the sound can die down; the next 15 must be exactly
        // silent.
        game.Press(Key.Escape).Listen(mixer, frames: 15);
        Assert.Equal(0, Level(game.Listen(mixer, frames: 15)));

        static float Level(Vector2[] heard) => MathF.Sqrt(heard.Average(frame => frame.X * frame.X));
    }

    [Fact]
    public void NothingIsSynthesisedWithoutSpeakers()
    {
        using var game = Playthrough.InRace(track: 5).Hold(Key.W).Wait(2);
        Assert.Contains(game.Engine.Audio.Sources, source => source.IsPlaying);
        Assert.All(game.Engine.Shared<SoundBank>().All, clip => Assert.True(clip.Ready.IsEmpty));
    }
}
