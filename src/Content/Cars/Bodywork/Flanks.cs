using static Slipline.Content.Cars.Projection;

namespace Slipline.Content.Cars;

/// <summary>The side of a body: wheel arches, skirts, doors, vents and the floor between them.</summary>
internal static class Flanks
{
    private const float ArchGap = 0.028f, LipWidth = 0.05f, WellDepth = 0.42f;

    public static void Fit(Coachwork car)
    {
        foreach (float z in (float[])[car.Hull.Axle, -car.Hull.Axle])
            Arch(car, z);
        Skirts(car);
        Vents(car);
        Stripes(car);
        Doors(car);
    }

    private static void Arch(Coachwork car, float z)
    {
        var hub = new Vector3(0, car.Size.WheelRadius, z);
        float radius = car.Size.WheelRadius + ArchGap;
        Vector3[] outwards = [Vector3.UnitZ, .. Curve.Steps(16).Select(t => new Vector3(0, MathF.Sin(t * MathF.PI), MathF.Cos(t * MathF.PI))), -Vector3.UnitZ];
        var rim = Array.ConvertAll(outwards, direction => hub + direction * radius);
        (rim[0].Y, rim[^1].Y) = (car.Hull.HemAt(z + radius + LipWidth).Y + 0.004f, car.Hull.HemAt(z - radius - LipWidth).Y + 0.004f);

        // The lip runs from inside the well, over a flat face, back into the panel.
        var wing = car.Skin.Trace(Side, [Figure.Box(-50, 0, 50, 100).Moved(z * Centimetres, 0)], lift: 0);
        var lip = rim.Zip(outwards, (point, direction) =>
        {
            var blend = point + direction * LipWidth;
            float edge = wing.Probe(Side, FromSide(point))?.X ?? car.Size.Width / 2 - 0.02f;
            float panel = wing.Probe(Side, FromSide(blend))?.X ?? edge - 0.1f;
            float face = edge + 0.011f;
            return new[]
            {
                point with { X = edge - 0.03f }, point with { X = face - 0.002f }, (point + direction * 0.002f) with { X = face },
                (point + direction * 0.02f) with { X = face }, (point + direction * 0.024f) with { X = face - 0.003f }, blend with { X = panel - 0.001f },
            };
        }).ToArray();
        if (car.Has(Extras.DarkArches))
            car.Lay(Coat.Trim, Patch.Grid(lip), Coachwork.Plastic);
        else
            car.Lay(Coat.Paint, Patch.Grid(lip));

        var opening = Figure.Around([.. rim.Select(FromSide), FromSide(rim[0] with { Y = 0 }), FromSide(rim[^1] with { Y = 0 })]);
        car.Skin.Cut(Side, opening);
        float back = car.Size.Width / 2 - WellDepth;
        car[Coat.Trim].Tint(Coachwork.Void).Fin(back, 0.01f, Figure.Around(rim.Select(FromSide)));
        car.Lay(Coat.Trim, Patch.Grid([.. lip.Select(column => new[] { column[0] with { X = back }, column[0] })]), Coachwork.Void);
    }

    /// <summary>A dark blade under the nose and the sills, and the floor.</summary>
    private static void Skirts(Coachwork car)
    {
        float axle = car.Hull.Axle, arch = car.Size.WheelRadius + ArchGap, sill = axle - arch;
        var hem = car.Hull.Hem;
        Blade(car, [.. hem.Where(point => point.Z > axle + arch + 0.02f), car.Hull.HemAt(axle + arch)], reach: new(0.022f, 0, 0.04f));
        Blade(car, [.. ((float[])[sill, sill - 0.3f, 0.3f - sill, -sill]).Select(car.Hull.HemAt)], reach: new(0.022f, 0, 0));

        float inner = car.Size.Width / 2 - WellDepth;
        var floor = hem.Where((_, i) => i % 2 == 0).Select(point => new[]
        {
            point with { X = 0 }, MathF.Abs(MathF.Abs(point.Z) - axle) < arch + 0.1f ? point with { X = inner } : point,
        });
        car.Lay(Coat.Trim, Patch.Grid([.. floor]), Coachwork.Void);
    }

    private static void Blade(Coachwork car, IEnumerable<Vector3> hem, Vector3 reach)
    {
        var columns = hem.Select(point =>
        {
            var tip = point + reach * new Vector3(point.X / car.Hull.DeckHalfWidth, 0, point.Z / car.Size.Nose);
            return new[] { point - Up(0.02f), tip - Up(0.02f), tip + Up(0.002f), Vector3.Lerp(tip, point, 0.1f) + Up(0.005f), point + Up(0.03f) };
        });
        car.Lay(Coat.Trim, Patch.Grid([.. columns]), Coachwork.Plastic);

        static Vector3 Up(float height) => Vector3.UnitY * height;
    }

