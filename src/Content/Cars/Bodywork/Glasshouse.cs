/*
 * Turns the cabin's surface into glass, frames, lining and roof by cutting pieces out of one
 * shell. Windows go first, then the lining is made from the back of what remains, and last the
 * roof finish uses up the shell, so the order matters. The shell's chart runs across from the
 * middle and along from the windscreen's foot, and most cuts are given on it. Only the right half
 * is built here, and mirrors follow the same rule.
 */
using static Slipline.Content.Cars.Projection;

namespace Slipline.Content.Cars;

/// <summary>Glazes the cabin, and fits its roof and mirrors.</summary>
internal static class Glasshouse
{
    private static readonly Colour Canvas = Colour.Hex(0x2A2A30), Rubber = Colour.Grey(0.05f);

    public static void Fit(Coachwork car)
    {
        var shell = car.Cabin.Surface();
        // An open car keeps the windscreen and its pillars only: up to 90 along the chart, and 79
        // across.
        if (car.Design.Roof == Roof.Open)
            shell = shell.Take(point => point.Chart is { Y: <= Cabin.RoofStart - 10, X: <= Cabin.Eaves });
        Windscreen(car, shell);
        if (car.Design.Roof != Roof.Open)
        {
            RearWindow(car, shell);
            SideWindows(car, shell);
        }
        // Made after the panes are cut, so it has their openings, and before Finish takes pieces
        // from the shell.
        car.Lay(Coat.Trim, shell.Reversed(), Coachwork.Plastic);
        Finish(car, shell);
        Mirror(car);
        if (car.Has(Extras.Aerial))
            Aerial(car);
    }

    /// <summary>The z of the pillar behind the front door.</summary>
    public static float CentrePillar(Coachwork car) =>
        car.Hull.Cowl - (car.Hull.Shape.HasRearDoors ? 0.58f : 0.72f) - car.Hull.Shape.Screen;

    private static void Finish(Coachwork car, Patch shell)
    {
        switch (car.Design.Roof)
        {
            case Roof.Fabric:
                // Chart positions from 80 on become canvas; the shell ahead of that stays for the
                // paint below.
                car.Lay(Coat.Trim, shell.Take(point => point.Chart.Y >= Cabin.ScreenTop + 10), Canvas);
                break;
            case Roof.Contrasting:
                car.Lay(Coat.Accent, shell.Cut(Unrolled, Figure.Box(-1, Cabin.ScreenTop, Cabin.Rail, RearWindowFoot(car))));
                break;
            case Roof.BlackPillars:
                car.Lay(Coat.Accent, shell.Cut(Unrolled, Figure.Box(-1, Cabin.ScreenTop, Cabin.Eaves, Cabin.BackTop)));
                // Takes the whole remainder, so the stripes and the paint after the switch find an
                // empty shell.
                car.Lay(Coat.Paint, shell.Take(_ => true), Coachwork.PianoBlack);
                break;
        }
        car.Stripe(shell);
        car.Lay(Coat.Paint, shell);
    }

    private static void Windscreen(Coachwork car, Patch shell)
    {
        const float Scuttle = 9;
        car.Lay(Coat.Trim, shell.Cut(Unrolled, Figure.Box(-1, -1, Cabin.Rail, Scuttle)), Rubber);
        // The strip below 9 has already left the shell, so although the outline starts at 5, the
        // pane begins at 9. The outline's lower border and rounded corners fall in the gap, and
        // the glass meets the rubber in a straight line.
        Pane(car, shell, Unrolled, Figure.Box(-Cabin.Rail, Scuttle - 4, Cabin.Rail, Cabin.ScreenTop + 12).Rounded(3), border: 2);
    }

    /// <summary>On the chart. A long back ends in a stretch of metal.</summary>
    private static float RearWindowFoot(Coachwork car) => Cabin.BackFoot - (car.Hull.Shape.Back > 1 ? 20 : 7);

    private static void Mirror(Coachwork car)
    {
        // The longer the windscreen's slope, the further back the mirror stands. Its stalk starts
        // 2 cm inside the body, so that no gap shows.
        var root = car.Cabin.Sill(car.Hull.Cowl - 0.24f - 0.36f * car.Hull.Shape.Screen);
        var cap = root + new Vector3(0.135f, 0.075f, -0.02f);
        car[Coat.Trim].Tint(Coachwork.Plastic).Tube(root - Vector3.UnitX * 0.02f, cap - new Vector3(0.03f, 0.02f, 0), 0.018f, sides: 6);
        var swept = Maths.FromAngles(0, 14, 5);
        car[Coat.Accent].At(cap, swept).Pebble(Vector3.Zero, new(0.19f, 0.1f, 0.095f), squareness: 2.8f);
        car[Coat.Metal].Tint(Colour.Grey(0.6f)).At(cap, swept)
            .Pebble(new(0, 0, -0.04f), new(0.15f, 0.072f, 0.02f), squareness: 4, sides: 8);
    }

