namespace Slipline.Game.Vehicle;

// An engine that is driven hard heats up, and then spits flames at gear changes and on the limiter.
public sealed partial class Drivetrain
{
    private const float HeatingPerSecond = 1.37f, MostHeat = 37, LeastHeat = -11, LeastHeatOfClassC = -6;
    private const float FlameSeconds = 0.3f;

    // In rpm. The hot zone of a high-revving engine starts below its limit, that of most others below their peak power.
    private const float HighRevLimit = 8000, HotBelowLimit = 3800;
    private const float LowestFlamingLimit = 5300, HotBelowPeak = 2000;

    /// <summary>A downshift still counts as hot this many rpm below the hot zone.</summary>
    private const float DownshiftHotMargin = 1000;

    // Whether a shift flame, and a limiter flame, may start.
    private bool ispreviosokay = true, ispreviosokaymax = true;

    /// <summary>Shown while a flame burns.</summary>
    public required SceneObject flames { get; init; }

    /// <summary>The flame's sound.</summary>
    public required SoundSource flameyeri { get; init; }

    public float engineheat { get; private set; } = 4;

    public int requiredengineheat { get; private set; } = 20;

    private static int HeatForFlames(CarClass carClass) => carClass switch { CarClass.A => 25, CarClass.B => 21, _ => 14 };

    private bool IsInHotZone(float margin = 0) => maxRPM switch
    {
        >= HighRevLimit => rpm + margin >= maxRPM - HotBelowLimit,
        >= LowestFlamingLimit => rpm + margin >= powerRPM - HotBelowPeak,
        _ => false,
    };

    private void WarmUp()
    {
        if (IsInHotZone() && throttle != 0)
            engineheat += engineheat < MostHeat ? HeatingPerSecond * Clock.FrameTime : 0;
        else if (engineheat > (requiredengineheat == HeatForFlames(CarClass.C) ? LeastHeatOfClassC : LeastHeat))
            engineheat -= Clock.FrameTime;

        if (rpm >= maxRPM && engineheat >= requiredengineheat && ispreviosokaymax)
            Begin(FlameThrowmax());
    }

    private void FlameIfHot(bool isHotShift)
    {
        if (isHotShift && engineheat >= requiredengineheat && ispreviosokay && gear >= Second)
            Begin(FlameThrow());
    }

    private Routine FlameThrow()
    {
        Begin(flamewaiter());
        return Burn(cooling: 4.2f);
    }

    private Routine FlameThrowmax()
    {
        Begin(flamewaitermax());
        return Burn(cooling: 0.6f);
    }

    private Routine flamewaiter()
    {
        ispreviosokay = false;
        yield return Wait.Seconds(0.2f);
        ispreviosokay = true;
    }

    private Routine flamewaitermax()
    {
        ispreviosokaymax = false;
        yield return Wait.Seconds(0.32f);
        ispreviosokaymax = true;
    }

    private Routine Burn(float cooling)
    {
        flames.Show();
        flameyeri.Play();
        yield return Wait.Seconds(FlameSeconds);
        flames.Hide();
        engineheat -= cooling;
    }
}
