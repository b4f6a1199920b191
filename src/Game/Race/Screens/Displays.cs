namespace Slipline.Game.Race;

/// <summary>A clock on the screen: three texts of at least two digits, the first two followed by a separator.</summary>
public sealed record ClockBoxes(Label MinuteBox, Label SecondBox, Label MilliBox)
{
    /// <summary>What each box reads, and what stands between them, while there is no time to show, as "--.--.--".</summary>
    public const string NoDigits = "--", NoTimeSeparator = ".";

    public void ShowNone()
    {
        MinuteBox.Text = SecondBox.Text = NoDigits + NoTimeSeparator;
        MilliBox.Text = NoDigits;
    }

    public void Show(LapTime time, string separator = ":")
    {
        MinuteBox.Show(time.Minute, suffix: separator, digits: 2);
        SecondBox.Show(time.Second, suffix: separator, digits: 2);
        MilliBox.Show(time.WholeCentiseconds, digits: 2);
    }
}

/// <summary>Three cups and the marker for none, of which one is shown.</summary>
public sealed record CupDisplay(Podium<SceneObject> Cups, SceneObject nonecup)
{
    public void Show(Medal won)
    {
        foreach (var medal in Podium.Medals)
            Cups[medal].IsShown = medal == won;
        nonecup.IsShown = won == Medal.None;
    }
}

internal static class Amounts
{
    public static void ShowMoney(this Label label, int amount) => label.Show(amount, suffix: "$");

    public static void ShowPoints(this Label label, int points) => label.Show(points, suffix: " XP");
}
