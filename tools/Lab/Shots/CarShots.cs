/*
 * Builds small scenes of its own and photographs each in a separate game, so nothing carries over
 * from one picture to the next. Portraits set a car model on a lit floor before a 3D camera, while
 * the two sheets lay ready-made pictures out in a captioned grid. Both kinds pass through one
 * shooting method, which sets the quality before the studio takes the picture.
 */
using Slipline.Content.Cars;
using Slipline.Game.Catalogue;
using Slipline.Game.Garage;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Lab;

/// <summary>A studio portrait of each car, and a sheet each of the rims and the spoilers.</summary>
internal static class CarShots
{
    private static readonly Colour Backdrop = Colour.Hex(0x1B1E25), LitFloor = Colour.Hex(0x8A8F9A);

    public static void Take(Studio studio)
    {
        foreach (var car in CarNumber.All)
            Shoot(studio, "car-" + car.Value.Digits(2), scene => Portrait(scene, car));
        Shoot(studio, "rims", scene => Sheet(scene, crops: false, columns: 4, RimSet.Stock, new(230, 190),
            style => (CarPictures.Rim(scene.Engine, new(1), style), CarModel.RimName(style))));
        // The remainder spreads the spoilers over cars 1 to 8: spoiler 1 is shown on car 2, 7 on
        // car 8, and 8 on car 1 again.
        Shoot(studio, "spoilers", scene => Sheet(scene, crops: true, columns: 3, SpoilerSet.Count, new(288, 192),
            spoiler => (CarPictures.Spoiler(scene.Engine, new(spoiler % 8 + 1), spoiler), CarModel.SpoilerName(spoiler))));
    }

    private static void Shoot(Studio studio, string name, SceneBuilder scene)
    {
        using var game = Playthrough.Of(scene);
        game.Engine.Display.Quality = Quality.Ultra;
        studio.ShootSettled(game, name);
    }

    private static void Portrait(Scene scene, CarNumber car)
    {
        var model = new CarModel(scene.Engine, car);
        // Only the first two wheels are turned, by 16 degrees.
        foreach (var wheel in model.Wheels.Take(2))
            wheel.LocalRotation = Maths.FromAngles(0, -16, 0);
        Vector3 eye = new(6.1f, 1.65f, 6.5f), target = new(0, 0.52f, 0.25f);
        scene.Root.With(new Surroundings(CarPictures.StudioLight)).With(
            model.Root,
            Floor(),
            new SceneObject("Camera").At(eye, Maths.Facing(target - eye)).With(new Camera { FieldOfView = 19.5f, Background = Backdrop }),
            Screen("caption", depth: 0, Column(Heading(CarTable.Of(car).Name.Trim())).At(Anchor.TopLeft, 36, 28)));
    }

    /// <summary>A pool of light that fades into the backdrop.</summary>
    private static SceneObject Floor()
    {
        const int Rings = 24, Sides = 48;
        const float Radius = 14;
        // Ring 0 lies at the full radius and the last ring shrinks to the centre. The extra column
        // of points repeats the first at a full turn, which closes the circle. Cubing the eased
        // share keeps the light near the middle, so the rim stays close to the backdrop's colour.
        var mesh = new MeshBuilder().Sheet(
            Sides + 1, Rings + 1,
            (side, ring) => Vector3.Transform(Vector3.UnitX * Radius * (Rings - ring) / Rings,
                Maths.FromAngles(0, -360f * side / Sides, 0)),
            colour: (_, ring) => Backdrop.Shaded(0.88f).Towards(LitFloor, MathF.Pow(Maths.Ease(0, Rings, ring), 3)));
        return new SceneObject("Floor").With(new MeshView(mesh.Build(), new Material()) { CastsShadow = false });
    }

    private static void Sheet(Scene scene, bool crops, int columns, int count, Vector2 size, Func<int, (Art Art, string Name)> item)
    {
        // Items count from 1 up to and including the given count, so number 0 gets no cell.
        var cells = Enumerable.Range(1, count).Select(item).Select(cell => Column(
            new Panel { Fill = LitFloor.Shaded(0.7f) }.On("frame")
                .Holding(new Picture { Art = cell.Art, Crops = crops }.On("picture").Sized(size.X, size.Y)),
            Caption(cell.Name)).Spaced(4).Owner);
        scene.Root.With(
            new SceneObject("Camera").With(new Camera { Layers = 0, Background = Backdrop }),
            Screen("sheet", depth: 0, Grid(columns, cells).At(Anchor.Centre)));
    }
}
