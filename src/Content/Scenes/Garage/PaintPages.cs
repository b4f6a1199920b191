/*
 * Lays out the paint pages and connects their colour cards to the cars' meshes. The notice and the
 * page of four coats only lead onward through menu actions. Each coat's page is made by
 * LayColours, which adds painters to the parts of all tunable cars up front. Its cards look up the
 * tuned car's painters when pressed, so one set of cards serves every car.
 */
using Slipline.Content.Cars;
using Slipline.Content.Theme;
using Slipline.Game.Garage;
using static Slipline.Content.Scenes.Garage.Sheets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>The notice that paint isn't kept, the paint page, and a page of colours for each of a car's four coats.</summary>
internal sealed class PaintPages(TuningMenu menu, IReadOnlyList<CarModel> models)
{
    private const string Hint = "Paint is free, and lasts until you close the game.";

    /// <summary>
    /// Colour is both the sample on the card and the value that the marker compares with the mesh,
    /// so it must equal what Apply paints; otherwise the card would never be marked as fitted.
    /// </summary>
    private static readonly (string Name, Colour Colour, Action<BodyPaint> Apply)[] Presets =
    [
        ("White", Colour.White, paint => paint.c_whitecolor()),
        ("Grey", BodyPaint.Gray, paint => paint.c_graycolor()),
        ("Black", Colour.Black, paint => paint.c_blackcolor()),
        ("Red", Colour.Red, paint => paint.c_redcolor()),
        ("Yellow", BodyPaint.Yellow, paint => paint.c_yellowcolor()),
        ("Green", BodyPaint.Green, paint => paint.c_greencolor()),
        ("Cyan", BodyPaint.Cyan, paint => paint.c_cyancolor()),
        ("Blue", BodyPaint.Blue, paint => paint.c_bluecolor()),
        ("Magenta", BodyPaint.Magenta, paint => paint.c_magnetacolor()),
    ];

    public void Lay()
    {
        menu.paintisnotavailable.Lay("Tuning", "Paint", hint: "", menu.paintmenuback,
        [
            Notice(Icons.SprayCan, "A paint job can't be kept", "It is free and you can race in it, but only until you close the game.")
                .Holding(PrimaryButton("Paint anyway", menu.PaintAnyway).Wide(220)),
        ]);
        menu.paintmenusu.Lay("Tuning", "Paint", Hint, menu.paintmenuback,
        [
            Entry("Body", "The main colour", Icons.Car, menu.carpaint),
            Entry("Trim", "Mirrors and stripes", Icons.SprayCan, menu.carpaaint2),
            Entry("Rims", "All four wheels", Icons.Rim, menu.rimpaint),
            Entry("Spoiler", "If one is fitted", Icons.Wing, menu.spoilerpaint),
        ]);
        LayColours<colorchange>(menu.carpiantmenusu, "Body paint", model => [model.Body]);
        LayColours<colorchnagecar2>(menu.carpaint2menusu, "Trim paint", model => [model.Accents]);
        // Every rim style gives its first object, so styles that aren't fitted at the moment get a
        // painter too.
        LayColours<colorchange3>(menu.rimpaintmenusu, "Rim paint", model => model.Rims.Select(style => style[0]));
        LayColours<COLORCHANGE4>(menu.spoilerpaintmenusu, "Spoiler paint", model => model.Spoilers);
    }

    /// <summary>Every part that wears the coat gets a painter, since only one that has been on show can paint.</summary>
    private void LayColours<TPaint>(SceneObject page, string title, Func<CarModel, IEnumerable<SceneObject>> partsOf)
        where TPaint : BodyPaint, new()
    {
        // Parts without a mesh are left out, which lets the marker below read the mesh unchecked.
        // ToList runs the query at once and only once; left lazy, it would add another painter to
        // each part whenever it was read.
        var painters = CarNumber.Tunable.ToDictionary(car => car, car => partsOf(models[car.Index])
            .Where(part => part.TryGet<MeshView>() is not null).Select(part => part.Add<BodyPaint>(new TPaint())).ToList());
        // Gives null while no tunable car is selected. Pressing a card then does nothing, and no
        // card is marked.
        List<BodyPaint>? OfTunedCar() => painters.GetValueOrDefault(menu.selectedcar);

        var cards = Array.ConvertAll(Presets, preset =>
            OptionCard(preset.Name, () => OfTunedCar()?.ForEach(preset.Apply), Sample(preset.Name, preset.Colour), status: "Paint"));
        page.Lay("Tuning / Paint", title, Hint, menu.carpaintback, cards);
        // The first painted part speaks for the whole coat. The match is exact, so a colour that
        // is not a preset leaves every card unmarked, as does a car with no paintable parts.
        foreach (var (card, preset) in cards.Zip(Presets))
            card.MarkWhile(() => OfTunedCar() is [var first, ..] && first.Owner.Get<MeshView>().Material.Colour == preset.Colour);
    }
}
