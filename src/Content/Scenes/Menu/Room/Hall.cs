/*
 * Lays out the whole garage in metres, with x across it and z from the front to the back wall.
 * Furnish is the way in: it makes one Fitting, moves it with At and lets each method build there,
 * so that geometry and lamps gather in one place for GarageRoom to bake. Floor is a mesh apart,
 * because it is translucent and needs a material of its own, and is lit afterwards by the same
 * lamps. Constants such as NameX and the lift's place are also read by GarageRoom, which keeps the
 * lettering and the raised car in line with the furniture.
 */
using Slipline.Content.Theme;
using static Slipline.Content.Scenes.Menu.Furniture;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The garage's plan: its walls and roof, and where everything stands. The turntable is at the origin.</summary>
internal static partial class Hall
{
    public const float Left = -12, Right = 13, Front = -22, Back = 7.5f, Height = 5;

    /// <summary>The x of the name on the back wall, which puts it behind the car in both views of it.</summary>
    public const float NameX = 2;

    /// <summary>
    /// GarageRoom puts the car at this height and turn, and Workshop sets the arms 0.12 m higher.
    /// Both read these constants, so the car and its lift move together.
    /// </summary>
    public const float LiftHeight = 1.75f, LiftTurn = 148;

    /// <summary>
    /// A place on the floor plan, so its Y is the room's z.
    /// </summary>
    public static readonly Vector2 LiftPlace = new(-4.9f, 4.3f);

    /// <summary>
    /// The spacing of wall vertices. Light is baked per vertex, so a coarser grid blurs the pools
    /// of light. Slats and MapWall use eleven rows of it to reach Height, so their row counts have
    /// to change along with it.
    /// </summary>
    private const float Cell = 0.5f;

    private static readonly Colour Concrete = Colour.Hex(0x6A7180), Dado = Colour.Hex(0x2F343F), Slat = Colour.Hex(0x3E414A);
    private static readonly Colour Daylight = Colour.Hex(0xDCEBFF), Ice = Colour.Hex(0x4FB8FF);

    /// <summary>Redder than the accent, which it becomes as it glows.</summary>
    private static readonly Colour Ember = Colour.Hex(0xFF420F);

    public static Fitting Furnish()
    {
        var it = new Fitting();
        it.At((Left + Right) / 2, Back).Wall(Right - Left);
        // The turns make local -z, a thing's front, point into the room: -90 at the left wall, 90
        // at the right, 180 at the front and none at the back.
        it.At(Left, (Front + Back) / 2, -90).Wall(Back - Front);
        it.At(Right, (Front + Back) / 2, 90).Wall(Back - Front);
        it.At((Left + Right) / 2, Front, 180).Wall(Right - Left);
        it.At(0, 0).Roof();
        it.At(NameX, Back).NameWall();
        it.At(9.6f, Back).RollerDoor();
        it.At(Left, SignBoard.Middle.Z, SignBoard.Yaw).TrophyWall();
        it.At(Left, SignBoard.TrackBay.Z, SignBoard.Yaw).MapWall();
        it.Workshop();
        // At replaces the placement instead of adding to it. Workshop leaves it at its last cone,
        // so without this the ring of lights would be built there.
        it.At(0, 0).TurntableLights();
        return it;
    }

    /// <summary>Tiles of slightly different shades, and the painted bay lines.</summary>
    public static Mesh Floor(float opacity)
    {
        const float Tile = 1, Joint = 0.012f;
        var floor = new MeshBuilder();
        for (float x = Left; x < Right; x += Tile)
        {
            // The last row starts at z = 7 and ends at 8, half a metre past the back wall, so no
            // strip is left bare in front of it.
            for (float z = Front; z < Back; z += Tile)
            {
                // Counting from the corner gives tile numbers whose sum is even or odd, which
                // makes the chequers: the tile at x = -11, z = -22 has 1 and is shaded to 0.88.
                // The tile size has to stay whole for the cast to count tiles.
                float shade = ((int)(x - Left + z - Front) % 2 == 0 ? 1 : 0.88f) + 0.05f * Noise.At((int)x, (int)z);
                floor.Tint(Colour.Hex(0x666C7A, opacity).Shaded(shade)).Quad(
                    new(x + Joint, 0, z + Tile), new(x + Tile, 0, z + Tile), new(x + Tile, 0, z + Joint), new(x + Joint, 0, z + Joint));
            }
        }
        return floor.Build();
    }

