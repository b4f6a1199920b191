/*
 * Dresses the back of a body in two passes. Fit handles the parts cut into or laid on the skin:
 * lamps, vents, diffuser and plate recess. It returns the plate's middle, a point of the kind that
 * FitUnmirrored takes to hang the plate and its holder. FitUnmirrored also turns the exhaust tips,
 * whose places come from ExhaustTips and may lie on one side only.
 */
namespace Slipline.Content.Cars;

/// <summary>What the driver behind sees: lamps, boot lid, number plate, diffuser and exhausts.</summary>
internal static class RearEnd
{
    /// <summary>A brake lens while it is unlit.</summary>
    public static readonly Colour Ruby = Colour.Hex(0x7A070A);

    private const float PlateWidth = 0.44f, PlateHeight = 0.11f;

    private static readonly Figure PlateRecess = Figure.Polygon(-30, 8, 30, 8, 26, -8, -26, -8).Rounded(2);

    /// <summary>Returns the middle of the place for the number plate.</summary>
    public static Vector3 Fit(Coachwork car)
    {
        var (view, bumper) = (car.Hull.Rear, car.Design.Bumper);
        // The probe runs before the recess is sunk at the same level, so it reads the panel as it
        // stood. A miss throws, since there would be no depth to hang the plate at.
        var plate = car.Skin.Probe(view, new(0.1f, bumper.PlateLevel)) ?? throw new InvalidOperationException("The plate is off the body.");
        Lamps(car, car.Design.TailLamp);
        foreach (var vent in bumper.Vents)
            car.Vent(view, vent, Bars.Level, depth: 0.03f);
        Diffuser(car, bumper);

        var (recess, walls) = car.Skin.Sink(view, PlateRecess.Moved(0, bumper.PlateLevel), 0.015f);
        car.Lay(Coat.Paint, recess, Colour.Grey(0.75f));
        car.Lay(Coat.Paint, walls, Colour.Grey(0.6f));
        car.ShutLine(view, -1, 42.5f, 46, 42.5f, 54, 47, 58, 72);
        // Smaller z is further back, so the plate stands 1 cm behind the probed panel.
        return plate with { X = 0, Z = plate.Z - 0.01f };
    }

    /// <summary>The parts that are not the same on both sides.</summary>
    public static void FitUnmirrored(Coachwork car, Vector3 plate)
    {
        Vector3 right = Vector3.UnitX * PlateWidth / 2, up = Vector3.UnitY * PlateHeight / 2;
        car[Coat.Plate].Quad(plate - right + up, plate + right + up, plate + right - up, plate - right - up);
        // The holder is 8 mm larger than the plate on each side and starts 3 mm ahead of it, so it
        // frames the plate without covering it.
        car[Coat.Trim].Tint(Coachwork.Plastic).Box(plate + Vector3.UnitZ * 0.033f, new(PlateWidth + 0.016f, PlateHeight + 0.016f, 0.06f));

        float radius = car.Design.Exhaust is Exhaust.Single or Exhaust.Split ? 0.058f : 0.045f, bore = radius - 0.008f;
        var backwards = Maths.FromAngles(-90, 0, 0);
        foreach (var tip in ExhaustTips(car.Design, car.Size))
        {
            car[Coat.Metal].Tint(Coachwork.Chrome).At(tip, backwards)
                .Lathe([new(radius, -0.2f), new(radius, -0.004f), new(radius - 0.003f, 0), new(bore, -0.003f)], 12);
            // The dark cone starts on the ring where the chrome ends, so no gap shows, and closes
            // 2 cm inside the pipe.
            car[Coat.Trim].Tint(Coachwork.Void).At(tip, backwards).Lathe([new(bore, -0.003f), new(0, -0.02f)], 12);
        }
    }

    public static Vector3[] ExhaustTips(CarDesign design, CarDimensions size)
    {
        // With a width of 1.90, outer is 0.53, so Pair puts its tips at -0.53 and -0.43, both on
        // one side.
        float outer = size.Width / 2 - 0.42f;
        float[] places = design.Exhaust switch
        {
            Exhaust.Single => [outer],
            Exhaust.Pair => [-outer, 0.1f - outer],
            Exhaust.Split => [-outer, outer],
            Exhaust.Quad => [-outer, 0.1f - outer, outer - 0.1f, outer],
            Exhaust.Centre => [-0.055f, 0.055f],
            _ => [-0.105f, 0, 0.105f],
        };
        // The square term moves outer tips forward: about 4 cm at x = 0.53, nothing in the middle.
        return Array.ConvertAll(places, x => new Vector3(x, design.Shape.Clearance + 0.2f, size.Tail + 0.025f + 0.15f * x * x));
    }

    private static void Lamps(Coachwork car, TailLamp lamp)
    {
        var view = car.Hull.TailWrap;
        foreach (var figure in lamp.Housings)
        {
            var (housing, walls) = car.Skin.Sink(view, figure, 0.006f);
            car.Lay(Coat.Trim, housing, Colour.Hex(0x1C0608));
            car.Lay(Coat.Trim, walls, Coachwork.Void);
            car.Lay(Coat.Tail, housing.Trace(view, lamp.Tail));
            // The lifts grow from brake to clear lens, so where the figures overlap the later one
            // lies on top.
            car.Lay(Coat.Brake, housing.Trace(view, lamp.Brake, lift: 0.003f), Ruby);
            if (lamp.Clear is { } clear)
                car.Lay(Coat.Trim, housing.Trace(view, [clear], lift: 0.005f), Colour.Hex(0xD9D4D6));
        }
    }

    private static void Diffuser(Coachwork car, Bumper bumper)
    {
        var view = car.Hull.Rear;
        var (floor, walls) = car.Skin.Sink(view, bumper.Valance, 0.02f);
        car.Lay(Coat.Trim, floor, Coachwork.Charcoal);
        car.Lay(Coat.Trim, walls, Coachwork.Plastic);
        // The reflector is traced on both the sunk floor and the skin around it, so it shows on
        // whichever it falls.
        foreach (var panel in (Patch[])[floor, car.Skin])
            car.Lay(Coat.Repeater, panel.Trace(view, [bumper.Reflector], lift: 0.004f), Ruby);

        var foot = Projection.FromSide(car.Hull.Hem[^1]);
        var blade = Figure.Polygon(30, -2, -7, -2, -9, 1, -6, 10, 10, 10).Moved(foot);
        // Fins start at 0.18 and close up as their number grows: two stand at 0.18 and 0.3075,
        // three at 0.18, 0.265 and 0.35.
        for (int fin = 0; fin < bumper.Fins; fin++)
            car[Coat.Trim].Tint(Coachwork.Charcoal).Fin(0.18f + 0.085f * fin * (5 - bumper.Fins) / 2, 0.014f, blade);
    }
}
