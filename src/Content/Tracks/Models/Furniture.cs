using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>What every circuit has beside and over its road.</summary>
internal static class Furniture
{
    /// <summary>Whatever crosses the road leaves this many metres free below it.</summary>
    public const float Headroom = 7.5f;

    /// <summary>How far a street lamp's head reaches out from its post.</summary>
    public const float LampReach = 4.5f;

    public const float LampHeight = 10;

    private static readonly Colour[] Skins = [Colour.Hex(0xF0C8A0), Colour.Hex(0xC68A5E), Colour.Hex(0x7D5236)];

    /// <summary>A board on two posts.</summary>
    public static Prop Sign(Area face, float width, float height, float above, float range = 320)
    {
        var model = new Model();
        model.Signs.Front(new(0, above, -0.13f), width, height, Colour.White, face);
        model.Plain.Walls(new(0, above, 0), new(width, height, 0.2f), Iron)
            .Beam(new(-width / 3, -2, 0), new(-width / 3, above, 0), 0.05f * (1 + height), Iron)
            .Beam(new(width / 3, -2, 0), new(width / 3, above, 0), 0.05f * (1 + height), Iron);
        return model.SeenUpTo(range);
    }

    public static Prop Banner(Colour cloth) => Model.Of(mesh => mesh
        .Beam(-Vector3.UnitY, new(0, 7.5f, 0), 0.12f, Chalk)
        .Walls(new(0, 3.8f, 0.65f), new(0.03f, 3.6f, 1.2f), cloth).Walls(new(0, 3.1f, 0.65f), new(0.03f, 0.7f, 1.2f), Chalk)).SeenUpTo(260);

    public static Prop StreetLamp()
    {
        var model = new Model();
        model.Plain.Beam(-Vector3.UnitY, new(0, LampHeight - 0.8f, 0), 0.24f, Iron).Beam(new(0, LampHeight - 0.9f, 0), new(0, LampHeight + 0.2f, -LampReach), 0.18f, Iron);
        model.Lights.Block(new(0, LampHeight - 0.15f, -LampReach), new(0.6f, 0.25f, 1.5f), Lamplight);
        return model.SeenUpTo(480);
    }

    /// <summary>A paper lantern hung from a crook.</summary>
    public static Prop Lantern()
    {
        var (model, paper) = (new Model(), Colour.Hex(0xFF8A4A));
        model.Plain.Beam(-Vector3.UnitY, new(0, 5.2f, 0), 0.2f, Bark).Beam(new(0, 4.9f, 0.3f), new(0, 4.9f, -1.2f), 0.14f, Bark);
        model.Lights.Turned(new(0, 3.6f, -0.9f), 6, [(0.15f, 0, Scarlet), (0.45f, 0.35f, paper), (0.45f, 0.85f, paper), (0.15f, 1.2f, Scarlet)], smooth: true);
        return model.SeenUpTo(330);
    }

    /// <summary>The lattice over the start line, with the circuit's name.</summary>
    public static Prop Gantry(float halfSpan)
    {
        var model = new Model();
        float x = halfSpan + 1.4f, top = Headroom + 3.4f;
        const int Bays = 14;
        for (int bay = 0; bay < Bays; bay++)
            model.Plain.Beam(new(x * (2f * bay / Bays - 1), bay % 2 == 0 ? top : Headroom + 0.8f, 0), new(x * (2f * (bay + 1) / Bays - 1), bay % 2 == 0 ? Headroom + 0.8f : top, 0), 0.18f, Steel);
        model.Plain.Beam(new(-x, top, 0), new(x, top, 0), 0.34f, Steel).Beam(new(-x, Headroom + 0.8f, 0), new(x, Headroom + 0.8f, 0), 0.34f, Steel)
            .Block(new(0, Headroom, 0), new(17.4f, 4.1f, 0.7f), Soot);
        foreach (int side in Station.Sides)
        {
            model.At(Vector3.Zero, 90 + 90 * side);
            model.Plain.Block(new(x, -1, 0), new(1.8f, top + 2, 1.4f), Orange);
            model.Signs.Front(new(0, Headroom + 0.85f, -0.4f), 17, 3.1f, Colour.White, SignSheet.Name)
                .Front(new(0, Headroom + 0.1f, -0.4f), 17, 0.72f, Colour.White, SignSheet.Chequer(48, 2))
                .Front(new(x, 2, -0.75f), 1.4f, 8.4f, Colour.White, SignSheet.Chequer(2, 8)).Front(new(-x, 2, -0.75f), 1.4f, 8.4f, Colour.White, SignSheet.Chequer(2, 8));
        }
        return model.SeenUpTo(800);
    }

