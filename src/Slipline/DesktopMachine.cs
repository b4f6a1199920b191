using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Slipline.Desktop;

/// <summary>The player's computer.</summary>
public sealed class DesktopMachine(SaveFolder saveFolder, string dataPath) : IMachine
{
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public string DataPath => dataPath;

    /// <summary>Tells the player of a fault, in one line on standard error.</summary>
    public static void Report(string fault) => Console.Error.WriteLine($"slipline: {fault}");

    public ISavedFile OpenFile(string name) => saveFolder.OpenFile(name);

    public SaveHealth SaveHealth => saveFolder.Health;

    /// <summary>Storage is the only thing that the game asks for, and a desktop grants it if the save folder can be written.</summary>
    public PermissionAnswer RequestPermission(string permission) =>
        saveFolder.CanBeWritten ? PermissionAnswer.Granted : PermissionAnswer.Denied;

    public void Log(string line) => Trace.WriteLine(line);
}
