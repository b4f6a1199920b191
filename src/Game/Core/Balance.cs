namespace Slipline.Game.Core;

/// <summary>Adding to the player's balances.</summary>
public static class Balance
{
    /// <summary>Adds to a balance, which stops at the largest number that it can hold rather than turning negative.</summary>
    public static void Earn(this Preferences preferences, IntKey balance, int amount) =>
        preferences.Write(balance, (int)Math.Clamp((long)preferences.Read(balance) + amount, int.MinValue, int.MaxValue));
}
