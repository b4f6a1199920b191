/*
 * Builds the performance lists: engine, turbo, weight, transmission, and front and rear tyres. The
 * first four are described by StageList records and go through LayStages, which prepares separate
 * readings for each tunable car. Tyres go through LayTyres, where one label per card follows the
 * selected car instead. Both lay out the page, place the shared markers over the cards, and last
 * of all have the checkout tag everything but stock.
 */
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using Slipline.Game.Garage;
using Slipline.Game.Shop;
using static Slipline.Content.Scenes.Garage.Sheets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>The six lists of stage buttons, whose cards say what each stage gives the tuned car.</summary>
internal sealed class StagePages(TuningMenu menu, PartSelection markers, Checkout checkout)
{
    public const string Trail = "Tuning / Performance";

    /// <summary>
    /// The order is a contract: a compound's position is its column in the grip tables, its place
    /// in the fitting actions and, after Stock at 0, its item number in the shop.
    /// </summary>
    private static readonly (string Name, string Use)[] Compounds =
    [
        ("Stock", "as built"), ("Drift", "slides easily"), ("Sport", "fast road"),
        ("Semi-slick", "track days"), ("Slick", "racing"), ("Drag", "stickiest"),
    ];

    /// <summary>
    /// Stock shows the car's whole output and the other stages only what they add, so the figures
    /// aren't to be compared directly.
    /// </summary>
    private StageList Engine => new(
        "Engine", Icons.Engine, PartFamily.Engine, "A stage replaces the one before it. The turbo's gain comes on top.",
        menu.pistonmeofymenusu, menu.Pistonstagemenuleri, markers.engines, menu.estock, menu.estage, menu.pistonmodifyback,
        (car, stage) => stage == 0 ? Output(car) : Gain(StageTables.Engine[car.Number, stage]));

    /// <summary>
    /// This list and the weight list borrow the engine's markers, and LayStages counts its cards by
    /// the markers. Both therefore get as many stages as the engine, and their tables must reach
    /// that far.
    /// </summary>
    private StageList Turbo => new(
        "Turbo", Icons.Turbo, PartFamily.Turbo, "A stage replaces the one before it. The engine's gain comes on top.",
        menu.turbomodfymenusu, menu.Turbostagemenuleri, markers.engines, menu.tstock, menu.tstage, menu.turbomodifyback,
        (car, stage) => stage == 0 ? Output(car) : Gain(StageTables.Turbo[car.Number, stage]));

    private StageList Weight => new(
        "Weight", Icons.Weight, PartFamily.Weight, "A lighter car accelerates, brakes and turns better.",
        menu.weightreudctionmenusu, menu.Weightreductionmenuleri, markers.engines, menu.stockweight, menu.stage, menu.weightback,
        (car, stage) => Saving(car.Weight, StageTables.Weight[car.Number, stage]));

    private StageList Transmission => new(
        "Transmission", Icons.GearLever, PartFamily.Transmission, "A quicker shift gets the power back to the wheels sooner.",
        menu.transmissionmenusu, menu.Transmissionstagemenuleri, markers.tengines, menu.t_stock, menu.t_stage, menu.Transmissionback,
        (car, stage) => new($"{StageTables.ShiftTime[car.Number, stage].Digits("0.00")} s", "for a shift"));

    public void Lay()
    {
        var finalDrive = Column(Icon(Icons.Cog, 46), Figure("Final drive", 22)).Spaced(4);
        LayStages(Engine);
        LayStages(Turbo);
        LayStages(Weight);
        // The final drive follows the stages in the list of wares, so its item number comes right
        // after the last stage's.
        LayStages(Transmission,
            new Ware(OptionCard("Final drive", menu.finaldriveicon, finalDrive, status: "Adjust"), "Adjustable final drive", Icons.Cog));
        // The fitting actions must be in the order of Compounds, one for each; too few would throw
        // while the page is built.
        LayTyres(TyreSide.Front, menu.tireselectionmenusufront, StageTables.FrontGrip,
            [menu.stocktire, menu.drifttire, menu.sporttire, menu.semislicktire, menu.slicktire, menu.dragtire]);
        LayTyres(TyreSide.Rear, menu.tireselectionmenusurear, StageTables.RearGrip,
            [menu.rstocktire, menu.rdrifttire, menu.rsporttire, menu.rsemislicktire, menu.rslicktire, menu.rdragtire]);
    }

    private static Effect Output(CarEntry car) => new($"{car.Horsepower.Digits()} HP", $"{car.Torque.Digits()} Nm");

    /// <summary>
    /// Power is divided by 1000 for display and torque is not: a gain of 15000 reads "+15 HP".
    /// </summary>
    private static Effect Gain(PowerGain gain) => new($"+{(gain.Power / 1000).Digits()} HP", $"+{gain.Torque.Digits()} Nm");

