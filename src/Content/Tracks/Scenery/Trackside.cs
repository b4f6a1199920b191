namespace Slipline.Content.Tracks;

/// <summary>Makes a road a race circuit: the start, the stands, the signs that a driver reads, and the lamps.</summary>
internal static class Trackside
{
    private const float BrakingBend = 100;

    public static void Furnish(Site site)
    {
        var stand = Furniture.Grandstand(site.Region.Livery);
        Start(site, stand);
        Signs(site);
        Spectators(site, stand);
        site.OverRoad(Furniture.Footbridge(site.Circuit.BarrierOffset, site.Region.Livery, site.Circuit.Track.Value));
        if (site.IsDark || site.Circuit.IsOnStreets)
            Lamps(site);
    }

    private static void Start(Site site, Prop stand)
    {
        const float Pitch = 42;
        var (circuit, infield, pits) = (site.Circuit, site.Land.Infield, Furniture.Pits());
        site.Across(Furniture.Gantry(circuit.BarrierOffset), circuit.At(1));
        for (float distance = -1.5f * Pitch; distance < 2 * Pitch; distance += Pitch)
        {
            float clearOfGantry = distance + MathF.CopySign(4, distance);
            site.TryBuildBeside(stand, clearOfGantry, -infield, 3);
            site.TryBuildBeside(MathF.Abs(distance) < Pitch || distance < 0 ? pits : stand, clearOfGantry, infield, 5);
        }

        Prop[] banners = [Furniture.Banner(site.Region.Livery), Furniture.Banner(Paints.Yellow)];
        for (int i = 0; i < 12; i++)
            site.Beside(banners.Pick(i / 2), (i % 2 * 2 - 1) * (24 + i / 2 * 2), -infield, 1.2f);
    }

    private static void Signs(Site site)
    {
        var (toRight, toLeft) = (Furniture.Sign(SignSheet.Chevron, 1.9f, 1.9f, above: 1.5f), Furniture.Sign(SignSheet.Chevron.Mirrored(), 1.9f, 1.9f, above: 1.5f));
        var boards = SignSheet.BrakingBoards.Select(board => (Stations: (int)(board.Metres / site.Circuit.Spacing), Prop: Furniture.Sign(board.Face, 2.2f, 2.2f, above: 1.4f))).ToList();
        foreach (var turn in site.Course.Turns.Where(turn => turn.IsTight))
        {
            for (int station = turn.Entry + 5; station < turn.Exit - 2; station += 4)
                site.Beside(turn.Outside < 0 ? toRight : toLeft, station, turn.Outside, 1.6f, facesDriver: true);
            foreach (var board in boards.Where(board => turn.Radius < BrakingBend && board.Stations < turn.Approach))
                site.Beside(board.Prop, turn.Entry - board.Stations, turn.Outside, 1.6f, facesDriver: true);
        }
    }

    /// <summary>Every bend draws a crowd or a sponsor to its outside.</summary>
    private static void Spectators(Site site, Prop stand)
    {
        Prop[] camps = [Furniture.Camp(Paints.Scarlet, 1), Furniture.Camp(Paints.Blue, 2)];
        Prop[] hoardings = [.. Enumerable.Range(site.Circuit.Track.Value, 2).Select(brand => Furniture.Sign(SignSheet.Brand(brand), 20, 3.8f, above: 4.2f, range: 520))];
        foreach (var (number, turn) in site.Course.Turns.Index())
        {
            float middle = turn.Apex * site.Circuit.Spacing;
            if (number % 3 != 1 || !site.TryBuildBeside(stand, middle, turn.Outside, 5))
                site.TryBuildBeside(hoardings.Pick(number), middle, turn.Outside, 5);
            for (int camp = 0; camp < 3 && number % 2 == 0; camp++)
                site.TryBuildBeside(camps.Pick(camp), turn.Exit * site.Circuit.Spacing + 16 * camp, turn.Outside, 2);
        }
    }

    private static void Lamps(Site site)
    {
        var (circuit, post) = (site.Circuit, Furniture.StreetLamp());
        for (int station = 0; station < circuit.Stations.Count; station += Site.LampStations)
        {
            int side = Site.SideOfLamp(station);
            if (station > 0)
                site.Beside(post, station, side, 1);
            if (site.IsDark)
                site.Light(circuit[station].Beside(side * (circuit.BarrierOffset - Furniture.LampReach), Furniture.LampHeight), new Lamp { Colour = Paints.Lamplight.Towards(Colour.White, 0.5f), Reach = 34 });
        }
    }
}
