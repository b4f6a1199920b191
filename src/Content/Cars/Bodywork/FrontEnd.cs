namespace Slipline.Content.Cars;

/// <summary>A car's face: head lamps, grille and intakes.</summary>
internal static class FrontEnd
{
    public static void Fit(Coachwork car)
    {
        Headlamps(car, car.Design.Headlamp);
        var fascia = car.Design.Fascia;
        if (fascia.Grille is { } grille)
        {
            var view = car.Hull.NoseWrap with { Inwards = -Vector3.UnitZ };
            var surround = car.Skin.Cut(view, grille);
            car.Vent(view, grille.Inset(1.2f), fascia.Bars, panel: surround);
            if (car.Has(Extras.Chrome))
                car.Lay(Coat.Metal, surround, Coachwork.Chrome);
            else
                car.Lay(Coat.Gloss, surround, Coachwork.PianoBlack);
        }

        foreach (var intake in fascia.Intakes)
        {
            bool isMain = fascia.Grille is null && intake.Least.X < 0;
            var floor = car.Vent(car.Hull.Front, intake, isMain ? fascia.Bars : Bars.Level);
            if (fascia.FogLamp is { } fog)
                car.Lay(Coat.Fog, floor.Trace(car.Hull.Front, [fog], lift: 0.03f));
        }
    }

    private static void Headlamps(Coachwork car, Headlamp lamp)
    {
        var view = car.Hull.NoseWrap;
        var (housing, walls) = car.Skin.Sink(view, lamp.Housing, 0.008f);
        car.Lay(Coat.Trim, housing, Colour.Hex(0x111419));
        car.Lay(Coat.Trim, walls, Coachwork.Void);
        car.Lay(Coat.Metal, housing.Trace(view, lamp.Beams), Coachwork.Chrome);
        car.Lay(Coat.Trim, housing.Trace(view, lamp.Beams.Select(beam => beam.Inset(0.8f)), lift: 0.0035f), Colour.Hex(0x20262F));
        car.Lay(Coat.Beam, housing.Trace(view, lamp.Beams.Select(beam => beam.Inset(1.4f)), lift: 0.005f));
        car.Lay(Coat.Strip, housing.Trace(view, lamp.Strips, lift: 0.006f));
    }
}
