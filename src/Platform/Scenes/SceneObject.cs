namespace Slipline.Platform;

/// <summary>A named node of the scene tree, carrying components. Trees are built on their own and wake when they join a scene.</summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Empty for an object that only arranges others: paths pass through it.</summary>
    public string Name { get; set; } = name;

    /// <summary>0 to 31: what rays and cameras select by.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It is active only if its ancestors are shown too.</summary>
    public bool IsShown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActive { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>The outermost ancestor below the scene's root, or the object itself.</summary>
    public SceneObject Top => Parent is null || Parent == Scene?.Root ? this : Parent.Top;

    public string Path => Name == "" ? Parent?.Path ?? "" : $"{Parent?.Path}/{Name}";

    /// <summary>Counts deactivations, by which a waiting routine sees that it has ended.</summary>
    internal int TimesDeactivated { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Scene?.Admit(component);
        component.RefreshRunning();
        component.ActivateOnce();
        return component;
    }

    /// <summary>Attaches a component and returns this object.</summary>
    public SceneObject With(Component component) => Add(component).Owner;

    /// <summary>Adopts children and returns this object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> adopted)
    {
        foreach (var child in adopted)
            Adopt(child);
        return this;
    }

    public SceneObject AddChild(string childName) => Adopt(new SceneObject(childName));

    /// <summary>Makes an object the last child of this one, keeping its local pose, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        Link(child);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves the object to the top level of its scene, keeping its place in the world.</summary>
    public void Detach()
    {
        var (position, rotation) = (Position, Rotation);
        Scene?.Root.Adopt(this);
        Place(position, rotation);
    }

    /// <summary>Takes the object and its children out of the game at the end of this frame.</summary>
    public void Remove()
    {
        if (Scene is null)
            RemoveNow();
        else
            Scene.Engine.RemoveAtFrameEnd(this);
    }

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new SceneException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every such component on this object and below, hidden ones included.</summary>
    public IEnumerable<T> All<T>() => Descendants().SelectMany(each => each.components).OfType<T>();

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>The object at a path of names below this one, shown or hidden.</summary>
    public SceneObject? TryFind(ReadOnlySpan<char> path)
    {
        path = path.TrimStart('/');
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            var found = child.Name == "" ? child.TryFind(path)
                : !first.SequenceEqual(child.Name) ? null
                : slash < 0 ? child
                : child.TryFind(path[slash..]);
            if (found is not null)
                return found;
        }
        return null;
    }

    public SceneObject Find(string path) =>
        TryFind(path) ?? throw new SceneException($"There is no object at {Path}/{path.TrimStart('/')}.");

    public override string ToString() => Path;

    internal void Link(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.InvalidateWorldPose();
        child.ForgetMotion();
        if (Scene is not null)
            child.Join(Scene);
    }

    internal void Join(Scene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var component in components)
            scene.Admit(component);
        foreach (var child in children)
            child.Join(scene);
    }

    internal void RemoveNow()
    {
        Hide();
        Parent?.children.Remove(this);
        Parent = null;
        foreach (var gone in Descendants())
            gone.IsRemoved = true;
    }

    /// <summary>Brings the subtree's activity up to date, then runs the activation steps that fall due, in their order.</summary>
    internal void RefreshActivity()
    {
        List<Component>? woken = null;
        SpreadActivity(ref woken);
        if (woken is null)
            return;
        woken.Sort(Schedule.InRunningOrder);
        foreach (var component in woken)
            component.ActivateOnce();
    }

    private void SpreadActivity(ref List<Component>? woken)
    {
        bool active = IsShown && (Parent?.IsActive ?? this == Scene?.Root && Scene.IsLive);
        if (active == IsActive)
            return;
        IsActive = active;
        if (!active)
            TimesDeactivated++;
        else
        {
            // Only a first waking has activation steps to run: an element shown again and again gathers nothing.
            for (int i = 0; i < components.Count; i++)
                if (!components[i].HasBeenActivated)
                    (woken ??= []).Add(components[i]);
        }

        for (int i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (int i = 0; i < children.Count; i++)
            children[i].SpreadActivity(ref woken);
    }
}
