namespace Slipline.Platform;

/// <summary>One tree of objects with its physics world. Nothing in it runs until it has been built completely.</summary>
public sealed class Scene
{
    internal Scene(Engine engine, int number)
    {
        (Engine, Number) = (engine, number);
        Root.Join(this);
    }

    public Engine Engine { get; }

    public int Number { get; }

    public SceneObject Root { get; } = new("");

    public PhysicsWorld Physics { get; } = new();

    /// <summary>The running camera that draws last.</summary>
    public Camera? MainCamera => Engine.Display.TopCamera;

    internal bool IsLive { get; private set; }

    /// <summary>Adds a top-level object and returns it.</summary>
    public SceneObject Add(SceneObject top) => Root.Adopt(top);

    public SceneObject Add(string name) => Root.AddChild(name);

    /// <summary>The object at a full path, shown or hidden.</summary>
    public SceneObject Find(string path) => Root.Find(path);

    public SceneObject? TryFind(string path) => Root.TryFind(path);

    /// <summary>The first running component of a type.</summary>
    public T? FirstRunning<T>() where T : Component => Root.All<T>().FirstOrDefault(component => component.IsRunning);

    internal void Admit(Component component) => component.Sequence = Engine.Schedule.NextSequence();

    /// <summary>Takes in the objects that outlive the last scene, without interrupting them, and wakes everything else.</summary>
    internal void GoLive(params IEnumerable<SceneObject> survivors)
    {
        IsLive = true;
        foreach (var survivor in survivors)
            Root.Link(survivor);
        Root.RefreshActivity();
    }

    internal void Unload()
    {
        Root.RemoveNow();
        Physics.Dispose();
    }
}

/// <summary>Fills an empty scene with the objects of the scene that has its number.</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>A scene lacks an object or a component that something in it needs.</summary>
public sealed class SceneException(string message) : Exception(message);
