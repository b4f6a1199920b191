using static Slipline.Content.Cars.Projection;

namespace Slipline.Content.Cars;

/// <summary>Glazes a closed cabin, and fits its roof and mirrors.</summary>
internal static class Glasshouse
{
    private static readonly Colour Glass = Colour.Hex(0x141B24);
    private static readonly Colour Canvas = Colour.Hex(0x25252A);

    public static void Fit(Coachwork car)
    {
        var shell = car.Cabin.Surface();
        Windscreen(car, shell);
        RearWindow(car, shell);
        SideWindows(car, shell);
        Mirror(car);
        switch (car.Design.Roof)
        {
            case Roof.Fabric:
                car.Lay(Coat.Trim, shell.Take(point => point.Chart.Y >= Cabin.ScreenTop + 10), Canvas);
                break;
            case Roof.Contrasting:
                car.Lay(Coat.Accent, shell.Cut(Unrolled, Figure.Box(-1, Cabin.ScreenTop, Cabin.Rail, Cabin.BackTop)));
                break;
            case Roof.BlackPillars:
                car.Lay(Coat.Accent, shell.Take(point => point.Chart is { Y: >= Cabin.ScreenTop and <= Cabin.BackTop, X: <= Cabin.Rail + 9 }));
                car.Lay(Coat.Gloss, shell.Take(_ => true), Coachwork.PianoBlack);
                break;
        }
        car.Stripe(shell);
        car.Lay(Coat.Paint, shell);

        // The deck under the cabin is never seen.
        car.Skin.Take(point => point.Position.Z < car.Hull.Cowl - 0.25f && point.Position.Z > car.Cabin.Rearmost + 0.16f
            && point.Position.X < car.Cabin.Sill(point.Position.Z).X - 0.03f);
    }

    /// <summary>The z of the pillar behind the front door.</summary>
    public static float CentrePillar(Coachwork car) => car.Hull.Cowl - (car.Hull.Shape.HasRearDoors ? 0.52f : 0.7f) - car.Hull.Shape.Screen;

    public static void Windscreen(Coachwork car, Patch shell) =>
        Pane(car, shell, Unrolled, Figure.Box(-Cabin.Rail, -20, Cabin.Rail, Cabin.ScreenTop + 12).Rounded(3), border: 2);

    public static void Mirror(Coachwork car)
    {
        var root = car.Cabin.Sill(car.Hull.Cowl - 0.5f);
        var cap = root + new Vector3(0.135f, 0.075f, -0.02f);
        car[Coat.Trim].Tint(Coachwork.Plastic).Tube(root - Vector3.UnitX * 0.02f, cap - new Vector3(0.03f, 0.02f, 0), 0.018f, sides: 6);
        var swept = Maths.FromAngles(0, 14, 5);
        car[Coat.Accent].Tint(Colour.White).At(cap, swept).Pebble(Vector3.Zero, new(0.19f, 0.1f, 0.095f), squareness: 2.8f);
        car[Coat.Metal].Tint(Colour.Grey(0.6f)).At(cap, swept).Pebble(new(0, 0, -0.04f), new(0.15f, 0.072f, 0.02f), squareness: 4, sides: 8);
    }

    private static void RearWindow(Coachwork car, Patch shell)
    {
        var shape = car.Hull.Shape;
        float top = Cabin.RoofEnd + (shape.HasTailgate ? 26 : 16), foot = Cabin.BackFoot - (shape.Back > 1 ? 20 : 7), side = Cabin.Rail - 5;
        var glass = Pane(car, shell, Unrolled, Figure.Box(-side, top, side, foot).Rounded(6), border: 2);
        car.Lay(Coat.Repeater, glass.Trace(Unrolled, [Figure.Box(-1, top + 5, 20, top + 7.5f)], lift: 0.004f), Colour.Hex(0xB01010));
        if (car.Has(Extras.Louvres))
            car.Lay(Coat.Paint, glass.Trace(Unrolled, Figure.Box(-1, top + 20, side, top + 25).Repeated(5, 0, 9), lift: 0.012f));
    }

    private static void SideWindows(Coachwork car, Patch shell)
    {
        Vector2 front = FromSide(car.Cabin.Sill(car.Hull.Cowl - 0.3f)), rear = FromSide(car.Cabin.Sill(car.Cabin.Rearmost + car.Hull.Shape.Quarter));
        Vector2 lift = new(0, 1.2f), kink = rear + new Vector2(0, 9);
        var outline = car.Cabin.Flank.LeftOf(rear + lift, front + lift)
            .LeftOf(kink, rear + new Vector2(9, 0))
            .LeftOf(kink + new Vector2(car.Hull.Shape.Back * 26, 20), kink);
        var glass = Pane(car, shell, Side with { Sees = point => point.Chart.X > Cabin.Rail + 9 }, outline, border: 1.5f, car.Has(Extras.Chrome));

        float pillar = CentrePillar(car) * Centimetres, width = car.Hull.Shape.HasRearDoors ? 5 : 3;
        var post = Figure.Polygon(pillar - width, 80, pillar + width, 80, pillar + width - 14, 150, pillar - width - 12, 150);
        car.Lay(Coat.Trim, glass.Trace(Side, [post]), Colour.Grey(0.05f));
    }

    /// <summary>Sets glass into a frame, and returns the glass.</summary>
    private static Patch Pane(Coachwork car, Patch shell, Projection view, Figure outline, float border, bool isChromed = false)
    {
        var frame = shell.Cut(view, outline);
        var glass = frame.Cut(view, outline.Inset(border));
        car.Lay(Coat.Gloss, glass, Glass);
        car.Lay(isChromed ? Coat.Metal : Coat.Trim, frame, isChromed ? Coachwork.Chrome : Colour.Grey(0.05f));
        return glass;
    }
}
