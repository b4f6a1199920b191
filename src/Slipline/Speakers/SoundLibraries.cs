using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slipline.Desktop;

/// <summary>The system's sound libraries, which on Linux fill standard error while they search for a device.</summary>
internal static unsafe class SoundLibraries
{
    private static readonly (string Library, string HandlerSetter)[] Talkative =
    [
        ("libasound.so.2", "snd_lib_error_set_handler"),
        ("libjack.so.0", "jack_set_error_function"),
    ];

    public static void Hush()
    {
        foreach (var (name, setter) in Talkative)
        {
            // Never freed: a library that was unloaded would forget its handler.
            if (NativeLibrary.TryLoad(name, out nint library) && NativeLibrary.TryGetExport(library, setter, out nint setHandler))
                ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, void>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
