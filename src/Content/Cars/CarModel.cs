using Slipline.Game.Garage;

namespace Slipline.Content.Cars;

/// <summary>The objects that show one car, in the showroom or on a track. Cheap to build: meshes are made when first drawn.</summary>
public sealed class CarModel
{
    private static readonly string[] WheelNames = ["Front left wheel", "Front right wheel", "Rear left wheel", "Rear right wheel"];

    private readonly CarKit kit;

    public CarModel(Engine engine, CarNumber car)
    {
        kit = CarKit.Of(engine, car);
        var size = kit.Size;
        Shadow =
            Root.AddChild("Shadow").At(Vector3.UnitZ * (size.Nose + size.Tail) / 2).With(new ContactShadow(new(size.Width, size.Length)));
        Body = AddCoat(Coat.Paint, kit.Paint);
        Accents = AddCoat(Coat.Accent, kit.AccentPaint);
        AddCoat(Coat.Window, CarMaterials.Window);
        AddCoat(Coat.Trim, CarMaterials.Trim);
        Root.AddChild("Shadow caster").Add(new MeshView(kit.ShadowCaster, CarMaterials.Trim) { IsSeen = false });
        AddCoat(Coat.Metal, CarMaterials.Metal);
        AddCoat(Coat.Plate, CarMaterials.NumberPlate(engine));
        new CarLamps(kit, Root).Fit(car);

        Wheels = [.. WheelNames.Select((name, index) => Root.AddChild(name).At(size.Hub(index)))];
        var rims = FitWheels();
        Rims = car.IsTunable ? rims : [];
        Spoilers = [.. Enumerable.Range(0, car.IsTunable ? SpoilerSet.Count : 0).Select(AddSpoiler)];
        if (kit.StockSpoiler is { } stock)
            Root.AddChild("Spoiler").Add(new MeshView(stock, kit.Paint));
        Driver = Root.Adopt(Detail("Driver", kit.Driver, CarMaterials.Trim, isShown: false));
        ExhaustTips = RearEnd.ExhaustTips(kit.Design, size);
    }

    /// <summary>On the ground midway between the axles, facing along z. It carries the lamps' components too.</summary>
    public SceneObject Root { get; } = new("Model");

    /// <summary>The dark patch on the ground beneath the car.</summary>
    public SceneObject Shadow { get; }

    /// <summary>The painted shell. Its material is this car's for the whole game, as are those of the accents, rims and spoilers.</summary>
    public SceneObject Body { get; }

    /// <summary>What wears the second colour: mirrors, stripes, a contrasting roof.</summary>
    public SceneObject Accents { get; }

    /// <summary>Front left, front right, rear left, rear right: centred on their hubs, unrotated, spinning about x.</summary>
    public IReadOnlyList<SceneObject> Wheels { get; }

    /// <summary>The objects of each rim style, style 1 first; only the stock style is shown. Empty unless the car is tunable.</summary>
    public IReadOnlyList<IReadOnlyList<SceneObject>> Rims { get; }

    /// <summary>Spoiler 1 first, all hidden. Empty unless the car is tunable.</summary>
    public IReadOnlyList<SceneObject> Spoilers { get; }

    /// <summary>The figure at the wheel, hidden.</summary>
    public SceneObject Driver { get; }

    /// <summary>The mouths of the exhaust pipes, local to <see cref="Root"/>.</summary>
    public IReadOnlyList<Vector3> ExhaustTips { get; }

    /// <summary>What a player calls one of the rim styles 1 to 11.</summary>
    public static string RimName(int style) => style == RimSet.Stock ? "Stock" : RimStyle.Range[style - 1].Name;

    /// <summary>What a player calls one of the spoilers 1 to 9.</summary>
    public static string SpoilerName(int spoiler) => Spoiler.Range[spoiler - 1].Name;

    private static SceneObject Detail(string name, Lazy<Mesh> mesh, Material material, bool isShown) =>
        new SceneObject(name) { IsShown = isShown }.With(new MeshView(mesh, material) { CastsShadow = false });

    // No coat casts a shadow: the coarse caster stands in for the shell, and the rest is too small to matter.
    private SceneObject AddCoat(Coat coat, Material material) =>
        Root.AddChild(coat.ToString()).With(new MeshView(kit.MeshOf(coat), material) { CastsShadow = false });

    private SceneObject[][] FitWheels()
    {
        // The meshes are a right-hand wheel's: on the left they face the other way.
        var tyres = Wheels.Select(wheel => wheel.AddChild("Tyre")
            .At(Vector3.Zero, Maths.FromAngles(0, wheel.LocalPosition.X < 0 ? 180 : 0, 0))
            .With(new MeshView(kit.Tyre, CarMaterials.Trim))).ToArray();
        Root.Add(new BrakeCallipers { Pairs = [.. Wheels.Select(wheel => (wheel, AddCalliper(wheel.LocalPosition)))] });
        return Array.ConvertAll(kit.Rims, mesh =>
            Array.ConvertAll(tyres, tyre => tyre.Adopt(Detail("Rim", mesh, kit.RimPaint, isShown: mesh == kit.Rims[^1]))));
    }

    private SceneObject AddCalliper(Vector3 hub)
    {
        // Turned to face outwards, and to sit on the side of the disc nearer the car's middle.
        var turn = Maths.FromAngles(hub.Z > 0 ? 180 : 0, 0, 0) * Maths.FromAngles(0, 0, hub.X < 0 ? 180 : 0);
        var view = new MeshView(kit.Calliper, CarMaterials.Trim) { CastsShadow = false, Copies = [new(Vector3.Zero, turn)] };
        return Root.AddChild("Calliper").At(hub).With(view);
    }

    private SceneObject AddSpoiler(int index)
    {
        var spoiler = Root.Adopt(new SceneObject($"Spoiler {(index + 1).Digits()}") { IsShown = false });
        return index < kit.Spoilers.Length ? spoiler.With(new MeshView(kit.Spoilers[index], kit.SpoilerPaint)) : spoiler;
    }
}
