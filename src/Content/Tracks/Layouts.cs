/*
 * Holds the drawings of the circuits as plain data, which Circuit and Centreline turn into
 * geometry. The static imports let the table write L and R for left and right bends, and settings
 * and hours by their bare names. Circuit fetches a drawing through Of when a track is first asked
 * for, and Centreline.Trace makes stations from its bends. Road, run-off, barriers, grid position
 * and outline map all derive from those stations, so an edit to one entry moves them together. The
 * table is built once and its entries are shared, so callers must only read the Bends arrays.
 */
using static Slipline.Content.Tracks.Bend;
using static Slipline.Content.Tracks.Hour;
using static Slipline.Content.Tracks.Setting;

namespace Slipline.Content.Tracks;

/// <summary>The 18 circuits, in the order of their numbers. Their lengths follow from the qualifying times.</summary>
public static class Layouts
{
    /// <summary>
    /// An entry's place is its track's index, so inserting or reordering entries changes which
    /// circuit a number means. Bends stand in driving order, each as centre x, centre z, radius and
    /// height; a height left out is 0. Only proportions count, since the tracer scales the whole
    /// drawing, heights too, to Length. Successive centres must lie further apart than their signed
    /// radii differ, or no straight joins them. In Container Yard, R(40, 170, 45) and L(90, 280,
    /// 50) differ by 95 with centres about 120.8 apart, which leaves a straight of about 74.7
    /// before scaling.
    /// </summary>
    private static readonly Layout[] All =
    [
        new("Pinewood Ring", Forest, Noon, Length: 2480, Width: 16, "Rolling esses under tall pines",
        [
            L(380, 80, 80, 0), R(560, 130, 90, 7), L(730, 230, 70, 16), L(700, 400, 50, 24), R(500, 400, 80, 27), L(340, 470, 75, 22),
            R(310, 260, 52, 12), L(130, 330, 90, 10), R(-30, 440, 75, 14), L(-190, 330, 60, 9), R(-190, 170, 70, 4), L(-70, 50, 50, 1),
        ]),
        new("Azure Coast", Coast, Noon, Length: 4950, Width: 19, "Long sweepers beside a turquoise sea",
        [
            L(400, 200, 200, 1), R(720, -90, 170, 2), L(1020, 90, 150, 5), L(1170, 370, 55, 20), R(980, 370, 85, 28), L(800, 360, 90, 31),
            R(670, 230, 55, 22), L(540, 370, 100, 30), R(320, 480, 130, 26), L(40, 470, 110, 30), L(-250, 370, 60, 23),
            R(-70, 240, 55, 13), L(-170, 70, 70, 3),
        ]),
        new("Container Yard", Docks, Afternoon, Length: 1610, Width: 18, "Square corners between the stacks",
        [
            R(40, 45, 45), R(40, 170, 45), L(90, 280, 50), R(200, 360, 50), R(420, 360, 50), L(330, 210, 48), R(500, 110, 50),
            R(420, 90, 90),
        ]),
        new("Red Mesa", Desert, Afternoon, Length: 2500, Width: 17, "Open bends among the buttes",
        [
            R(20, 50, 50, 0), L(70, 260, 100, 8), R(300, 400, 120, 22), L(490, 250, 48, 13), R(640, 390, 75, 23), L(800, 290, 90, 16),
            R(720, 110, 70, 8), L(560, -10, 80, 4), R(390, 110, 110, 0),
        ]),
        new("Blossom Lake", Blossom, Morning, Length: 4090, Width: 18, "Wide, gentle curves round a lake in bloom",
        [
            L(380, 130, 130, 0), R(630, 140, 105, 4), L(780, 340, 100, 12), L(700, 540, 90, 17), R(490, 560, 100, 13),
            L(300, 660, 85, 12), R(130, 520, 100, 4), L(-110, 540, 100, 9), R(-260, 330, 110, 5), L(-120, 100, 100, 1),
        ]),
        new("Neon Boulevard", City, Night, Length: 4440, Width: 19, "Downtown blocks under the lights",
        [
            L(420, 55, 55, 0), R(540, 120, 55, 0), L(680, 220, 55, 0), R(800, 290, 60, 1), L(960, 460, 100, 3), R(790, 560, 60, 4),
            L(660, 660, 55, 4), L(520, 660, 55, 3), R(370, 430, 80, 1), L(220, 560, 55, 0), L(60, 560, 55, 0), R(-50, 620, 55, 0),
            L(-170, 520, 55, 0), R(40, 330, 65, 0), L(-120, 170, 60, 0), L(-120, 60, 60, 0),
        ]),
        new("Glacier Pass", Alpine, Noon, Length: 7600, Width: 17, "Hairpins to the snow line and a long way down",
        [
            L(400, 130, 130, 0), R(620, -30, 110, 7), L(880, 130, 48, 22), R(660, 260, 45, 38), L(930, 380, 48, 55), R(690, 510, 45, 72),
            L(910, 670, 80, 90), R(760, 880, 110, 101), L(540, 900, 90, 108), R(400, 810, 65, 101), L(240, 850, 85, 96),
            L(60, 740, 60, 86), R(380, 550, 80, 68), R(380, 370, 60, 57), L(170, 370, 100, 48), R(-20, 510, 100, 41),
            L(-240, 570, 65, 37), L(-380, 420, 110, 27), R(-160, 270, 55, 15), L(-290, 110, 65, 6), R(-170, -20, 90, 2),
            L(20, 120, 120, 0),
        ]),
        new("Amber Hollow", Autumn, Afternoon, Length: 3050, Width: 18, "Dips and linked bends through golden woods",
        [
            R(0, 70, 70, 6), L(-50, 220, 70, 0), R(30, 360, 70, 9), L(40, 510, 60, 17), R(180, 560, 70, 25), L(320, 590, 65, 21),
            R(480, 540, 70, 28), L(330, 370, 65, 15), L(390, 200, 48, 6), R(620, 220, 110, 16), R(720, 60, 55, 12), L(570, -20, 75, 5),
            R(400, 110, 110, 4),
        ]),
        new("Quayside Bowl", Docks, Night, Length: 900, Width: 18, "A floodlit sprint, sideways all the way",
        [
            L(260, 70, 70), L(270, 170, 55), R(140, 200, 55), L(0, 200, 45), L(20, 60, 60),
        ]),
        new("Sunset Cove", Coast, Sunset, Length: 2330, Width: 16, "A horseshoe round the bay at sundown",
        [
            R(0, 70, 70, 0), L(-90, 220, 80, 6), R(0, 380, 55, 16), L(230, 380, 140, 7), R(450, 440, 60, 18), R(560, 330, 70, 14),
            L(600, 180, 60, 8), R(480, 70, 70, 2),
        ]),
        new("Misty Ridge", Forest, Dawn, Length: 4510, Width: 19, "A climb through the mist, then esses all the way home",
        [
            L(330, 70, 70, 0), R(470, 110, 65, 6), L(700, 220, 50, 18), R(490, 350, 50, 31), L(740, 530, 100, 49), L(600, 680, 55, 57),
            R(480, 720, 65, 51), L(350, 630, 65, 44), R(210, 640, 70, 37), L(110, 520, 70, 30), R(-40, 510, 75, 22), L(-210, 380, 48, 14),
            R(-150, 200, 80, 6), L(-70, 50, 50, 1),
        ]),
        new("Vulture Canyon", Desert, Sunset, Length: 5660, Width: 20, "Fast sweeps between red rock walls",
        [
            R(0, 150, 150, 2), L(-220, 340, 100, 12), R(-60, 540, 55, 23), L(160, 640, 150, 17), R(430, 540, 120, 28),
            L(420, 260, 55, 14), R(690, 290, 140, 20), L(930, 430, 110, 14), R(1100, 330, 55, 10), L(1120, 110, 130, 5),
            R(880, 90, 90, 2), L(700, -110, 150, 0), R(440, 250, 250, 0),
        ]),
        new("Frostbite Summit", Winter, Morning, Length: 3880, Width: 16, "Switchbacks across the snowfields",
        [
            L(400, 55, 55, 0), R(230, 190, 45, 13), L(560, 290, 55, 32), R(400, 430, 60, 45), L(520, 600, 90, 56), R(330, 740, 110, 62),
            L(110, 690, 80, 57), R(80, 510, 70, 46), L(-110, 550, 70, 39), L(-350, 430, 55, 28), R(-130, 310, 60, 16),
            L(-260, 130, 90, 7), R(-110, 0, 70, 1), L(50, 90, 90, 0),
        ]),
        new("Skyline Loop", City, Dusk, Length: 4830, Width: 17, "Ramps and plazas as the towers light up",
        [
            R(30, 60, 60, 0), L(-100, 150, 60, 0), R(-180, 290, 65, 2), R(-180, 440, 65, 5), L(-40, 590, 90, 8), R(160, 640, 100, 8),
            L(330, 360, 60, 2), R(500, 480, 100, 5), L(670, 560, 65, 6), R(830, 560, 60, 6), R(880, 360, 60, 3), L(800, 200, 70, 0),
            R(640, 70, 70, 0),
        ]),
        new("Lighthouse Point", Coast, Morning, Length: 4970, Width: 16, "Out to the headland and back over the cliffs",
        [
            L(360, 140, 140, 0), R(600, -110, 130, 3), L(900, -150, 60, 12), R(900, 90, 110, 20), L(810, 300, 80, 32),
            R(650, 380, 70, 27), L(480, 400, 100, 34), R(300, 430, 70, 25), L(140, 440, 85, 28), L(-70, 420, 55, 23), R(50, 240, 55, 13),
            L(-140, 90, 90, 4),
        ]),
        new("Lantern Hills", Blossom, Dusk, Length: 4530, Width: 16, "One bend into the next, by lantern light",
        [
            R(0, 75, 75, 0), L(-110, 220, 80, 7), R(-70, 400, 85, 16), L(0, 570, 80, 25), R(170, 620, 70, 33), L(300, 500, 75, 25),
            R(320, 350, 60, 18), L(400, 200, 55, 10), R(570, 370, 100, 21), L(740, 430, 70, 26), R(900, 460, 80, 31), L(930, 260, 75, 20),
            R(830, 90, 70, 10), L(670, 0, 75, 4), R(480, 110, 110, 0),
        ]),
        new("Harvest Run", Autumn, Morning, Length: 5330, Width: 17, "Quick country curves past barns and mills",
        [
            L(420, 220, 220, 1), R(760, 40, 130, 7), L(980, 250, 60, 16), R(860, 470, 130, 24), L(620, 520, 100, 20), R(470, 330, 60, 10),
            L(270, 430, 120, 21), R(40, 560, 120, 15), L(-190, 450, 75, 19), R(-260, 260, 90, 9), L(-240, 70, 60, 3), R(-90, -20, 90, 0),
            L(80, 120, 120, 0),
        ]),
        new("Iron Harbour", Docks, Sunset, Length: 4230, Width: 17, "The full tour of the port, under the cranes",
        [
            L(380, 60, 60), R(510, 80, 60), L(650, 130, 60), R(740, 10, 60), L(900, 40, 65), L(900, 360, 90), R(760, 520, 70),
            L(600, 580, 50), R(520, 330, 55), L(330, 460, 100), R(140, 470, 60), L(-60, 500, 55), L(-150, 370, 60), R(30, 230, 50),
            L(-120, 70, 70),
        ]),
    ];

    /// <summary>
    /// Looks up by position, with no search by name: index 0 is Pinewood Ring, 8 is Quayside Bowl
    /// and 17 is Iron Harbour, and the array throws for an index outside that range. Circuit.Of
    /// uses the same index on a list made from TrackNumber.All, so that sequence has to run in
    /// index order too, or a number would bring up another track's circuit. Repeated calls return
    /// the same Layout object.
    /// </summary>
    public static Layout Of(TrackNumber track) => All[track.Index];
}
