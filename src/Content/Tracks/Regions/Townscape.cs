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
        site.AlongQuay(every: 290, inland: -28, Harbour.Ship(Navy), Harbour.Ship(Colour.Hex(0x8E2F2A)));
        Prop[] sheds = [Harbour.Warehouse(Colour.Hex(0x5F8FA8), 4), Harbour.Warehouse(Colour.Hex(0xB8674A), 5)];
        Prop[] stacks = [Harbour.Stack(1, 3), Harbour.Stack(2, 4), Harbour.Stack(3, 5), Harbour.Stack(4, 3)];
        var tank = Harbour.Tank();
        site.AtVistas(sheds[0], cranes[0], sheds[1], tank);
        site.Street(every: 30, gap: 3, stacks[0], stacks[1], stacks[2], stacks[3], stacks[1], sheds[0], stacks[0], stacks[2], stacks[3], sheds[1]);
        site.Scatter(new(Spacing: 75, From: 30, To: 380) { IsBuilt = true, Where = spot => spot.Woods < 0.4f }, sheds[0], sheds[1], tank, tank);
        site.Scatter(new(Spacing: 260, From: 70, To: 380) { IsBuilt = true }, cranes);
        site.Scatter(new(Spacing: 33, From: 14, To: 170) { IsBuilt = true }, stacks);
    }

    public static void City(Site site)
    {
        site.OverRoad(Downtown.Hoops(site.Circuit.BarrierOffset));
        Prop[] towers = [Downtown.Tower(9, 34, 0), Downtown.Tower(10, 46, 1), Downtown.Tower(8, 24, 2), Downtown.Tower(11, 30, 3)];
        site.AtVistas(Downtown.BigWheel(), towers[1], towers[0], towers[3], towers[2]);
        site.AlongRoad(Plants.Palm(0), every: 36, gap: 3);
        site.Street(every: 17, gap: 6, Downtown.Block(8, 5, 0), Downtown.Block(6, 9, 1), Downtown.Block(10, 3, 2), Downtown.Block(8, 12, 3), Downtown.Block(6, 6, 4));
        site.Scatter(new(Spacing: 78, From: 30, To: 400) { IsBuilt = true, Smallest = 0.8f, Largest = 1.25f }, towers);
        site.AlongQuay(every: 52, inland: -420, towers);
    }
}
