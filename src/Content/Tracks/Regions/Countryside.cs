/*
 * Fills a circuit's surroundings with scenery, one public method for each kind of landscape. Each
 * builds its props and hands them to the site, which places them by spacing, distance range and
 * conditions on the spot. The order of calls matters: landmarks and big rocks come before woods,
 * and undergrowth comes late, so that small things do not take the room of large ones.
 * MountainRoad and Outcrops hold the steps that several landscapes share.
 */
using static Slipline.Content.Tracks.Buildings;
using static Slipline.Content.Tracks.Paints;
using static Slipline.Content.Tracks.Plants;
using static Slipline.Content.Tracks.Rocks;

namespace Slipline.Content.Tracks;

/// <summary>Dresses the open settings: what is large or rare first, while there is room for it.</summary>
internal static class Countryside
{
    private static readonly Colour Terracotta = Colour.Hex(0xCC6238), Ochre = Colour.Hex(0xF2D39E), Slate = Colour.Hex(0x3D5563);

    public static void Forest(Site site)
    {
        site.AtVistas(Tower(Timber, Timber, Teal, sides: 4), House(Timber, Iron, Teal, 1), House(Chalk, Scarlet, Navy, 2));
        site.Sail(220, Yacht(Orange));
        site.Fly(4, Balloon(Orange, Chalk));
        Outcrops(site, top: Colour.Hex(0xA9B08C), spacing: 110);
        site.Wood(Fir(0x17402E, 0x4E9148, 1), Fir(0x1B4A3C, 0x3E8558, 2), Broadleaf(0x2F6A30, 0x9CC64A, 3));
        // The flowers' grass takes the colour of the region's open ground, so the drifts blend
        // into it.
        site.Undergrowth(Bush(0x2F6A30, 0x86B648, 1), Flowers(site.Region.Ground.Open, Yellow));
    }

    public static void Coast(Site site)
    {
        Prop[] villas = [House(Chalk, Terracotta, Blue, 2, pitch: 2.2f), House(Ochre, Terracotta, Teal, 3, pitch: 2.2f)];
        Prop[] palms = [Palm(1), Palm(2)];
        // Repeating the villas puts six of them in the list beside one lighthouse, which keeps the
        // lighthouse the rarer entry.
        site.AtVistas([Lighthouse(), .. villas, .. villas, .. villas]);
        site.Sail(190, Yacht(Scarlet), Yacht(Yellow));
        // Villas need thin woods and ground more than 6 m above the water, while the parasols
        // below need less than 1.8 m, so the two cannot claim the same spot.
        site.Scatter(new(30, From: 8, To: 150) { Where = spot => spot is { Woods: < 0.3f, AboveWater: > 6 }, IsBuilt = true }, villas);
        site.Scatter(new(11, From: 3, To: 90) { Where = spot => spot.AboveWater < 1.8f }, Parasol(Scarlet), Parasol(Yellow));
        Outcrops(site, top: Colour.Hex(0xE6D6B8), spacing: 120);
        site.Scatter(new(15, From: 0, To: 17, Smallest: 0.85f, Largest: 1.3f), palms);
        // Reuses a palm already built for the roadside, so its meshes are not made a second time.
        site.Wood(Broadleaf(0x2B5F38, 0x7FAE4A, 1, spread: 3.6f), Column(0x1E4A30, 0x4C8544), palms[0]);
        site.Undergrowth(Bush(0x3B7038, 0x8EB850, 1), Bush(0x8E2E68, 0xF0609E, 2));
    }

    public static void Desert(Site site)
    {
        Prop[] walls = [Butte(15, 27, 3), Butte(12, 32, 4)];
        // The barrier offset is the arch's half span, which puts its feet outside the barriers.
        site.OverRoad(Arch(site.Circuit.BarrierOffset));
        site.AtVistas(Tower(Iron, Chalk, Scarlet, sides: 10), Butte(9, 48, 5), House(Ochre, Teal, Terracotta, 1, pitch: 1.2f));
        site.Fly(3, Balloon(Teal, Yellow));
        site.Scatter(new(250, From: 60, To: 500, Smallest: 0.7f, Largest: 1.4f), Butte(55, 105, 1), Butte(28, 120, 2));
        // No trees are planted in this landscape, so the woods value serves to gather these
        // smaller buttes into groups, leaving open stretches between them.
        site.Scatter(new(30, From: 0, To: 75, Smallest: 0.7f, Largest: 1.5f) { Where = spot => spot.Woods > 0.5f }, walls);
        site.Scatter(new(24, From: 0, To: 110, Smallest: 0.7f, Largest: 1.35f), Cactus(1), Cactus(2));
        site.Scatter(new(32, From: 0, To: 120, Smallest: 0.5f, Largest: 1.9f), Boulder(site.Region.Ground.Rock, Colour.Hex(0xE3A06A), 1));
        site.Undergrowth(Bush(0x6E7040, 0xB5B068, 1));
    }

