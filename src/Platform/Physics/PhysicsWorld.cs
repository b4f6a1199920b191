namespace Slipline.Platform;

/// <summary>The bodies, shapes and triggers of one scene.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>In m/s².</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly List<Mover> movers = [];

    internal List<Shape> Shapes { get; } = [];

    /// <summary>The nearest solid shape along a ray. Triggers let it through.</summary>
    public RayHit? FirstHit(in Ray ray, float length, LayerSet? layers = null)
    {
        RayHit? nearest = null;
        foreach (var shape in Shapes)
        {
            if (!shape.IsTrigger && IsAmong(shape, layers))
                nearest = shape.Meet(ray, nearest?.Distance ?? length) ?? nearest;
        }
        return nearest;
    }

    /// <summary>Fills a list with every shape along a ray, triggers included, nearest first.</summary>
    public void AllHits(in Ray ray, float length, List<RayHit> hits, LayerSet? layers = null)
    {
        hits.Clear();
        foreach (var shape in Shapes)
        {
            if (IsAmong(shape, layers) && shape.Meet(ray, length) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void Dispose()
    {
        movers.ForEach(mover => mover.Dispose());
        movers.Clear();
    }

    internal void Admit(Body body) => movers.Add(new Mover(body));

    internal void Release(Body body)
    {
        if (movers.Find(mover => mover.Body == body) is { } released && movers.Remove(released))
            released.Dispose();
    }

    internal void Step(float seconds)
    {
        for (int i = 0; i < movers.Count; i++)
            movers[i].Step(Shapes, seconds);
    }

    private static bool IsAmong(Shape shape, LayerSet? layers) => (layers ?? LayerSet.All).Has(shape.Owner.Layer);
}