    /// <summary>
    /// The large line gives the saving and the small one the weight that is left: 900 kg with 50
    /// saved reads "−50 kg" over "850 kg". A saving of zero shows the full weight instead.
    /// </summary>
    private static Effect Saving(int weight, int saved) =>
        saved == 0 ? new($"{weight.Digits()} kg", "as built") : new($"−{saved.Digits()} kg", $"{(weight - saved).Digits()} kg");

    private static Element Reading(Label main, string detail) =>
        Column(main, Text(detail, 15, Palette.Muted)).Spaced(-2).Aligned(Anchor.Left);

    private static Button StageCard(string name, Art icon, Element grade, Element reading, Action fit) => OptionCard(name, fit, Column(
        Row(Caption(name, 14, Palette.Bright), Spring(), grade).Wide(Length.Fill).Spaced(0),
        Row(Icon(icon, 42), reading.Filling()).Filling().Spaced(14)).Padded(14, 10).Spaced(2));

    /// <summary>
    /// Lays out one list of stages. Further wares stand after the stages, both on the page and in
    /// the shop's numbering, and need no marker.
    /// </summary>
    private void LayStages(StageList list, params Ware[] further)
    {
        int count = list.Markers.Count;
        // These stacks stay empty and only hold room in the cards. Every car's readings lie over
        // the same places.
        var readings = Enumerable.Range(0, count).Select(_ => Stack()).ToArray();
        // With four markers this gives Stock and stages 1 to 3, each graded out of three pips.
        var cards = readings.Select((reading, stage) => stage == 0
            ? StageCard("Stock", list.Icon, Pips(0, count - 1), reading, list.FitStock)
            : StageCard($"Stage {stage.Digits()}", list.Icon, Pips(stage, count - 1), reading, () => list.FitStage(stage))).ToArray();
        list.Page.Lay(Trail, list.Title, list.Hint, list.Back, [.. cards, .. further.Select(ware => ware.Card)]);
        list.Markers.LayOver(cards);

        // The cars' own parts go in before the price tags, which veil them too.
        foreach (var car in CarNumber.Tunable)
        {
            // A car's readings belong to its own object from PerCar, so they appear and vanish
            // with it. Only one such object should be on show at a time, or the figures would
            // overlap.
            list.Page.Adopt(list.PerCar[car.Index]).With(Enumerable.Range(0, count)
                .Select(stage => list.EffectOf(CarTable.Of(car), stage))
                .Zip(readings, (effect, place) => Reading(Figure(effect.Main, 25), effect.Detail).Over(place).Owner));
        }
        // Skipping Stock makes i start at 0 for stage 1, hence the added 1. Stage numbers and the
        // shop's item numbers then agree.
        var stages = cards.Skip(1).Select((card, i) => new Ware(card, $"{list.Title} stage {(i + 1).Digits()}", list.Icon));
        checkout.Tag(list.Page, list.Page.Name, list.Family, [.. stages, .. further]);
    }

    private void LayTyres(TyreSide side, SceneObject page, StageTable<float> grip, Action[] fit)
    {
        // The grip is looked up again as the selected car changes, so one label serves all cars. A
        // factor of 1.25 reads "125%". Without a tunable car the table isn't touched and the label
        // shows 0%.
        Label Grip(int tyre) => Figure("", 25).Following(it =>
            it.Show(menu.selectedcar.IsTunable ? (int)MathF.Round(100 * grip[menu.selectedcar, tyre]) : 0, suffix: "%"));

        var cards = Compounds.Select((tyre, i) =>
            StageCard(tyre.Name, Icons.Tyre, Caption("Grip", 11), Reading(Grip(i), tyre.Use), fit[i])).ToArray();
        string hint = side == TyreSide.Front ? "More grip in front sharpens the steering." : "Less grip at the rear lets the tail slide.";
        page.Lay(Trail, $"{side} tyres", $"{hint} One purchase serves both axles.", menu.tiremfymneubackbtn, cards,
            AxleTabs(side, menu.tiresfront, menu.tiresrear));
        // Tyres borrow the engine's markers as well. Cards and markers are paired in order, and a
        // card beyond the last marker would get none.
        markers.engines.LayOver(cards);
        // The ware's name comes from the card's object, so "Drift" is sold as "Drift tyres".
        var wares = cards.Skip(1).Select(card => new Ware(card, $"{card.Owner.Name} tyres", Icons.Tyre));
        // Front and rear pages tag the same family with the same item numbers, which is why one
        // purchase covers both axles.
        checkout.Tag(page, page.Name, PartFamily.Tyres, [.. wares]);
    }

    /// <summary>What a stage does, in a large line and a small one.</summary>
    private readonly record struct Effect(string Main, string Detail);

    /// <summary>
    /// What LayStages needs to know about one list. FitStock stands for stage 0 and FitStage takes
    /// 1 and up, while EffectOf must answer for stage 0 as well.
    /// </summary>
    private sealed record StageList(
        string Title, Art Icon, PartFamily Family, string Hint,
        SceneObject Page, IReadOnlyList<SceneObject> PerCar, IReadOnlyList<SceneObject> Markers,
        Action FitStock, Action<int> FitStage, Action Back, Func<CarEntry, int, Effect> EffectOf);
}
