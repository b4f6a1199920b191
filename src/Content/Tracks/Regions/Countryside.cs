using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>Dresses the open settings: what is large or rare first, while there is room for it.</summary>
internal static class Countryside
{
    private static readonly Colour Terracotta = Colour.Hex(0xCC6238);

    public static void Forest(Site site)
    {
        site.AtVistas(Buildings.Tower(Timber, Timber, Teal, sides: 4), Buildings.House(Timber, Iron, Teal, 1), Buildings.House(Chalk, Scarlet, Navy, 2));
        site.Sail(220, Buildings.Yacht(Orange));
        site.Fly(4, Buildings.Balloon(Orange, Chalk));
        Outcrops(site, site.Region.Ground.Rock, Colour.Hex(0xA9B08C), spacing: 110);
        site.Wood(Plants.Fir(0x17402E, 0x4E9148, 1), Plants.Fir(0x1B4A3C, 0x3E8558, 2), Plants.Broadleaf(0x2F6A30, 0x9CC64A, 3));
        site.Undergrowth(Plants.Bush(0x2F6A30, 0x86B648, 1), Plants.Flowers(site.Region.Ground.Open, Yellow));
    }

    public static void Coast(Site site)
    {
        Prop[] villas = [Buildings.House(Chalk, Terracotta, Blue, 2, pitch: 2.2f), Buildings.House(Colour.Hex(0xF5D59A), Terracotta, Teal, 3, pitch: 2.2f)];
        site.AtVistas([Buildings.Lighthouse(), .. villas, .. villas, .. villas]);
        site.Sail(190, Buildings.Yacht(Scarlet), Buildings.Yacht(Yellow));
        site.Scatter(new(Spacing: 30, From: 8, To: 150) { Where = spot => spot.Woods < 0.3f && spot.AboveWater > 4, IsBuilt = true }, villas);
        site.Scatter(new(Spacing: 11, From: 3, To: 90) { Where = spot => spot.AboveWater < 1.8f }, Buildings.Parasol(Scarlet), Buildings.Parasol(Yellow));
        Outcrops(site, site.Region.Ground.Rock, Colour.Hex(0xE6D6B8), spacing: 120);
        Prop[] palms = [Plants.Palm(1), Plants.Palm(2)];
        site.Scatter(new(Spacing: 15, From: 0, To: 17) { Smallest = 0.85f, Largest = 1.3f }, palms);
        site.Wood(Plants.Broadleaf(0x2B5F38, 0x7FAE4A, 1, spread: 3.6f), Plants.Column(0x1E4A30, 0x4C8544), palms[0]);
        site.Undergrowth(Plants.Bush(0x3B7038, 0x8EB850, 1), Plants.Bush(0x8E2E68, 0xF0609E, 2));
    }

    public static void Desert(Site site)
    {
        site.OverRoad(Rocks.Arch(site.Circuit.BarrierOffset));
        site.AtVistas(Buildings.Tower(Iron, Chalk, Scarlet, sides: 10), Rocks.Butte(9, 48, 5), Buildings.House(Colour.Hex(0xEBCFA4), Teal, Terracotta, 1, pitch: 1.2f));
        site.Fly(3, Buildings.Balloon(Teal, Yellow));
        site.Scatter(new(Spacing: 250, From: 60, To: 500) { Smallest = 0.7f, Largest = 1.4f }, Rocks.Butte(55, 105, 1), Rocks.Butte(28, 120, 2));
        site.Scatter(new(Spacing: 30, From: 0, To: 75) { Smallest = 0.7f, Largest = 1.5f, Where = spot => spot.Woods > 0.5f }, Rocks.Butte(15, 27, 3), Rocks.Butte(12, 32, 4));
        site.Scatter(new(Spacing: 24, From: 0, To: 110) { Smallest = 0.7f, Largest = 1.35f }, Plants.Cactus(1), Plants.Cactus(2));
        site.Scatter(new(Spacing: 32, From: 0, To: 120) { Smallest = 0.5f, Largest = 1.9f }, Rocks.Boulder(site.Region.Ground.Rock, Colour.Hex(0xE3A06A), 1));
        site.Undergrowth(Plants.Bush(0x6E7040, 0xB5B068, 1));
    }

    public static void Alpine(Site site)
    {
        Chalets(site, Iron);
        var (green, white) = (Plants.Fir(0x163C30, 0x43854E, 1), Plants.Fir(0x163C30, 0x2E6650, 2, isSnowy: true));
        site.Wood(spot => spot.Position.Y < site.Region.SnowLine - 8, green, Plants.Fir(0x28522C, 0x7CA648, 3));
        site.Wood(spot => spot.Position.Y >= site.Region.SnowLine - 8 && spot.Position.Y < site.Region.SnowLine + 45, white);
        site.Scatter(
            new(Spacing: 9, From: 0, To: 15) { Where = spot => spot.Position.Y < site.Region.SnowLine - 20, Lowest = Quality.Medium },
            Plants.Flowers(site.Region.Ground.Open, Colour.Hex(0x9A7BE8)), Plants.Flowers(site.Region.Ground.Open, Chalk));
    }

