namespace Slipline.Content.Cars;

/// <summary>An open cabin: a framed windscreen, two seats sunk into the deck, and hoops behind them.</summary>
internal static class Cockpit
{
    private const float SeatOffset = 0.36f, FloorDepth = 0.42f;

    private static readonly Colour Leather = Colour.Hex(0x8E2A20);

    public static void Fit(Coachwork car)
    {
        var screen = car.Cabin.Surface().Take(point => point.Chart is { Y: <= Cabin.RoofStart - 10, X: <= Cabin.Rail + 9 });
        car.Lay(Coat.Gloss, screen.Reversed(), Coachwork.PianoBlack);
        Glasshouse.Windscreen(car, screen);
        car.Lay(Coat.Paint, screen);
        Glasshouse.Mirror(car);

        var seat = Seat(car.Hull);
        float front = car.Hull.Cowl - 0.5f, back = seat.Z - 0.2f, side = car.Hull.DeckHalfWidth - 0.05f;
        var opening = Figure.Box(-side * 100, back * 100, side * 100, front * 100).Rounded(16);
        var (floor, walls) = car.Skin.Sink(Projection.Above, opening, FloorDepth);
        car.Lay(Coat.Trim, floor, Coachwork.Void);
        car.Lay(Coat.Trim, walls, Coachwork.Plastic);

        var trim = car[Coat.Trim];
        trim.Tint(Coachwork.Plastic).Pebble(new(SeatOffset - 0.04f, seat.Y - 0.02f, front), new(0.8f, 0.2f, 0.3f), squareness: 4);
        trim.Tint(Leather).At(seat, Maths.FromAngles(-14, 0, 0))
            .Pebble(new(0, -0.16f, 0), new(0.48f, 0.56f, 0.16f))
            .Pebble(new(0, 0.17f, 0), new(0.24f, 0.2f, 0.11f));
        car[Coat.Paint].Tint(Colour.White).Pebble(seat + new Vector3(0, -0.02f, -0.5f), new(0.4f, 0.32f, 0.8f), squareness: 2.3f, sides: 16);
    }

    /// <summary>Helmet and shoulders in the left-hand seat.</summary>
    public static Mesh Driver(Hull hull)
    {
        var seat = Seat(hull) with { X = -SeatOffset };
        return new MeshBuilder().At(seat)
            .Tint(Colour.Hex(0x23262E)).Pebble(new(0, -0.14f, 0.15f), new(0.46f, 0.42f, 0.26f))
            .Tint(Colour.Hex(0xF2F2EE)).Pebble(new(0, 0.17f, 0.17f), new(0.24f, 0.26f, 0.27f), squareness: 2, sides: 16)
            .Tint(Coachwork.PianoBlack).Pebble(new(0, 0.18f, 0.225f), new(0.215f, 0.1f, 0.19f), squareness: 2.4f)
            .Build();
    }

    /// <summary>The top of the right-hand seat's back.</summary>
    private static Vector3 Seat(Hull hull) => new(SeatOffset, hull.Shape.Belt + 0.05f, hull.Cowl - 1.42f);
}