    public static void Alpine(Site site)
    {
        var (snowLine, grass) = (site.Region.SnowLine, site.Region.Ground.Open);
        MountainRoad(site, roofs: Iron, summits: Steel);
        // The two woods meet at 8 m below the snow line without overlapping. With a snow line at
        // 100 m, green firs grow below 92 m and snowy ones from 92 m to just under 145 m; above
        // that there are none.
        site.Wood(spot => spot.Position.Y < snowLine - 8, Fir(0x163C30, 0x43854E, 1), Fir(0x28522C, 0x7CA648, 3));
        site.Wood(spot => spot.Position.Y - snowLine is >= -8 and < 45, Fir(0x163C30, 0x2E6650, 2, isSnowy: true));
        // Flowers keep 20 m below the snow line, well clear of the snowy firs.
        var meadow = new Strewing(9, From: 0, To: 15) { Where = spot => spot.Position.Y < snowLine - 20, Lowest = Quality.Medium };
        site.Scatter(meadow, Flowers(grass, Colour.Hex(0x9A7BE8)), Flowers(grass, Chalk));
    }

    public static void Winter(Site site)
    {
        MountainRoad(site, roofs: Snow, summits: Snow);
        site.Wood(Fir(0x163C30, 0x2E6650, 1, isSnowy: true), Fir(0x1C463E, 0xB4D4D2, 2));
    }

    public static void Autumn(Site site)
    {
        site.AtVistas(Windmill(), Barn(), House(Chalk, Terracotta, Teal, 2));
        site.Fly(7, Balloon(Scarlet, Yellow), Balloon(Blue, Chalk));
        site.Scatter(new(190, From: 170, To: 400) { Where = spot => spot.Woods < 0.55f }, WindTurbine());
        site.Scatter(new(19, From: 4, To: 90) { Where = spot => spot.Woods < 0.3f }, HayBale());
        site.Wood(
            Broadleaf(0xA8481A, 0xF79A2C, 1), Broadleaf(0x86231C, 0xE4512B, 2, spread: 3.4f),
            Broadleaf(0xB07A1C, 0xFAD444, 3, height: 8.5f), Column(0x5F6E22, 0xC4C040));
        site.Undergrowth(Bush(0x7A3A1C, 0xD87A2C, 1), Bush(0x566A28, 0xA8B044, 2));
    }

    public static void Blossom(Site site)
    {
        // The same two props serve the avenue and the woods, so a change to them shows in both.
        Prop[] cherries = [Broadleaf(0xD9608F, 0xFFBCD4, 1, spread: 3.8f, height: 6), Broadleaf(0xE585A8, 0xFFE0EA, 2, spread: 3.4f)];
        site.OverRoad(Furniture.RedGate(site.Circuit.BarrierOffset));
        site.OnHorizon(Volcano(), bearing: 62);
        site.AtVistas(Pagoda(), House(Chalk, Slate, Bark, 1), House(Timber, Slate, Chalk, 2));
        site.AlongRoad(Furniture.Lantern(), every: 24, gap: 1.8f);
        site.Sail(130, Yacht(Scarlet));
        site.Fly(6, Balloon(Scarlet, Chalk), Balloon(Yellow, Teal));
        var avenue = new Strewing(18, From: 0, To: 17, Smallest: 0.9f, Largest: 1.3f);
        site.Scatter(avenue, cherries);
        // Runs the same strewing again with Medium as its lowest quality, so the extra trees
        // depend on the quality setting while the first pass does not.
        site.Scatter(avenue with { Lowest = Quality.Medium }, cherries);
        site.Scatter(new(45, From: 0, To: 60, Smallest: 0.5f, Largest: 1.3f), Boulder(site.Region.Ground.Rock, Concrete, 1));
        // Two of the four kinds are cherries, which keeps pink in the woods beyond the avenue.
        site.Wood([.. cherries, Broadleaf(0x3C7A3A, 0xA4D058, 3), Fir(0x1E4E3A, 0x55A058, 4)]);
        site.Undergrowth(Bush(0x3C7A3A, 0x96C856, 1), Bush(0xB03C80, 0xFF84B8, 2), Flowers(site.Region.Ground.Open, Chalk));
    }

    /// <summary>
    /// Shared by the alpine and winter landscapes, which differ here only in the colours of roofs
    /// and summits. Both call it before planting, so that the gallery, chalets and crags come ahead
    /// of the trees.
    /// </summary>
    private static void MountainRoad(Site site, Colour roofs, Colour summits)
    {
        Prop[] chalets = [House(Timber, roofs, Scarlet, 2, pitch: 4), House(Chalk, roofs, Teal, 2, pitch: 4)];
        site.OverRoad(Gallery(site.Circuit.BarrierOffset, roofs));
        site.AtVistas(chalets);
        // The limit on woods keeps chalets to clearings, and they start 8 m out, not at the very
        // edge.
        site.Scatter(new(46, From: 8, To: 90) { Where = spot => spot.Woods < 0.32f, IsBuilt = true }, chalets);
        site.Fly(3, Balloon(Scarlet, Chalk));
        Outcrops(site, summits, spacing: 62);
    }

    private static void Outcrops(Site site, Colour top, float spacing)
    {
        site.Scatter(new(spacing, From: 0, To: 160, Smallest: 0.6f, Largest: 1.5f), Crag(site.Region.Ground.Rock, top, 1));
        // Boulders are strewn at a third of the crags' spacing and over a narrower strip: a
        // spacing of 62 gives about 20.7 for them. They come second, since crags need more room.
        // Both use the region's rock colour, so only the tops vary by caller.
        site.Scatter(new(spacing / 3, From: 0, To: 60, Smallest: 0.5f, Largest: 1.5f), Boulder(site.Region.Ground.Rock, top, 2));
    }
}