    private static void Aerial(Coachwork car)
    {
        // A section starts in the middle, so its first point lies on the car's centre line. The
        // fin's foot goes 1 cm below the roof at its front.
        var foot = FromSide(car.Cabin.Section(Cabin.RoofEnd - 6).First());
        car[Coat.Accent].Fin(0, 0.02f, Figure.Polygon(0, -1, 20, 0, 6, 6, -1, 6.5f).Moved(foot));
    }

    private static void RearWindow(Coachwork car, Patch shell)
    {
        var shape = car.Hull.Shape;
        // A tailgate's window starts 10 lower down the back than that of a boot.
        float top = Cabin.RoofEnd + (shape.HasTailgate ? 26 : 16), foot = RearWindowFoot(car), side = Cabin.Rail - 5;
        var glass = Pane(car, shell, Unrolled, Figure.Box(-side, top, side, foot).Rounded(6), border: 2);
        car.Lay(Coat.Repeater, glass.Trace(Unrolled, [Figure.Box(-1, top + 5, 20, top + 7.5f)], lift: 0.004f), RearEnd.Ruby);
        // Five slats, 5 high and 9 apart, reach top + 61. With a tailgate and a long back that is
        // 287, beyond the foot at 280, but tracing on the glass drops the excess.
        if (car.Has(Extras.Louvres))
            car.Lay(Coat.Paint, glass.Trace(Unrolled, Figure.Box(-1, top + 20, side, top + 25).Repeated(5, 0, 9), lift: 0.012f));
    }

    private static void SideWindows(Coachwork car, Patch shell)
    {
        var front = FromSide(car.Cabin.Sill(car.Hull.Cowl - 0.3f));
        var rear = FromSide(car.Cabin.Sill(car.Cabin.Rearmost + car.Hull.Shape.Quarter));
        Vector2 lift = new(0, 1.2f), kink = rear + new Vector2(0, 9);
        // Each line keeps what lies to its left. The first lifts the window 1.2 cm off the sill,
        // the second clips its lower rear corner at 45 degrees, and the third slopes the rear
        // edge: with Back at 1 it moves forward 26 cm for each 20 of height.
        var outline = car.Cabin.Flank.LeftOf(rear + lift, front + lift)
            .LeftOf(kink, rear + new Vector2(9, 0))
            .LeftOf(kink + new Vector2(car.Hull.Shape.Back * 26, 20), kink);
        // From the side the outline also covers the rail's rounding and the roof, so only points
        // beyond the eaves may be cut.
        var belowEaves = Side with { Sees = point => point.Chart.X > Cabin.Eaves };
        var glass = Pane(car, shell, belowEaves, outline, border: 1.5f, car.Has(Extras.Chrome));

        // The doors' shut lines use the same pillar, so a change to it moves both. The post is
        // drawn taller than the window and shows only on the glass.
        float pillar = CentrePillar(car) * Centimetres, width = car.Hull.Shape.HasRearDoors ? 5 : 3;
        var post = Figure.Polygon(pillar - width, 80, pillar + width, 80, pillar + width - 14, 150, pillar - width - 12, 150);
        car.Lay(Coat.Trim, glass.Trace(Side, [post]), Rubber);
    }

    /// <summary>Sets glass into a frame, and returns the glass.</summary>
    private static Patch Pane(Coachwork car, Patch shell, Projection view, Figure outline, float border, bool isChromed = false)
    {
        var frame = shell.Cut(view, outline);
        // The glass comes out of the frame, which leaves a ring as wide as the border.
        var glass = frame.Cut(view, outline.Inset(border));
        car.Lay(Coat.Window, glass);
        if (car.Design.Roof == Roof.Open)
        {
            // Without a roof the screen is also seen from behind, so glass and frame get a back
            // face.
            car.Lay(Coat.Window, glass.Reversed());
            car.Lay(Coat.Trim, frame.Reversed(), Rubber);
        }
        car.Lay(isChromed ? Coat.Metal : Coat.Trim, frame, isChromed ? Coachwork.Chrome : Rubber);
        return glass;
    }
}
