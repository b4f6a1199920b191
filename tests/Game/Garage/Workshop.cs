using Slipline.Game.Shop;

namespace Slipline.Tests.Garage;

/// <summary>Ways to open the tuning menu and to see what it does.</summary>
internal static class Workshop
{
    public static Playthrough Open(int car, int money = 0, bool ownsEverything = false, Action<Preferences>? save = null) =>
        Playthrough.InShowroom(money, car, preferences =>
        {
            if (ownsEverything)
                OwnEverything(preferences, new(car));
            save?.Invoke(preferences);
        }).Click("Modify");

    public static void OwnEverything(Preferences save, CarNumber car)
    {
        foreach (var family in PartFamily.All)
        {
            foreach (int item in family.Items)
                save.Write(family.Owned(car, item), true);
        }
    }

    /// <summary>The keys that an action changes, as "key=value" in order, leaving out the rating that follows from them.</summary>
    public static string Changes(this Playthrough game, Action act)
    {
        var before = Entries(game.Preferences);
        act();
        return string.Join(' ', Entries(game.Preferences).Except(before).Order(StringComparer.Ordinal));
    }

    /// <summary>The names of the cards that a marker lies on.</summary>
    public static IEnumerable<string> Marked(this Playthrough game) => game.MarkedCards().Select(card => card.Owner.Name);

    public static List<Element> MarkedCards(this Playthrough game)
    {
        var screen = game.OnScreen;
        var marks = screen.OfType<Label>().Where(label => label.Text == "FITTED").Select(label => label.Bounds.Centre);
        return [.. marks.Select(point => screen.Last(element => element is Button && element.Bounds.Contains(point)))];
    }

    private static List<string> Entries(Preferences preferences)
    {
        var saved = preferences.Snapshot();
        return
        [
            .. saved.Ints.Where(entry => entry.Key != Keys.Rating.Name).Select(entry => $"{entry.Key}={entry.Value.Digits()}"),
            .. saved.Floats.Select(entry => $"{entry.Key}={entry.Value.Digits()}"),
        ];
    }
}
