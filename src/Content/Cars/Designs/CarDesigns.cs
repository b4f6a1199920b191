/*
 * Holds the fixed table that decides how each car looks, and looks up a car's entry by its index.
 * An entry combines ready-made parts, such as lamps, fascia, bumper and rims, with paint and a
 * body shape, which is usually a named silhouette with a few values changed. The static imports
 * let entries name extras, rim styles and silhouettes without their class, while the other parts
 * keep theirs. The table is built once, when the class is initialised, and its entries are then
 * handed out as shared objects.
 */
using static Slipline.Content.Cars.Extras;
using static Slipline.Content.Cars.RimStyle;
using static Slipline.Content.Cars.Silhouette;

namespace Slipline.Content.Cars;

/// <summary>The look of each of the 42 cars.</summary>
internal static class CarDesigns
{
    /// <summary>
    /// Colours that several entries use for accents or callipers, as 0xRRGGBB like the literals
    /// beside them. Changing one recolours each car that names it: Alloy is the accent of cars 3,
    /// 5, 25 and 36, while Blue is the accent of car 27 and the calliper colour of cars 8, 38 and
    /// 41. Names such as Black, Gold and Graphite are not declared here but come in through the
    /// static imports.
    /// </summary>
    private const uint Ivory = 0xF1F1EC, Yellow = 0xF2C016, Blue = 0x1F5FD6, Red = 0xD0161E, Alloy = 0xB9BEC6;

