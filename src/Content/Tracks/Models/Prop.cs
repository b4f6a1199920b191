namespace Slipline.Content.Tracks;

/// <summary>What a piece of scenery is finished in. A circuit's <see cref="Coats"/> give each its material.</summary>
/// <remarks>Leaves let some light through, so that their shaded side keeps its colour.</remarks>
internal enum Coat { Plain, Leaves, Signs, Lights, Panes, Facade }

/// <summary>One mesh of a prop, and the distances in metres between which it is drawn.</summary>
internal sealed record Piece(Mesh Mesh, Coat Coat, float From, float To);

/// <summary>A model that is set down many times. It stands on its origin, and its front is towards -z.</summary>
internal sealed class Prop(params Piece[] pieces)
{
    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>The lowest corner of the box around it.</summary>
    public Vector3 Least { get; } = pieces.Select(piece => piece.Mesh.Least).Aggregate(Vector3.Min);

    public Vector3 Most { get; } = pieces.Select(piece => piece.Mesh.Most).Aggregate(Vector3.Max);

    /// <summary>Of the circle that holds it, seen from above.</summary>
    public float Radius { get; } = pieces.Max(piece => piece.Mesh.Vertices.Max(vertex => (vertex.Position with { Y = 0 }).Length()));

    /// <summary>Adds a coarser model that takes over where this one ends.</summary>
    public Prop Then(Model coarser, float upTo) => new([.. pieces, .. coarser.Pieces(pieces[^1].To, upTo)]);
}

/// <summary>A prop in the making: a mesh for each coat.</summary>
internal sealed class Model
{
    private readonly MeshBuilder[] meshes = [.. Enum.GetValues<Coat>().Select(_ => new MeshBuilder())];

    public MeshBuilder Plain => meshes[(int)Coat.Plain];

    /// <summary>Textured with the <see cref="SignSheet"/>.</summary>
    public MeshBuilder Signs => meshes[(int)Coat.Signs];

    /// <summary>Shines after dark.</summary>
    public MeshBuilder Lights => meshes[(int)Coat.Lights];

    /// <summary>Dark glass by day, lit from inside after dark.</summary>
    public MeshBuilder Panes => meshes[(int)Coat.Panes];

    /// <summary>Textured with rows of windows.</summary>
    public MeshBuilder Facade => meshes[(int)Coat.Facade];

    public static Model Of(Action<MeshBuilder> shape, Coat coat = Coat.Plain)
    {
        var model = new Model();
        shape(model.meshes[(int)coat]);
        return model;
    }

    /// <summary>Moves and turns what is added next, in every coat.</summary>
    public void At(Vector3 position, float yaw = 0) => Array.ForEach(meshes, mesh => mesh.At(position, Maths.FromAngles(0, yaw, 0)));

    public Prop SeenUpTo(float metres) => new([.. Pieces(0, metres)]);

    public IEnumerable<Piece> Pieces(float from, float to) => Enum.GetValues<Coat>()
        .Where(coat => !meshes[(int)coat].IsEmpty)
        .Select(coat => new Piece(meshes[(int)coat].Build(), coat, from, to));
}
