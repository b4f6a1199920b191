namespace Slipline.Desktop;

/// <summary>
/// Turns a game's sound sources into stereo samples. The game's thread calls <see cref="Follow"/> and the device's thread
/// <see cref="Render"/>, so that sound goes on through a slow picture or a scene load.
/// </summary>
public sealed class Mixer
{
    // Metres. The chase camera lies within the first, so the player's own car is heard at full volume.
    private const float FullVolumeWithin = 9;
    private const float FullPanBeyond = 3;
    private const float WidestPan = 0.75f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<SoundSource, (Voice Voice, int Start)> playing = [];
    private readonly List<(SoundSource Source, Voice Voice)> shots = [];
    private readonly Limiter limiter = new();
    private readonly Engine engine;

    public Mixer(Engine engine)
    {
        this.engine = engine;
        engine.Audio.PlayedOnce += BeginShot;
    }

    /// <summary>Takes over what the sources play now, how loud, how fast and from where.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var (source, (voice, start)) in playing)
            {
                if (source.IsStarted && source.TimesStarted == start && source.Clip == voice.Clip)
                    continue;
                voice.Release();
                playing.Remove(source);
            }

            var sources = engine.Audio.Sources;
            for (int i = 0; i < sources.Count; i++)
                Follow(sources[i]);

            shots.RemoveAll(static shot => shot.Voice.IsOver);
            foreach (var (source, voice) in shots)
                Aim(voice, source);
        }
    }

    /// <summary>Fills a buffer with the next frames, left and right.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        limiter.Apply(frames);
    }

    private void Follow(SoundSource source)
    {
        if (source.Clip is not { } clip)
            return;

        // Before it plays, so that its first sound is not late.
        clip.Prepare();
        if (!source.IsStarted)
            return;
        if (!playing.TryGetValue(source, out var current))
        {
            playing[source] = current = (new Voice(clip), source.TimesStarted);
            voices.Add(current.Voice);
        }
        current.Voice.Loops = source.Loops;
        Aim(current.Voice, source);
    }

    private void BeginShot(SoundSource source, Clip clip)
    {
        clip.Prepare();
        var voice = new Voice(clip);
        Aim(voice, source);
        shots.Add((source, voice));
        lock (gate)
            voices.Add(voice);
    }

    private void Aim(Voice voice, SoundSource source)
    {
        float volume = source.IsMuted ? 0 : source.Volume * Maths.Saturate(engine.Audio.ListenerVolume);
        voice.TargetGain = volume * (source.IsPositional ? Carry(source.Owner.Position) : Vector2.One);
        voice.TargetPitch = source.Pitch;
    }

    /// <summary>How much of a sound in the world reaches each ear of the main camera: none under an advert or a loading picture.</summary>
    private Vector2 Carry(Vector3 position)
    {
        if (engine.Clock.IsHeld || engine.IsAboutToLoad)
            return Vector2.Zero;
        if (engine.Scene.MainCamera?.Owner is not { } listener)
            return Vector2.One;
        var offset = listener.DirectionToLocal(position - listener.Position);
        float distance = offset.Length();
        float pan = WidestPan * offset.X / MathF.Max(distance, FullPanBeyond);
        return Vector2.SquareRoot(new(1 - pan, 1 + pan)) * FullVolumeWithin / MathF.Max(distance, FullVolumeWithin);
    }
}
