using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>Where the crowd and the crews are.</summary>
internal static class Paddock
{
    private static readonly Colour[] Skins = Set(0xF0C8A0, 0xC68A5E, 0x7D5236);

    public static Prop Grandstand(Colour canopy)
    {
        const int Rows = 7, Seats = 28;
        const float Length = 36, Tread = 1.35f, Rise = 0.9f, Depth = Rows * Tread;
        var model = new Model();
        for (int row = 0; row < Rows; row++)
        {
            var step = new Vector3(0, 1.8f + row * Rise, row * Tread - Depth / 2);
            float height = step.Y + 1;
            model.Plain.Step(step with { Y = -1 }, new(Length, height, Tread), row == 0 ? height : Rise, Concrete);
            for (int seat = 0; seat < Seats; seat++)
            {
                float x = (seat + 0.3f + 0.4f * Noise.At(row, seat)) * Length / Seats - Length / 2;
                if (seat % 12 != 11 && Noise.At(seat, row) < 0.82f)
                    Spectator(model.Plain, step with { X = x }, row * Seats + seat);
            }
        }
        for (int bay = 0; bay < 6; bay++)
        {
            var (x, cloth) = ((bay - 2.5f) * Length / 6, bay % 2 == 0 ? canopy : Chalk);
            model.Plain.Beam(new(x, 0, Depth / 2), new(x, 11.6f, Depth / 2), 0.4f, Steel)
                .Beam(new(x, 9.4f, Depth / 2), new(x, 12.2f, -1), 0.2f, Steel)
                .Roof(new(x, 11.4f, -0.4f), new(Length / 6, 1.2f, Depth + 1.6f), cloth, cloth, overhang: 0);
        }
        model.Plain.Block(new(0, -1, Depth / 2), new(Length, 10.4f, 0.3f), Concrete);
        var distant = Model.Of(mesh => mesh.Block(Vector3.Zero, new(Length, 2, Depth), Concrete)
            .Sheet(Seats, Rows, Seat, colour: (seat, row) => Cheerful.Any(seat, row).Towards(Iron, 0.4f))
            .Block(new(0, 11.4f, 0), new(Length, 1, Depth), canopy).Walls(new(0, 0, Depth / 2), new(Length, 9.4f, 0.3f), Concrete));
        return model.SeenUpTo(190).Then(distant, 900);

        static Vector3 Seat(int seat, int row) =>
            new(Length * (seat / (Seats - 1f) - 0.5f), 2 + 1.2f * Rise * row, Depth * (row / (Rows - 1f) - 0.5f));
    }

    /// <summary>A row of garages under a glazed lounge.</summary>
    public static Prop Pits()
    {
        var model = new Model();
        model.Plain.Block(-Vector3.UnitY, new(36, 6.4f, 11), Chalk).Block(new(0, 5.4f, -0.8f), new(36, 0.4f, 12.6f), Iron)
            .Block(new(0, 8.8f, 0), new(36, 0.6f, 12), Orange);
        model.Panes.Walls(new(0, 5.8f, 0.5f), new(34, 3, 9), Colour.White);
        for (int bay = 0; bay < 5; bay++)
        {
            float x = 7 * (bay - 2);
            model.Plain.Front(new(x, 0, -5.55f), 5.6f, 3.7f, bay % 2 == 0 ? Soot : Iron)
                .Beam(new(x, 5.8f, -4.1f), new(x, 8.8f, -4.1f), 0.3f, Chalk);
            model.Signs.Front(new(x, 4, -5.56f), 5.6f, 1.05f, Colour.White, SignSheet.Brand(bay));
            Spectator(model.Plain, new(x + 2 * Noise.At(bay, 0), 5.8f, -6.2f), bay);
        }
        return model.SeenUpTo(800);
    }

    /// <summary>A tent with a knot of people in front of it.</summary>
    public static Prop Camp(Colour cloth, int seed) => Model.Of(mesh =>
    {
        mesh.Block(new(0, -1, 2), new(4.4f, 3.4f, 4.4f), Chalk)
            .Turned(new(0, 2.2f, 2), 4, [(3.5f, 0, cloth), (3.5f, 0.4f, cloth), (0, 2.2f, cloth)]);
        for (int i = 0; i < 9; i++)
            Spectator(mesh, new(1.1f * (i - 4), 0.1f, -1 - 1.5f * Noise.At(seed, i)), seed * 9 + i);
    }).SeenUpTo(240);

    /// <summary>A spindle for the body and one for the head: enough to read as a person from the road.</summary>
    private static void Spectator(MeshBuilder mesh, Vector3 foot, int number)
    {
        var (shirt, skin) = (Cheerful.Any(number, 1), Skins.Any(number, 2));
        float height = 1.15f + 0.3f * Noise.At(number, 3);
        mesh.Turned(foot, 3, [(0.2f, 0, Navy), (0.38f, height - 0.12f, shirt), (0, height + 0.06f, shirt)], smooth: true)
            .Turned(foot + Vector3.UnitY * height, 3, [(0, -0.06f, skin), (0.21f, 0.18f, skin), (0, 0.38f, Bark)], smooth: true);
    }
}