    private static void Wall(this Fitting it, float length)
    {
        // One more vertex than cells: a wall of 25 m gets 51 columns, half a metre apart. The
        // three bands below share their edge heights, so they leave no gap.
        int columns = (int)(length / Cell) + 1;
        Band(Dado, 0, 1.2f, rows: 3);
        Band(Palette.Accent, 1.2f, 1.32f, rows: 2);
        Band(Concrete, 1.32f, Height, rows: 9);

        void Band(Colour colour, float bottom, float top, int rows) => it.Paint(colour).Sheet(
            columns, rows, (column, row) => new((column / (columns - 1f) - 0.5f) * length, float.Lerp(bottom, top, row / (rows - 1f)), 0),
            colour: (column, row) => colour.Shaded(0.88f + 0.2f * Noise.Smooth(column * 0.6f, row * 0.4f)));
    }

    private static void Roof(this Fitting it)
    {
        const int Cells = 14;
        // The casts matter: whole-number division would give 0 for all but the last column and
        // row. Going from Back to Front also settles which way the sheet faces.
        it.Paint(Dado).Sheet(Cells + 1, Cells + 1, (column, row) =>
            new(float.Lerp(Left, Right, (float)column / Cells), Height, float.Lerp(Back, Front, (float)row / Cells)));
        foreach (float x in (float[])[-11.8f, -7.6f, -2.5f, 6.5f, 12.7f])
        {
            it.Block(DarkSteel, x, Height - 0.35f, (Front + Back) / 2, 0.22f, 0.35f, Back - Front);
            // A pillar is stacked from four boxes of 1.25 m, which gives the baked light more
            // heights to be stored at.
            for (float y = 0; y < Height; y += Height / 4)
                it.Block(DarkSteel, x, y, Back - 0.15f, 0.36f, Height / 4, 0.3f);
        }
        it.Paint(Red).Tube(new(Left, 4.55f, Back - 0.4f), new(Right, 4.55f, Back - 0.4f), 0.04f, 6);

        foreach (float x in (float[])[-9.6f, -5.2f, 9.4f])
        {
            // Gives two fittings per x, at z = 5.6 and 3. The tubes have no strength, and one lamp
            // below each stands in for the several that Neon would add.
            for (float z = 5.6f; z > 2; z -= 2.6f)
            {
                it.Neon(Daylight, new(x, 4.5f, z - 1), new(x, 4.5f, z + 1), strength: 0, radius: 0.045f)
                    .Block(DarkSteel, x, 4.54f, z, 0.24f, 0.07f, 2.1f).Lamp(Daylight, new(x, 3.9f, z), strength: 0.9f, reach: 3.4f);
            }
        }
        it.Honeycomb();
    }

