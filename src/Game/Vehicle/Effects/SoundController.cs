namespace Slipline.Game.Vehicle;

/// <summary>Turns the engine's state and the tyres' slip into sound and smoke, and says whether the car is drifting.</summary>
public sealed partial class SoundController : Component
{
    private const float LoopVolume = 0.2f, ShotVolume = 0.75f, ShiftVolume = 0.61f;
    private const int TransmissionOffClip = 1, TransmissionOnClip = 2, BackfiresUsed = 3;

    /// <summary>The blow-off valve sounds only above this share of the rev limit.</summary>
    private const float BlowOffRevs = 0.8f;

    // The whine off the throttle starts when the speed falls by more than a step, and fades with each step that it rises.
    private const int SteadyKmh = 3;
    private const float OverrunVolume = 0.25f, OverrunFade = 0.1f;

    private static readonly Vector3 EngineBay = new(0, 0.5f, 1.3f), ValvePlace = new(-0.3f, 0.8f, 1.3f);

    private Body body = null!;
    private CarController car = null!;
    private Drivetrain drivetrain = null!;
    private SoundSource engineSource1 = null!, windSource = null!, skidSource = null!;
    private SoundSource shiftUpSource = null!, shiftDownSource = null!, blowOffValveSource = null!;
    private SoundSource transmissionOnSource = null!, transmissionOffSource = null!;
    private int lastSpeed;

    public required Clip engine1 { get; init; }

    public required Clip wind { get; init; }

    public required Clip skid { get; init; }

    public required Clip shiftUp { get; init; }

    public required Clip shiftDown { get; init; }

    public required Clip blowOffValve { get; init; }

    /// <summary>Element 1 is the whine off the throttle, element 2 the whine under load.</summary>
    public required IReadOnlyList<Clip> transmission { get; init; }

    public required IReadOnlyList<Clip> backfire { get; init; }

    public required SoundSource backfireSource { get; init; }

    private float Revs => drivetrain.rpm / drivetrain.maxRPM;

    public void playShiftUp() => shiftUpSource.Play();

    public void playShiftDown() => shiftDownSource.Play();

    public void playBOV()
    {
        if (Revs > BlowOffRevs)
            blowOffValveSource.Play();
    }

    public void playBackFire()
    {
        backfireSource.Clip = backfire[Engine.Random.Next(BackfiresUsed)];
        backfireSource.Play();
    }

    protected override void Activated()
    {
        (body, car, drivetrain) = (Owner.Get<Body>(), Owner.Get<CarController>(), Owner.Get<Drivetrain>());
        engineSource1 = CreateAudioSource(engine1, "Engine Audio 1", EngineBay);
        windSource = CreateAudioSource(wind, "Wind Sound", EngineBay);
        skidSource = CreateAudioSource(skid, "Skidding Audio");
        shiftUpSource = CreateAudioSourceShift(shiftUp, "Shift Up Audio");
        shiftDownSource = CreateAudioSourceShift(shiftDown, "Shift Down Audio");
        blowOffValveSource = CreateAudioSourceShift(blowOffValve, "Blow Off Valve Audio", ValvePlace);
        shiftUpSource.Volume = shiftDownSource.Volume = ShiftVolume;
        transmissionOnSource = CreateAudioSource(transmission[TransmissionOnClip], "Transmission On Audio");
        transmissionOffSource = CreateAudioSource(transmission[TransmissionOffClip], "Transmission Off Audio");
    }

    protected override void Frame()
    {
        engineSource1.Pitch = drivetrain.rpm / drivetrain.powerRPM + 0.3f;
        engineSource1.Volume = drivetrain.throttle * 0.6f + 0.35f;
        windSource.Volume = drivetrain.throttle * 0.9f + 0.1f;
        transmissionOnSource.Pitch = transmissionOffSource.Pitch = Revs + 0.2f;
        blowOffValveSource.Pitch = Revs + 0.28f;
        WhineWhileSlowing();
        ShowSkid(SkidLevel(car.slipVelo));
    }

    private void WhineWhileSlowing()
    {
        int change = body.Kmh - lastSpeed;
        if (Math.Abs(change) <= SteadyKmh)
            return;
        lastSpeed = body.Kmh;
        transmissionOffSource.Volume = change > 0 ? transmissionOffSource.Volume - OverrunFade : OverrunVolume;
        if (transmissionOffSource.Volume == 0)
            transmissionOffSource.Stop();
        else if (!transmissionOffSource.IsPlaying)
            transmissionOffSource.Play();
    }

    private SoundSource CreateAudioSource(Clip clip, string name, Vector3 place = default) => Owner.AddChild(name).At(place)
        .Add(new SoundSource { Clip = clip, IsPositional = true, Volume = LoopVolume, Loops = true, PlaysWhenActivated = true });

    private SoundSource CreateAudioSourceShift(Clip clip, string name, Vector3 place = default) => Owner.AddChild(name).At(place)
        .Add(new SoundSource { Clip = clip, IsPositional = true, Volume = ShotVolume });
}
