/*
 * Tests particle emitters, skid marks and trails by letting a playthrough run for a known time and
 * then reading the particles or marks they hold. Marks and trail points are numbered and name
 * their predecessor, with Ribbon.NoMark where a chain begins. The expected counts and places
 * follow from rate, lifetime and a frame of 1/60 second.
 */
namespace Slipline.Tests.Platform;

public class EffectTests
{
    private static readonly ParticleStyle Smoke = new(ParticleKind.Smoke, Colour.White);

    [Fact]
    public void AnEmitterThatNoLongerLoopsEndsItsCycleAndStopsWithItsLastParticle()
    {
        var emitter = new ParticleEmitter(Smoke) { Rate = 20, Lifetime = 1, Cycle = 0.5f };
        using var game = Playthrough.Of(scene => scene.Add("smoke").Add(emitter));
        game.Wait(3.2f);
        // Twenty a second, each living one second, leaves about twenty alive.
        Assert.InRange(emitter.Particles.Length, 19, 21);

        emitter.Loops = false;
        // At 3.2 s the emitter is 0.2 s into its seventh cycle, which ends at 3.5 s, so at 3.3 s
        // it still emits. At 3.9 s it no longer does, but particles born just before 3.5 s live
        // until about 4.5 s.
        Assert.True(game.Wait(0.1f).Scene.FirstRunning<ParticleEmitter>()!.IsEmitting);
        game.Wait(0.6f);
        Assert.Equal((false, false), (emitter.IsEmitting, emitter.HasStopped));
        game.WaitUntil(() => emitter.HasStopped, within: 1);
    }

    [Fact]
    public void AnEmitterKeepsToItsLimitAlsoWhenThatGrowsAndStandsStillInAPause()
    {
        var emitter = new ParticleEmitter(Smoke) { Rate = 600, Lifetime = 9, Limit = 10 };
        using var game = Playthrough.Of(scene => scene.Add("smoke").Add(emitter));
        game.Wait(1);
        Assert.Equal(10, emitter.Particles.Length);

        emitter.Limit = 100;
        game.Wait(1).Engine.Clock.Scale = 0;
        // Twenty seconds would outlast the lifetime of 9 if the paused clock still aged the
        // particles.
        game.Wait(20);
        Assert.Equal(100, emitter.Particles.Length);
        // The first particle is still the oldest, so raising the limit kept the existing ones in
        // place.
        Assert.Equal(2, emitter.Particles[0].Age, tolerance: 0.05f);
    }

    [Fact]
    public void AFastEmitterLeavesAnEvenLineButNothingAlongAJump()
    {
        var emitter = new ParticleEmitter(Smoke) { Rate = 240, Limit = 200 };
        using var game = Playthrough.Of(scene => scene.Add("smoke").Add(emitter));
        game.RunFrames();
        foreach (float x in new[] { 1, 2, 100 })
        {
            emitter.Owner.Position = new(x, 0, 0);
            game.RunFrames();
        }
        var places = emitter.Particles.ToArray().Select(particle => MathF.Round(particle.Position.X, 2)).Distinct();
        // At 240 a second four particles fall in each frame, a quarter unit apart over a move of
        // 1. The move from 2 to 100 counts as a jump, so its particles all sit at 100.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1, 1.25f, 1.5f, 1.75f, 2, 100], places);
    }

    [Fact]
    public void SkidMarksChainUntilTheyAreEndedJumpOrHaveBeenReplaced()
    {
        var marks = new SkidMarks(capacity: 8);
        using var game = Playthrough.Of(scene => scene.Add("marks").Add(marks));
        int first = Add(0, Ribbon.NoMark), second = Add(1, first, intensity: 7);
        // An intensity of 7 is cut to a strength of 1.
        Assert.Equal((first, 1f), (marks[second].Previous, marks[second].Strength));
        Assert.Equal(Vector3.UnitX * marks.Width / 2, marks[first].Across);
        Assert.Equal(Ribbon.NoMark, Add(2, second, intensity: -0.1f));
        Assert.Equal(Ribbon.NoMark, marks[Add(50, second)].Previous);

        for (int i = 0; i < 8; i++)
            Add(0, Ribbon.NoMark);
        // This place is only one unit from where the second mark lay, so distance cannot break the
        // chain. Eight newer marks have filled the capacity, and the old number no longer stands
        // for that mark.
        Assert.Equal(Ribbon.NoMark, marks[Add(2, second)].Previous);

        int Add(float z, int previous, float intensity = 1) => marks.Add(new(0, 0, z), Vector3.UnitY, intensity, previous);
    }

    [Fact]
    public void ATrailBreaksWhereItWasOffAndFadesAway()
    {
        var trail = new Trail { Lifetime = 2 };
        using var game = Playthrough.Of(scene => scene.Add("trail").Add(trail));
        foreach (bool emits in new[] { true, true, false, true, true })
        {
            (trail.IsEmitting, trail.Owner.Position) = (emits, trail.Owner.Position + Vector3.UnitZ);
            game.RunFrames();
        }
        // The frame without emission adds no point, so four remain: 0 and 1 form one piece, 2 and
        // 3 the next.
        Assert.Equal([Ribbon.NoMark, 0, Ribbon.NoMark, 2], Enumerable.Range(0, trail.Next).Select(number => trail[number].Previous));
        Assert.Equal(1, trail.OpacityOf(3));
        game.Wait(2.1f);
        Assert.Equal(0, trail.OpacityOf(3));
    }
}
