namespace Slipline.Content.Tracks;

/// <summary>A circuit ready to race on. Everything hangs below <see cref="Root"/>, which is detached.</summary>
public sealed class TrackWorld
{
    public TrackWorld(Engine engine, Circuit circuit)
    {
        Root = UnderSky(circuit).With(new Decor(() => new Site(engine.Fonts, circuit).Build())).With(Enclosure.Build(circuit));
        Finish = Root.Adopt(Enclosure.Gate(circuit, "finish", 0));
        HalfWay = Root.Adopt(Enclosure.Gate(circuit, "half-way", circuit.Length / 2));
        SkidMarks = Root.AddChild("skid marks").Add(new SkidMarks());
    }

    public SceneObject Root { get; }

    /// <summary>The trigger on the start line; shown, and without a race's components.</summary>
    public SceneObject Finish { get; }

    /// <summary>The trigger half a lap on.</summary>
    public SceneObject HalfWay { get; }

    public SkidMarks SkidMarks { get; }

    /// <summary>The sky and the scenery round one spot, for a still picture. It has no colliders, and any thread may build it.</summary>
    public static SceneObject Backdrop(Fonts fonts, Circuit circuit, float distance) =>
        UnderSky(circuit).With(new Site(fonts, circuit, circuit.At(distance).Position).Build());

    private static SceneObject UnderSky(Circuit circuit) => new SceneObject("circuit").With(new Surroundings(Skies.Over(circuit)));
}
