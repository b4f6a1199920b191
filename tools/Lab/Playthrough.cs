using System.Buffers;
using Slipline.Content.Scenes;

namespace Slipline.Lab;

/// <summary>A running game without a window, played through what a player can press.</summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly SceneBuilder scenes;
    private readonly int seed;

    private Playthrough(SceneBuilder scenes, int firstScene, Preferences save, MemoryMachine machine, int seed)
    {
        (this.scenes, this.seed, Machine) = (scenes, seed, machine);
        Engine = Launch(firstScene, save);
    }

    public Engine Engine { get; private set; }

    public MemoryMachine Machine { get; }

    public Scene Scene => Engine.Scene;

    public Preferences Preferences => Engine.Preferences;

    public int Money => Preferences.Read(Keys.Money);

    /// <summary>Launches the game, from an empty save unless <paramref name="save"/> writes one.</summary>
    public static Playthrough Start(Action<Preferences>? save = null, int scene = SceneNumber.Entry, MemoryMachine? machine = null,
        int seed = 1) =>
        new(GameScenes.Build, scene, Written(save), machine ?? new MemoryMachine(), seed);

    /// <summary>Runs a scene of the caller's own, to try components on their own.</summary>
    public static Playthrough Of(SceneBuilder scene, Action<Preferences>? save = null) =>
        new(scene, 0, Written(save), new MemoryMachine(), seed: 1);

    /// <summary>Closes the game and launches it again with what it had saved.</summary>
    public Playthrough Relaunch()
    {
        var (save, window) = (new Preferences(SavedAndReadBack()), Engine.Display.Size);
        Engine.Dispose();
        Engine = Launch(SceneNumber.Entry, save);
        Engine.Display.Size = window;
        return this;
    }

    /// <summary>The preferences as a save file holds them, and as the next launch reads them.</summary>
    public SaveData SavedAndReadBack()
    {
        var file = new ArrayBufferWriter<byte>();
        PreferencesJson.Write(Preferences, file);
        return PreferencesJson.Parse(file.WrittenSpan.ToArray()) ?? throw Stuck("The save does not read back");
    }

    public Playthrough RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame();
        return this;
    }

    public Playthrough Wait(float seconds) => RunFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until something holds, and fails if it does not within so many seconds.</summary>
    public Playthrough WaitUntil(Func<bool> condition, float within = 10)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > within * Clock.FramesPerSecond)
                throw Stuck($"Waited {within.Digits()} s in vain");
            Engine.RunFrame();
        }
        return this;
    }

    /// <summary>Waits until a text or an element's name is on screen.</summary>
    public Playthrough WaitFor(string text, float within = 10) => WaitUntil(() => Shows(text), within);

    public void Dispose() => Engine.Dispose();

    private static Preferences Written(Action<Preferences>? save)
    {
        var preferences = new Preferences();
        save?.Invoke(preferences);
        return preferences;
    }

    private Engine Launch(int scene, Preferences save)
    {
        var engine = new Engine(scenes, save, Machine, MemoryMachine.Assets.Fonts, seed);
        engine.LoadScene(scene);
        engine.LoadRequestedScene();
        return engine;
    }
}

/// <summary>A player could not have done what a playthrough tried.</summary>
public sealed class PlaythroughException(string message) : Exception(message);
