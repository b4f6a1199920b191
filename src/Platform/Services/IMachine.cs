namespace Slipline.Platform;

/// <summary>What the game asks of the computer that it runs on.</summary>
public interface IMachine
{
    /// <summary>Whether any network can be reached.</summary>
    bool IsOnline { get; }

    /// <summary>The asset pack beside the program, or the program's folder when the pack is missing.</summary>
    string DataPath { get; }

    /// <summary>A file in the save folder.</summary>
    ISavedFile OpenFile(string name);

    /// <summary>What the player is to be told about the save folder's files.</summary>
    SaveHealth SaveHealth { get; }

    PermissionAnswer RequestPermission(string permission);

    /// <summary>Writes a line to the debug log.</summary>
    void Log(string line);
}

public enum PermissionAnswer { Denied, Granted, ShouldAsk }
