using Slipline.Game.Catalogue;

namespace Slipline.Game.Frontend;

/// <summary>Grants the starting money and gold, once for each installation.</summary>
public sealed class startmoney : Component
{
    private const int StartMoney = 5000;

    protected override void Activated()
    {
        if (Preferences.Read(Keys.StartMoneyGranted.Number) != 0)
            return;
        Preferences.Write(Keys.Money, StartMoney);
        Preferences.Write(Keys.Gold, Showroom.StartGold);
        Preferences.Write(Keys.StartMoneyGranted, true);
    }
}

/// <summary>Warns when the game was installed without its expansion file.</summary>
public sealed class obbloaderrr : Component
{
    public const string Message = "There is an installation error with this application, Please re-install!";

    private bool obbisok;

    /// <summary>Shows the <see cref="Message"/>.</summary>
    public required SceneObject Warning { get; init; }

    protected override void Frame()
    {
        bool justFound = !obbisok && Engine.Machine.DataPath.Contains(".obb", StringComparison.Ordinal);
        obbisok |= justFound;
        Preferences.Write(Keys.AssetPackJustFound, justFound);
        Warning.IsShown = !obbisok;
    }
}

/// <summary>Asks for the storage permission and logs the answer.</summary>
public sealed class PermissionWanter : Component
{
    protected override void Activated()
    {
        var answer = Engine.Machine.RequestPermission("android.permission.WRITE_EXTERNAL_STORAGE");
        Engine.Machine.Log(answer == PermissionAnswer.Granted ? "WRITE_EXTERNAL_STORAGE iznimiz var!" : $"İzin durumu: {answer}");
    }
}
