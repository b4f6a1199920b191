namespace Slipline.Content.Tracks;

/// <summary>A circuit ready to race on. Everything hangs below <paramref name="Root"/>, which is detached.</summary>
/// <param name="Finish">The trigger on the start line; shown, and without a race's components.</param>
/// <param name="HalfWay">The trigger half a lap on.</param>
public sealed record TrackWorld(SceneObject Root, SceneObject Finish, SceneObject HalfWay, SkidMarks SkidMarks)
{
    public static TrackWorld Build(Engine engine, Circuit circuit)
    {
        var root = Backdrop(engine.Fonts, circuit, 0).With(Enclosure.Build(circuit));
        return new(
            root, root.Adopt(Enclosure.Gate(circuit, "finish", 0)), root.Adopt(Enclosure.Gate(circuit, "half-way", circuit.Length / 2)),
            root.AddChild("skid marks").Add(new SkidMarks()));
    }

    /// <summary>The sky and the scenery round one spot, for a still picture. It has no colliders, and any thread may build it.</summary>
    public static SceneObject Backdrop(Fonts fonts, Circuit circuit, float distance) =>
        new SceneObject("circuit").With(new Surroundings(new Sky())).With(new MeshView(
            new Lazy<Mesh>(() => new MeshBuilder().Sheet(2, circuit.Stations.Count + 1, (side, row) => circuit[row].Beside((2 * side - 1) * circuit.RoadEdge)).Build()),
            new Material { Colour = Colour.Grey(0.3f) }));
}
