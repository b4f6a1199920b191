using System.Runtime.InteropServices;
using Raylib_cs;

namespace Slipline.Desktop;

/// <summary>Plays a game on the sound device, which opens in the background. Without a device the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // Kept in a field for as long as the device may call it.
    private readonly Refill refill;
    private readonly Task<AudioStream?> device;
    private volatile Mixer? mixer;

    public Speakers()
    {
        refill = Fill;
        device = Task.Factory.StartNew(Open, TaskCreationOptions.LongRunning);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Refill(void* buffer, uint frames);

    /// <summary>Once for each picture.</summary>
    public void Update(Engine engine)
    {
        if (device is { IsCompleted: true, Result: not null })
            (mixer ??= new Mixer(engine)).Follow();
    }

    public void Dispose()
    {
        if (device.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private AudioStream? Open()
    {
        // The window may not have silenced the library yet, and a missing device is told in one line, not two.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        SoundLibraries.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            DesktopMachine.Report("There is no sound device: the game will be silent.");
            return null;
        }
        var stream = Raylib.LoadAudioStream(Clip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(refill));
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    private void Fill(void* buffer, uint frames)
    {
        var output = new Span<Vector2>(buffer, (int)frames);
        if (mixer is { } current)
            current.Render(output);
        else
            output.Clear();
    }
}
