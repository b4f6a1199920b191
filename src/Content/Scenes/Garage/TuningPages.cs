/*
 * Builds the tuning menu in two passes. Build first makes a TuningMenu whose sheets are hidden and
 * still empty, then adds the markers and the checkout, and only then has LayEntries and the page
 * classes lay content on those sheets. The passes can't be swapped, because the page builders
 * reach their sheets through the menu's fields. Per-car content follows CarNumber.Tunable, while a
 * car's display model is found by its Index. The finished menu goes back to the caller without
 * being added to a scene object here.
 */
using Slipline.Content.Cars;
using Slipline.Content.Sounds;
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using Slipline.Game.Garage;
using Slipline.Game.Shop;
using static Slipline.Content.Scenes.Garage.Sheets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>The garage's tuning menu with its shop.</summary>
public static class TuningPages
{
    /// <summary>Adds the pages to the showroom's screen and fits the display models out. The menu is the caller's to attach.</summary>
    public static TuningMenu Build(Engine engine, SceneObject carSelection, ShowroomControls controls, IReadOnlyList<CarModel> models)
    {
        // The "modifiye" page becomes a child of carSelection, and the sheets made below hang
        // under it.
        var root = carSelection.Adopt(Page("modifiye"));
        // Comes before the markers and pages, which take this menu and so need its sheets, sliders
        // and highlights to exist.
        var menu = MenuOfEmptyPages(root, controls, engine.Shared<SoundBank>().Money);
        var markers = Markers.AddTo(root, menu);
        // Takes the same clip as the menu, read back from its field. StagePages, ChassisPages and
        // LooksPages share this one checkout; PaintPages does without it.
        var checkout = new Checkout(root, menu.moneysound);

        LayEntries(menu);
        new StagePages(menu, markers, checkout).Lay();
        new ChassisPages(menu, checkout).Lay();
        new PaintPages(menu, models).Lay();
        // The models are looked up by car.Index, not by place in Tunable, so the list must hold a
        // model at the index of each tunable car. If the tunable cars had indexes 0 and 10, a list
        // of two models would fail on the second.
        foreach (var car in CarNumber.Tunable)
        {
            // Dresses the model before LooksPages receives the same object.
            models[car.Index].WearSavedLooks(car);
            new LooksPages(engine, menu, markers, checkout, car, models[car.Index]).Lay();
        }
        return menu;
    }

    /// <summary>
    /// Creates the objects that the pages are later laid on. The initializer runs from top to
    /// bottom, so the sheets are put under root in the order written.
    /// </summary>
    private static TuningMenu MenuOfEmptyPages(SceneObject root, ShowroomControls controls, Clip moneySound)
    {
        // The one path serves both as the place under root and as the page's name, so two sheets
        // should not share a path.
        SceneObject Sheet(string path) => root.Put(path, Page(path).Hidden());
        // Makes the sheets at once, in the order of CarNumber.Tunable. Entry n therefore belongs
        // to the nth tunable car in each array built this way, and that n is not the car's number.
        SceneObject[] PerCar(Func<CarNumber, string> path) => [.. CarNumber.Tunable.Select(car => Sheet(path(car)))];
        // Unlike Sheet, this doesn't put the object under root; it only makes it, switched off.
        SceneObject MarkerGroup(string name) => new(name) { IsShown = false };

        // Front and rear settings call the same dial separately, so each end of the car has its
        // own field of sliders. The per-car paths end in the car, which keeps their sheets apart
        // under root.
        return new TuningMenu
        {
            Showroom = controls,
            moneysound = moneySound,
            modfymenusu = Sheet("tuning"),
            modifyisnotavailable = Sheet("not tunable"),
            perofrmancepartselection = Sheet("performance"),
            pistonmeofymenusu = Sheet(ShopPaths.EnginePage),
            turbomodfymenusu = Sheet(ShopPaths.TurboPage),
            weightreudctionmenusu = Sheet(ShopPaths.WeightPage),
            transmissionmenusu = Sheet(ShopPaths.TransmissionPage),
            tireselectionmenusufront = Sheet(ShopPaths.FrontTyrePage),
            tireselectionmenusurear = Sheet(ShopPaths.RearTyrePage),
            paintisnotavailable = Sheet("paint notice"),
            paintmenusu = Sheet("paint"),
            carpiantmenusu = Sheet("body paint"),
            carpaint2menusu = Sheet("second paint"),
            rimpaintmenusu = Sheet("rim paint"),
            spoilerpaintmenusu = Sheet("spoiler paint"),

            RimSelectionmenusu = PerCar(ShopPaths.RimPage),
            SRimSelectionmenusu = PerCar(ShopPaths.SpoilerPage),
            Suspensionmenulerif = PerCar(ShopPaths.FrontSuspensionPage),
            Suspensionmenulerir = PerCar(ShopPaths.RearSuspensionPage),
            Pistonstagemenuleri = PerCar(car => $"engine figures/{car}"),
            Turbostagemenuleri = PerCar(car => $"turbo figures/{car}"),
            Weightreductionmenuleri = PerCar(car => $"weight figures/{car}"),
            Transmissionstagemenuleri = PerCar(car => $"transmission figures/{car}"),
            Geartatiomenuleri = PerCar(car => $"final drive/{car}"),

            Sliderheightf = ChassisDial.RideHeight.SliderForEachCar(),
            Sliderheightr = ChassisDial.RideHeight.SliderForEachCar(),
            Sliderstiffnessf = ChassisDial.Stiffness.SliderForEachCar(),
            Sliderstiffnessr = ChassisDial.Stiffness.SliderForEachCar(),
            Sliderantirollf = ChassisDial.AntiRoll.SliderForEachCar(),
            Sliderantirollr = ChassisDial.AntiRoll.SliderForEachCar(),
            SliderGearratios = ChassisDial.FinalDrive.SliderForEachCar(),

            jantyes = Highlight("jantyes"),
            spoileryes = Highlight("spoileryes"),
            engineyes = Highlight("engineyes"),
            turboyes = Highlight("turboyes"),
            weightyes = Highlight("weightyes"),
            tireyes = Highlight("tireyes"),
            suspensionyes = Highlight("suspensionyes"),
            transmissionyes = Highlight("transmissionyes"),

            rimselection = MarkerGroup("rimselection"),
            engineselection = MarkerGroup("engineselection"),
            transmissionselection = MarkerGroup("transmissionselection"),
            spoiler2selection = MarkerGroup("spoiler2selection"),
            spoiler367selection = MarkerGroup("spoiler367selection"),
            spoiler45selection = MarkerGroup("spoiler45selection"),
        };
    }

