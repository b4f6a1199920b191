/*
 * Tests brake lamps and headlights by the material a lens carries, the glow of that material and
 * whether the light object is shown. Lens makes a mesh object to be lit, and WithPedal puts it in
 * a scene with the controls and runs one frame, so resting states are already applied when a test
 * begins. The last test builds each car model in turn and works its real lamps.
 */
using Slipline.Content.Cars;
using Slipline.Game.Vehicle;
using Slipline.Game.Vehicle.Spare;

namespace Slipline.Tests.Vehicle;

public class LampTests
{
    private readonly Material on = new(), off = new();
    private readonly SceneObject light = new("Light");

    [Theory]
    [InlineData(typeof(b7brakelamp), 1)]
    [InlineData(typeof(BRAKELAMP2), 0)]
    public void ABrakeLampReddensItsSharedMaterialWhileThePedalIsDown(Type kind, float restingGrey)
    {
        // The material starts out red, the colour of a lit lamp, so the grey checked first must
        // have been set by the component.
        var shared = new Material { Colour = Colour.Red };
        using var game = WithPedal(Lens(shared).Owner.With((Component)Activator.CreateInstance(kind)!));
        Assert.Equal((Colour.Grey(restingGrey), false), (shared.Colour, shared.Glow > 0));

        game.Hold(Key.S).RunFrames();
        Assert.Equal((Colour.Red, true), (shared.Colour, shared.Glow > 0));

        game.Release(Key.S).RunFrames();
        Assert.Equal((Colour.Grey(restingGrey), false), (shared.Colour, shared.Glow > 0));
    }

    [Fact]
    public void TailLampsFollowThePedalWithABrightAndADimSet()
    {
        // Both lenses start with the lit material, so finding the unlit one before any key is
        // pressed shows that the lamps switch it themselves. The lower lens has its own material
        // for braking, which tells the two sets apart.
        var (upper, lower, dim) = (Lens(on), Lens(on), new Material());
        var lamps = new Backlightcar { tail = new(upper, on, off), tail3 = new(lower, dim, off), tailpointlight = light };
        using var game = WithPedal(new SceneObject("Car").With(lamps));
        Assert.Equal((off, off, false), (upper.Material, lower.Material, light.IsShown));

        game.Hold(Key.S).RunFrames();
        Assert.Equal((on, dim, true), (upper.Material, lower.Material, light.IsShown));
    }

    /// <summary>
    /// S works the brake in the other lamp tests, but here it must leave both the lens and the
    /// light dark.
    /// </summary>
    [Theory]
    [InlineData(Key.Down, true)]
    [InlineData(Key.S, false)]
    public void TheKeyboardTailLampsFollowTheDownArrowAlone(Key key, bool lit)
    {
        var lens = Lens(on);
        using var game = WithPedal(new SceneObject("Car").With(new backlightviper { tail = new(lens, on, off), tailpointlight = light }));
        game.Hold(key).RunFrames();
        Assert.Equal((lit ? on : off, lit), (lens.Material, light.IsShown));
    }

    [Fact]
    public void EveryCarLightsUpForTheBrakeAndTogglesItsHeadlightsOncePerPress()
    {
        using var game = WithPedal(new SceneObject("Stand"));
        foreach (var number in CarNumber.All)
        {
            var car = game.Scene.Root.Adopt(new CarModel(game.Engine, number).Root);
            // A glow of 1 or less counts as dark.
            bool Glows(string lens) => car.Find($"{lens} lamps").Get<MeshView>().Material.Glow > 1;
            // Single also demands that a car has exactly one lamp that shines forward.
            var beam = car.All<Lamp>().Single(lamp => lamp.Owner.Forward.Z > 0);
            (bool Beam, bool Tail, bool Brake) Lit() => (beam.IsRunning, Glows("Tail"), Glows("Brake"));

            game.RunFrames();
            Assert.Equal((false, false, false), Lit());
            // L stays down for four frames on purpose: if it toggled in each frame, an even number
            // would end with the headlights off again.
            game.Hold(Key.L).Hold(Key.S).RunFrames(4);
            Assert.Equal((true, true, true), Lit());
            Assert.True(Glows("Beam") && Glows("Strip") && Glows("Repeater"), $"Car {number} has a dark lens.");
            // The release needs a frame of its own before L can count as a new press.
            game.Release(Key.L).Release(Key.S).RunFrames().Press(Key.L);
            Assert.Equal((false, false, false), Lit());
            // The car is taken out before the next one is built, so the keys work one car at a
            // time.
            car.Remove();
        }
    }

    /// <summary>
    /// The mesh is empty because only the material matters here.
    /// </summary>
    private static MeshView Lens(Material material) => new SceneObject("Lens").Add(new MeshView(new MeshBuilder().Build(), material));

    private static Playthrough WithPedal(SceneObject car) =>
        Playthrough.Of(scene => scene.Root.With(car, ProvingGround.Controls())).RunFrames();
}