    private static void Vents(Coachwork car)
    {
        var (front, rear) = DoorRoom(car);
        if (car.Has(Extras.WingVents))
            car.Vent(Side, Figure.Polygon(0, 68, -16, 67, -12, 54, -5, 44, -2, 44).Rounded(2).Moved(front, 0), Bars.Level, depth: 0.02f);
        if (car.Has(Extras.SideIntakes))
            Scoop(car, rear);
        car.Lay(Coat.Amber, car.Skin.Trace(Side, [Figure.Box(-3.5f, 0, 3.5f, 1.8f).Rounded(1).Moved(front - 2, 71)], lift: 0.004f));
    }

    /// <summary>A channel that deepens along the door into a mouth ahead of the rear wheel.</summary>
    private static void Scoop(Coachwork car, float rear)
    {
        const float Length = 95, Depth = 0.085f;
        var outline = Figure.Polygon(-3, 70, Length, 64, Length, 52, 22, 31, 5, 34).Rounded(5).Moved(rear, 0);
        var (floor, walls) = car.Skin.Sink(Side, outline, point => -Vector3.UnitX * Depth * Maths.Ease(rear + Length - 4, rear, FromSide(point.Position).X));
        var mouth = Figure.Polygon(-10, 80, 30, 80, 16, 20, -10, 20).Moved(rear, 0);
        car.Lay(Coat.Trim, floor.Cut(Side, mouth), Coachwork.Void);
        car.Lay(Coat.Trim, walls.Cut(Side, mouth), Coachwork.Void);
        car.Lay(Coat.Paint, floor, Colour.Grey(0.85f));
        car.Lay(Coat.Paint, walls);
    }

    private static void Stripes(Coachwork car)
    {
        var (front, rear) = DoorRoom(car);
        if (car.Has(Extras.SideStripe))
            car.Lay(Coat.Accent, car.Skin.Trace(Side, [Figure.Box(rear - 9, 27, front + 9, 34), Figure.Box(rear - 9, 36, front + 9, 37.5f)]));
        if (car.Has(Extras.RubbingStrip))
            car.Lay(Coat.Trim, car.Skin.Trace(Side, [Figure.Box(rear - 9, 47, front + 9, 51)], lift: 0.005f), Coachwork.Plastic);
    }

    private static void Doors(Coachwork car)
    {
        var (front, rear) = DoorRoom(car);
        float hinge = MathF.Min(front - 19, car.Hull.Cowl * Centimetres - 24), pillar = Glasshouse.CentrePillar(car) * Centimetres;
        float sill = car.Hull.Shape.Clearance * Centimetres + 10;
        if (car.Hull.Shape.HasRearDoors)
        {
            car.ShutLine(Side, hinge - 6, 110, hinge, 72, hinge, sill, rear + 4, sill, rear + 2, 52, rear - 10, 70, rear - 28, 84, rear - 32, 110);
            car.ShutLine(Side, pillar - 2, 110, pillar + 3, 70, pillar + 4, sill);
            Handle(car, rear - 6);
        }
        else
        {
            float latch = MathF.Max(pillar, car.Has(Extras.SideIntakes) ? rear + 42 : rear);
            car.ShutLine(Side, hinge - 6, 110, hinge, 72, hinge, sill, latch + 18, sill, latch + 7, sill + 9, latch - 1, 66, latch, 110);
            pillar = latch;
        }
        Handle(car, pillar + 18);
    }

    private static void Handle(Coachwork car, float along)
    {
        float height = (car.Cabin.Sill(along / Centimetres).Y - car.Hull.Shape.Shoulder - 0.055f) * Centimetres;
        if (car.Skin.Probe(Side, new(along, height)) is not { } place)
            return;
        car.Lay(Coat.Paint, car.Skin.Trace(Side, [Figure.Oval(along, height - 0.8f, 6, 2.8f)]), Colour.Grey(0.5f));
        car[Coat.Paint].Tint(Colour.White).Pebble(place + Vector3.UnitX * 0.008f, new(0.03f, 0.026f, 0.18f), sides: 8);
    }

    /// <summary>The stretch of flank between the arches, in centimetres.</summary>
    private static (float Front, float Rear) DoorRoom(Coachwork car)
    {
        float half = (car.Hull.Axle - car.Size.WheelRadius - 0.1f) * Centimetres;
        return (half, -half);
    }
}
