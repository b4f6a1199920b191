namespace Slipline.Content.Cars;

/// <summary>The objects that show one car, in the showroom or on a track. Cheap to build: meshes are made when first drawn.</summary>
public sealed class CarModel
{
    public const int RimCount = 11;
    public const int StockRim = 11;
    public const int SpoilerCount = 9;

    private CarModel(Engine engine, CarNumber car)
    {
        var size = CarDimensions.Of(car);
        var paint = engine.Shared<Dictionary<CarNumber, Material>>();
        paint.TryAdd(car, new Material { Colour = Colour.Red, Finish = Finish.Paint });
        var dark = new Material { Colour = Colour.Grey(0.1f) };
        Root = new SceneObject("Model").With(new ContactShadow(new(size.Width, size.Length)));
        Body = Root.AddChild("Body").With(new MeshView(new Lazy<Mesh>(() => new MeshBuilder()
            .Box(new(0, 0.55f, size.Nose - size.Length / 2), new(size.Width - 0.1f, 0.6f, size.Length))
            .Box(new(0, size.Height - 0.25f, -0.3f), new(size.Width - 0.5f, 0.5f, 1.8f)).Build()), paint[car]));
        var axle = Vector3.UnitX * size.WheelWidth / 2;
        var tyre = new Lazy<Mesh>(() => new MeshBuilder().Tube(-axle, axle, size.WheelRadius, 20).Build());
        Wheels = [.. Enumerable.Range(0, 4).Select(i => Root.AddChild($"Wheel {i}").At(size.Hub(i)).With(new MeshView(tyre, dark)))];
        Rims = [.. Enumerable.Range(1, car.IsTunable ? RimCount : 0).Select(style =>
            Wheels.Select(wheel => wheel.Adopt(new($"Rim {style}") { IsShown = style == StockRim })).ToArray())];
        Spoilers = [.. Enumerable.Range(1, car.IsTunable ? SpoilerCount : 0).Select(k => Root.Adopt(new($"Spoiler {k}") { IsShown = false }))];
        ExhaustTips = [new(-0.5f, 0.28f, size.Tail), new(0.5f, 0.28f, size.Tail)];
    }

    /// <summary>On the ground midway between the axles, facing along z. It carries the lamps' components too.</summary>
    public SceneObject Root { get; }

    /// <summary>The painted shell. Its material is this car's for the whole game, and its spoilers share it.</summary>
    public SceneObject Body { get; }

    /// <summary>Front left, front right, rear left, rear right: centred on their hubs, unrotated, spinning about x.</summary>
    public IReadOnlyList<SceneObject> Wheels { get; }

    /// <summary>The objects of each rim style, style 1 first; only the stock style is shown. Empty unless the car is tunable.</summary>
    public IReadOnlyList<IReadOnlyList<SceneObject>> Rims { get; }

    /// <summary>Spoiler 1 first, all hidden. Empty unless the car is tunable.</summary>
    public IReadOnlyList<SceneObject> Spoilers { get; }

    /// <summary>The mouths of the exhaust pipes, local to <see cref="Root"/>.</summary>
    public IReadOnlyList<Vector3> ExhaustTips { get; }

    public static CarModel Build(Engine engine, CarNumber car) => new(engine, car);
}
