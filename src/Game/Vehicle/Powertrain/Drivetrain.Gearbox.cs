namespace Slipline.Game.Vehicle;

// Changing gear, by hand and by itself.
public sealed partial class Drivetrain
{
    // Places in gearRatios.
    public const int Reverse = 0, Neutral = 1, First = 2, Second = 3;

    private const float EarliestUpshiftRpm = 6900, UpshiftPastPeakRpm = 150, UpshiftBeforeLimitRpm = 50;
    private const float DownshiftRpm = 4500, DownshiftToFirstRpm = 3800;
    private const int CrawlKmh = 12;

    private GearDisplay display = null!;

    /// <summary>Reverse (negative), neutral (0), then the forward gears.</summary>
    public required float[] gearRatios { get; init; }

    public float finalDriveRatio { get; set; } = 3.23f;

    public int gear { get; private set; } = First;

    /// <summary>Presses of the automatic/manual key: an even count selects automatic.</summary>
    public int autocount { get; private set; } = 2;

    /// <summary>The gearbox is shifting by itself, which it never does in reverse.</summary>
    public bool automatic => IsAutomaticSelected && gear != Reverse;

    /// <summary>Reverse is engaged.</summary>
    public bool gerivitesMi => gear == Reverse;

    /// <summary>The automatic box is chosen, which shifts by itself in the forward gears, and takes the reverse key.</summary>
    public bool IsAutomaticSelected => autocount % 2 == 0;

    public void ShiftUp()
    {
        if (gear == gearRatios.Length - 1)
            return;
        gear++;
        cachedSoundController?.playBOV();
        cachedSoundController?.playShiftUp();
        FlameIfHot(IsInHotZone());
    }

    public void ShiftDown()
    {
        if (gear == Reverse)
            return;
        gear--;
        cachedSoundController?.playShiftDown();
        FlameIfHot(IsInHotZone(DownshiftHotMargin));
    }

    private void WorkGearbox()
    {
        if (Controls.Virtual.Pressed(Key.X))
            autocount++;
        if (automatic)
            ShiftAutomatically();
        if (IsAutomaticSelected && Controls.Virtual.Pressed(Key.O))
            gear = gerivitesMi ? First : Reverse;
    }

    private void ShiftAutomatically()
    {
        bool wantsUp = (rpm > EarliestUpshiftRpm && rpm > powerRPM + UpshiftPastPeakRpm) || rpm >= maxRPM - UpshiftBeforeLimitRpm;
        bool wantsDown = gear >= Second && rpm < (gear == Second ? DownshiftToFirstRpm : DownshiftRpm);
        if ((wantsUp || wantsDown) && !Preferences.Read(Keys.HandbrakePulled))
        {
            if (wantsUp)
                ShiftUp();
            else
                ShiftDown();
            FlameIfHot(true);
        }
        if (throttleInput < 0 && rpm <= minRPM && cachedRigidBody.Kmh <= CrawlKmh)
            gear = First;
    }
}
