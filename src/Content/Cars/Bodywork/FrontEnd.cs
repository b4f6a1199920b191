/*
 * Cuts the lamps, the grille and the intakes, in that order, into the skin of the nose. Lamps and
 * grille are drawn on the projection that wraps round the nose, intakes on the one from straight
 * ahead. Details inside an opening are traced on its floor, and their lifts decide which lies in
 * front.
 */
namespace Slipline.Content.Cars;

/// <summary>A car's face: head lamps, grille and intakes.</summary>
internal static class FrontEnd
{
    private static readonly Figure[] CoolerFins = Figure.Box(-1, 10, 31, 11.6f).Repeated(9, 0, 2.5f);

    public static void Fit(Coachwork car)
    {
        var fascia = car.Design.Fascia;
        Headlamps(car, car.Design.Headlamp);
        if (fascia.Grille is { } grille)
            Grille(car, grille, fascia.Bars);
        Intakes(car, fascia);
    }

    private static void Grille(Coachwork car, Figure outline, Bars bars)
    {
        var view = car.Hull.NoseWrap with { Inwards = -Vector3.UnitZ };
        var surround = car.Skin.Cut(view, outline);
        // Sinking the middle out of the surround leaves a frame 1.2 wide, so this must come before
        // the frame is laid.
        car.Vent(view, outline.Inset(1.2f), bars, panel: surround);
        if (car.Has(Extras.Chrome))
            car.Lay(Coat.Metal, surround, Coachwork.Chrome);
        else
            car.Lay(Coat.Paint, surround, Coachwork.PianoBlack);
    }

    private static void Intakes(Coachwork car, Fascia fascia)
    {
        foreach (var intake in fascia.Intakes)
        {
            // The design's own bars go to the middle intake if there is no grille, and otherwise
            // to the outer ones; the rest get level bars.
            bool isMiddle = intake.Least.X < 0, isPlain = fascia.Grille is null ? !isMiddle : isMiddle;
            var floor = car.Vent(car.Hull.Front, intake, isPlain ? Bars.Level : fascia.Bars);
            // The vent is 45 mm deep with its bars at 22.5, so fins at 26 and a fog lamp at 30
            // stand before the bars but inside the opening.
            if (isMiddle && fascia.HasCooler)
                car.Lay(Coat.Metal, floor.Trace(car.Hull.Front, CoolerFins, lift: 0.026f), Coachwork.Chrome);
            if (fascia.FogLamp is { } fog)
                car.Lay(Coat.Fog, floor.Trace(car.Hull.Front, [fog], lift: 0.03f));
        }
    }

    private static void Headlamps(Coachwork car, Headlamp lamp)
    {
        Figure[] Inset(float margin) => Array.ConvertAll(lamp.Beams, beam => beam.Inset(margin));
        var view = car.Hull.NoseWrap;
        var (housing, walls) = car.Skin.Sink(view, lamp.Housing, 0.008f);
        car.Lay(Coat.Trim, housing, Colour.Hex(0x111419));
        car.Lay(Coat.Trim, walls, Coachwork.Void);
        // Stacked from the floor up: chrome, a dark ring 0.8 further in at 3.5 mm, the lens at 5
        // and the strips at 6, within a housing 8 mm deep. Each smaller shape leaves a rim of the
        // one beneath.
        car.Lay(Coat.Metal, housing.Trace(view, lamp.Beams), Coachwork.Chrome);
        car.Lay(Coat.Trim, housing.Trace(view, Inset(0.8f), lift: 0.0035f), Colour.Hex(0x20262F));
        car.Lay(Coat.Beam, housing.Trace(view, Inset(1.4f), lift: 0.005f));
        car.Lay(Coat.Strip, housing.Trace(view, lamp.Strips, lift: 0.006f));
    }
}
