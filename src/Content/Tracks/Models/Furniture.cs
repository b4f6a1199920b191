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

    /// <summary>A board on two posts.</summary>
    public static Prop Sign(Area face, float width, float height, float above, float range)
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
        model.Plain.Beam(-Vector3.UnitY, new(0, LampHeight - 0.8f, 0), 0.24f, Iron)
            .Beam(new(0, LampHeight - 0.9f, 0), new(0, LampHeight + 0.2f, -LampReach), 0.18f, Iron);
        model.Lights.Block(new(0, LampHeight - 0.15f, -LampReach), new(0.6f, 0.25f, 1.5f), Lamplight);
        return model.SeenUpTo(480);
    }

    /// <summary>A paper lantern hung from a crook.</summary>
    public static Prop Lantern()
    {
        var (model, paper) = (new Model(), Colour.Hex(0xFF8A4A));
        model.Plain.Beam(-Vector3.UnitY, new(0, 5.2f, 0), 0.2f, Bark).Beam(new(0, 4.9f, 0.3f), new(0, 4.9f, -1.2f), 0.14f, Bark);
        Tier[] shade = [(0.15f, 0, Scarlet), (0.45f, 0.35f, paper), (0.45f, 0.85f, paper), (0.15f, 1.2f, Scarlet)];
        model.Lights.Turned(new(0, 3.6f, -0.9f), 6, shade, smooth: true);
        return model.SeenUpTo(330);
    }

    /// <summary>The lattice over the start line, with the circuit's name.</summary>
    public static Prop Gantry(float halfSpan)
    {
        var model = new Model();
        float x = halfSpan + 1.4f, top = Headroom + 3.4f;
        const int Bays = 14;
        for (int bay = 0; bay < Bays; bay++)
            model.Plain.Beam(Joint(bay), Joint(bay + 1), 0.18f, Steel);
        model.Plain.Beam(new(-x, top, 0), new(x, top, 0), 0.34f, Steel)
            .Beam(new(-x, Headroom + 0.8f, 0), new(x, Headroom + 0.8f, 0), 0.34f, Steel)
            .Block(new(0, Headroom, 0), new(17.4f, 4.1f, 0.7f), Soot);
        foreach (int side in Station.Sides)
        {
            model.At(Vector3.Zero, 90 + 90 * side);
            model.Plain.Block(new(x, -1, 0), new(1.8f, top + 2, 1.4f), Orange);
            model.Signs.Front(new(0, Headroom + 0.85f, -0.4f), 17, 3.1f, Colour.White, SignSheet.Name)
                .Front(new(0, Headroom + 0.1f, -0.4f), 17, 0.72f, Colour.White, SignSheet.Chequer(48, 2))
                .Front(new(x, 2, -0.75f), 1.4f, 8.4f, Colour.White, SignSheet.Chequer(2, 8))
                .Front(new(-x, 2, -0.75f), 1.4f, 8.4f, Colour.White, SignSheet.Chequer(2, 8));
        }
        return model.SeenUpTo(800);

        Vector3 Joint(int bay) => new(x * (2f * bay / Bays - 1), bay % 2 == 0 ? top : Headroom + 0.8f, 0);
    }

    /// <summary>A covered footbridge that carries a sponsor's name.</summary>
    public static Prop Footbridge(float halfSpan, Colour paint, int brand)
    {
        var model = new Model();
        float x = halfSpan + 2.6f;
        model.Plain.Block(new(0, Headroom, 0), new(2 * x, 2.9f, 3), paint)
            .Block(new(0, Headroom + 2.9f, 0), new(2 * x + 5, 0.35f, 4.4f), Iron);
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
            mesh.At(Vector3.Zero)
                .Turned(new(side * x, 0, 0), 8, [(1.15f, -2, Soot), (1.15f, 2, Soot), (0.95f, 2, Scarlet), (0.8f, 14.3f, Scarlet)]);
            mesh.At(new(side * (x + 2.6f), 15.75f, 0), Maths.FromAngles(0, 0, 9 * side)).Tint(Soot)
                .Box(Vector3.UnitY * 0.4f, new(6, 0.8f, 2.2f));
        }
    }).SeenUpTo(900);
}
