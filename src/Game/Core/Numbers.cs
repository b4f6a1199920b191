namespace Slipline.Game.Core;

/// <summary>One of the 42 cars. A number read from the preferences may be out of range.</summary>
public readonly record struct CarNumber(int Value)
{
    public const int Count = 42;
    public const int TunableCount = 11;

    public static readonly CarNumber Starter = new(26);

    public static IEnumerable<CarNumber> All => Enumerable.Range(1, Count).Select(number => new CarNumber(number));

    public static IEnumerable<CarNumber> Tunable => All.Take(TunableCount);

    public bool IsValid => Value is >= 1 and <= Count;

    public bool IsTunable => Value is >= 1 and <= TunableCount;

    /// <summary>Its place in a table that starts with car 1.</summary>
    public int Index => Value - 1;

    public override string ToString() => Value.Digits();
}

/// <summary>A place in the showroom's order, cheapest car first. Prices and ownership go by it.</summary>
public readonly record struct ShowroomPosition(int Value)
{
    public static readonly ShowroomPosition First = new(1);
    public static readonly ShowroomPosition Last = new(CarNumber.Count);

    public bool IsValid => Value is >= 1 and <= CarNumber.Count;

    public int Index => Value - 1;

    public override string ToString() => Value.Digits();
}

/// <summary>One of the 18 circuits.</summary>
public readonly record struct TrackNumber(int Value)
{
    public const int Count = 18;

    public static readonly TrackNumber Tutorial = new(5);

    public static IEnumerable<TrackNumber> All => Enumerable.Range(1, Count).Select(number => new TrackNumber(number));

    public bool IsValid => Value is >= 1 and <= Count;

    public int Index => Value - 1;

    public override string ToString() => Value.Digits();
}

public static class SceneNumber
{
    public const int Entry = 0;
    public const int MainMenu = 1;

    public static int Of(TrackNumber track) => track.Value + 1;

    public static TrackNumber TrackOf(int scene) => new(scene - 1);
}

public static class Layers
{
    /// <summary>Road and kerbs. A car above anything else is off the track.</summary>
    public const int Road = 11;
}
