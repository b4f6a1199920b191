/*
 * Works on the hull's skin between the wheel arches, seen from the side, where x runs forwards
 * along the car and y is height. Hollows come first, since they change the skin that the stripes
 * and shut lines are then traced over. The floor of a channel is given back to the skin for that
 * reason, so later lines follow it down. Positions hang on the two ends of the stretch between the
 * arches, which each step asks for afresh.
 */
using static Slipline.Content.Cars.Projection;

namespace Slipline.Content.Cars;

/// <summary>The side of a body between its wheels: vents, channels, stripes and doors. Lengths are in centimetres.</summary>
internal static class Flanks
{
    public static void Fit(Coachwork car)
    {
        Vents(car);
        Stripes(car);
        Doors(car);
    }

    private static void Vents(Coachwork car)
    {
        var (front, rear) = DoorRoom(car);
        if (car.Has(Extras.WingVents))
            car.Vent(Side, Figure.Polygon(0, 68, -16, 67, -12, 54, -5, 44, -2, 44).Rounded(2).Moved(front, 0), Bars.Level, depth: 0.02f);
        if (car.Has(Extras.SideIntakes))
            Channel(car, Figure.Polygon(-3, 70, 95, 64, 95, 52, 22, 31, 5, 34), from: rear, length: 95, mouth: 24, depth: 0.085f);
        // A negative length and mouth turn the channel round: it starts at the front wheel and
        // runs backwards.
        if (car.Has(Extras.DoorCoves))
            Channel(car, Figure.Polygon(-1, 66, -100, 66, -100, 59, -16, 37, -4, 37), from: front, length: -100, mouth: -11, depth: 0.04f);
        // At heights of 71 to 72.8 the lamp clears the wing vent, which ends at 68, and the door
        // cove, which ends at 66.
        car.Lay(Coat.Amber, car.Skin.Trace(Side, [Figure.Box(-3.5f, 0, 3.5f, 1.8f).Rounded(1).Moved(front - 4, 71)], lift: 0.004f));
    }

    /// <summary>A hollow that starts as a dark mouth beside a wheel and runs out along the door.</summary>
    private static void Channel(Coachwork car, Figure outline, float from, float length, float mouth, float depth)
    {
        // 1 at the mouth and 0 at the far end, so the hollow is deepest beside the wheel and fades
        // into the door: a side intake goes from 85 mm to nothing over 95 cm.
        float Share(SurfacePoint point) => Maths.Ease(from + length, from, FromSide(point.Position).X);
        var (floor, walls) = car.Skin.Sink(Side, outline.Rounded(5).Moved(from, 0), point => -Vector3.UnitX * depth * Share(point));
        var opening = Figure.Polygon(-mouth, 80, mouth * 1.3f, 80, mouth * 0.7f, 20, -mouth, 20).Moved(from, 0);
        // Cutting takes the mouth out of the floor and the walls, so what remains of them below is
        // only the painted run-out.
        car.Lay(Coat.Trim, floor.Cut(Side, opening), Coachwork.Void);
        car.Lay(Coat.Trim, walls.Cut(Side, opening), Coachwork.Void);
        car.Lay(Coat.Paint, walls);

        // Shaded as if it faced the ground, which sets it off from the panel round it.
        car.Skin.Include(floor.Changed(point => point with { Normal = point.Normal - Vector3.UnitY * 0.4f * MathF.Sqrt(Share(point)) }));
    }

    private static void Stripes(Coachwork car)
    {
        var (front, rear) = DoorRoom(car);
        // DoorRoom stays 10 cm clear of the wheels, so a band 9 cm longer at each end stops 1 cm
        // short of the wheel's radius.
        Figure Band(float bottom, float top) => Figure.Box(rear - 9, bottom, front + 9, top);
        if (car.Has(Extras.SideStripe))
            car.Lay(Coat.Accent, car.Skin.Trace(Side, [Band(25, 31), Band(33, 34.5f)], lift: 0.005f));
        if (car.Has(Extras.RubbingStrip))
            car.Lay(Coat.Trim, car.Skin.Trace(Side, [Band(47, 51)], lift: 0.005f), Coachwork.Plastic);
        if (car.Has(Extras.Slashes))
        {
            // Leans back by 62 cm for 100 of height. Slash(36, 26) spans rear + 36 to rear + 62 at
            // the ground, and rear - 26 to rear at the top.
            Figure Slash(float start, float width) => Figure.Polygon(0, 0, width, 0, width - 62, 100, -62, 100).Moved(rear + start, 0);
            car.Lay(Coat.Accent, car.Skin.Trace(Side with { Inwards = null }, [Slash(36, 26), Slash(68, 12), Slash(86, 5)], lift: 0.004f));
        }
    }

    private static void Doors(Coachwork car)
    {
        var (front, rear) = DoorRoom(car);
        float hinge = MathF.Min(front - 19, car.Hull.Cowl * Centimetres - 24), pillar = Glasshouse.CentrePillar(car) * Centimetres;
        float sill = car.Hull.Shape.Clearance * Centimetres + 10;
        float[] leadingEdge = [hinge - 6, 110, hinge, 72, hinge, sill];
        if (car.Hull.Shape.HasRearDoors)
        {
            // One line round both doors: down the front edge, along the sill, then up and back
            // over the rear arch. The next call draws the gap between them.
            car.ShutLine(Side, [.. leadingEdge, rear + 4, sill, rear + 2, 52, rear - 10, 70, rear - 28, 84, rear - 32, 110]);
            car.ShutLine(Side, pillar - 2, 110, pillar + 3, 70, pillar + 4, sill);
            Handle(car, rear - 6);
        }
        else
        {
            // With side intakes the door ends at least 42 cm ahead of the rear arch, since the
            // dark mouth reaches up to 31 cm forward of it.
            float latch = MathF.Max(pillar, car.Has(Extras.SideIntakes) ? rear + 42 : rear);
            car.ShutLine(Side, [.. leadingEdge, latch + 18, sill, latch + 7, sill + 9, latch - 1, 66, latch, 110]);
            pillar = latch;
        }
        // 18 cm ahead of the front door's rear edge, which is the pillar or, on a car without rear
        // doors, the latch.
        Handle(car, pillar + 18);
    }

    private static void Handle(Coachwork car, float along)
    {
        float height = (car.Cabin.Sill(along / Centimetres).Y - car.Hull.Shape.Shoulder - 0.055f) * Centimetres;
        // Where the skin has no surface at this place, the door goes without a handle.
        if (car.Skin.Probe(Side, new(along, height)) is not { } place)
            return;
        car.Lay(Coat.Paint, car.Skin.Trace(Side, [Figure.Oval(along, height - 0.8f, 6, 2.8f)]), Colour.Grey(0.5f));
        car[Coat.Paint].Pebble(place + Vector3.UnitX * 0.008f, new(0.03f, 0.026f, 0.18f), sides: 8);
    }

    /// <summary>The stretch of flank between the arches, in centimetres.</summary>
    private static (float Front, float Rear) DoorRoom(Coachwork car)
    {
        // The same distance either way, as z = 0 lies midway between the axles. An axle at 1.3 m
        // and a wheel radius of 0.32 m give 88 and -88.
        float half = (car.Hull.Axle - car.Size.WheelRadius - 0.1f) * Centimetres;
        return (half, -half);
    }
}
