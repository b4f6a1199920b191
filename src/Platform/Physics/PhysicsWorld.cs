namespace Slipline.Platform;

/// <summary>The bodies, shapes and triggers of one scene.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public void Dispose() { }

    internal void Step(float seconds) { }
}

public sealed class Body : Component;

public readonly record struct Collision(SceneObject Other, Vector3 Point, float Speed);
