namespace Slipline.Platform;

/// <summary>Plays a clip from its object. It falls silent when the object is hidden, and plays on while game time stands still.</summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 4;

    // How far the clip had got when the pitch last changed, so that its end is known without a sound device.
    private float secondsAtMark;
    private long markFrame;

    public Clip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>Heard from where its object is, rather than evenly in both ears.</summary>
    public bool IsPositional { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Starts by itself whenever its object becomes active.</summary>
    public bool PlaysWhenActivated { get; set; }

    /// <summary>Kept between 0 and 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up, and 0 stands still.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (IsStarted)
                Mark(SecondsPlayed);
            field = value > 0 ? MathF.Min(value, HighestPitch) : 0;
        }
    } = 1;

    public bool IsPlaying => IsStarted && Clip is not null && (Loops || SecondsPlayed < Clip.Seconds);

    /// <summary>Played and not stopped since, even if the clip has run out.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Rises with every start of the clip.</summary>
    public int TimesStarted { get; private set; }

    private float SecondsPlayed => secondsAtMark + (Clock.FrameNumber - markFrame) * Clock.Step * Pitch;

    /// <summary>Plays the clip from its start. A source that is not running stays silent.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;
        IsStarted = true;
        TimesStarted++;
        Mark(0);
    }

    public void Stop() => IsStarted = false;

    /// <summary>Plays a clip to its end at this source's volume and place, without disturbing the source's own.</summary>
    public void PlayOnce(Clip clip)
    {
        if (IsRunning)
            Engine.Audio.PlayOnce(this, clip);
    }

    protected override void RunningChanged()
    {
        Engine.Audio.Register(this);
        if (!IsRunning)
            Stop();
        else if (PlaysWhenActivated)
            Play();
    }

    private void Mark(float seconds) => (secondsAtMark, markFrame) = (seconds, Clock.FrameNumber);
}
