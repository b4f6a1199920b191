using static Slipline.Content.Cars.Extras;
using static Slipline.Content.Cars.RimStyle;
using static Slipline.Content.Cars.Silhouette;

namespace Slipline.Content.Cars;

/// <summary>The look of each of the 42 cars.</summary>
internal static class CarDesigns
{
    private const uint Ivory = 0xF1F1EC, Yellow = 0xF2C016, Blue = 0x1F5FD6, Red = 0xD0161E, Alloy = 0xB9BEC6;

    private static readonly CarDesign[] Table =
    [
        // 1 B-5
        new(0x1F4FB4, Headlamp.Hawk, Fascia.Executive, TailLamp.Wedge, Bumper.Touring, Exhaust.Quad, Ten)
        { Shape = Saloon, Extras = Chrome | WingVents, Callipers = Yellow },
        // 2 CAYMAR
        new(0xF4C20D, Headlamp.Teardrop, Fascia.Triple, TailLamp.Almond, Bumper.Sport, Exhaust.Centre, Split)
        { Shape = Sports with { Back = 1.2f, Boot = 0.42f, Quarter = 0.94f }, Extras = SideIntakes },
        // 3 RT-4
        new(0xB5121B, Headlamp.Brow, Fascia.Shield, TailLamp.Corner, Bumper.Touring, Exhaust.Split, Wishbone)
        { Shape = Saloon with { Flare = 0.05f, RoofRounding = 0.32f, Boot = 0.42f, Back = 0.66f }, Extras = Chrome, Accent = Alloy, Callipers = Black },
        // 4 TYPE RS
        new(0xEEEEEA, Headlamp.Blade, Fascia.Gape, TailLamp.Bar, Bumper.Track, Exhaust.Quad, Split.In(Black))
        { Shape = Hatch with { Cowl = 0, Screen = 1, Back = 0.56f, Tail = 1.03f, Flare = 0.05f, HasRearDoors = true }, Extras = WingVents | BonnetVents },
        // 5 TTLS
        new(0xF0681A, Headlamp.Blade, Fascia.Shield, TailLamp.Slim, Bumper.Sport, Exhaust.Quad, Star)
        { Shape = Fastback with { Nose = 0.73f, Cowl = 0.32f, Back = 1.04f, RoofRounding = 0.5f, Quarter = 0.7f, Flare = 0.055f }, Accent = Alloy },
        // 6 B-46
        new(0xAEB4BC, Headlamp.Brow, Fascia.Executive, TailLamp.Step, Bumper.Touring, Exhaust.Quad, Split.In(Graphite))
        { Shape = Coupe with { Boot = 0.52f, Back = 0.7f, Quarter = 0.42f, NoseRoll = 0.13f }, Extras = WingVents | RubbingStrip, LastSpoilerIsBare = true },
        // 7 RUGEN
        new(0xD3141E, Headlamp.Almond, Fascia.Grin, TailLamp.Loop, Bumper.Sport, Exhaust.Split, Wishbone.In(Graphite))
        { Shape = Hatch with { Nose = 0.7f, Cowl = -0.06f, Screen = 1.06f, Back = 0.62f, RoofRounding = 0.3f, Quarter = 0.6f }, Extras = AccentBonnet | DarkArches },
        // 8 B-92
        new(0xE9ECEF, Headlamp.Hook, Fascia.Gape, TailLamp.Step, Bumper.Touring, Exhaust.Quad, Wishbone.In(Graphite))
        { Shape = Coupe with { Bulge = 0.04f }, Roof = Roof.Contrasting, Extras = WingVents, Callipers = Blue },
        // 9 GT 304
        new(0x153E9C, Headlamp.Twin, Fascia.Brute, TailLamp.Slats, Bumper.Plain, Exhaust.Split, Star)
        { Shape = Muscle with { Nose = 0.81f, Back = 1.06f, Boot = 0.34f, Quarter = 0.92f }, Extras = TwinStripes | Chrome, Accent = Ivory, LastSpoilerIsBare = true },
        // 10 RTR 32
        new(0x565B66, Headlamp.Block, Fascia.Heritage, TailLamp.Rings, Bumper.Plain, Exhaust.Single, Star.In(Bronze))
        { Shape = Classic with { Nose = 0.7f, Screen = 0.7f, Back = 0.7f, Quarter = 0.46f, RoofRounding = 0.2f, Squareness = 5.5f } },
        // 11 ZUPRA
        new(0xF25C05, Headlamp.Almond, Fascia.Mouth, TailLamp.Beads, Bumper.Plain, Exhaust.Single, Star)
        { Shape = Fastback with { Nose = 0.66f, Cowl = 0.56f, Boot = 0.4f, Back = 1.04f, Quarter = 0.72f }, LastSpoilerIsBare = true },
        // 12 611 TURBO
        new(0xB8BDC4, Headlamp.Round, Fascia.Triple, TailLamp.Bar, Bumper.Sport, Exhaust.Quad, Split.In(Graphite))
        { Shape = Sports with { Cowl = 0.2f, Screen = 0.62f, Back = 1.5f, Boot = 0.3f, Tail = 0.84f, Flare = 0.06f }, Spoiler = Spoiler.Street, Callipers = Yellow },
        // 13 GTT 4
        new(0x1492E6, Headlamp.Teardrop, Fascia.Mouth, TailLamp.Slim, Bumper.Vented, Exhaust.Centre, Ten.In(Black))
        { Shape = Sports with { Clearance = 0.11f }, Spoiler = Spoiler.Club, Extras = SideIntakes | SideStripe, Callipers = Yellow },
        // 14 ANG TTR
        new(0x3FA81E, Headlamp.Swept, Fascia.Fangs, TailLamp.Slim, Bumper.Track, Exhaust.Triple, Ten.In(Black))
        { Shape = Fastback with { Cowl = 0.86f, Screen = 0.58f, Back = 1, Quarter = 0.8f, Tail = 0.88f, Bulge = 0.035f }, Spoiler = Spoiler.Club, Roof = Roof.Contrasting, Extras = WingVents },
        // 15 B-4
        new(0xA80F24, Headlamp.Swept, Fascia.Executive, TailLamp.Almond, Bumper.Touring, Exhaust.Quad, Split)
        { Shape = Roadster, Roof = Roof.Open, Extras = Chrome },
        // 16 HEMON
        new(0x5B1F9E, Headlamp.Twin, Fascia.Brute, TailLamp.Loop, Bumper.Plain, Exhaust.Split, Split.In(Black))
        { Shape = Muscle with { Nose = 0.88f, Boot = 0.62f, Back = 0.72f, Quarter = 0.56f, Squareness = 8, RoofRounding = 0.16f }, Spoiler = Spoiler.Lip, Extras = BonnetScoop | AccentBonnet | DarkArches },
        // 17 370S
        new(0xD9A514, Headlamp.Shard, Fascia.Mouth, TailLamp.Corner, Bumper.Sport, Exhaust.Split, Split.In(Graphite))
        { Shape = Fastback with { Screen = 0.66f, RoofDrop = 0.11f, RoofRounding = 0.22f, Back = 1.14f, Haunch = 0.98f, Tail = 0.96f }, Spoiler = Spoiler.Lip },
        // 18 B-1
        new(0xC8500F, Headlamp.Brow, Fascia.Gape, TailLamp.Corner, Bumper.Touring, Exhaust.Quad, Wishbone)
        { Shape = Coupe with { Nose = 0.75f, Screen = 0.62f, Boot = 0.48f, Back = 0.6f, Quarter = 0.38f, Flare = 0.06f, Squareness = 5.5f }, Spoiler = Spoiler.Lip },
        // 19 B-30
        new(0xCF1420, Headlamp.Twin, Fascia.Heritage, TailLamp.Block, Bumper.Plain, Exhaust.Pair, RimStyle.Mesh.In(Gold))
        { Shape = Classic with { Nose = 0.77f, Screen = 0.54f, Back = 0.5f, Lean = 0.34f, Flare = 0.05f }, Spoiler = Spoiler.Street, Extras = RubbingStrip | Chrome },
        // 20 RL 65
        new(0xC9CCD1, Headlamp.Hook, Fascia.Shark, TailLamp.Wedge, Bumper.Sport, Exhaust.Split, Needle.In(Graphite))
        { Shape = Roadster with { Nose = 0.74f, Screen = 0.7f, Boot = 0.72f, Back = 0.56f, Flare = 0.06f, Squareness = 4.6f }, Roof = Roof.Fabric, Spoiler = Spoiler.Lip, Extras = BonnetVents | WingVents | Chrome },
        // 21 ZX8
        new(0x0E8F9B, Headlamp.Swept, Fascia.Mouth, TailLamp.Almond, Bumper.Touring, Exhaust.Split, Star)
        { Shape = Coupe with { Nose = 0.66f, NoseRoll = 0.24f, Valley = 0.03f, Squareness = 3.6f, RoofRounding = 0.4f, Flare = 0.06f, Boot = 0.4f }, Spoiler = Spoiler.Street, Extras = WingVents },
        // 22 RSS MK2
        new(0x7ACB12, Headlamp.Swept, Fascia.Gape, TailLamp.Corner, Bumper.Track, Exhaust.Split, Needle)
        { Shape = Hatch with { Back = 0.54f, Quarter = 0.62f, Flare = 0.055f }, Spoiler = Spoiler.Biplane, Extras = BonnetVents | WingVents },
        // 23 MIDI JVZ
        new(0x14583A, Headlamp.Bullseye, Fascia.Shark, TailLamp.Orb, Bumper.Plain, Exhaust.Centre, Ten.In(White))
        { Shape = Hatch with { Nose = 0.76f, Belt = 0.9f, Haunch = 0.92f, Tail = 0.92f, Cowl = 0.32f, Screen = 0.44f, Back = 0.22f, Quarter = 0.22f, RoofDrop = 0.04f, Lean = 0.26f, Squareness = 3.8f }, Roof = Roof.BlackPillars, Accent = Ivory, Extras = DarkArches | Chrome | TwinStripes },
        // 24 RTI
        new(0xE8E8E4, Headlamp.Brow, Fascia.Slot, TailLamp.Block, Bumper.Touring, Exhaust.Split, Dish.In(Graphite))
        { Shape = Hatch with { Cowl = 0.18f, Screen = 0.76f, Back = 0.32f, Quarter = 0.54f }, Spoiler = Spoiler.Lip, Extras = SideStripe, Accent = Red },
        // 25 7RR
        new(0x1738B8, Headlamp.Hook, Fascia.Grin, TailLamp.Wedge, Bumper.Touring, Exhaust.Quad, Split)
        { Shape = Hatch with { Squareness = 5.5f, NoseRoll = 0.14f, HasRearDoors = true }, Spoiler = Spoiler.Lip, Accent = Alloy, Callipers = Black },
        // 26 RBZ
        new(0x1583E8, Headlamp.Swept, Fascia.Gape, TailLamp.Almond, Bumper.Sport, Exhaust.Pair, Split)
        { Shape = Coupe with { Cowl = 0.12f, Screen = 0.84f, Boot = 0.6f, Back = 0.86f, RoofRounding = 0.48f, Haunch = 1, Tail = 0.97f, NoseRoll = 0.22f, Squareness = 3.8f, Flare = 0.05f, Taper = 0.16f }, Roof = Roof.Contrasting, Spoiler = Spoiler.Lip, Extras = Chrome },
        // 27 RLIO RS
        new(0xB9C4CF, Headlamp.Almond, Fascia.Grin, TailLamp.Corner, Bumper.Track, Exhaust.Centre, Turbine)
        { Shape = Hatch with { Cowl = 0.06f, Screen = 0.78f, RoofRounding = 0.26f, Flare = 0.08f, Squareness = 3.8f, Quarter = 0.5f }, Spoiler = Spoiler.Ducktail, Extras = SideIntakes | CentreStripe, Accent = Blue },
        // 28 CURRA
        new(0x666C75, Headlamp.Blade, Fascia.Executive, TailLamp.Slim, Bumper.Sport, Exhaust.Split, Wishbone.In(0xE2701E))
        { Shape = Hatch with { Back = 0.52f, RoofDrop = 0.1f, Quarter = 0.66f, Scallop = 0.05f }, Spoiler = Spoiler.Lip, Accent = 0xE2701E, Extras = SideStripe },
        // 29 DT 5
        new(0xF0EBDA, Headlamp.Hawk, Fascia.Grin, TailLamp.Beads, Bumper.Plain, Exhaust.Single, Ten.In(White))
        { Shape = Coupe with { Nose = 0.68f, Cowl = 0.22f, Screen = 0.86f, Boot = 0.32f, Back = 0.94f, Tail = 1, Haunch = 0.97f, Flare = 0.025f }, Spoiler = Spoiler.Hoop },
        // 30 EK6
        new(0xF5CE1B, Headlamp.Almond, Fascia.Slot, TailLamp.Corner, Bumper.Plain, Exhaust.Single, Six.In(White))
        { Shape = Hatch with { Nose = 0.67f, Wing = 0.8f, Belt = 0.85f, Haunch = 0.89f, Tail = 0.9f, Cowl = 0.26f, Screen = 0.74f, Back = 0.44f, Quarter = 0.4f, Flare = 0.025f }, Spoiler = Spoiler.Ducktail, Extras = AccentBonnet | RubbingStrip },
        // 31 MEG RS
        new(0xF08A12, Headlamp.Hawk, Fascia.Rally, TailLamp.Orb, Bumper.Sport, Exhaust.Centre, Needle.In(Graphite))
        { Shape = Hatch with { Boot = 0.26f, Back = 0.2f, Quarter = 0.44f, Screen = 0.92f }, Spoiler = Spoiler.Lip, Roof = Roof.Contrasting },
        // 32 SUBATU
        new(0x1747C4, Headlamp.Block, Fascia.Rally, TailLamp.Slim, Bumper.Plain, Exhaust.Single, Six.In(Gold))
        { Shape = Classic with { Nose = 0.7f, NoseRoll = 0.12f, Squareness = 4.8f, RoofRounding = 0.24f, Screen = 0.68f, Boot = 0.48f, Back = 0.62f, Flare = 0.055f }, Spoiler = Spoiler.Hoop, Extras = BonnetScoop },
        // 33 TVO
        new(0xDDE0E4, Headlamp.Hawk, Fascia.Shark, TailLamp.Wedge, Bumper.Sport, Exhaust.Single, Needle.In(White))
        { Shape = Saloon with { Screen = 0.68f, Boot = 0.48f, Back = 0.56f, RoofRounding = 0.16f, Quarter = 0.38f, Squareness = 6, Flare = 0.05f }, Spoiler = Spoiler.Rally, Extras = BonnetVents | SideStripe, Accent = Red },
        // 34 SR 3
        new(0x8A9096, Headlamp.Hook, Fascia.Shield, TailLamp.Step, Bumper.Touring, Exhaust.Pair, Turbine.In(Black))
        { Shape = Hatch with { Cowl = 0.24f, Screen = 0.78f, Back = 0.5f, Quarter = 0.36f, Belt = 0.92f, HasRearDoors = true }, Spoiler = Spoiler.Ducktail, Roof = Roof.Contrasting, Extras = Chrome },
        // 35 RTR 35
        new(0x3B3F49, Headlamp.Swept, Fascia.Shield, TailLamp.Rings, Bumper.Track, Exhaust.Quad, Wishbone)
        { Shape = Coupe with { Nose = 0.76f, Wing = 0.9f, Belt = 0.93f, Haunch = 1, Tail = 1.02f, Boot = 0.36f, Back = 0.98f, Quarter = 0.76f, RoofDrop = 0.1f, RoofRounding = 0.14f, Squareness = 5.5f }, Spoiler = Spoiler.Street, Extras = WingVents | BonnetVents, Callipers = Gold },
        // 36 RTR 34
        new(0x1E62D8, Headlamp.Blade, Fascia.Brute, TailLamp.Rings, Bumper.Sport, Exhaust.Single, Six.In(Silver))
        { Shape = Classic with { Nose = 0.76f, Wing = 0.85f, Belt = 0.89f, Haunch = 0.94f, Tail = 0.98f, Screen = 0.72f, Boot = 0.52f, Back = 0.72f, Quarter = 0.5f, NoseRoll = 0.11f, Flare = 0.05f }, Spoiler = Spoiler.Rally, Callipers = Gold },
        // 37 LANDO
        new(0xF57A0A, Headlamp.Shard, Fascia.Jets, TailLamp.Arrow, Bumper.Vented, Exhaust.Triple, Wishbone.In(Black))
        { Shape = Supercar with { Squareness = 6, Bow = 0.32f, RoofRounding = 0.3f }, Spoiler = Spoiler.SwanNeck, Roof = Roof.Contrasting, Extras = SideIntakes | Louvres, Callipers = Yellow },
        // 38 B-10
        new(0x20252E, Headlamp.Hook, Fascia.Executive, TailLamp.Step, Bumper.Touring, Exhaust.Quad, Split)
        { Shape = Saloon with { Nose = 0.78f, Cowl = 0.48f, Back = 0.84f, Boot = 0.4f, Quarter = 0.48f, RoofRounding = 0.3f }, Spoiler = Spoiler.Lip, Extras = Chrome | WingVents, Callipers = Blue },
        // 39 488 TTB
        new(0xD60F14, Headlamp.Slit, Fascia.Triple, TailLamp.Orb, Bumper.Vented, Exhaust.Split, Star.In(Graphite))
        { Shape = Supercar with { Cowl = 0, Screen = 0.9f, Haunch = 0.96f, Tail = 0.94f, Squareness = 3.8f, Kick = 0.05f }, Extras = SideIntakes | CentreStripe, Accent = Ivory, Callipers = Yellow },
        // 40 RIABLO
        new(0x7A2BB8, Headlamp.Blade, Fascia.Jets, TailLamp.Beads, Bumper.Vented, Exhaust.Centre, Dish)
        { Shape = Supercar with { Cowl = -0.24f, Screen = 1.06f, Boot = 0.62f, Back = 1.1f, Quarter = 0.9f, Valley = 0.05f, Kick = 0 }, Spoiler = Spoiler.Hoop, Extras = SideIntakes | Louvres },
        // 41 B-4
        new(0xC2B01C, Headlamp.Hook, Fascia.Gape, TailLamp.Step, Bumper.Sport, Exhaust.Quad, Wishbone.In(Black))
        { Shape = Coupe with { Cowl = 0.52f, Boot = 0.38f, Back = 0.98f, Quarter = 0.62f, Flare = 0.05f, Bulge = 0.035f, Kick = 0.04f }, Roof = Roof.Contrasting, Extras = WingVents, Callipers = Blue },
        // 42 MUSRANG
        new(0xE5420F, Headlamp.Claw, Fascia.Shark, TailLamp.Slats, Bumper.Track, Exhaust.Quad, Wishbone.In(Black))
        { Shape = Muscle with { Nose = 0.8f, NoseRoll = 0.09f, Screen = 0.72f, Boot = 0.3f, Back = 1.14f, Quarter = 0.84f, Squareness = 5, Bow = 0.16f, RoofRounding = 0.34f }, Spoiler = Spoiler.Lip, Extras = TwinStripes },
    ];

    public static CarDesign Of(CarNumber car) => Table[car.Index];
}
