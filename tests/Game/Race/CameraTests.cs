/*
 * Checks the cameras of a race and the helpers that fit a view to the screen. Filming puts one
 * behaviour on a camera beside a target, the test runs frames or seconds until it settles, and the
 * position, angles or viewport are compared with worked-out values. Nothing carries over between
 * tests, because xUnit creates a new instance, with a new target and camera, for each case. The
 * rig, the switcher and the missing-camera case build scenes of their own.
 */
using Slipline.Game.Race;
using Slipline.Game.Race.Spare;

namespace Slipline.Tests.Race;

public sealed class CameraTests
{
    /// <summary>
    /// Turned by 90 degrees, the target faces along X. Points behind it therefore have an X below
    /// 10 and points ahead of it one above 10.
    /// </summary>
    private readonly SceneObject target = new SceneObject("target").At(new(10, 0, 0), Maths.FromAngles(0, 90, 0));
    private readonly SceneObject camera = new SceneObject("camera").With(new Camera());

    /// <summary>
    /// The car faces 0 but travels along X, which is heading 90. Speed 30 in Chase and speed 6 in
    /// Drift leave the rig at 0, and only Drift at 8 turns it.
    /// </summary>
    [Theory]
    [InlineData(CameraMode.Chase, 30, 0)]
    [InlineData(CameraMode.Drift, 6, 0)]
    [InlineData(CameraMode.Drift, 8, 90)]
    public void TheRigLooksAlongTheTravelOnlyInDriftModeAndAtSpeed(CameraMode mode, float sidewaysSpeed, float heading)
    {
        var body = new SceneObject("car").Add(new Body(Vector3.One) { Mass = 1 });
        var rig = body.Owner.AddChild("rig").With(new CarCam { carPhysics = body });
        using var game = Playthrough.Of(scene => scene.Add(body.Owner), save => save.Write(Keys.CameraMode, mode));
        for (int frame = 0; frame < 120; frame++)
        {
            // Written anew before each frame, so the speed stays at the tested value whatever the
            // physics does to it.
            body.Velocity = Vector3.UnitX * sidewaysSpeed;
            game.RunFrames();
        }
        Assert.Equal(heading, rig.Rotation.Angles().Y, tolerance: 0.5f);
        Assert.Equal(body.Owner.Position.X, rig.Position.X, tolerance: 0.6f);
    }

    /// <summary>
    /// Camera1 stands 6 behind the target at X 10, hence 4, and 2 above it. SmoothFollow has
    /// followBehind off, so it settles ahead of the target at 11.6.
    /// </summary>
    [Theory]
    [InlineData(nameof(Camera1), 4, 2)]
    [InlineData(nameof(SmoothFollow), 11.6f, 0.4f)]
    [InlineData(nameof(Camera3), 0, 5)]
    public void AFollowCameraSettlesOnItsPointAndFacesItsTarget(string kind, float x, float y)
    {
        using var game = Filming(kind switch
        {
            nameof(Camera1) => new Camera1 { target = target, distance = 6, height = 2, damping = 3 },
            nameof(SmoothFollow) => new SmoothFollow { target = target, followBehind = false },
            _ => new Camera3 { target = target },
        }).Wait(6);
        AssertNear(new(x, y, 0), camera.Position);
        AssertNear((target.Position - camera.Position).Direction(), camera.Forward);
    }

    [Fact]
    public void ThePointerTurnsTheFollower()
    {
        // The two seconds let the follower reach its target first. A pointer at X 4 then turns it
        // by 40 degrees, and Y does not tilt it.
        using var game = Filming(new CameraController { target = target }).Wait(2).PointAt(new Vector2(4, 9)).RunFrames();
        AssertNear(target.Position, camera.Position);
        AssertNear(new(0, 40, 0), camera.Rotation.Angles());
    }

    [Fact]
    public void ThePointerTurnsTheFreeLook()
    {
        using var game = Filming(new RoatateCamera()).PointAt(new Vector2(39, 19)).RunFrames(2);
        AssertNear(new(10, 20, 0), camera.Rotation.Angles());
    }

    [Fact]
    public void TheSwitcherWrapsRoundItsList()
    {
        SceneObject[] views = [new("a"), new("b"), new("c")];
        var controls = new Canvas().On("controls").Holding(new TouchKey { Reports = Key.V, StandIns = [Key.V] }.On("V"));
        // Starting from index 1, the first press shows the third view, the second wraps to the
        // first and the third returns to where it began.
        using var game = Playthrough.Of(scene => scene.Add(controls).Add(new cameraChange { kameralar = views, kamerasayi = 1 }));
        // The selections are lazy, so the views are inspected after each press and not after all
        // three. Single also fails if no view or more than one is shown.
        Assert.Equal(["c", "a", "b"],
            Enumerable.Range(0, 3).Select(_ => game.Press(Key.V)).Select(_ => views.Single(view => view.IsShown).Name));
    }

    [Fact]
    public void TheAspectFitterDrawsBarsOnlyWhileTheRatiosDiffer()
    {
        using var game = Filming(new aspectdeneme2()).PointAt(new Vector2(100, 50)).RunFrames();
        var fitted = game.Engine.Shared<FittedView>();
        // The view is 4:3: 720 high gives 960 wide, and bars of 160 on either side make up the
        // width of 1280.
        Assert.Equal((160, 960, 720), (fitted.xOffset, fitted.screenWidth, fitted.screenHeight));
        // The pointer at 100 lies in the left bar, so relative to the view it is 100 - 160 = -60,
        // while the GUI position is held at the view's edge, 160.
        Assert.Equal((new Vector2(-60, 50), new Vector2(160, 50)), (fitted.mousePosition, Vector2.Round(fitted.guiMousePosition)));
        Assert.Equal(["BackgroundCam", "camera"], game.Engine.Display.Cameras.Select(each => each.Owner.Name));

        // 1024 by 768 is already 4:3, so after refitting the bar camera must be gone and the view
        // must fill the screen.
        game.Engine.Display.Size = new(1024, 768);
        fitted.SetCamera();
        Assert.Equal(Area.Unit, Assert.Single(game.RunFrames().Engine.Display.Cameras).Viewport);
    }

    [Fact]
    public void TheAspectFitterSaysSoWhenThereIsNoCamera()
    {
        using var game = Playthrough.Of(scene => scene.Add("fitter").Add(new aspectdeneme2()));
        Assert.Equal(["No camera available"], game.Machine.Logged);
    }

    /// <summary>
    /// The view is 16:9. On 1024 by 768 it is 576 high, leaving 96 of 768 above, or 0.125. On 2000
    /// by 1000 it is about 1778 wide, leaving 1/18 on each side.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 0.125f)]
    [InlineData(2000, 1000, 1f / 18, 0)]
    public void TheWidescreenFitterCentresItsView(float width, float height, float left, float top)
    {
        using var game = Filming(new AspectsScript());
        game.Engine.Display.Size = new(width, height);
        var view = game.RunFrames().Scene.MainCamera!.Viewport;
        // The corner and the area are packed into one vector, so a single comparison checks both
        // place and size.
        AssertNear(new(left, top, (1 - 2 * left) * (1 - 2 * top)), new(view.Corner, view.Width * view.Height));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    private Playthrough Filming(Component behaviour) => Playthrough.Of(scene => scene.Root.With(target, camera.With(behaviour)));
}