    /// <summary>A covered footbridge that carries a sponsor's name.</summary>
    public static Prop Footbridge(float halfSpan, Colour paint, int brand)
    {
        var model = new Model();
        float x = halfSpan + 2.6f;
        model.Plain.Block(new(0, Headroom, 0), new(2 * x, 2.9f, 3), paint).Block(new(0, Headroom + 2.9f, 0), new(2 * x + 5, 0.35f, 4.4f), Iron);
        foreach (int side in Station.Sides)
        {
            model.At(Vector3.Zero, 90 + 90 * side);
            model.Plain.Block(new(x, -2, 0), new(3.6f, Headroom + 4.9f, 3.8f), Chalk);
            model.Panes.Walls(new(x, 2, 0), new(1.2f, Headroom, 3.9f), Colour.White);
            model.Signs.Front(new(-7, Headroom + 0.25f, -1.56f), 13, 2.4f, Colour.White, SignSheet.Brand(brand))
                .Front(new(7, Headroom + 0.25f, -1.56f), 13, 2.4f, Colour.White, SignSheet.Brand(brand));
        }
        return model.SeenUpTo(700);
    }

    /// <summary>A ceremonial gate of two red posts and an upswept lintel.</summary>
    public static Prop RedGate(float halfSpan) => Model.Of(mesh =>
    {
        float x = halfSpan + 1.6f;
        mesh.Block(new(0, 11, 0), new(2 * x + 6, 1.2f, 0.9f), Scarlet).Block(new(0, 14.2f, 0), new(2 * x + 7, 1.2f, 1.5f), Scarlet)
            .Block(new(0, 12.2f, 0), new(1.8f, 2, 0.6f), Yellow).Block(new(0, 15.4f, 0), new(2 * x, 0.8f, 2.2f), Soot);
        foreach (int side in Station.Sides)
        {
            mesh.At(Vector3.Zero).Turned(new(side * x, 0, 0), 8, [(1.15f, -2, Soot), (1.15f, 2, Soot), (0.95f, 2, Scarlet), (0.8f, 14.3f, Scarlet)]);
            mesh.At(new(side * (x + 2.6f), 15.75f, 0), Maths.FromAngles(0, 0, 9 * side)).Tint(Soot).Box(Vector3.UnitY * 0.4f, new(6, 0.8f, 2.2f));
        }
    }).SeenUpTo(900);

