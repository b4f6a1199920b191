/*
 * Walks a tree of objects depth first and sorts their components into lists by kind, most with a
 * world pose. ViewRenderer gathers in Prepare, reads the lists until its Draw ends, and then
 * clears them. Visit works out poses and what the camera sees, and Note files each component.
 */
namespace Slipline.Desktop.Rendering;

/// <summary>A component with the world pose at which this picture shows it.</summary>
internal readonly record struct Placed<T>(T Item, Pose Pose);

/// <summary>Everything in a tree of objects that one camera may draw, gathered anew for each picture.</summary>
internal sealed class Stage
{
    private static readonly Sky DefaultSky = new();

    /// <summary>
    /// Bit n set means that the camera sees layer n.
    /// </summary>
    private int layers;
    private float blend;

    public List<Placed<MeshView>> Meshes { get; } = [];

    public List<Placed<Lamp>> Lamps { get; } = [];

    public List<Placed<ContactShadow>> ContactShadows { get; } = [];

    public List<Placed<ParticleEmitter>> Emitters { get; } = [];

    public List<Ribbon> Ribbons { get; } = [];

    public Sky Sky { get; private set; } = DefaultSky;

    public void Gather(SceneObject root, Camera camera, float blend)
    {
        Clear();
        (layers, this.blend) = (camera.Layers, blend);
        Visit(root, Pose.Origin);
    }

    /// <summary>Lets go of the tree.</summary>
    public void Clear()
    {
        Meshes.Clear();
        Lamps.Clear();
        ContactShadows.Clear();
        Emitters.Clear();
        Ribbons.Clear();
        Sky = DefaultSky;
    }

    private void Visit(SceneObject visited, in Pose parent)
    {
        // A hidden object takes its whole subtree with it, surroundings included.
        if (!visited.IsShown)
            return;
        var pose = visited.LocalBetweenFrames(blend).Within(parent);
        // With layers 5 (binary 101), layers 0 and 2 are seen. An unseen layer drops only the
        // object's own components; its children are still visited.
        bool isSeen = (layers >> visited.Layer & 1) != 0;
        for (int i = 0; i < visited.Components.Count; i++)
        {
            if (visited.Components[i] is { IsOn: true } component && (isSeen || component is Surroundings))
                Note(component, pose);
        }
        for (int i = 0; i < visited.Children.Count; i++)
            Visit(visited.Children[i], pose);
    }

    private void Note(Component component, in Pose pose)
    {
        switch (component)
        {
            case MeshView view:
                Meshes.Add(new(view, pose));
                break;
            // A lamp without strength matches no case and is dropped.
            case Lamp { Strength: > 0 } lamp:
                Lamps.Add(new(lamp, pose));
                break;
            case ContactShadow shadow:
                ContactShadows.Add(new(shadow, pose));
                break;
            case ParticleEmitter emitter:
                Emitters.Add(new(emitter, pose));
                break;
            case Ribbon ribbon:
                Ribbons.Add(ribbon);
                break;
            case Decor decor:
                // The decor's tree hangs below its owner's pose, but its objects are tested for
                // their own layers.
                Visit(decor.Tree, pose);
                break;
            case Surroundings surroundings:
                // The last surroundings visited win, so a child's replace its parent's.
                Sky = surroundings.Sky;
                break;
        }
    }
}
