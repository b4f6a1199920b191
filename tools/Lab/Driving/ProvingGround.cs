/*
 * Builds a bare scene of a flat pad, one car and on-screen controls, and hands it to
 * Playthrough.Of along with a callback that writes the preferences. Callers extend either half
 * through the optional arguments of With.
 */
using Slipline.Content.Cars.Rig;
using Slipline.Content.Theme;

namespace Slipline.Lab;

/// <summary>A flat pad, kilometres wide, with one car in the middle and a key for each of its controls.</summary>
public static class ProvingGround
{
    private const int Squares = 32;
    private const float SquareSize = 400;

    private static readonly Key[] CarKeys = [Key.W, Key.S, Key.Space, Key.LeftShift, Key.LeftControl, Key.R, Key.T, Key.B, Key.X, Key.O];

    /// <summary>
    /// The grid has one more point than squares each way, and x and z less Squares / 2 run from -16
    /// to 16, so the pad reaches 6,400 m from the origin on each side. An odd Squares would push it
    /// off centre.
    /// </summary>
    private static readonly Mesh Pad =
        new MeshBuilder().Sheet(Squares + 1, Squares + 1, (x, z) => new Vector3(x - Squares / 2, 0, z - Squares / 2) * SquareSize).Build();

    public static Playthrough With(CarNumber car, Action<Preferences>? save = null, SceneBuilder? more = null) => Playthrough.Of(
        scene =>
        {
            scene.Add("pad").With(Shape.Of(Pad));
            scene.Add(Controls());
            scene.Add(CarRig.Build(scene.Engine, car));
            more?.Invoke(scene);
        },
        preferences =>
        {
            preferences.Write(Keys.SelectedCar, car);
            preferences.Write(Keys.SharedSteeringAngle, 32);
            // Runs last, so a caller can overwrite the car or steering angle set above.
            save?.Invoke(preferences);
        });

    public static SceneObject Controls() => Widgets.Screen("controls", Depths.Screen,
    [
        new TouchWheel().On("wheel"),
        .. CarKeys.Select(key => (SceneObject)new TouchKey { Reports = key, StandIns = [key] }.On(key.ToString())),
    ]);
}
