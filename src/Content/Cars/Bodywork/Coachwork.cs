namespace Slipline.Content.Cars;

/// <summary>The materials of a body, each of which is one mesh. From the beams on they are lenses.</summary>
internal enum Coat { Paint, Accent, Trim, Metal, Window, Plate, Beam, Strip, Amber, Fog, Tail, Brake, Repeater }

/// <summary>Builds the meshes of one car's body: lofts its right half, has each part cut into it, and mirrors the lot.</summary>
internal sealed class Coachwork
{
    public static readonly Colour Void = Colour.Grey(0.02f);
    public static readonly Colour Plastic = Colour.Hex(0x1A1B1E);
    public static readonly Colour Charcoal = Colour.Hex(0x2C2E33);
    public static readonly Colour PianoBlack = Colour.Hex(0x0A0B0D);
    public static readonly Colour Chrome = Colour.Hex(0xD8DCE2);

    private readonly MeshBuilder[] coats = [.. Enum.GetValues<Coat>().Select(_ => new MeshBuilder())];

    private Coachwork(CarDesign design, Hull hull)
    {
        (Design, Hull, Cabin) = (design, hull, new Cabin(hull));
        Skin = hull.Surface();
    }

    public CarDesign Design { get; }

    public Hull Hull { get; }

    public Cabin Cabin { get; }

    /// <summary>What is left of the hull's surface. It is painted last.</summary>
    public Patch Skin { get; }

    public CarDimensions Size => Hull.Size;

    /// <summary>A coat's mesh, ready for a solid in white at the car's origin.</summary>
    public MeshBuilder this[Coat coat] => coats[(int)coat].At(Vector3.Zero).Tint(Colour.White);

    /// <summary>One mesh for each <see cref="Coat"/>.</summary>
    public static Mesh[] Build(CarDesign design, Hull hull)
    {
        var car = new Coachwork(design, hull);
        Underbody.Fit(car);
        Flanks.Fit(car);
        FrontEnd.Fit(car);
        var plate = RearEnd.Fit(car);
        Glasshouse.Fit(car);
        Cockpit.Fit(car);
        Bonnet.Fit(car);
        car.Lay(Coat.Paint, car.Skin);
        foreach (var coat in car.coats)
            coat.Mirror();
        RearEnd.FitUnmirrored(car, plate);
        Cockpit.FitSteeringWheel(car);
        return Array.ConvertAll(car.coats, coat => coat.Build());
    }

    public bool Has(Extras extra) => Design.Extras.HasFlag(extra);

    /// <summary>Adds a patch to a coat, with its shade baked in if it is painted.</summary>
    public void Lay(Coat coat, Patch patch, Colour? colour = null)
    {
        bool isPainted = coat is Coat.Paint or Coat.Accent;
        patch.AddTo(this[coat], point => (colour ?? Colour.White).Shaded(isPainted ? Daylight(point) : 1));
    }

    /// <summary>Opens a dark hole in a panel, the skin unless another is given, with bars across it. Returns its floor.</summary>
    public Patch Vent(Projection view, Figure figure, Bars bars, float depth = 0.045f, Patch? panel = null)
    {
        var (floor, walls) = (panel ?? Skin).Sink(view, figure, depth);
        Lay(Coat.Trim, floor, Void);
        Lay(Coat.Trim, walls, Plastic);
        Lay(Coat.Trim, floor.Trace(view, Grating.Over(figure, bars), lift: depth / 2), Colour.Hex(0x3E4046));
        return floor;
    }

    /// <summary>Draws the gap between two panels through x, y pairs.</summary>
    public void ShutLine(Projection view, params float[] coordinates) =>
        Lay(Coat.Paint, Skin.Trace(view with { Inwards = null }, Figure.Line(0.7f, coordinates), lift: 0.003f), Colour.Grey(0.3f));

    /// <summary>Paints the car's stripes, if it has any, over a panel.</summary>
    public void Stripe(Patch panel)
    {
        var everywhere = Projection.Above with { Sees = point => point.Position.Y > 0.3f, Inwards = null };
        if (Has(Extras.TwinStripes))
            Lay(Coat.Accent, panel.Trace(everywhere, [Figure.Box(3, -300, 22, 300)]));
        if (Has(Extras.CentreStripe))
            Lay(Coat.Accent, panel.Trace(everywhere, [Figure.Box(-1, -300, 14, 300), Figure.Box(16.5f, -300, 18.5f, 300)]));
    }

    /// <summary>The share of the sky that reaches a point: less low down, and facing the ground.</summary>
    private static float Daylight(SurfacePoint point) =>
        Maths.Blend(0.68f, 1, Maths.Ease(0.05f, 0.7f, point.Position.Y))
        * Maths.Blend(0.7f, 1, Maths.Progress(-0.3f, 0.2f, point.Normal.Y));
}
