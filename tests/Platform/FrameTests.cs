/*
 * Tests the engine's frame loop: the order of its phases, activation, pause, routines, scene loads
 * and the blending of positions between frames. Recorder components write each phase they go
 * through to the log, and the tests compare that log with the expected order. Time advances by
 * 1/60 second a frame, and only when a test asks for it.
 */
namespace Slipline.Tests.Platform;

public class FrameTests
{
    private readonly List<string> log = [];

    [Fact]
    public void PhasesRunInOrderAndComponentsByTheirDeclaredOrder()
    {
        // The component with the higher order is added first, so the log can only come out right
        // if the declared order counts and not that of adding.
        using var game = Playthrough.Of(scene => scene.Add("a").With(new Recorder("late", log, order: 1)).With(new Recorder("early", log)));
        game.RunFrames();
        Assert.Equal(
            "early activated, late activated, early first, late first, early physics, late physics, "
            + "early frame, late frame, early after, late after",
            string.Join(", ", log));
    }

    [Fact]
    public void ActivationRunsOnceAndAtOnceEvenWhenSwitchedOff()
    {
        using var game = Playthrough.Of(scene =>
            scene.Add(new SceneObject("a") { IsShown = false }).AddChild("b").Add(new Recorder("b", log) { IsOn = false }));
        var parent = game.RunFrames().Scene.Find("/a");
        Assert.Empty(log);

        parent.Show();
        // Showing the parent activates the component at once, although no frame has run and the
        // component is switched off.
        Assert.Equal(["b activated"], log);
        parent.Hide();
        parent.Show();
        game.RunFrames();
        // No frame phases appear either, since the component is still off, and the second showing
        // does not activate it again.
        Assert.Equal(["b activated"], log);
    }

    [Fact]
    public void PauseStopsPhysicsAndRoutinesButNotFrames()
    {
        var recorder = new Recorder("a", log);
        using var game = Playthrough.Of(scene => scene.Add("a").Add(recorder)).RunFrames();
        recorder.After(0.85f, () => log.Add("woke"));
        log.Clear();

        game.Engine.Clock.Scale = 0;
        // Frames go on while the clock stands still. Distinct reduces the many repeated frames to
        // one entry for each phase.
        Assert.Equal(["a frame", "a after"], Logged(() => game.Wait(2)).Distinct());
        game.Engine.Clock.Scale = 1;
        // Fifty frames make 0.833 s, just short of 0.85; the next one reaches it. The routine then
        // wakes between the frame and after phases.
        Assert.DoesNotContain("woke", Logged(() => game.RunFrames(50)));
        Assert.Equal(["a physics", "a frame", "woke", "a after"], Logged(() => game.RunFrames()));
    }

    [Fact]
    public void ARoutineEndsForGoodWhenItsObjectIsHidden()
    {
        var recorder = new Recorder("a", log);
        using var game = Playthrough.Of(scene => scene.Add("a").Add(recorder));
        recorder.After(0.1f, () => log.Add("woke"));
        recorder.Owner.Hide();
        // Showing the object again must not revive the routine that hiding it has ended.
        recorder.Owner.Show();
        Assert.DoesNotContain("woke", Logged(() => game.Wait(1)));
    }

    [Fact]
    public void OnlyKeptObjectsAndTheirRoutinesOutliveASceneLoad()
    {
        Recorder kept = new("kept", log), lost = new("lost", log);
        // Only scene 0 gets the two objects, so whatever is found in scene 1 has been carried
        // over.
        using var game = Playthrough.Of(scene =>
            scene.Root.With(scene.Number == 0 ? [new SceneObject("kept").With(kept), new SceneObject("lost").With(lost)] : []));
        game.RunFrames().Engine.KeepAcrossScenes(kept.Owner);
        kept.After(0.5f, () => log.Add("kept woke"));
        lost.After(0.5f, () => log.Add("lost woke"));
        game.Engine.LoadScene(1);

        // Neither an activation nor a first frame shows up, so the kept object goes on as it was
        // instead of starting afresh.
        Assert.Equal(["kept physics", "kept frame", "kept after", "kept woke"], Logged(() => game.Wait(1)).Distinct());
        Assert.Same(kept.Owner, game.Scene.Find("/kept"));
    }

    [Fact]
    public void AMissingPathIsNamed()
    {
        using var game = Playthrough.Of(scene => scene.Add("a"));
        Assert.Contains("/a/b/c", Assert.Throws<SceneException>(() => game.Scene.Find("/a/b/c")).Message);
    }

    [Fact]
    public void PicturesBetweenFramesGlideUnlessTheMoveWasAJump()
    {
        using var game = Playthrough.Of(scene => scene.Add("car").AddChild("camera").At(Vector3.UnitY)).RunFrames();
        var (car, camera) = (game.Scene.Find("/car"), game.Scene.Find("/car/camera"));
        car.Position = new(4, 0, 0);
        // A quarter of the way from 0 to 4 is 1, and the child camera stays one unit above.
        Assert.Equal(new Vector3(1, 1, 0), camera.WorldBetweenFrames(0.25f).Position);

        game.RunFrames();
        // Place marks the move as a jump, so nothing is blended. A glide from 4 would have put the
        // camera at x = 28.
        car.Place(new(100, 0, 0), Quaternion.Identity);
        Assert.Equal(new Vector3(100, 1, 0), camera.WorldBetweenFrames(0.25f).Position);
    }

    [Fact]
    public void APositiveTurnAboutYGoesRightAndAnglesRoundTrip()
    {
        Assert.True(Vector3.Distance(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Maths.FromAngles(0, 90, 0))) < 1e-5f);
        Assert.True(Vector3.Distance(new(20, -130, 55), Maths.FromAngles(20, -130, 55).Angles()) < 1e-3f);
        // Looking down gives a positive first angle and looking towards +X gives 90 about Y.
        Assert.True(Vector3.Distance(new(45, 90, 0), Maths.Facing(new(1, -1, 0)).Angles()) < 1e-3f);
    }

    /// <summary>
    /// Clears the log, runs the action and returns the log itself, not a copy. A result must
    /// therefore be used before the next call, which empties it.
    /// </summary>
    private List<string> Logged(Action act)
    {
        log.Clear();
        act();
        return log;
    }

    /// <summary>
    /// Writes its name and the phase to the log it is given, which is the list the test reads. A
    /// lower order runs earlier within a phase.
    /// </summary>
    private sealed class Recorder(string name, List<string> log, int order = 0) : Component
    {
        protected override int Order => order;

        protected override void Activated() => log.Add($"{name} activated");

        protected override void FirstFrame() => log.Add($"{name} first");

        protected override void PhysicsStep() => log.Add($"{name} physics");

        protected override void Frame() => log.Add($"{name} frame");

        protected override void AfterFrame() => log.Add($"{name} after");
    }
}
