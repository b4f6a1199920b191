using Slipline.Game.Vehicle;

namespace Slipline.Tests.Vehicle;

/// <summary>The pieces of the car in a playthrough, for tests that look under its skin.</summary>
internal static class CarOnPad
{
    /// <summary>Rear drive, and not tunable.</summary>
    public static readonly CarNumber Coupe = new(19);

    extension(Playthrough game)
    {
        public CarController Controller => game.Scene.FirstRunning<CarController>()!;

        public Body Body => game.Controller.Owner.Get<Body>();

        public Drivetrain Drivetrain => game.Controller.Owner.Get<Drivetrain>();

        public Wheel FrontWheel => game.Controller.wheels[0];

        public Wheel RearWheel => game.Controller.wheels[2];

        /// <summary>Something's value after each of so many frames.</summary>
        public T[] Record<T>(int frames, Func<T> read) =>
            [.. Enumerable.Range(0, frames).Select(_ => game.RunFrames()).Select(_ => read())];
    }
}
