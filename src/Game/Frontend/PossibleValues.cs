using System.Collections.Frozen;
using Slipline.Game.Garage;

namespace Slipline.Game.Frontend;

/// <summary>
/// The ranges of the saved values that the game relies on, which it never writes outside: a save that holds any other value has
/// been damaged or edited, and is treated as damaged.
/// </summary>
public static class PossibleValues
{
    private static readonly FrozenDictionary<string, (int Least, int Most)> Ranges = RangesByKey().ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>Keys without a range here may hold anything.</summary>
    public static bool Holds(string key, int value) =>
        !Ranges.TryGetValue(key, out var range) || (value >= range.Least && value <= range.Most);

    private static IEnumerable<KeyValuePair<string, (int, int)>> RangesByKey()
    {
        yield return new(Keys.Money.Name, (0, int.MaxValue));
        yield return new(Keys.Gold.Name, (0, int.MaxValue));
        yield return new(Keys.SelectedCar.Name, (1, CarNumber.Count));

        // A stage button holds the stage that it fitted, counted from 1; 0 is the same as never pressed.
        var buttons = new (PerCar<IntKey> Button, int Stages)[]
        {
            (Keys.FrontTyreButton, StageTables.FrontGrip.Stages),
            (Keys.RearTyreButton, StageTables.RearGrip.Stages),
            (Keys.WeightButton, StageTables.Weight.Stages),
            (Keys.EngineButton, StageTables.Engine.Stages),
            (Keys.TurboButton, StageTables.Turbo.Stages),
            (Keys.TransmissionButton, StageTables.ShiftTime.Stages),
        };
        foreach (var (button, stages) in buttons)
        {
            foreach (var car in CarNumber.Tunable)
                yield return new(button[car].Name, (0, stages));
        }
    }
}
