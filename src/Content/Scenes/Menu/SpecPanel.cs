/*
 * Builds the showroom's card of figures and gauges for the car on show. Build makes the labels
 * empty, hands them to a CarSpecs component and lays out the same labels in the card, so whatever
 * is written to them there appears here. The gauge bars don't depend on those labels: a callback
 * on each bar looks up the car and its tuning extras and moves the bar towards its share of a full
 * gauge.
 */
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using Slipline.Game.Frontend;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The figures of the car on show. The panel is seen only in the showroom, but rates the car everywhere.</summary>
internal static class SpecPanel
{
    /// <summary>
    /// Gauge takes the length of a full bar from these two: 270 - 2 * 18 = 234 units.
    /// </summary>
    private const float Width = 270, Padding = 18;

    /// <summary>The share of the way to its figure that a gauge goes in a frame.</summary>
    private const float GaugeSpeed = 0.18f;

    public static SceneObject Build(MenuMotion motion)
    {
        var specs = new CarSpecs
        {
            CarNameBox = Figure("", 28).Named("CARNAME"),
            prtextbox = Figure("", 32, Palette.Ink).Named("PRCLASS"),
            PrBox = Figure("", 18, Palette.Muted).Named("PR"),
            HpBox = Figure("", 18).Named("HP"),
            NmBox = Figure("", 18).Named("TORQUE"),
            KgBox = Figure("", 18).Named("KG"),
            WdBox = Figure("", 18).Named("WD"),
            modifiboxtrue = Note("modiftrue", "Can be tuned", Icons.Spanner, Palette.Good),
            modifiboxfalse = Note("modifyflase", "Stock only", Icons.Lock, Palette.Muted),
        };
        // The weight reduction is subtracted, so tuning shortens the weight bar where it lengthens
        // the other two.
        var panel = Card("Panel",
            Row(ClassBadge(specs.prtextbox, 48).Following(it => it.Fill = ColourOf(it.ClassOnShow())),
                Column(Group("carname", specs.CarNameBox), specs.PrBox).Spaced(-6).Aligned(Anchor.Left), Spring()).Wide(Length.Fill),
            Gauge("Power", specs.HpBox, full: 850, (car, extras) => car.Horsepower + extras.Horsepower),
            Gauge("Torque", specs.NmBox, full: 1000, (car, extras) => car.Torque + extras.Torque),
            Gauge("Weight", specs.KgBox, full: 2100, (car, extras) => car.Weight - extras.WeightReduction),
            Row(specs.modifiboxtrue, specs.modifiboxfalse, Spring(), specs.WdBox).Wide(Length.Fill))
            .Wide(Width).Padded(Padding, 14).Spaced(9).At(Anchor.TopRight, Margin, 76).Entering(Entrance.FromRight);

        // The component goes on the object that ShownWhile returns, not into the card that it
        // fills.
        return ShownWhile(() => motion.View == MenuView.Showroom, "CarSpecs", Shade(Anchor.Top, 120, 0.8f), panel)
            .With(specs);
    }

    private static Element Note(string name, string text, Art icon, Colour colour) =>
        Row(Icon(icon, 14, colour), Caption(text, 12, colour)).Spaced(6).Named(name);

    private static Element Gauge(string what, Label figure, float full, Func<CarEntry, TuningExtras, int> amount)
    {
        var filled = Bar(Palette.Accent, 0, Length.Fill).At(Anchor.Left).Following(it =>
        {
            var car = it.CarOnShow();
            // An amount above full counts as full: 1000 horsepower of 850 would be a share of
            // 1.18, and is held to 1.
            float share = Maths.Saturate(amount(car, TuningExtras.Of(car.Number, it.Engine.Preferences)) / full);
            // Starts from 0 if the width isn't given in units. For 425 horsepower of 850 the goal
            // is 117 units, and the bar goes from 0 to 21.1, then to 38.3, ever more slowly.
            it.Width = Maths.Blend(it.Width.Units ?? 0, share * (Width - 2 * Padding), GaugeSpeed);
        });
        return Column(Row(Caption(what, 12), Spring(), figure).Wide(Length.Fill), Bar(Palette.Raised, Length.Fill, 5).Holding(filled))
            .Spaced(1).Wide(Length.Fill);
    }
}
