using Slipline.Desktop;

namespace Slipline.Lab;

// Hearing, without a sound device.
public sealed partial class Playthrough
{
    private const int SamplesPerFrame = Clip.SampleRate / Clock.FramesPerSecond;

    /// <summary>Runs frames, and returns what the speakers would have played meanwhile, left and right.</summary>
    public Vector2[] Listen(Mixer mixer, int frames)
    {
        var heard = new Vector2[frames * SamplesPerFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            Engine.RunFrame();
            mixer.Follow();
            mixer.Render(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }
        return heard;
    }
}
