/*
 * Runs the turbocharger, engine sound, nitrous, trail and fireball components and checks what they
 * play or show. xUnit builds a new instance for each test case, so the playthrough, the sounds and
 * the holder object are never shared between cases. The constructor adds the holder to the scene,
 * the tests hang components on it and then let frames pass, and Dispose ends the playthrough.
 */
using Slipline.Content.Cars;
using Slipline.Content.Sounds;
using Slipline.Game.Vehicle;
using Slipline.Game.Vehicle.Spare;

namespace Slipline.Tests.Vehicle;

/// <summary>The spare components that make a sound or an effect.</summary>
public sealed class SpareEffectTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Of(scene => { });
    private readonly SoundBank sounds = new();
    private readonly SceneObject holder;

    public SpareEffectTests() => holder = game.Scene.Add("holder");

    /// <summary>
    /// The throttle below which the turbo counts as closed depends on the flag: 0.1 keeps it
    /// spooled without the flag, while 0.6 still blows it off with it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 0.1f, false)]
    [InlineData(true, 0.6f, true)]
    [InlineData(true, 0.7f, false)]
    public void ASpooledTurboBlowsOffWhenTheThrottleCloses(bool second, float throttle, bool blowsOff)
    {
        var turbo = new Turbocharger(game.Engine) { isSteeringWheelNo2 = second, blowOffSound = sounds.BlowOff };
        turbo.SetWhistleAudio(holder.Add(new SoundSource()));
        turbo.SetBlowOffAudio(holder.Add(new SoundSource()));
        Assert.Equal(["no turbo whistle sound!"], game.Machine.Logged);

        // It settles where its braking matches the spooling: 500 against 55.2 for each unit of normalised speed.
        float extra = Enumerable.Range(0, 60).Select(_ => turbo.CalculateTorque(1, 1)).ToArray()[^1];
        // Without the flag this is 18.12 * 0.2 = 3.62, and with it (3.5 + 18.12) * 0.2 = 4.32.
        Assert.Equal(((second ? 3.5f : 0) + 2 * 500 / 55.2f) * 0.2f, extra, tolerance: 0.01f);

        // The sixty calls above must come first, as there has to be spin to lose.
        turbo.CalculateTorque(1, throttle);
        Assert.Equal((blowsOff, blowsOff), (turbo.blowOffSource!.IsPlaying, turbo.angularVelocity == 0));
    }

    [Fact]
    public void TheSmallEffectsFollowSpeedAndKeys()
    {
        SoundSource engine = holder.Add(new SoundSource()), nitrous = holder.Add(new SoundSource());
        var trail = holder.Add(new Trail { IsEmitting = true });
        holder.With(new Body(Vector3.One) { Mass = 1, Velocity = new(0, 0, 50) }).With(new EngineSound())
            .With(new NosSound { nos = sounds.Nitrous, nossound = nitrous }).With(new TRAİLSKİD { Trail = trail });
        game.RunFrames();
        Assert.Equal((1.8f, false, false), (MathF.Round(engine.Pitch, 2), nitrous.IsPlaying, trail.IsEmitting));
        // The key stays down for many frames, yet the sound may start only once.
        game.Hold(Key.X).Wait(0.5f);
        Assert.Equal((true, 1), (nitrous.IsPlaying, nitrous.TimesStarted));
    }

    [Fact]
    public void AFireballSizesItsParticlesByAgeAndFadesThemByPlace()
    {
        var flame = holder.Add(TyreEffects.ExhaustFlame());
        holder.Add(new Fireball { curve = age => 1 - age, rotationSpeed = 90 });
        game.Wait(1);
        Assert.Equal(MathF.Ceiling(flame.Rate * flame.Lifetime), flame.Limit);
        // Assert.All passes on an empty list, so this check keeps the next one meaningful.
        Assert.NotEqual(0, flame.Particles.Length);
        Assert.All(flame.Particles.ToArray(), (particle, i) =>
            Assert.Equal(((1 - particle.Progress) * flame.Size, (float)i / flame.Limit), (particle.Size, particle.Colour.A)));
    }

    public void Dispose() => game.Dispose();
}
