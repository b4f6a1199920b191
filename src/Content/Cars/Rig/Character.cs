using Slipline.Game.Catalogue;

namespace Slipline.Content.Cars.Rig;

/// <summary>
/// How all cars of one drive layout feel, given at a <see cref="Handling.Grip"/> of 1.
/// </summary>
/// <remarks>
/// Keys are on or off, so the tyres do the fine work. Their curves keep rising far into a slide, the rear's above the front's:
/// off the throttle a car always straightens. Wheelspin takes some of the rear's side grip away, but a wider slide needs
/// faster-spinning wheels, until the engine has no more to give. At full throttle a drift thus settles at an angle.
/// </remarks>
/// <param name="PowerToWeight">In W/kg.</param>
/// <param name="FirstGearKmh">Where first gear has peak power. A tall one keeps slow corners from ending in a spin.</param>
/// <param name="FrontWeight">The share on the front axle.</param>
/// <param name="MassHeight">Of the centre of mass, in metres.</param>
/// <param name="Inertia">Over that of a solid box.</param>
/// <param name="CounterSteerEase">The share of front grip given up for each rad/s of yaw while counter-steering.</param>
/// <param name="Cornering">What a driver can count on in a long bend, in g.</param>
public sealed record Character(
    Tyre Front, Tyre Rear, Steering Steering, float PowerToWeight, float FirstGearKmh, float FrontWeight, float MassHeight, float Inertia,
    float CounterSteerEase, float Cornering)
{
    private static readonly Character FrontDrive = new(
        Front: new(Lateral: new(1.45f, 12.6f, 0.4f, 1.08f), Longitudinal: new(1.43f, 14, 0.5f, 1.12f)),
        Rear: new(Lateral: new(1.9f, 16, 1.1f, 1.05f), Longitudinal: new(1.47f, 14, 2.8f, 1.08f)),
        new(Lock: 0.18f, LockAtSpeed: 0.029f, Release: 0.11f, ReleaseAtSpeed: 0.0005f, Correction: 1.5f),
        PowerToWeight: 190, FirstGearKmh: 72, FrontWeight: 0.58f,
        MassHeight: 0.56f, Inertia: 1.4f, CounterSteerEase: 0.23f, Cornering: 1.12f);

    private static readonly Character RearDrive = new(
        Front: new(Lateral: new(1.56f, 11.2f, 0.94f, 1.21f), Longitudinal: new(1.26f, 14, 1.52f, 1.12f)),
        Rear: new(Lateral: new(1.92f, 14.4f, 1.38f, 1.06f), Longitudinal: new(1.52f, 14, 4.13f, 1.08f)),
        new(Lock: 0.19f, LockAtSpeed: 0.027f, Release: 0.083f, ReleaseAtSpeed: 0.0002f, Correction: 0.4f),
        PowerToWeight: 254, FirstGearKmh: 91, FrontWeight: 0.457f,
        MassHeight: 0.56f, Inertia: 1.6f, CounterSteerEase: 0.58f, Cornering: 1.08f);

    private static readonly Character AllWheelDrive = new(
        Front: new(Lateral: new(1.68f, 13, 1.02f, 1.46f), Longitudinal: new(1.43f, 14, 1.08f, 1.12f)),
        Rear: new(Lateral: new(1.98f, 13.3f, 1.01f, 1.03f), Longitudinal: new(1.31f, 14, 2.3f, 1.08f)),
        new(Lock: 0.2f, LockAtSpeed: 0.038f, Release: 0.08f, ReleaseAtSpeed: 0.0006f, Correction: 0),
        PowerToWeight: 238, FirstGearKmh: 116, FrontWeight: 0.484f,
        MassHeight: 0.7f, Inertia: 1.6f, CounterSteerEase: 0.6f, Cornering: 1.12f);

    public static Character Of(DriveLayout layout) =>
        layout switch { DriveLayout.FWD => FrontDrive, DriveLayout.RWD => RearDrive, _ => AllWheelDrive };
}

public sealed record Tyre(TyreCurve Lateral, TyreCurve Longitudinal);

/// <summary>Seconds to full lock and back at a standstill, what each m/s adds to them, and the haste towards a slide.</summary>
public sealed record Steering(float Lock, float LockAtSpeed, float Release, float ReleaseAtSpeed, float Correction);
