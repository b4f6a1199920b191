using System.Runtime.InteropServices;

namespace Slipline.Desktop;

/// <summary>The system's C library, where there is one to ask: on Linux.</summary>
internal static class CLibrary
{
    /// <summary>The address of one of its functions, or 0.</summary>
    public static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, function, out nint address)
            ? address
            : 0;
}
