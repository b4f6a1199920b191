namespace Slipline.Content.Sounds;

/// <summary>What gives a kind of engine its sound.</summary>
/// <param name="Banks">For each cylinder in firing order, the exhaust pipe that it blows into: L or R.</param>
/// <param name="Rpm">The engine speed heard at pitch 1, which is about two thirds of the way up the rev range.</param>
/// <param name="Lag">How much later the right bank's pulses arrive, as a share of the time between two firings.</param>
/// <param name="Roughness">How much the cylinders differ from one another, and each from cycle to cycle.</param>
/// <param name="Pipe">Metres.</param>
/// <param name="Boom">Hertz: the silencer's resonance.</param>
/// <param name="Bark">Hertz: the intake's resonance.</param>
/// <param name="Rasp">How much of the gas's rush and crackle gets out, 0 to 1.</param>
internal sealed record EngineVoice(string Banks, float Rpm, float Lag, float Roughness, float Pipe, float Boom, float Bark, float Rasp)
{
    private static readonly EngineVoice TurboFour = new("LLLL", 4300, 0, 0.26f, 1.9f, 150, 520, 0.45f);
    private static readonly EngineVoice RevvingFour = new("LLLL", 5700, 0, 0.2f, 1.5f, 210, 880, 0.85f);
    private static readonly EngineVoice FlatFour = new("LLRR", 4100, 0.3f, 0.28f, 2.1f, 115, 430, 0.4f);
    private static readonly EngineVoice Five = new("LLLLL", 4400, 0, 0.34f, 2.0f, 140, 620, 0.55f);
    private static readonly EngineVoice StraightSix = new("LRLRLR", 4700, 0.06f, 0.15f, 2.2f, 135, 720, 0.65f);
    private static readonly EngineVoice VeeSix = new("LRLRLR", 4300, 0.17f, 0.22f, 1.8f, 125, 560, 0.5f);
    private static readonly EngineVoice FlatSix = new("LRLRLR", 5100, 0.11f, 0.18f, 1.1f, 170, 940, 0.75f);
    private static readonly EngineVoice Rotary = new("LLLL", 6400, 0, 0.1f, 1.6f, 230, 1250, 1);
    private static readonly EngineVoice MuscleEight = new("LRRLRLLR", 3500, 0.24f, 0.27f, 2.6f, 88, 380, 0.45f);
    private static readonly EngineVoice SportsEight = new("LRLLRLRR", 4500, 0.16f, 0.2f, 2.2f, 115, 600, 0.6f);
    private static readonly EngineVoice FlatPlaneEight = new("LRLRLRLR", 5400, 0.1f, 0.14f, 1.3f, 190, 1050, 0.8f);
    private static readonly EngineVoice Ten = new("LRLRLRLRLR", 5000, 0.22f, 0.15f, 1.9f, 200, 900, 0.7f);
    private static readonly EngineVoice Twelve = new("LRLRLRLRLRLR", 5000, 0.12f, 0.13f, 1.4f, 240, 1200, 0.75f);

    private static readonly (EngineVoice Voice, int[] Cars)[] Fitted =
    [
        (TurboFour, [4, 5, 23, 24, 25, 26, 27, 28, 31, 33]),
        (RevvingFour, [7, 19, 29, 30]),
        (FlatFour, [32]),
        (Five, [22, 34]),
        (StraightSix, [6, 10, 11, 15, 18, 36, 41]),
        (VeeSix, [17, 35]),
        (FlatSix, [2, 12, 13]),
        (Rotary, [21]),
        (MuscleEight, [9, 14, 16, 42]),
        (SportsEight, [3, 8, 20, 38]),
        (FlatPlaneEight, [39]),
        (Ten, [1]),
        (Twelve, [37, 40]),
    ];

    public static EngineVoice Of(CarNumber car) => Fitted.Single(row => row.Cars.Contains(car.Value)).Voice;
}
