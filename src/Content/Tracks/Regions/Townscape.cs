/*
 * Furnishes the two quayside settings, with one method for each, which Regions stores as the
 * region's Dress action. Each method builds its props first and then hands them to the Site, which
 * sets them over the road, at vistas, along the quay, along the street and scattered over the
 * land. The same prop objects go into several of these calls, so a change to one shows wherever it
 * is used.
 */
using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>Dresses the settings with streets. Both lie on a quay.</summary>
internal static class Townscape
{
    public static void Docks(Site site)
    {
        site.OverRoad(Harbour.Straddler(site.Circuit.BarrierOffset));
        Prop[] cranes = [Harbour.Crane(Scarlet), Harbour.Crane(Colour.Hex(0x2E7FB8))];
        site.AlongQuay(every: 85, inland: 13, cranes);
        // A negative distance inland lies on the water side of the quay's edge, so the ships float
        // while the cranes stand ashore.
        site.AlongQuay(every: 290, inland: -28, Harbour.Ship(Navy), Harbour.Ship(Colour.Hex(0x8E2F2A)));
        Prop[] sheds = [Harbour.Warehouse(Colour.Hex(0x5F8FA8), 4), Harbour.Warehouse(Colour.Hex(0xB8674A), 5)];
        Prop[] stacks = [Harbour.Stack(1, 3), Harbour.Stack(2, 4), Harbour.Stack(3, 5), Harbour.Stack(4, 3)];
        var tank = Harbour.Tank();
        site.AtVistas(sheds[0], cranes[0], sheds[1], tank);
        // Repeating the stacks sets the mix: 12 of the 14 entries are stacks and 2 are sheds.
        site.Street(every: 30, gap: 3, [.. stacks, .. stacks, .. stacks, .. sheds]);
        site.Scatter(new(70, From: 10, To: 130) { IsBuilt = true }, Harbour.Floodlight());
        // The tank is listed twice to make up half of the four entries.
        site.Scatter(new(75, From: 30, To: 380) { IsBuilt = true, Where = spot => spot.Woods < 0.4f }, [.. sheds, tank, tank]);
        site.Scatter(new(260, From: 70, To: 380) { IsBuilt = true }, cranes);
        site.Scatter(new(33, From: 14, To: 170) { IsBuilt = true }, stacks);
    }

    public static void City(Site site)
    {
        site.OverRoad(Downtown.Hoops(site.Circuit.BarrierOffset));
        Prop[] towers = [Downtown.Tower(9, 34, 0), Downtown.Tower(10, 46, 1), Downtown.Tower(8, 24, 2), Downtown.Tower(11, 30, 3)];
        site.AtVistas(Downtown.BigWheel(), towers[1], towers[0], towers[3], towers[2]);
        site.AlongRoad(Plants.Palm(0), every: 36, gap: 3);
        (int Bays, int Floors)[] blocks = [(8, 5), (6, 9), (10, 3), (8, 12), (6, 6)];
        // Each block's place in the list, 0 to 4, becomes its third argument.
        site.Street(every: 17, gap: 6, [.. blocks.Select((block, i) => Downtown.Block(block.Bays, block.Floors, i))]);
        site.Scatter(new(78, From: 30, To: 400, Smallest: 0.8f, Largest: 1.25f) { IsBuilt = true }, towers);
        // Far out beyond the quay's edge, for a skyline across the water.
        site.AlongQuay(every: 52, inland: -420, towers);
    }
}
