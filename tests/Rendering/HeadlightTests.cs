/*
 * Gathers the lamps of a night race with the headlights off and then on, and checks what
 * LampChoice writes into the view's uniforms at every quality level. Slot 0 holds the beam, and
 * the street lamps start at slot 2. The L key at the end of a round switches the lights for the
 * next, so the order false, true matters.
 */
using Slipline.Desktop.Rendering;

namespace Slipline.Tests.Rendering;

public class HeadlightTests
{
    [Fact]
    public void AtNightTheHeadlightsThrowABeamAheadOnEveryLevelThatOutshinesTheStreetLamps()
    {
        using var game = Playthrough.InRace(track: 6, car: 2);
        var camera = game.Engine.Display.Cameras.Last(camera => camera.Background is null);
        var stage = new Stage();
        foreach (bool lit in (bool[])[false, true])
        {
            stage.Gather(game.Scene.Root, camera, blend: 1);
            foreach (var level in Enum.GetValues<Quality>())
            {
                var view = new View(camera, new(1280, 720), QualityProfile.Of(level), Moment.Still);
                var uniforms = new ViewUniforms(stage.Sky, view);
                var (count, hasBeam) = new LampChoice().Choose(stage.Lamps, view, ref uniforms);
                Assert.Equal(lit, hasBeam);
                if (!lit)
                    continue;

                // The street lamps take the slots after the beam's and the small light's.
                Assert.True(count > 2);
                var beam = uniforms.Lamps[0];
                var car = game.Car;
                // Lamp places are stored relative to the eye, so the eye is added back.
                Assert.InRange(Vector3.Distance(beam.Place.AsVector3() + view.Eye, car.Position), 0, 3);
                Assert.InRange(Vector3.Dot(Vector3.Normalize(beam.Beam.AsVector3()), car.Forward), 0.98f, 1);
                // W is one over a squared distance: 0.0004 gives 50.
                Assert.InRange(1 / MathF.Sqrt(beam.Place.W), 40, 100);
                for (int slot = 2; slot < count; slot++)
                    Assert.InRange(uniforms.Lamps[slot].Light.Length() * 3, 0, beam.Light.Length());
            }
            game.Press(Key.L);
        }
    }
}
