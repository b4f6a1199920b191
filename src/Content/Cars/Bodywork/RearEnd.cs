namespace Slipline.Content.Cars;

/// <summary>What the driver behind sees: lamps, boot lid, number plate, diffuser and exhausts.</summary>
internal static class RearEnd
{
    private const float PlateWidth = 0.46f, PlateHeight = 0.115f;

    /// <summary>The height of the plate's middle on <see cref="Hull.Rear"/>.</summary>
    private const float PlateLevel = 31;

    public static void Fit(Coachwork car)
    {
        Lamps(car, car.Design.TailLamp);
        Diffuser(car);
        var (recess, walls) = car.Skin.Sink(car.Hull.Rear, Figure.Polygon(-33, 22.5f, 33, 22.5f, 28, 39.5f, -28, 39.5f).Rounded(2), 0.02f);
        car.Lay(Coat.Paint, recess, Colour.Grey(0.8f));
        car.Lay(Coat.Paint, walls, Colour.Grey(0.6f));
        car.Lay(Coat.Repeater, car.Skin.Trace(car.Hull.Rear, [Figure.Polygon(54, 26, 73, 26, 74, 29, 56, 28.5f)]), Colour.Hex(0xB01010));
        car.ShutLine(car.Hull.Rear, -1, 43, 48, 43, 56, 48, 60, 70);
    }

    /// <summary>The parts that are not the same on both sides.</summary>
    public static void FitUnmirrored(Coachwork car)
    {
        if (car.Skin.Probe(car.Hull.Rear, new(0.1f, 40)) is { } above)
        {
            var centre = new Vector3(0, above.Y - 0.08f, car.Size.Tail - 0.002f);
            Vector3 right = Vector3.UnitX * PlateWidth / 2, up = Vector3.UnitY * PlateHeight / 2;
            car[Coat.Plate].Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up);
            car[Coat.Trim].Tint(Coachwork.Plastic).Box(centre + Vector3.UnitZ * 0.023f, new(PlateWidth + 0.016f, PlateHeight + 0.016f, 0.04f));
        }

        float radius = car.Design.Exhaust is Exhaust.Single or Exhaust.Split ? 0.056f : 0.044f, bore = radius - 0.007f;
        foreach (var tip in ExhaustTips(car.Design, car.Size))
        {
            var backwards = Maths.FromAngles(-90, 0, 0);
            car[Coat.Metal].Tint(Coachwork.Chrome).At(tip, backwards)
                .Lathe([new(radius, -0.25f), new(radius, -0.004f), new(radius - 0.003f, 0), new(bore, -0.003f)], 12);
            car[Coat.Trim].Tint(Coachwork.Void).At(tip, backwards).Lathe([new(bore, -0.003f), new(bore, -0.03f), new(0, -0.03f)], 12);
        }
    }

    public static Vector3[] ExhaustTips(CarDesign design, CarDimensions size)
    {
        float outer = size.Width / 2 - 0.36f;
        float[] places = design.Exhaust switch
        {
            Exhaust.Single => [outer],
            Exhaust.Pair => [-outer, 0.1f - outer],
            Exhaust.Split => [-outer, outer],
            Exhaust.Quad => [-outer, 0.1f - outer, outer - 0.1f, outer],
            Exhaust.Centre => [-0.055f, 0.055f],
            _ => [-0.105f, 0, 0.105f],
        };
        return Array.ConvertAll(places, x => new Vector3(x, design.Shape.Clearance + 0.165f, size.Tail + 0.01f + 0.1f * x * x));
    }

    private static void Lamps(Coachwork car, TailLamp lamp)
    {
        var view = car.Hull.TailWrap;
        foreach (var figure in lamp.Housings)
        {
            var (housing, walls) = car.Skin.Sink(view, figure, 0.006f);
            car.Lay(Coat.Gloss, housing, Colour.Hex(0x140708));
            car.Lay(Coat.Trim, walls, Coachwork.Void);
            car.Lay(Coat.Tail, housing.Trace(view, lamp.Tail));
            car.Lay(Coat.Brake, housing.Trace(view, lamp.Brake, lift: 0.004f), Colour.Hex(0xD01414));
        }
    }

    private static void Diffuser(Coachwork car)
    {
        var (floor, walls) = car.Skin.Sink(car.Hull.Rear, Figure.Polygon(-78, -9, 78, -9, 70, 18, -70, 18).Rounded(5), 0.025f);
        car.Lay(Coat.Trim, floor, Coachwork.Plastic);
        car.Lay(Coat.Trim, walls, Coachwork.Plastic);
        var foot = Projection.FromSide(car.Hull.Hem.Last());
        var blade = Figure.Polygon(30, -3, -7, -3, -9, 1, -7, 10, 10, 10).Moved(foot.X, foot.Y);
        foreach (float x in (float[])[0.19f, 0.35f])
            car[Coat.Trim].Tint(Coachwork.Plastic).Fin(x, 0.014f, blade);
    }
}