    public static void Winter(Site site)
    {
        Chalets(site, Snow);
        site.Wood(Plants.Fir(0x163C30, 0x2E6650, 1, isSnowy: true), Plants.Fir(0x143A36, 0x3E7566, 2));
    }

    public static void Autumn(Site site)
    {
        site.AtVistas(Buildings.Windmill(), Buildings.Barn(), Buildings.House(Chalk, Terracotta, Teal, 2));
        site.Fly(7, Buildings.Balloon(Scarlet, Yellow), Buildings.Balloon(Blue, Chalk));
        site.Scatter(new(Spacing: 190, From: 170, To: 400) { Where = spot => spot.Woods < 0.55f }, Buildings.WindTurbine());
        site.Scatter(new(Spacing: 19, From: 4, To: 90) { Where = spot => spot.Woods < 0.3f }, Buildings.HayBale());
        site.Wood(
            Plants.Broadleaf(0xA8481A, 0xF79A2C, 1), Plants.Broadleaf(0x86231C, 0xE4512B, 2, spread: 3.4f), Plants.Broadleaf(0xB07A1C, 0xFAD444, 3, height: 8.5f),
            Plants.Column(0x8A7A22, 0xE8C840));
        site.Undergrowth(Plants.Bush(0x7A3A1C, 0xD87A2C, 1), Plants.Bush(0x566A28, 0xA8B044, 2));
    }

    public static void Blossom(Site site)
    {
        site.OverRoad(Furniture.RedGate(site.Circuit.BarrierOffset));
        site.OnHorizon(Rocks.Volcano(), bearing: 62);
        site.AtVistas(Buildings.Pagoda(), Buildings.House(Chalk, Colour.Hex(0x3D5563), Bark, 1), Buildings.House(Timber, Colour.Hex(0x3D5563), Chalk, 2));
        site.AlongRoad(Furniture.Lantern(), every: 24, gap: 1.8f);
        site.Sail(150, Buildings.Yacht(Scarlet));
        site.Fly(6, Buildings.Balloon(Scarlet, Chalk), Buildings.Balloon(Yellow, Teal));
        Prop[] cherries = [Plants.Broadleaf(0xD9608F, 0xFFBCD4, 1, spread: 3.8f, height: 6), Plants.Broadleaf(0xE585A8, 0xFFE0EA, 2, spread: 3.4f, height: 6.5f)];
        site.Scatter(new(Spacing: 17, From: 0, To: 14) { Smallest = 0.9f, Largest = 1.25f, Where = spot => spot.Woods > 0.15f }, cherries);
        site.Scatter(new(Spacing: 45, From: 0, To: 60) { Smallest = 0.5f, Largest = 1.3f }, Rocks.Boulder(site.Region.Ground.Rock, Concrete, 1));
        site.Wood(cherries[0], cherries[1], Plants.Broadleaf(0x3C7A3A, 0xA4D058, 3), Plants.Fir(0x1E4E3A, 0x55A058, 4));
        site.Undergrowth(Plants.Bush(0x3C7A3A, 0x96C856, 1), Plants.Bush(0xB03C80, 0xFF84B8, 2), Plants.Flowers(site.Region.Ground.Open, Chalk));
    }

    private static void Chalets(Site site, Colour roof)
    {
        Prop[] chalets = [Buildings.House(Timber, roof, Scarlet, 2, pitch: 4), Buildings.House(Chalk, roof, Teal, 2, pitch: 4)];
        site.OverRoad(Buildings.Gallery(site.Circuit.BarrierOffset, roof));
        site.AtVistas(chalets);
        site.Scatter(new(Spacing: 46, From: 8, To: 90) { Where = spot => spot.Woods < 0.24f, IsBuilt = true }, chalets);
        site.Fly(3, Buildings.Balloon(Scarlet, Chalk));
        Outcrops(site, site.Region.Ground.Rock, roof == Snow ? Snow : Steel, spacing: 62);
    }

    private static void Outcrops(Site site, Colour stone, Colour top, float spacing)
    {
        site.Scatter(new(spacing, From: 0, To: 160) { Smallest = 0.6f, Largest = 1.5f }, Rocks.Crag(stone, top, 1));
        site.Scatter(new(spacing / 3, From: 0, To: 60) { Smallest = 0.5f, Largest = 1.5f }, Rocks.Boulder(stone, top, 2));
    }
}
