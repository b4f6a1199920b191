namespace Slipline.Platform;

/// <summary>One running game: its scene, its clock, its input and whatever lasts from scene to scene. It needs no window.</summary>
public sealed class Engine : IDisposable
{
    private readonly SceneBuilder build;
    private readonly Dictionary<Type, object> shared = [];
    private readonly List<SceneObject> survivors = [];
    private readonly Queue<SceneObject> removals = [];
    private int? requestedScene;
    private BackgroundLoad? background;

    public Engine(SceneBuilder build, Preferences preferences, IMachine machine, Fonts fonts, int seed)
    {
        (this.build, Preferences, Machine, Fonts) = (build, preferences, machine, fonts);
        Random = new Random(seed);
        Routines = new Routines(Clock);
        Interface = new Interface(this);
        Scene = new Scene(this, -1);
        Scene.GoLive();
    }

    /// <summary>Raised between frames, once a new scene has woken.</summary>
    public event Action? SceneLoaded;

    public Scene Scene { get; private set; }

    public Preferences Preferences { get; }

    public IMachine Machine { get; }

    public Fonts Fonts { get; }

    public Random Random { get; }

    public Interface Interface { get; }

    public Clock Clock { get; } = new();

    public Controls Controls { get; } = new();

    public Display Display { get; } = new();

    public Audio Audio { get; } = new();

    public bool WantsToQuit { get; private set; }

    /// <summary>A scene has been asked for. The window draws one picture now, so that the caller's loading picture is seen.</summary>
    public bool IsAboutToLoad => requestedScene is not null;

    internal Schedule Schedule { get; } = new();

    internal Routines Routines { get; }

    /// <summary>This game's one instance of a type, made on first use: what would otherwise be a mutable static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? instance))
            shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Replaces the scene once this frame is over.</summary>
    public void LoadScene(int number) => requestedScene = number;

    /// <summary>Builds a scene behind the present one, which plays on meanwhile. Any later load replaces this one.</summary>
    public BackgroundLoad LoadSceneInBackground(int number)
    {
        AbandonBackgroundLoad();
        return background = new BackgroundLoad(new Scene(this, number));
    }

    /// <summary>Moves an object to the top level, where it outlives scene loads.</summary>
    public void KeepAcrossScenes(SceneObject survivor)
    {
        Scene.Root.Adopt(survivor);
        if (!survivors.Contains(survivor))
            survivors.Add(survivor);
    }

    /// <summary>Advances the game by one fixed frame, after loading the scene that the last frame asked for.</summary>
    public void RunFrame()
    {
        LoadRequestedScene();
        Clock.Tick();
        Controls.BeginFrame();
        Interface.HandleInput();
        if (Clock.IsRunning)
        {
            Schedule.Run(Schedule.PhysicsSteps);
            Scene.Physics.Step(Clock.FrameTime);
        }
        Schedule.Run(Schedule.Frames);
        Routines.Resume();
        Schedule.Run(Schedule.AfterFrames);
        while (removals.TryDequeue(out var removed))
            removed.RemoveNow();
    }

    /// <summary>Carries out a pending <see cref="LoadScene"/>, or takes a background load one step further. Only between frames.</summary>
    public void LoadRequestedScene()
    {
        if (requestedScene is { } number)
        {
            requestedScene = null;
            AbandonBackgroundLoad();
            Enter(new Scene(this, number), isBuilt: false);
        }
        else if (background is { IsBuilt: false })
        {
            build(background.Scene);
            background.IsBuilt = true;
        }
        else if (background is { } ready)
        {
            (background, ready.IsDone) = (null, true);
            Enter(ready.Scene, isBuilt: true);
        }
    }

    public void Dispose()
    {
        AbandonBackgroundLoad();
        Scene.Unload();
    }

    internal void RemoveAtFrameEnd(SceneObject removed) => removals.Enqueue(removed);

    private void Enter(Scene next, bool isBuilt)
    {
        survivors.RemoveAll(survivor => survivor.IsRemoved);
        var leaving = Scene;
        foreach (var top in leaving.Root.Children.Except(survivors).ToList())
            top.RemoveNow();

        Scene = next;
        if (!isBuilt)
            build(next);
        next.GoLive(survivors);
        leaving.Unload();
        SceneLoaded?.Invoke();
    }

    private void AbandonBackgroundLoad()
    {
        background?.Scene.Unload();
        background = null;
    }
}
