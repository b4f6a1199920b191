/*
 * Builds the pages on which a car's chassis is adjusted by sliders. Lay goes through the tunable
 * cars and gives each a front suspension page, a rear one and a final-drive page. The sliders come
 * ready-made from the menu, in lists indexed by the car's Index, and each is wrapped in a card
 * that passes its value back to the menu. The suspension pages then go to the checkout, which lays
 * price tags over the finished cards.
 */
using Slipline.Content.Theme;
using Slipline.Game.Garage;
using Slipline.Game.Shop;
using static Slipline.Content.Scenes.Garage.Sheets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>Each car's front and rear suspension pages and its final-drive page.</summary>
internal sealed class ChassisPages(TuningMenu menu, Checkout checkout)
{
    public void Lay()
    {
        foreach (var car in CarNumber.Tunable)
        {
            LaySuspension(TyreSide.Front, menu.Suspensionmenulerif[car.Index], ShopPaths.FrontSuspensionPage(car),
                SliderCard(car, ChassisDial.RideHeight, ChassisSetting.FrontRideHeight, menu.Sliderheightf, menu.fh_Adjustrideheightfront),
                SliderCard(car, ChassisDial.Stiffness, ChassisSetting.FrontStiffness, menu.Sliderstiffnessf, menu.fs_Adjuststifnesstfront),
                SliderCard(car, ChassisDial.AntiRoll, ChassisSetting.FrontAntiRoll, menu.Sliderantirollf, menu.fa_Adjustantiroll));
            LaySuspension(TyreSide.Rear, menu.Suspensionmenulerir[car.Index], ShopPaths.RearSuspensionPage(car),
                SliderCard(car, ChassisDial.RideHeight, ChassisSetting.RearRideHeight, menu.Sliderheightr, menu.rh_Adjustrideheightrear),
                SliderCard(car, ChassisDial.Stiffness, ChassisSetting.RearStiffness, menu.Sliderstiffnessr, menu.rs_Adjuststifnessrear),
                SliderCard(car, ChassisDial.AntiRoll, ChassisSetting.RearAntiRoll, menu.Sliderantirollr, menu.ra_Adjustantirollrear));
            LayFinalDrive(car);
        }
    }

    /// <summary>
    /// Wraps one car's slider in a card; the list must hold a slider at the car's Index. The status
    /// line is worked out once from the setting's default for this car, while the large figure
    /// follows the slider.
    /// </summary>
    private static Panel SliderCard(
        CarNumber car, ChassisDial dial, ChassisSetting setting, IReadOnlyList<Slider> sliders, Action<CarNumber, float> adjust)
    {
        var (slider, reading) = (sliders[car.Index].FocusedFirst(), Figure("", 24));
        // The figure starts empty and is written only here, so it stays blank until the slider
        // first changes. A ride height of 0.1 then reads "100 mm", while the menu still gets 0.1.
        slider.Changed = value =>
        {
            reading.Text = dial.Reading(value);
            adjust(car, value);
        };
        var face = Column(
            Row(Caption(dial.Name, 14, Palette.Bright), Spring(), reading).Wide(Length.Fill),
            slider,
            Row(Text(dial.Low, 14, Palette.Muted), Spring(), Text(dial.High, 14, Palette.Muted)).Wide(Length.Fill));
        return SettingCard($"{dial.Name} card", face.Padded(18, 0).Spaced(3), status: $"Standard {dial.Reading(setting.DefaultOf(car))}");
    }

    private void LaySuspension(TyreSide side, SceneObject page, string path, Element height, Element stiffness, Element antiRoll)
    {
        // Height and stiffness share a row because they are sold as one item, whose single tag has
        // to cover both.
        var coilovers = Row(height, stiffness).Filling().Spaced(10);
        string hint = side == TyreSide.Front ? "A stiffer front steadies the car." : "A stiffer rear makes the tail livelier.";
        page.Lay(StagePages.Trail, $"{side} suspension", $"{hint} One purchase serves both axles.", menu.suspensionback,
            [coilovers, antiRoll.Wide(400)], AxleTabs(side, menu.suspensionfront, menu.suspensionrear));
        // The coilovers are item 1 and the anti-roll bars item 2 on both axles' pages, so either
        // page sells the same two items.
        checkout.Tag(page, path, PartFamily.Suspension,
            new Ware(coilovers, "Adjustable coilovers", Icons.Damper), new Ware(antiRoll, "Adjustable anti-roll bars", Icons.Damper));
    }

    /// <summary>
    /// No price tag goes on here, because the final drive is sold from its card on the transmission
    /// page.
    /// </summary>
    private void LayFinalDrive(CarNumber car) => menu.Geartatiomenuleri[car.Index].Lay(
        "Tuning / Performance / Transmission", "Final drive", "Gear short for tight circuits, long for fast ones.", menu.finaldriveback,
        [
            SliderCard(car, ChassisDial.FinalDrive, ChassisSetting.FinalDrive, menu.SliderGearratios, menu.AdjustFinalDrive),
            Entry("Reset", "Back to standard", Icons.Restart, menu.resetfinaldrive).Wide(200),
        ]);
}
