using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>A kind of chassis slider: its range, how its value reads, and what either end does to the car.</summary>
internal sealed record ChassisDial(string Name, float Least, float Most, float Step, Func<float, string> Reading, string Low, string High)
{
    public static readonly ChassisDial RideHeight =
        new("Ride height", 0.06f, 0.14f, 0.005f, metres => $"{(metres * 1000).Digits("0")} mm", "Low: stays flat", "High: rides kerbs");

    public static readonly ChassisDial Stiffness =
        new("Stiffness", 3000, 7000, 100, damping => $"{damping.Digits("0")} N·s/m", "Soft: forgiving", "Hard: direct");

    public static readonly ChassisDial AntiRoll =
        new("Anti-roll", 1000, 5000, 50, force => $"{force.Digits("0")} N", "Soft: leans more", "Stiff: leans less");

    public static readonly ChassisDial FinalDrive =
        new("Final drive", 3, 5.5f, 0.05f, ratio => $"{ratio.Digits("0.00")} : 1",
            "Long: more speed per gear", "Short: quicker off the line");

    /// <summary>They start between two steps, so that filling them always moves them and stores what they show.</summary>
    public Slider[] SliderForEachCar() => [.. CarNumber.Tunable.Select(_ => Slider(Name, Least, Most, Least + Step / 2, Step))];
}
