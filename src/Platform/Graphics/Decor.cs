namespace Slipline.Platform;

/// <summary>
/// A tree that is only ever looked at, shown at this component's object. It is built for its first picture, so never without a
/// window.
/// </summary>
public sealed class Decor(Func<SceneObject> build) : Component
{
    private readonly Lazy<SceneObject> tree = new(build);

    /// <summary>Detached: nothing in it runs.</summary>
    public SceneObject Tree => tree.Value;
}
