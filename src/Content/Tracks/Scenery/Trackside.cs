/*
 * Places the props that turn a road into a race circuit, working through the Site that Furnish
 * hands to each step. The steps read the start line, the course's turns or the stations, and work
 * out a prop, a place, a side and a gap for each call. Beside takes a station index but
 * TryBuildBeside takes metres along the lap, so a turn's stations are multiplied by the circuit's
 * spacing first. Sides are signed as in Station.Sides.
 */
namespace Slipline.Content.Tracks;

/// <summary>Makes a road a race circuit: the start, the stands, the signs that a driver reads, and the lamps.</summary>
internal static class Trackside
{
    private const float BrakingBend = 100, BoardGap = 1.6f;

    public static void Furnish(Site site)
    {
        var stand = Paddock.Grandstand(site.Region.Livery);
        Start(site, stand);
        Chevrons(site);
        BrakingBoards(site);
        Spectators(site, stand);
        site.OverRoad(Furniture.Footbridge(site.Circuit.BarrierOffset, site.Region.Livery, site.Circuit.Track.Value));
        if (site.IsDark || site.Circuit.IsOnStreets)
            Lamps(site);
    }

    private static void Start(Site site, Prop stand)
    {
        const float Pitch = 42;
        var (circuit, infield, pits) = (site.Circuit, site.Land.Infield, Paddock.Pits());
        site.Across(Furniture.Gantry(circuit.BarrierOffset), circuit.At(1));
        // Four slots, at -63, -21, 21 and 63 m, so none is centred on the line.
        for (float distance = -1.5f * Pitch; distance < 2 * Pitch; distance += Pitch)
        {
            // Moves each slot 4 m away from the line, to -67, -25, 25 and 67 m.
            float clearOfGantry = distance + MathF.CopySign(4, distance);
            site.TryBuildBeside(stand, clearOfGantry, -infield, 3);
            // On the infield side the first three slots are pits; only the one at 63 m is a stand.
            site.TryBuildBeside(MathF.Abs(distance) < Pitch || distance < 0 ? pits : stand, clearOfGantry, infield, 5);
        }

        Prop[] banners = [Furniture.Banner(site.Region.Livery), Furniture.Banner(Paints.Yellow)];
        // Six pairs at stations -24 and 24, then -26 and 26, out to -34 and 34; i / 2 gives both
        // of a pair the same banner.
        for (int i = 0; i < 12; i++)
            site.Beside(banners.Pick(i / 2), (i % 2 * 2 - 1) * (24 + i / 2 * 2), -infield, 1.2f);
    }

    private static void Chevrons(Site site)
    {
        var (toRight, toLeft) = (Board(SignSheet.Chevron), Board(SignSheet.Chevron.Mirrored()));
        foreach (var turn in site.Course.Turns.Where(turn => turn.IsTight))
        {
            // A bend from station 10 to 30 gets boards at 15, 19, 23 and 27. An outside on the
            // left means a right-hand bend.
            for (int station = turn.Entry + 5; station < turn.Exit - 2; station += 4)
                site.Beside(turn.Outside < 0 ? toRight : toLeft, station, turn.Outside, BoardGap, facesDriver: true);
        }
    }

    private static void BrakingBoards(Site site)
    {
        foreach (var (metres, face) in SignSheet.BrakingBoards)
        {
            // The cast drops part stations. A turn whose approach is no longer than this distance
            // goes without the board.
            var (board, stations) = (Board(face), (int)(metres / site.Circuit.Spacing));
            foreach (var turn in site.Course.Turns.Where(turn => turn.Radius < BrakingBend && stations < turn.Approach))
                site.Beside(board, turn.Entry - stations, turn.Outside, BoardGap, facesDriver: true);
        }
    }

    /// <summary>Every bend draws a crowd or a sponsor to its outside.</summary>
    private static void Spectators(Site site, Prop stand)
    {
        Prop[] camps = [Paddock.Camp(Paints.Scarlet, 1), Paddock.Camp(Paints.Blue, 2)];
        Prop[] billboards = [Billboard(site.Circuit.Track.Value + 1), Billboard(site.Circuit.Track.Value + 4)];
        foreach (var (number, turn) in site.Course.Turns.Index())
        {
            float apex = turn.Apex * site.Circuit.Spacing;
            // Turns 1, 4, 7 and so on try for a stand and fall back to a billboard if it is
            // refused; the others skip straight to the billboard.
            if (number % 3 != 1 || !site.TryBuildBeside(stand, apex, turn.Outside, 5))
                site.TryBuildBeside(billboards.Pick(number), apex, turn.Outside, 5);
            for (int camp = 0; camp < 3 && number % 2 == 0; camp++)
                site.TryBuildBeside(camps.Pick(camp), turn.Exit * site.Circuit.Spacing + 16 * camp, turn.Outside, 2);
        }
    }

    /// <summary>The gantry stands where the first post would.</summary>
    private static void Lamps(Site site)
    {
        var (circuit, post, light) = (site.Circuit, Furniture.StreetLamp(), Paints.Lamplight.Towards(Colour.White, 0.5f));
        for (int station = 0; station < circuit.Stations.Count; station += Site.LampStations)
        {
            int side = Site.SideOfLamp(station);
            var head = circuit[station].Beside(side * (circuit.BarrierOffset - Furniture.LampReach), Furniture.LampHeight);
            if (station > 0)
                site.Beside(post, station, side, 1);
            // A street circuit by day gets its posts but no light.
            if (site.IsDark)
                site.Light(head, new Lamp { Colour = light, Reach = 34 });
        }
    }

    private static Prop Board(Area face) => Furniture.Sign(face, 2, 2, above: 1.5f, range: 320);

    private static Prop Billboard(int brand) => Furniture.Sign(SignSheet.Brand(brand), 20, 3.8f, above: 4.2f, range: 520);
}
