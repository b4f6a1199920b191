using System.Runtime.InteropServices;

namespace Slipline.Desktop;

/// <summary>
/// Catches the system's requests to end the game, from the moment it starts, so that even one made while it loads ends it
/// after a picture, with the save written, rather than at once.
/// </summary>
internal sealed class Termination : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRequested;

    public Termination() =>
        registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, Request))];

    public bool IsRequested => isRequested;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Request(PosixSignalContext signal) => signal.Cancel = isRequested = true;
}
