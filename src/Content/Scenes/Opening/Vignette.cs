using Slipline.Content.Cars;
using Slipline.Content.Tracks;

namespace Slipline.Content.Scenes.Opening;

/// <summary>The stage of one <see cref="Photo"/>: the scenery round its bend, the sliding car with its smoke, and the camera.</summary>
internal sealed class Vignette
{
    /// <summary>In m/s: slow motion, so that one bend lasts a whole picture.</summary>
    private const float Speed = 11;

    private const float SlipDegrees = 34, LockDegrees = 27, OrbitDegreesPerSecond = 2.4f, WheelDegreesPerSecond = 700;

    private readonly Circuit circuit;
    private readonly Station apex;
    private readonly CarModel car;
    private readonly SceneObject camera = new SceneObject("camera").With(new Camera { FieldOfView = 34 });

    public Vignette(Engine engine, Photo photo)
    {
        (Photo, circuit, apex, car) = (photo, Circuit.Of(photo.Track), photo.Apex(), new CarModel(engine, photo.Car));
        foreach (var wheel in car.Wheels.Skip(2))
            car.Root.AddChild("smoke").At(wheel.LocalPosition with { Y = 0 }).With(TyreEffects.HighSmoke()).With(TyreEffects.Trail());
        var scenery = new Decor(() => TrackWorld.Backdrop(engine.Fonts, circuit, apex.Distance));
        camera.AddChild("fill light").At(new(0, 2, 2)).With(new Lamp { Strength = 1.1f, Reach = 13 });
        Root = new SceneObject("vignette").With(scenery).With(car.Root, camera);
    }

    public Photo Photo { get; }

    public SceneObject Root { get; }

    public bool IsFilmed { set => camera.IsShown = value; }

    /// <summary>Has the scenery and the car's meshes made in the background, rather than for the first picture.</summary>
    public Vignette Prepared()
    {
        Root.PrepareLooks();
        return this;
    }

    /// <summary>Poses car and camera for so many seconds after the apex.</summary>
    public void Pose(float seconds)
    {
        float inward = MathF.Sign(apex.Curvature);
        var here = circuit.At(apex.Distance + seconds * Speed);
        float slip = SlipDegrees + 3 * MathF.Sin(seconds * 1.3f);
        car.Root.At(here.Position, Maths.Facing(here.Direction) * Maths.FromAngles(0, inward * slip, inward * 1.2f));
        for (int i = 0; i < car.Wheels.Count; i++)
            car.Wheels[i].LocalRotation = Maths.FromAngles(seconds * WheelDegreesPerSecond, i < 2 ? -inward * LockDegrees : 0, 0);

        // The path's heading, evened out so that the camera doesn't jerk where a bend begins.
        var heading = Maths.Facing((circuit.At(here.Distance + 20).Position - circuit.At(here.Distance - 20).Position) with { Y = 0 });
        var away = Vector3.Transform(Vector3.UnitZ,
            heading * Maths.FromAngles(0, inward * (Photo.Bearing + seconds * OrbitDegreesPerSecond), 0));
        var eye = here.Position + away * Photo.Range;
        eye.Y = circuit.Nearest(eye, here.Distance).Position.Y + Photo.Height;

        // The car sits low, clear of the title, and leaves room on the side of its smoke.
        float smokeSide = -inward * MathF.Sign(Photo.Bearing);
        camera.At(eye, Maths.Facing(here.Beside(0, 0.7f) - eye) * Maths.FromAngles(-3.5f, 4 * smokeSide - 2, inward * 2.5f));
    }
}
