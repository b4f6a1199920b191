namespace Slipline.Content.Cars;

/// <summary>Stills of the cars and their parts on a clear background, for buttons and cards.</summary>
public static class CarPictures
{
    public static readonly Sky StudioLight = new()
    {
        IsIndoors = true,
        SunDirection = Vector3.Normalize(new(0.45f, 0.85f, 0.2f)),
        SunColour = Colour.White,
        SunStrength = 0.9f,
        Ambient = 1.3f,
        Zenith = Colour.Hex(0x7D8594),
        Horizon = Colour.Hex(0x9AA1AD),
        Ground = Colour.Hex(0x3C3F46),
    };

    /// <summary>The whole car from the front quarter, 16:9.</summary>
    public static Snapshot Portrait(Engine engine, CarNumber car) => new(640, 360, () =>
        Stage(new CarModel(engine, car).Root, eye: new(6.2f, 1.7f, 7), target: new(0, 0.55f, 0.25f), fieldOfView: 18));

    /// <summary>A wheel with one of the rim styles 1 to 11, square.</summary>
    public static Snapshot Rim(Engine engine, CarNumber car, int style) => new(256, 256, () =>
    {
        var model = new CarModel(engine, car);
        foreach (var (index, rims) in model.Rims.Index())
            rims[1].IsShown = index == style - 1;
        return Stage(model.Wheels[1].At(Vector3.Zero), eye: new(2.4f, 0.3f, 0.7f), target: new(0.03f, 0, 0), fieldOfView: 17.5f);
    });

    /// <summary>
    /// The car's tail with one of the spoilers 1 to 9, or bare for any other number. Wide, so that cards can crop its sides.
    /// </summary>
    public static Snapshot Spoiler(Engine engine, CarNumber car, int spoiler) => new(512, 192, () =>
    {
        var model = new CarModel(engine, car);
        model.Spoilers.ElementAtOrDefault(spoiler - 1)?.Show();
        var target = new Vector3(0, CarDesigns.Of(car).Shape.HasTailgate ? 1.2f : 1, CarDimensions.Of(car).Tail + 0.3f);
        return Stage(model.Root, eye: target + new Vector3(3.6f, 0.7f, -3), target + new Vector3(0, 0.1f, 0), fieldOfView: 13);
    });

    private static SceneObject Stage(SceneObject subject, Vector3 eye, Vector3 target, float fieldOfView) =>
        new SceneObject("Stage").With(new Surroundings(StudioLight)).With(
            subject,
            new SceneObject("Camera").At(eye, Maths.Facing(target - eye))
                .With(new Camera { FieldOfView = fieldOfView, NarrowestAspect = 1, Far = 50, Background = Colour.Clear }));
}
