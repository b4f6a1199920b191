namespace Slipline.Content.Cars;

/// <summary>Stills of the cars and their parts, for buttons and cards.</summary>
public static class CarPictures
{
    private static readonly Sky StudioLight = new() { IsIndoors = true, Horizon = Colour.Grey(0.8f), Zenith = Colour.Grey(0.6f) };

    /// <summary>The whole car from the front quarter, 16:9.</summary>
    public static Snapshot Portrait(Engine engine, CarNumber car) =>
        new(640, 360, () => Stage(CarModel.Build(engine, car).Root, eye: new(5.2f, 1.7f, 6.6f), target: new(0, 0.55f, 0.2f), 21));

    /// <summary>A wheel with one of the rim styles 1 to 11, square.</summary>
    public static Snapshot Rim(Engine engine, CarNumber car, int style) =>
        new(256, 256, () => Stage(CarModel.Build(engine, car).Wheels[style % 2].At(Vector3.Zero), new(2.4f, 0.2f, 0.6f), Vector3.Zero, 19));

    /// <summary>The car's tail with one of the spoilers 1 to 9, or bare for any other number, 3:2.</summary>
    public static Snapshot Spoiler(Engine engine, CarNumber car, int spoiler) => new(384, 256, () =>
    {
        var model = CarModel.Build(engine, car);
        model.Spoilers.ElementAtOrDefault(spoiler - 1)?.Show();
        return Stage(model.Root, eye: new(2.6f, 2, -5.8f), target: new(0, 1, -1.9f), 18);
    });

    private static SceneObject Stage(SceneObject subject, Vector3 eye, Vector3 target, float fieldOfView) =>
        new SceneObject("Stage").With(new Surroundings(StudioLight)).With(
            subject,
            new SceneObject("Camera").At(eye, Maths.Facing(target - eye))
                .With(new Camera { FieldOfView = fieldOfView, NarrowestAspect = 1, Far = 50, Background = Colour.Clear }));
}
