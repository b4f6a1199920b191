/*
 * Builds every car up front under one hidden root, and leaves it to an arabayukleme component, on
 * an object outside that root, to switch one on. RaceCar takes a plain rig and adds the
 * speedometer, impact sound, off-track detector, reversing hints, chase camera and end camera. All
 * the cars write to the same driving and timing displays. Selected and Car tell the other screens
 * which car the loader's own rule picks.
 */
using Slipline.Content.Cars;
using Slipline.Content.Cars.Rig;
using Slipline.Content.Sounds;
using Slipline.Content.Tracks;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;

namespace Slipline.Content.Scenes.Race;

/// <summary>The 42 cars on the grid, asleep, each with what a race adds to its rig.</summary>
internal sealed class RaceCars
{
    /// <summary>High enough that the off-track ray starts above the road however hard the car lands.</summary>
    private const float DetectorHeight = 0.5f;

    public RaceCars(Scene scene, Circuit circuit, DrivingHud driving, TimingHud timing)
    {
        // The order matters: Selected.Index is used as a position in this array, so CarNumber.All
        // has to run in index order.
        SceneObject[] cars = [.. CarNumber.All.Select(number => RaceCar(scene.Engine, number, circuit, driving, timing))];
        Root = scene.Add(new SceneObject("carload(3)") { IsShown = false }.With(cars));
        scene.Add("car loader").Add(new arabayukleme { car = cars });

        Selected = arabayukleme.CarToLoad(scene.Engine.Preferences);
        Car = cars[Selected.Index];
    }

    public SceneObject Root { get; }

    /// <summary>The car that the loader is going to switch on.</summary>
    public CarNumber Selected { get; }

    public SceneObject Car { get; }

    /// <summary>
    /// Searches the car by name at each call. RaceCar names the end camera with the same function,
    /// so the two have to stay in step.
    /// </summary>
    public SceneObject EndCamera => Car.Find(raceend.EndCameraName(Selected));

    private static SceneObject RaceCar(Engine engine, CarNumber number, Circuit circuit, DrivingHud driving, TimingHud timing)
    {
        // Each car is placed on the same grid spot, so two cars switched on together would
        // overlap.
        var car = CarRig.Build(engine, number).At(circuit.Grid.Position, circuit.Grid.Rotation);
        var body = car.Get<Body>();
        car.Add(new ledspeedometer { hızkphText = driving.Speed });
        car.Add(new impactscript { source = car.Add(new SoundSource { Clip = engine.Shared<SoundBank>().Impact, IsPositional = true }) });
        car.AddChild("Off-track detector").At(Vector3.UnitY * DetectorHeight)
            .Add(new OFFTRACK { offroadpanel = timing.OffRoadPanel, Boxes = timing.OffRoadClock });
        car.Add(new WayOut
        {
            Automatic = driving.WayOutAutomatic,
            IntoReverse = driving.WayOutIntoReverse,
            OutOfReverse = driving.WayOutOfReverse,
        });

        var view = car.AddChild("Camera rig").With(new CarCam { carPhysics = body }).AddChild("Main Camera");
        view.Add(new ChaseView
        {
            Camera = view.Add(new Camera { KeepsInSight = Shots.Sight(car, CarDimensions.Of(number)) }),
            Car = body,
            Seat = mode => Shots.Seat(CarDimensions.Of(number), mode),
            AimHeight = Shots.AimHeight(CarDimensions.Of(number)),
            AboveGround = eye => Shots.AboveGround(circuit, car, eye),
        });

        // RollOut gets a function that looks ahead along the track: for a point nearest to 300 m
        // and a lead of 20 m, it returns the circuit's position at 320 m.
        return car.With(Shots.Filming(raceend.EndCameraName(number), seconds => Shots.Orbit(circuit, car, seconds))
            .With(new RollOut((point, metres) => circuit.At(circuit.Nearest(point).Distance + metres).Position) { Car = car }));
    }
}