    /// <summary>
    /// Lays the entry page, the performance page and the notice for cars without parts. An entry's
    /// optional last argument is its highlight, so the menu's highlight fields must be filled
    /// before this runs; Paint is the one entry here without a highlight.
    /// </summary>
    private static void LayEntries(TuningMenu menu)
    {
        // This page and the notice below both go back through BackBtnmdfy, whereas the performance
        // page uses enginebackicon. A change to BackBtnmdfy therefore affects two pages.
        menu.modfymenusu.Lay("Garage", "Tuning", "Buy a part once for this car, then press it to fit it.", menu.BackBtnmdfy,
        [
            Entry("Performance", "Power, grip and handling", Icons.Gauge, menu.engineicon),
            Entry("Rims", "Eleven styles", Icons.Rim, menu.Rimİcon, menu.jantyes),
            Entry("Spoilers", "Lips and wings", Icons.Wing, menu.Spoilermenusu, menu.spoileryes),
            Entry("Paint", "Nine colours", Icons.SprayCan, menu.painticon),
        ]);

        menu.perofrmancepartselection.Lay(
            "Tuning", "Performance", "Engine, turbo and weight raise the rating, and with it the car's class.", menu.enginebackicon,
        [
            Entry("Engine", "Power and torque", Icons.Engine, menu.pistonmodifyicon, menu.engineyes),
            Entry("Turbo", "More boost", Icons.Turbo, menu.turbomodifyicon, menu.turboyes),
            Entry("Weight", "Less to carry", Icons.Weight, menu.weightreductionicon, menu.weightyes),
            Entry("Tyres", "Grip, front and rear", Icons.Tyre, menu.tiremodiftmenusu, menu.tireyes),
            Entry("Suspension", "Height and balance", Icons.Damper, menu.suspensionicon, menu.suspensionyes),
            Entry("Transmission", "Shifts and gearing", Icons.GearLever, menu.Transmissionicon, menu.transmissionyes),
        ]);

        // Sorted by showroom position, not by car number: a car numbered 11 at position 3 is named
        // before one numbered 2 at position 9. The query runs only when string.Join reads it
        // below.
        var tunable = CarNumber.Tunable.Select(CarTable.Of).OrderBy(car => car.Position.Value).Select(car => car.Name);
        // The names are written into the notice once, while the menu is built. They come from the
        // same Tunable list as the per-car sheets, so a car added there shows up in both.
        menu.modifyisnotavailable.Lay("Garage", "Tuning", hint: "", menu.BackBtnmdfy,
            [Notice(Icons.Lock, "This car can't be tuned", $"Parts are made for these cars: {string.Join(", ", tunable)}.")]);
    }
}
