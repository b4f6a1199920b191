namespace Slipline.Content.Cars;

/// <summary>One car's meshes and paints, shared by all its models for as long as the game runs.</summary>
internal sealed class CarKit
{
    // In metres: the shadow caster's corners are merged within cubes of this side.
    private const float ShadowCell = 0.12f;

    private readonly Lazy<Mesh[]> body;

    private CarKit(CarNumber car)
    {
        (Design, Size) = (CarDesigns.Of(car), CarDimensions.Of(car));
        var hull = new Lazy<Hull>(() => new Hull(Size, Design.Shape));
        body = new(() => Coachwork.Build(Design, hull.Value));
        Tyre = new(() => WheelMeshes.Tyre(Size));
        Calliper = new(() => WheelMeshes.Calliper(Size, Colour.Hex(Design.Callipers)));
        Driver = new(() => Cockpit.Driver(hull.Value));
        ShadowCaster = new(() => Platform.ShadowCaster.Coarsened(
            ShadowCell, [.. new[] { Coat.Paint, Coat.Accent, Coat.Window, Coat.Trim }.Select(coat => body.Value[(int)coat])]));

        RimStyle[] rims = car.IsTunable ? [.. RimStyle.Range, Design.Rim] : [Design.Rim];
        Rims = Array.ConvertAll(rims, style => new Lazy<Mesh>(() => WheelMeshes.Rim(Size, style)));
        Lazy<Mesh> Fitted(Spoiler spoiler) => new(() => SpoilerMesh.Build(spoiler, hull.Value));
        Spoilers = car.IsTunable ? [.. Spoiler.Range.SkipLast(Design.LastSpoilerIsBare ? 1 : 0).Select(Fitted)] : [];
        StockSpoiler = Design.Spoiler is { } stock ? Fitted(stock) : null;

        (Paint, SpoilerPaint, AccentPaint, RimPaint) = (Gloss(Design.Paint), Gloss(Design.Paint), Gloss(Design.Accent), Gloss(0xFFFFFF));
    }

    public CarDesign Design { get; }

    public CarDimensions Size { get; }

    public Lazy<Mesh> Tyre { get; }

    public Lazy<Mesh> Calliper { get; }

    /// <summary>The shell's outline for the sun's depth maps, at a fraction of its triangles.</summary>
    public Lazy<Mesh> ShadowCaster { get; }

    public Lazy<Mesh> Driver { get; }

    /// <summary>The stock style is the last.</summary>
    public Lazy<Mesh>[] Rims { get; }

    public Lazy<Mesh>[] Spoilers { get; }

    public Lazy<Mesh>? StockSpoiler { get; }

    public Material Paint { get; }

    public Material AccentPaint { get; }

    public Material RimPaint { get; }

    public Material SpoilerPaint { get; }

    public static CarKit Of(Engine engine, CarNumber car) => engine.Shared<Store>().Kits[car.Index] ??= new(car);

    public Lazy<Mesh> MeshOf(Coat coat) => new(() => body.Value[(int)coat]);

    private static Material Gloss(uint colour) => new() { Colour = Colour.Hex(colour), Finish = Finish.Paint };

    private sealed class Store
    {
        public CarKit?[] Kits { get; } = new CarKit?[CarNumber.Count];
    }
}
