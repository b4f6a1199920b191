namespace Slipline.Content.Tracks;

/// <summary>A circuit ready to race on. Everything hangs below <paramref name="Root"/>, which is detached.</summary>
/// <param name="Finish">The trigger on the start line; shown, and without a race's components.</param>
/// <param name="HalfWay">The trigger half a lap on.</param>
public sealed record TrackWorld(SceneObject Root, SceneObject Finish, SceneObject HalfWay, SkidMarks SkidMarks)
{
    public static TrackWorld Build(Engine engine, Circuit circuit)
    {
        var root = UnderSky(circuit).With(new Decor(() => new Site(engine.Fonts, circuit).Build())).With(Enclosure.Build(circuit));
        return new(
            root, root.Adopt(Enclosure.Gate(circuit, "finish", 0)), root.Adopt(Enclosure.Gate(circuit, "half-way", circuit.Length / 2)),
            root.AddChild("skid marks").Add(new SkidMarks()));
    }

    /// <summary>The sky and the scenery round one spot, for a still picture. It has no colliders, and any thread may build it.</summary>
    public static SceneObject Backdrop(Fonts fonts, Circuit circuit, float distance) =>
        UnderSky(circuit).With(new Site(fonts, circuit, circuit.At(distance).Position).Build());

    private static SceneObject UnderSky(Circuit circuit) => new SceneObject("circuit").With(new Surroundings(Skies.Over(circuit)));
}
