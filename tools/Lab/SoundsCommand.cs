/*
 * Turns each clip in the sound bank into its own 16-bit PCM WAV file, named after the clip. The
 * command's action prepares the clips one at a time and passes their samples to a writer that
 * emits header and data in a single pass.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Slipline.Content.Sounds;

namespace Slipline.Lab;

/// <summary>Writes every clip as a WAV file.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the WAV files go." };
        var command = new Command("sounds", "Write the game's sounds and music.") { folder };
        command.SetAction(arguments =>
        {
            var target = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName);
            foreach (var clip in new SoundBank().All)
            {
                // Blocks until preparation ends, since Ready is read straight after.
                clip.Prepare().Wait();
                WriteWave(Path.Combine(target.FullName, clip.Name + ".wav"), clip.Ready, clip.Channels);
            }
        });
        return command;
    }

    private static void WriteWave(string path, ReadOnlySpan<short> samples, int channels)
    {
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", 24 for the format chunk
        // and 8 for the data chunk's header make 36.
        const int HeaderAfterSize = 36, FormatSize = 16;
        const short PlainSamples = 1, BitsPerSample = 16;
        // Reinterprets the samples without copying, so Length now counts bytes, two per sample.
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        // The constant's type sets the field width: short writes 2 bytes, int writes 4.
        file.Write(PlainSamples);
        file.Write((short)channels);
        file.Write(Clip.SampleRate);
        file.Write(Clip.SampleRate * channels * sizeof(short));
        // Bytes per frame across the channels, so stereo gives 4.
        file.Write((short)(channels * sizeof(short)));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
