namespace Slipline.Platform;

/// <summary>Shows and hides several objects at once.</summary>
public static class ObjectLists
{
    public static void ShowAll(this IReadOnlyList<SceneObject> objects, bool shown)
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i].IsShown = shown;
    }

    /// <summary>Shows the object at an index and hides the others; all of them, if there is no such index.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i].IsShown = i == index;
    }
}
