namespace Slipline.Platform;

public static class Looks
{
    /// <summary>Has the scenery and the meshes that an object shows made in the background, rather than for their first picture.</summary>
    public static Task PrepareLooks(this SceneObject root)
    {
        var scenery = root.All<Decor>().Where(decor => IsShownWithRoot(decor.Owner)).ToList();
        var views = root.All<MeshView>().Where(view => IsShownWithRoot(view.Owner)).ToList();
        return Task.WhenAll(Task.Run(() => scenery.ForEach(decor => _ = decor.Tree)), Task.Run(() => views.ForEach(view => _ = view.Mesh)));

        bool IsShownWithRoot(SceneObject part) => part == root || part.IsShown && IsShownWithRoot(part.Parent!);
    }
}
