/*
 * Models a turbo as a spin that CalculateTorque advances, one call for each frame. A call turns
 * the spin into rpmNormalized and then into pressure, runs the valve check, and returns a share of
 * torque worked out from the pressure. When the valve opens it can zero the spin, which the next
 * call starts from. The two Set methods attach the sounds, and the numbers run without them.
 */
namespace Slipline.Game.Vehicle.Spare;

/// <summary>A turbo that spools up with the revs and the throttle, whistles, and blows off when the throttle closes.</summary>
public sealed class Turbocharger(Engine engine)
{
    private const float SpoolRate = 300 / 0.01f;

    private static readonly ValveSetting Usual = new(IdlePressure: 0, OpensAbove: 11.5f, MostThrottle: 0, Muffling: 0.075f);
    private static readonly ValveSetting Eager = new(IdlePressure: 3.5f, OpensAbove: 10.5f, MostThrottle: 0.6f, Muffling: 0.375f);

    public float brakingCoeff { get; init; } = 0.92f;

    public float maxRpm { get; init; } = 8000;

    public float boost { get; init; } = 2;

    /// <summary>Chooses the second, more eager setting of the valve.</summary>
    public bool isSteeringWheelNo2 { get; init; }

    public Clip? WhistleSound { get; init; }

    public Clip? blowOffSound { get; init; }

    public SoundSource? WhistleSource { get; private set; }

    public SoundSource? blowOffSource { get; private set; }

    public float angularVelocity { get; private set; }

    public float rpmNormalized { get; private set; }

    public float pressure { get; private set; }

    private ValveSetting Valve => isSteeringWheelNo2 ? Eager : Usual;

    public void SetWhistleAudio(SoundSource source)
    {
        WhistleSource = Fit(source, WhistleSound, loops: true, missing: "no turbo whistle sound!");
        // Needed for a source that is running already, because PlaysWhenActivated acts only when
        // the running state changes.
        source.Play();
    }

    public void SetBlowOffAudio(SoundSource source) =>
        blowOffSource = Fit(source, blowOffSound, loops: false, missing: "no turbo blow off sound!");

    /// <summary>Advances by one frame, and returns the share of torque that it adds.</summary>
    public float CalculateTorque(float engineRpmNormalized, float throttle)
    {
        // The drag uses the rpmNormalized of the previous call. With the defaults and no blow-off
        // between, it takes 0.92 * 60 * 60 / 8000, or 41.4%, of the spin in each call.
        angularVelocity += engineRpmNormalized * throttle * SpoolRate * engine.Clock.FrameTime - brakingCoeff * rpmNormalized * 60;
        rpmNormalized = angularVelocity * 60 / maxRpm;
        // Closing the throttle drops the pressure to its idle value in this same call, so the
        // valve has to judge by the pressure from before.
        float prev_pressure = pressure;
        pressure = Valve.IdlePressure + rpmNormalized * boost * throttle;
        CalculateBlowOff(throttle, prev_pressure);
        WhistleSource?.Pitch = engineRpmNormalized;
        WhistleSource?.Volume = rpmNormalized * 0.2f;
        return pressure * boost * 0.1f;
    }

    public void CalculateBlowOff(float throttle, float pressureBefore)
    {
        // The usual setting opens only with the throttle fully closed, the eager one up to 0.6. A
        // pressure exactly at the threshold keeps the valve shut.
        if (pressureBefore <= Valve.OpensAbove || throttle > Valve.MostThrottle)
            return;
        // Asked before Play, which would make the source count as playing. A missing source passes
        // too, so the spin is lost even without a sound.
        if (blowOffSource is not { IsPlaying: true })
            angularVelocity = 0;
        // rpmNormalized still holds the spin from before the reset. At 5 the usual setting gives
        // 0.65 - 0.075 = 0.575, and the source clamps the result to between 0 and 1.
        blowOffSource?.Volume = rpmNormalized * 0.13f - Valve.Muffling;
        blowOffSource?.Pitch = pressureBefore / (boost * 8) + 0.176f;
        blowOffSource?.Play();
    }

    /// <summary>
    /// A null clip is logged and still assigned, which leaves the source silent. A looping source
    /// also starts again whenever its object is reactivated, while the blow-off waits for the
    /// valve.
    /// </summary>
    private SoundSource Fit(SoundSource source, Clip? clip, bool loops, string missing)
    {
        if (clip is null)
            engine.Machine.Log(missing);
        (source.Clip, source.Loops, source.PlaysWhenActivated, source.IsPositional) = (clip, loops, loops, true);
        return source;
    }

    private readonly record struct ValveSetting(float IdlePressure, float OpensAbove, float MostThrottle, float Muffling);
}
