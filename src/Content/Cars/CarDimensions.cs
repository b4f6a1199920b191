namespace Slipline.Content.Cars;

/// <summary>A car's size in metres, shared by its model and its chassis. The origin is on the ground, midway between the axles.</summary>
public sealed record CarDimensions(
    float Length, float Width, float Height, float Wheelbase, float FrontOverhang, float WheelRadius, float WheelWidth)
{
    /// <summary>How far the tyre's outer wall lies inside the body's widest point.</summary>
    private const float TyreInset = 0.012f;

    // length, width, height, wheelbase, front overhang, wheel radius, wheel width
    private static readonly CarDimensions[] Table =
    [
        new(4.80f, 1.90f, 1.41f, 2.88f, 0.86f, 0.355f, 0.275f), // 1 B-5
        new(4.34f, 1.85f, 1.23f, 2.46f, 0.97f, 0.340f, 0.265f), // 2 CAYMAR
        new(4.58f, 1.87f, 1.39f, 2.68f, 0.92f, 0.345f, 0.265f), // 3 RT-4
        new(4.36f, 1.88f, 1.41f, 2.62f, 0.92f, 0.340f, 0.250f), // 4 TYPE RS
        new(4.18f, 1.86f, 1.32f, 2.48f, 0.88f, 0.340f, 0.255f), // 5 TTLS
        new(4.48f, 1.83f, 1.34f, 2.73f, 0.78f, 0.335f, 0.255f), // 6 B-46
        new(4.26f, 1.82f, 1.41f, 2.62f, 0.88f, 0.335f, 0.245f), // 7 RUGEN
        new(4.60f, 1.86f, 1.37f, 2.76f, 0.82f, 0.345f, 0.265f), // 8 B-92
        new(4.72f, 1.90f, 1.31f, 2.74f, 0.94f, 0.355f, 0.275f), // 9 GT 304
        new(4.52f, 1.80f, 1.31f, 2.62f, 0.90f, 0.330f, 0.250f), // 10 RTR 32
        new(4.50f, 1.86f, 1.23f, 2.56f, 0.95f, 0.340f, 0.275f), // 11 ZUPRA
        new(4.48f, 1.92f, 1.25f, 2.46f, 1.00f, 0.355f, 0.295f), // 12 611 TURBO
        new(4.42f, 1.86f, 1.20f, 2.50f, 1.02f, 0.350f, 0.280f), // 13 GTT 4
        new(4.54f, 1.98f, 1.22f, 2.66f, 0.92f, 0.355f, 0.300f), // 14 ANG TTR
        new(4.12f, 1.83f, 1.22f, 2.50f, 0.83f, 0.335f, 0.255f), // 15 B-4
        new(4.98f, 1.98f, 1.36f, 2.95f, 0.96f, 0.365f, 0.305f), // 16 HEMON
        new(4.25f, 1.88f, 1.30f, 2.56f, 0.87f, 0.345f, 0.270f), // 17 370S
        new(4.38f, 1.85f, 1.38f, 2.66f, 0.78f, 0.340f, 0.260f), // 18 B-1
        new(4.32f, 1.74f, 1.34f, 2.56f, 0.78f, 0.320f, 0.235f), // 19 B-30
        new(4.58f, 1.96f, 1.26f, 2.60f, 0.95f, 0.355f, 0.295f), // 20 RL 65
        new(4.42f, 1.81f, 1.27f, 2.70f, 0.86f, 0.335f, 0.245f), // 21 ZX8
        new(4.38f, 1.88f, 1.44f, 2.64f, 0.92f, 0.340f, 0.250f), // 22 RSS MK2
        new(3.74f, 1.74f, 1.39f, 2.46f, 0.68f, 0.320f, 0.225f), // 23 MIDI JVZ
        new(4.20f, 1.81f, 1.44f, 2.58f, 0.86f, 0.330f, 0.235f), // 24 RTI
        new(4.26f, 1.83f, 1.41f, 2.63f, 0.86f, 0.335f, 0.245f), // 25 7RR
        new(4.28f, 1.87f, 1.29f, 2.61f, 0.92f, 0.340f, 0.250f), // 26 RBZ
        new(3.86f, 1.85f, 1.37f, 2.50f, 0.76f, 0.325f, 0.255f), // 27 RLIO RS
        new(4.26f, 1.84f, 1.41f, 2.63f, 0.87f, 0.335f, 0.245f), // 28 CURRA
        new(4.38f, 1.77f, 1.30f, 2.57f, 0.92f, 0.325f, 0.230f), // 29 DT 5
        new(4.14f, 1.74f, 1.33f, 2.60f, 0.82f, 0.315f, 0.220f), // 30 EK6
        new(4.20f, 1.81f, 1.42f, 2.62f, 0.86f, 0.330f, 0.240f), // 31 MEG RS
        new(4.34f, 1.77f, 1.37f, 2.54f, 0.90f, 0.325f, 0.240f), // 32 SUBATU
        new(4.48f, 1.82f, 1.43f, 2.63f, 0.92f, 0.335f, 0.250f), // 33 TVO
        new(4.30f, 1.83f, 1.39f, 2.58f, 0.90f, 0.335f, 0.245f), // 34 SR 3
        new(4.66f, 1.92f, 1.35f, 2.78f, 0.94f, 0.360f, 0.290f), // 35 RTR 35
        new(4.58f, 1.83f, 1.34f, 2.67f, 0.92f, 0.340f, 0.260f), // 36 RTR 34
        new(4.76f, 2.04f, 1.10f, 2.72f, 1.10f, 0.360f, 0.315f), // 37 LANDO
        new(4.90f, 1.93f, 1.42f, 2.96f, 0.85f, 0.360f, 0.285f), // 38 B-10
        new(4.56f, 1.97f, 1.15f, 2.66f, 1.08f, 0.355f, 0.295f), // 39 488 TTB
        new(4.48f, 2.04f, 1.08f, 2.66f, 1.00f, 0.345f, 0.315f), // 40 RIABLO
        new(4.66f, 1.90f, 1.36f, 2.81f, 0.83f, 0.350f, 0.275f), // 41 B-4
        new(4.76f, 1.93f, 1.36f, 2.74f, 0.93f, 0.355f, 0.280f), // 42 MUSRANG
    ];

    /// <summary>Between the middles of an axle's tyres.</summary>
    public float Track => Width - WheelWidth - 2 * TyreInset;

    /// <summary>The z of the front bumper.</summary>
    public float Nose => Wheelbase / 2 + FrontOverhang;

    /// <summary>The z of the rear bumper.</summary>
    public float Tail => Nose - Length;

    public static CarDimensions Of(CarNumber car) => Table[car.Index];

    /// <summary>Where a wheel's centre is at rest: 0 front left, 1 front right, 2 rear left, 3 rear right.</summary>
    public Vector3 Hub(int wheel) => new(Track / 2 * (wheel % 2 == 0 ? -1 : 1), WheelRadius, Wheelbase / 2 * (wheel < 2 ? 1 : -1));
}