    /// <summary>
    /// Position is the key: the entry marked 6 is at index 5, so inserting, removing or reordering
    /// entries gives later cars the wrong look. The numbers in the comments are not checked by
    /// anything. Arguments left out take CarDesign's defaults, so car 5 has no extras, a painted
    /// roof, no factory spoiler and red callipers. A silhouette followed by "with" is a copy in
    /// which only the listed values differ, so editing Bullet itself alters cars 4, 7, 22 and 28,
    /// except where they override the value. Cars 7 and 15 use their silhouettes unchanged.
    /// </summary>
    private static readonly CarDesign[] Table =
    [
        // 1 B-5
        new(0x1F4FB4, Headlamp.Hawk, Fascia.Executive, TailLamp.Wedge, Bumper.Touring, Exhaust.Quad, Ten,
            Saloon with { Softness = 0.8f, Back = 0.72f, Boot = 0.56f }, Chrome | WingVents | Aerial, Callipers: Yellow),
        // 2 CAYMAR
        new(0xF4C20D, Headlamp.Teardrop, Fascia.Triple, TailLamp.Almond, Bumper.Sport, Exhaust.Centre, Split,
            Sports with { Back = 1.06f, Boot = 0.46f, Quarter = 0.84f }, SideIntakes),
        // 3 RT-4
        new(0xB5121B, Headlamp.Brow, Fascia.Shield, TailLamp.Corner, Bumper.Touring, Exhaust.Split, Wishbone,
            Saloon with { Flare = 0.055f, Cowl = 0.34f, Boot = 0.52f, Back = 0.58f, Softness = 0.5f },
            Chrome | Aerial, Accent: Alloy, Callipers: Black),
        // 4 TYPE RS
        new(0xEEEEEA, Headlamp.Blade, Fascia.Visor, TailLamp.Bar, Bumper.Track, Exhaust.Quad, Split.In(Black),
            Bullet with { Softness = 0.4f, Squareness = 5.5f, Flare = 0.055f, Quarter = 0.5f, HasRearDoors = true },
            WingVents | BonnetVents | AccentSkirts, Accent: Red),
        // 5 TTLS
        new(0xF0681A, Headlamp.Blade, Fascia.Mouth, TailLamp.Slim, Bumper.Sport, Exhaust.Quad, Star,
            Fastback with { Nose = 0.73f, Belt = 0.89f, Cowl = 0.3f, Back = 1, RoofRounding = 0.5f, Quarter = 0.66f, Flare = 0.06f },
            Accent: Alloy),
        // 6 B-46
        new(0xAEB4BC, Headlamp.Brow, Fascia.Executive, TailLamp.Step, Bumper.Touring, Exhaust.Quad, Split.In(Graphite),
            Coupe with { Boot = 0.62f, Back = 0.62f, Quarter = 0.4f, NoseRoll = 0.12f, Softness = 0.55f, RoofRounding = 0.16f },
            WingVents | RubbingStrip, LastSpoilerIsBare: true),
        // 7 RUGEN
        new(0xD3141E, Headlamp.Almond, Fascia.Grin, TailLamp.Loop, Bumper.Sport, Exhaust.Split, Wishbone.In(Graphite),
            Bullet, AccentBonnet | DarkArches),
        // 8 B-92
        new(0xE9ECEF, Headlamp.Hook, Fascia.Gape, TailLamp.Step, Bumper.Touring, Exhaust.Quad, Wishbone.In(Graphite),
            Coupe with { Cowl = 0.52f, Boot = 0.5f, Bulge = 0.045f }, WingVents | Aerial, Roof.Contrasting, Callipers: Blue),
        // 9 GT 304
        new(0x153E9C, Headlamp.Twin, Fascia.Brute, TailLamp.Slats, Bumper.Plain, Exhaust.Split, Star,
            Muscle with { Back = 1.12f, Boot = 0.3f, Quarter = 1.02f }, TwinStripes | Chrome, Accent: Ivory, LastSpoilerIsBare: true),
        // 10 RTR 32
        new(0x565B66, Headlamp.Block, Fascia.Tuner, TailLamp.Rings, Bumper.Plain, Exhaust.Single, Star.In(Bronze),
            Notchback with { Nose = 0.69f, Screen = 0.68f, Back = 0.62f, Boot = 0.64f, Quarter = 0.44f, Softness = 0.35f },
            Slashes, Accent: 0xE8442A),
        // 11 ZUPRA
        new(0xF25C05, Headlamp.Almond, Fascia.Maw, TailLamp.Beads, Bumper.Plain, Exhaust.Single, Star,
            GrandTourer with { Nose = 0.64f, Cowl = 0.66f, Screen = 0.66f, Boot = 0.44f, Quarter = 0.68f, Tail = 0.88f },
            DoorCoves, LastSpoilerIsBare: true),
        // 12 611 TURBO
        new(0xB8BDC4, Headlamp.Round, Fascia.Triple, TailLamp.Bar, Bumper.Sport, Exhaust.Quad, Split.In(Graphite),
            Sports with { Cowl = 0.24f, Screen = 0.56f, Back = 1.42f, Boot = 0.26f, Tail = 0.77f, Flare = 0.065f },
            Spoiler: Spoiler.Street, Callipers: Yellow),
        // 13 GTT 4
        new(0x1492E6, Headlamp.Teardrop, Fascia.Mouth, TailLamp.Slim, Bumper.Vented, Exhaust.Centre, Ten.In(Black),
            Sports with { Clearance = 0.11f, Softness = 0.7f, Cowl = 0.1f, Tail = 0.85f },
            SideIntakes | SideStripe, Spoiler: Spoiler.Club, Callipers: Yellow),
        // 14 ANG TTR
        new(0x3FA81E, Headlamp.Swept, Fascia.Fangs, TailLamp.Slim, Bumper.Track, Exhaust.Triple, Antler,
            GrandTourer with { Cowl = 1, Clearance = 0.115f }, DoorCoves | BonnetVents, Roof.Contrasting, Spoiler: Spoiler.Ducktail),
        // 15 B-4
        new(0xA80F24, Headlamp.Swept, Fascia.Executive, TailLamp.Almond, Bumper.Touring, Exhaust.Quad, Split,
            Roadster, Chrome | DoorCoves, Roof.Open),
        // 16 HEMON
        new(0x5B1F9E, Headlamp.Twin, Fascia.Brute, TailLamp.Loop, Bumper.Plain, Exhaust.Split, Split.In(Black),
            Muscle with { Nose = 0.89f, Boot = 0.76f, Back = 0.58f, Quarter = 0.54f, Softness = 0.2f, RoofRounding = 0.1f },
            BonnetScoop | AccentBonnet | DarkArches, Spoiler: Spoiler.Lip),
        // 17 370S
        new(0xD9A514, Headlamp.Shard, Fascia.Mouth, TailLamp.Corner, Bumper.Sport, Exhaust.Split, Split.In(Graphite),
            Fastback with { Screen = 0.62f, RoofDrop = 0.16f, RoofRounding = 0.16f, Haunch = 0.95f, Tail = 0.93f, Softness = 0.7f },
            DoorCoves, Spoiler: Spoiler.Lip),
        // 18 B-1
        new(0xC8500F, Headlamp.Brow, Fascia.Gape, TailLamp.Corner, Bumper.Touring, Exhaust.Quad, Wishbone,
            Coupe with { Nose = 0.76f, Screen = 0.56f, Boot = 0.56f, Back = 0.48f, Quarter = 0.36f, Flare = 0.07f, Softness = 0.5f },
            Aerial, Spoiler: Spoiler.Lip),
        // 19 B-30
        new(0xCF1420, Headlamp.Twin, Fascia.Heritage, TailLamp.Block, Bumper.Plain, Exhaust.Pair, RimStyle.Mesh.In(Gold),
            Notchback with { Nose = 0.77f, Screen = 0.48f, Back = 0.4f, Flare = 0.055f },
            RubbingStrip | Chrome, Spoiler: Spoiler.Street),
        // 20 RL 65
        new(0xC9CCD1, Headlamp.Hook, Fascia.Shark, TailLamp.Wedge, Bumper.Sport, Exhaust.Split, Needle.In(Graphite),
            Roadster with { Nose = 0.73f, Belt = 0.85f, Haunch = 0.9f, Tail = 0.91f, Screen = 0.68f, Boot = 0.76f, Squareness = 5 },
            BonnetVents | WingVents | Chrome, Roof.Fabric, Spoiler: Spoiler.Lip),
        // 21 ZX8
        new(0x0E8F9B, Headlamp.Swept, Fascia.Chevron, TailLamp.Almond, Bumper.Touring, Exhaust.Split, Star,
            Coupe with { Nose = 0.63f, NoseRoll = 0.24f, Valley = 0.05f, Belt = 0.83f, Squareness = 3.5f, RoofRounding = 0.44f },
            WingVents, Spoiler: Spoiler.Street),
        // 22 RSS MK2
        new(0x7ACB12, Headlamp.Swept, Fascia.Gape, TailLamp.Corner, Bumper.Track, Exhaust.Split, Needle,
            Bullet with { Nose = 0.73f, Cowl = 0.1f, Screen = 0.88f, Back = 0.48f, Flare = 0.065f, Softness = 0.7f },
            BonnetVents | WingVents, Spoiler: Spoiler.Biplane),
        // 23 MIDI JVZ
        new(0x14583A, Headlamp.Bullseye, Fascia.Shark, TailLamp.Orb, Bumper.Plain, Exhaust.Centre, Ten.In(White),
            Hatch with { Cowl = 0.36f, Screen = 0.38f, Back = 0.16f, Quarter = 0.2f, Lean = 0.22f, Squareness = 3.8f, NoseRoll = 0.18f },
            DarkArches | Chrome | TwinStripes, Roof.BlackPillars, Accent: Ivory),
        // 24 RTI
        new(0xE8E8E4, Headlamp.Brow, Fascia.Slot, TailLamp.Block, Bumper.Touring, Exhaust.Split, Dish.In(Graphite),
            Hatch with { Quarter = 0.56f }, SideStripe, Spoiler: Spoiler.Lip, Accent: Red),
        // 25 7RR
        new(0x1738B8, Headlamp.Hook, Fascia.Visor, TailLamp.Wedge, Bumper.Touring, Exhaust.Quad, Split,
            Hatch with { Cowl = 0.18f, Screen = 0.78f, Back = 0.34f, Softness = 0.3f, Haunch = 0.95f, HasRearDoors = true },
            Aerial, Spoiler: Spoiler.Lip, Accent: Alloy, Callipers: Black),
        // 26 RBZ
        new(0x1583E8, Headlamp.Swept, Fascia.Visor, TailLamp.Almond, Bumper.Sport, Exhaust.Pair, Split,
            Fastback with { Cowl = 0.08f, Screen = 0.86f, Boot = 0.66f, Back = 0.8f, Quarter = 0.52f, Haunch = 0.96f, Tail = 0.93f },
            Chrome | DoorCoves, Roof.Contrasting, Spoiler: Spoiler.Lip),
        // 27 RLIO RS
        new(0xB9C4CF, Headlamp.Almond, Fascia.Grin, TailLamp.Corner, Bumper.Track, Exhaust.Centre, Turbine,
            Hatch with { Cowl = 0.06f, Screen = 0.74f, RoofRounding = 0.24f, Flare = 0.09f, Squareness = 3.8f, Softness = 1 },
            SideIntakes | CentreStripe, Spoiler: Spoiler.Ducktail, Accent: Blue),
        // 28 CURRA
        new(0x666C75, Headlamp.Blade, Fascia.Chevron, TailLamp.Slim, Bumper.Sport, Exhaust.Split, Wishbone.In(0xE2701E),
            Bullet with { Cowl = 0.16f, Screen = 0.82f, Back = 0.5f, Softness = 0.2f, Squareness = 6, RoofRounding = 0.14f },
            SideStripe | AccentSkirts, Spoiler: Spoiler.Lip, Accent: 0xE2701E),
        // 29 DT 5
        new(0xF0EBDA, Headlamp.Hawk, Fascia.Grin, TailLamp.Beads, Bumper.Plain, Exhaust.Single, Ten.In(White),
            Coupe with { Nose = 0.64f, Wing = 0.81f, Cowl = 0.2f, Screen = 0.88f, Boot = 0.32f, Tail = 0.98f, Flare = 0.025f },
            Slashes, Spoiler: Spoiler.Hoop, Accent: Red),
        // 30 EK6
        new(0xF5CE1B, Headlamp.Almond, Fascia.Slot, TailLamp.Corner, Bumper.Plain, Exhaust.Single, Six.In(White),
            Hatch with { Nose = 0.66f, Wing = 0.78f, Belt = 0.8f, Haunch = 0.83f, Tail = 0.85f, Screen = 0.74f, Quarter = 0.3f },
            AccentBonnet | RubbingStrip, Spoiler: Spoiler.Ducktail),
        // 31 MEG RS
        new(0xF08A12, Headlamp.Hawk, Fascia.Rally, TailLamp.Orb, Bumper.Sport, Exhaust.Centre, Needle.In(Graphite),
            Hatch with { Nose = 0.7f, Cowl = 0.08f, Screen = 0.92f, Boot = 0.34f, Back = 0.1f, Quarter = 0.36f, Tail = 0.96f },
            Slashes, Roof.Contrasting, Spoiler: Spoiler.Lip),
        // 32 SUBATU
        new(0x1747C4, Headlamp.Block, Fascia.Rally, TailLamp.Slim, Bumper.Plain, Exhaust.Single, Six.In(Gold),
            Notchback with { Nose = 0.69f, NoseRoll = 0.12f, Squareness = 5, Softness = 0.6f, Boot = 0.58f, Back = 0.56f, Flare = 0.06f },
            BonnetScoop, Spoiler: Spoiler.Hoop),
        // 33 TVO
        new(0xDDE0E4, Headlamp.Hawk, Fascia.Shark, TailLamp.Wedge, Bumper.Sport, Exhaust.Single, Needle.In(White),
            Saloon with { Screen = 0.62f, Boot = 0.6f, Back = 0.44f, RoofRounding = 0.1f, Softness = 0.25f, Flare = 0.055f },
            BonnetVents | SideStripe, Spoiler: Spoiler.Rally, Accent: Red),
        // 34 SR 3
        new(0x8A9096, Headlamp.Hook, Fascia.Shield, TailLamp.Step, Bumper.Touring, Exhaust.Pair, Turbine.In(Black),
            Hatch with { Cowl = 0.3f, Screen = 0.72f, Back = 0.52f, Quarter = 0.34f, Softness = 0.7f, HasRearDoors = true },
            Chrome | Aerial, Roof.Contrasting, Spoiler: Spoiler.Ducktail),
        // 35 RTR 35
        new(0x3B3F49, Headlamp.Swept, Fascia.Shield, TailLamp.Rings, Bumper.Track, Exhaust.Quad, Wishbone,
            Muscle with { Nose = 0.75f, NoseRoll = 0.15f, Cowl = 0.42f, Screen = 0.72f, RoofDrop = 0.24f, Tail = 1, Squareness = 5.5f },
            WingVents | BonnetVents, Spoiler: Spoiler.Street, Callipers: Gold),
        // 36 RTR 34
        new(0x1E62D8, Headlamp.Blade, Fascia.Tuner, TailLamp.Rings, Bumper.Sport, Exhaust.Single, Six.In(Silver),
            Notchback with { Wing = 0.84f, Belt = 0.86f, Haunch = 0.9f, Tail = 0.96f, Screen = 0.68f, Boot = 0.6f, Back = 0.62f },
            AccentSkirts, Spoiler: Spoiler.Rally, Accent: Alloy, Callipers: Gold),
        // 37 LANDO
        new(0xF57A0A, Headlamp.Shard, Fascia.Jets, TailLamp.Arrow, Bumper.Vented, Exhaust.Triple, Wishbone.In(Black),
            Wedge with { Bow = 0.36f, Boot = 0.3f, Back = 1.5f, Quarter = 1.24f, Softness = 0.25f },
            SideIntakes | Louvres, Roof.Contrasting, Spoiler: Spoiler.SwanNeck, Callipers: Yellow),
        // 38 B-10
        new(0x20252E, Headlamp.Hook, Fascia.Executive, TailLamp.Step, Bumper.Touring, Exhaust.Quad, Split,
            Saloon with { Nose = 0.79f, Cowl = 0.56f, Back = 0.86f, Boot = 0.44f, RoofRounding = 0.3f, Softness = 0.9f },
            Chrome | WingVents | Aerial, Spoiler: Spoiler.Lip, Callipers: Blue),
        // 39 488 TTB
        new(0xD60F14, Headlamp.Slit, Fascia.Triple, TailLamp.Orb, Bumper.Vented, Exhaust.Split, Star.In(Graphite),
            Supercar with { Haunch = 0.92f, Tail = 0.88f, Kick = 0.05f }, SideIntakes | CentreStripe, Accent: Ivory, Callipers: Yellow),
        // 40 RIABLO
        new(0x7A2BB8, Headlamp.Flush, Fascia.Jets, TailLamp.Beads, Bumper.Vented, Exhaust.Centre, Dish,
            Wedge with { Bow = 0.12f, Boot = 0.8f, Back = 0.84f, Quarter = 0.62f }, SideIntakes | Louvres, Spoiler: Spoiler.Hoop),
        // 41 B-4
        new(0xC2B01C, Headlamp.Hook, Fascia.Chevron, TailLamp.Step, Bumper.Sport, Exhaust.Quad, Wishbone.In(Black),
            Coupe with { Cowl = 0.58f, Boot = 0.36f, Back = 1, Quarter = 0.62f, Flare = 0.055f, Kick = 0.04f, Softness = 0.65f },
            WingVents | Aerial, Roof.Contrasting, Callipers: Blue),
        // 42 MUSRANG
        new(0xE5420F, Headlamp.Claw, Fascia.Shark, TailLamp.Slats, Bumper.Track, Exhaust.Quad, Wishbone.In(Black),
            Muscle with { Nose = 0.79f, NoseRoll = 0.09f, Screen = 0.68f, Boot = 0.28f, Back = 1.16f, Squareness = 5, Softness = 0.85f },
            TwinStripes | DoorCoves, Spoiler: Spoiler.Lip),
    ];

    /// <summary>
    /// Takes the index as it is, without a check, so one outside 0 to 41 throws
    /// IndexOutOfRangeException. Repeated calls for a car return the same object rather than a
    /// copy. CarPictures uses it to aim the spoiler camera: a shape with a tailgate puts the target
    /// at height 1.2 instead of 1.
    /// </summary>
    public static CarDesign Of(CarNumber car) => Table[car.Index];
}