    /// <summary>The ceiling of hexagonal lights that reaches from the turntable to the back wall.</summary>
    private static void Honeycomb(this Fitting it)
    {
        const float Side = 0.72f, Y = 4.3f;
        // Keys of the edges already built. Neighbouring cells work out a shared edge with its ends
        // swapped and slightly different rounding, so the key is the sum of the ends, which
        // ignores their order, times 4 and rounded. That is the midpoint in eighths of a metre,
        // far finer than the 0.62 m or so between different midpoints.
        var edges = new HashSet<(int, int)>();
        for (int row = 0; row < 7; row++)
        {
            for (int column = 0; column < 6 - row % 2; column++)
            {
                // Odd rows have five cells instead of six and shift by half a cell, so they nest
                // between their neighbours. Rows are 1.5 sides apart, 1.08 m, and run from z = 5.6
                // to -0.88.
                var centre = new Vector2(NameX - 0.6f + (column - 2.5f + row % 2 / 2f) * Side * MathF.Sqrt(3), 5.6f - row * Side * 1.5f);
                for (int corner = 0; corner < 6; corner++)
                {
                    var (a, b) = (Outline.OnCircle(centre, Side, 60 * corner), Outline.OnCircle(centre, Side, 60 * corner + 60));

                    // Neighbours share a tube.
                    if (edges.Add(((int)MathF.Round((a.X + b.X) * 4), (int)MathF.Round((a.Y + b.Y) * 4))))
                        it.Neon(Daylight, new(a.X, Y, a.Y), new(b.X, Y, b.Y), strength: 0, radius: 0.022f);
                }
            }
        }
        // The tubes above throw no light, and these two lamps do it for the whole ceiling, which
        // keeps the bake short.
        it.Lamp(Daylight, new(0, 3.6f, 0), 1.5f, reach: 5).Lamp(Daylight, new(NameX + 1, 3.6f, 4), 1.1f, reach: 4);
    }

    private static void Workshop(this Fitting it)
    {
        it.At(LiftPlace.X, LiftPlace.Y, LiftTurn).Lift(LiftHeight + 0.12f);
        // Distances from a wall allow for half the thing's depth: the bench top is 0.75 m deep, so
        // 0.42 leaves 4.5 cm behind it.
        it.At(-5, Back - 0.42f).Workbench();
        it.At(-9.6f, Back - 0.45f).TyreRack(10);
        it.At(Left + 0.45f, 4.6f, -90).TyreRack(8);
        it.At(Left + 0.3f, Front + 2.4f, -90).Lockers(7);
        it.At(Right - 0.3f, 4, 90).Lockers(6);
        it.At(Right - 0.42f, 0, 90).Workbench();
        it.At(-1.6f, Back - 0.9f).ToolChest(Red, 1.3f, hasTopBox: true);
        it.At(-0.35f, Back - 0.9f).ToolChest(Red, 0.9f, hasTopBox: false);
        it.At(6.3f, 5.2f, 25).ToolChest(Blue, 1.2f, hasTopBox: true);
        it.At(-7.6f, 2.2f, -40).ToolChest(Red, 0.9f, hasTopBox: false);
        it.At(5, Back - 0.9f).TyreStack(5);
        it.At(4.3f, Back - 1).TyreStack(3);
        it.At(7.6f, 3.2f).TyreStack(4);
        it.At(-10.4f, 2.6f).TyreStack(3);
        it.At(12.2f, 6.6f).Drum(Red);
        it.At(11.6f, 6.2f).Drum(Blue);
        it.At(-2.7f, 6.6f).Drum(Blue);
        it.At(8.4f, 5.9f).Cone();
        it.At(6.2f, 2.2f).Cone();
    }

    private static void TurntableLights(this Fitting it)
    {
        const int Pieces = 48;
        const float Radius = Turntable.Radius + 0.03f;
        for (int i = 0; i < Pieces; i++)
        {
            // Each piece spans 7.5 degrees and starts where the last one ended; the final one ends
            // at 360, which closes the ring.
            var (a, b) = (Outline.OnCircle(default, Radius, 360f * i / Pieces), Outline.OnCircle(default, Radius, 360f * (i + 1) / Pieces));
            it.Neon(Ember, new(a.X, 0.04f, a.Y), new(b.X, 0.04f, b.Y), strength: 0, radius: 0.016f);
            // Every second piece gets a lamp, 24 in all and 15 degrees apart, raised to 0.5 m so
            // that the light also reaches things above the floor.
            if (i % 2 == 0)
                it.Lamp(Palette.Accent, new(a.X, 0.5f, a.Y), 0.45f, reach: 1.1f);
        }
    }
}
