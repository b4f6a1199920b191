/*
 * Maps the shared engine speed onto the needle's angle after each frame, in a straight line from
 * the input range to the reading range. With testing on, it first writes its own sweep into that
 * shared value, so whatever else reads EngineSpeed sees the sweep too. Otherwise it sets the value
 * to inputMin on activation and from then on reads it.
 */
namespace Slipline.Game.Vehicle;

/// <summary>The rev needle.</summary>
public sealed class Tachometer : Component
{
    private const float TestStep = 0.1f;

    private float testNum;
    private bool testTurn = true;

    public required SceneObject needle { get; init; }

    // The dial's range in rpm, and the needle's angles at its ends.
    public float inputMin { get; init; }
    public required float inputMax { get; init; }
    public required float minReading { get; init; }
    public required float maxReading { get; init; }

    /// <summary>The needle sweeps up and down by itself.</summary>
    public bool testing { get; init; }

    private float inputValue
    {
        get => Engine.Shared<EngineSpeed>().Rpm;
        set => Engine.Shared<EngineSpeed>().Rpm = value;
    }

    protected override void Activated()
    {
        if (testing)
            testNum = inputMin;
        else
            inputValue = inputMin;
    }

    protected override void AfterFrame()
    {
        if (testing)
        {
            inputValue = testNum += testTurn ? TestStep : -TestStep;
            testTurn = testTurn ? testNum < inputMax : testNum <= inputMin;
        }
        // The share is not clamped, and inputMax must differ from inputMin: on a dial from 0 to
        // 8000, 2000 rpm gives 0.25 and 8800 gives 1.1, past maxReading.
        float share = (inputValue - inputMin) / (inputMax - inputMin);
        needle.LocalRotation = Maths.FromAngles(0, 0, minReading + share * (maxReading - minReading));
    }
}