    public static Prop Grandstand(Colour canopy)
    {
        const int Rows = 7, Seats = 28;
        const float Length = 36, Tread = 1.35f, Rise = 0.9f, Depth = Rows * Tread;
        var model = new Model();
        for (int row = 0; row < Rows; row++)
        {
            var step = new Vector3(0, 1.8f + row * Rise, row * Tread - Depth / 2);
            model.Plain.Block(step with { Y = -1 }, new(Length, step.Y + 1, Tread), Concrete);
            for (int seat = 0; seat < Seats; seat++)
            {
                if (seat % 12 != 11 && Noise.At(seat, row) < 0.82f)
                    Spectator(model.Plain, step with { X = (seat + 0.3f + 0.4f * Noise.At(row, seat)) * Length / Seats - Length / 2 }, row * Seats + seat);
            }
        }
        for (int bay = 0; bay < 6; bay++)
        {
            float x = (bay - 2.5f) * Length / 6;
            model.Plain.Beam(new(x, 0, Depth / 2), new(x, 11.6f, Depth / 2), 0.4f, Steel).Beam(new(x, 9.4f, Depth / 2), new(x, 12.2f, -1), 0.2f, Steel)
                .Roof(new(x, 11.4f, -0.4f), new(Length / 6, 1.2f, Depth + 1.6f), bay % 2 == 0 ? canopy : Chalk, bay % 2 == 0 ? canopy : Chalk, 0);
        }
        model.Plain.Block(new(0, -1, Depth / 2), new(Length, 10.4f, 0.3f), canopy);
        var distant = Model.Of(mesh => mesh.Block(Vector3.Zero, new(Length, 2, Depth), Concrete)
            .Sheet(Seats, Rows, Seat, colour: (seat, row) => Cheerful.Pick((int)(60 * Noise.At(seat, row))).Towards(Iron, 0.4f))
            .Block(new(0, 11.4f, 0), new(Length, 1, Depth), canopy).Walls(new(0, 0, Depth / 2), new(Length, 11.4f, 0.3f), canopy));
        return model.SeenUpTo(190).Then(distant, 900);

        static Vector3 Seat(int seat, int row) => new(Length * (seat / (Seats - 1f) - 0.5f), 2 + 1.2f * Rise * row, Depth * (row / (Rows - 1f) - 0.5f));
    }

    /// <summary>A row of garages under a glazed lounge.</summary>
    public static Prop Pits()
    {
        var model = new Model();
        model.Plain.Block(-Vector3.UnitY, new(36, 6.4f, 11), Chalk).Block(new(0, 5.4f, -0.8f), new(36, 0.4f, 12.6f), Iron).Block(new(0, 8.8f, 0), new(36, 0.6f, 12), Orange);
        model.Panes.Walls(new(0, 5.8f, 0.5f), new(34, 3, 9), Colour.White);
        for (int bay = 0; bay < 5; bay++)
        {
            float x = 7 * (bay - 2);
            model.Plain.Front(new(x, 0, -5.55f), 5.6f, 3.7f, bay % 2 == 0 ? Soot : Iron).Beam(new(x, 5.8f, -4.1f), new(x, 8.8f, -4.1f), 0.3f, Chalk);
            model.Signs.Front(new(x, 4, -5.56f), 5.6f, 1.05f, Colour.White, SignSheet.Brand(bay));
            Spectator(model.Plain, new(x + 2 * Noise.At(bay, 0), 5.8f, -6.2f), bay);
        }
        return model.SeenUpTo(800);
    }

    /// <summary>A tent with a knot of people in front of it.</summary>
    public static Prop Camp(Colour cloth, int seed) => Model.Of(mesh =>
    {
        mesh.Block(new(0, -1, 2), new(4.4f, 3.4f, 4.4f), Chalk).Turned(new(0, 2.2f, 2), 4, [(3.5f, 0, cloth), (3.5f, 0.4f, cloth), (0, 2.2f, cloth)]);
        for (int i = 0; i < 9; i++)
            Spectator(mesh, new(1.1f * (i - 4), 0.1f, -1 - 1.5f * Noise.At(seed, i)), seed * 9 + i);
    }).SeenUpTo(240);

    /// <summary>A spindle for the body and one for the head: enough to read as a person from the road.</summary>
    private static void Spectator(MeshBuilder mesh, Vector3 foot, int number)
    {
        var (shirt, skin) = (Cheerful.Pick((int)(Noise.At(number, 1) * 60)), Skins.Pick((int)(Noise.At(number, 2) * 60)));
        float height = 1.15f + 0.3f * Noise.At(number, 3);
        mesh.Turned(foot, 3, [(0.2f, 0, Navy.Towards(shirt, 0.3f)), (0.38f, height - 0.12f, shirt), (0, height + 0.06f, shirt)], smooth: true)
            .Turned(foot + Vector3.UnitY * height, 3, [(0, -0.06f, skin), (0.21f, 0.18f, skin), (0, 0.38f, Bark)], smooth: true);
    }
}
