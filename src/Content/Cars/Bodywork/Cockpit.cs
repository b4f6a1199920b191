/*
 * Furnishes the inside of the body, in one of two ways: a covered car gets a cheap funnel under
 * its glass, an open one a real sunken tub with a dashboard. Both take their piece out of the
 * hull's skin, so they must run before the skin is painted. The tub and one seat are built on the
 * right and doubled when the coats are mirrored, while the steering wheel has to be added after
 * that, or there would be two. The driver is a separate mesh, placed from the same seat position.
 */
using static Slipline.Content.Cars.Projection;

namespace Slipline.Content.Cars;

/// <summary>What is seen through the glass, or over the doors of an open car: a tub, a dashboard, two seats and the driver.</summary>
internal static class Cockpit
{
    /// <summary>
    /// In metres. An open tub sinks by the whole depth from the deck; a covered one reaches half of
    /// it below the belt.
    /// </summary>
    private const float SeatOffset = 0.34f, TubDepth = 0.4f;

    private static readonly Colour Cloth = Colour.Hex(0x55585F), Leather = Colour.Hex(0xA5683A);

    public static void Fit(Coachwork car)
    {
        bool isOpen = car.Design.Roof == Roof.Open;
        if (isOpen)
            OpenTub(car);
        else
            CoveredTub(car);
        car[Coat.Trim].Tint(isOpen ? Leather : Cloth).At(Seat(car.Hull), Maths.FromAngles(-14, 0, 0))
            .Pebble(new(0, -0.3f, 0), new(0.46f, 0.5f, 0.16f), squareness: 4, sides: isOpen ? 12 : 8)
            .Pebble(Vector3.Zero, new(0.24f, 0.2f, 0.11f), squareness: 4, sides: isOpen ? 12 : 8);
    }

    public static void FitSteeringWheel(Coachwork car)
    {
        // The seat's X is replaced, not mirrored: the wheel stands on the left only, 0.7 m ahead
        // of the headrest.
        var hub = Seat(car.Hull) with { X = -SeatOffset } + new Vector3(0, -0.24f, 0.7f);
        car[Coat.Trim].Tint(Coachwork.Charcoal).At(hub, Maths.FromAngles(-68, 0, 0))
            .Lathe([new(0.15f, 0), new(0.165f, -0.015f), new(0.18f, 0), new(0.165f, 0.015f), new(0.15f, 0)], 12);
    }

    /// <summary>Helmet and shoulders in the left-hand seat.</summary>
    public static Mesh Driver(Hull hull) => new MeshBuilder().At(Seat(hull) with { X = -SeatOffset })
        .Tint(Colour.Hex(0x2B3140)).Pebble(new(0, -0.3f, 0.17f), new(0.46f, 0.4f, 0.26f), sides: 8)
        .Tint(Colour.Hex(0xF2F2EE)).Pebble(new(0, 0.02f, 0.18f), new(0.23f, 0.25f, 0.26f), squareness: 2)
        .Tint(Coachwork.PianoBlack).Pebble(new(0, 0.03f, 0.24f), new(0.21f, 0.1f, 0.19f), squareness: 2.4f, sides: 8)
        .Build();

    /// <summary>Behind tinted glass a shallow funnel is floor enough.</summary>
    private static void CoveredTub(Coachwork car)
    {
        var footprint = car.Cabin.Footprint;
        // The piece cut out is dropped, which leaves a hole in the deck. The inset keeps a 3 cm
        // rim of deck inside the foot of the glass.
        car.Skin.Cut(Above, footprint.Inset(3));
        var lowest = Seat(car.Hull) with { X = 0, Y = car.Hull.Shape.Belt - TubDepth / 2 };
        // The line runs down the middle, so its left is the right half of the car. Corners come in
        // centimetres and go back to metres here.
        var edge = footprint.LeftOf(Vector2.UnitY, Vector2.Zero).Corners
            .Select(corner => corner / Centimetres)
            .Select(corner => new Vector3(corner.X, car.Hull.DeckHeight(corner.X, corner.Y) - 0.004f, corner.Y));
        // Each column joins the one lowest point to a point of the edge, which makes a fan; the
        // first point is repeated to close it.
        car.Lay(Coat.Trim, Patch.Grid([.. edge.Append(edge.First()).Select(point => new[] { lowest, point })]), Coachwork.Plastic);
    }

    private static void OpenTub(Coachwork car)
    {
        var seat = Seat(car.Hull);
        float dashboard = (seat.Z + 0.85f) * Centimetres, back = (seat.Z - 0.2f) * Centimetres;
        float side = (car.Hull.DeckHalfWidth - 0.07f) * Centimetres;
        var (floor, walls) = car.Skin.Sink(Above, Figure.Box(-side, back, side, dashboard).Rounded(16), TubDepth);
        car.Lay(Coat.Trim, floor, Coachwork.Void);
        car.Lay(Coat.Trim, walls, Coachwork.Charcoal);
        var fascia = car.Cabin.Footprint.LeftOf(new(0, dashboard - 20), new(1, dashboard - 20));
        // The tub has already taken its share of the skin, so this cut, which starts 20 cm behind
        // the tub's front edge, gets only what is left round and ahead of it.
        car.Lay(Coat.Trim, car.Skin.Cut(Above, fascia), Coachwork.Charcoal);

        // A fairing behind each headrest.
        car[Coat.Paint].Pebble(seat + new Vector3(0, -0.17f, -0.55f), new(0.42f, 0.34f, 0.9f), squareness: 2.3f, sides: 16);
    }

    /// <summary>The right-hand seat's headrest.</summary>
    private static Vector3 Seat(Hull hull) => new(SeatOffset, hull.Size.Height - 0.235f, hull.Cowl - hull.Shape.Screen - 0.62f);
}
