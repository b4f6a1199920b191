namespace Slipline.Content.Cars;

/// <summary>A piece of surface made of convex faces. Figures are cut out of it or traced from it with exact outlines.</summary>
internal sealed class Patch(List<SurfacePoint[]> faces)
{
    public IReadOnlyList<SurfacePoint[]> Faces => faces;

    /// <summary>A smooth sheet. Seen from its front, columns run to the left and rows upwards.</summary>
    public static Patch Grid(Vector3[][] columns, Func<int, int, Vector2>? chart = null)
    {
        int rows = columns[0].Length;
        var normals = new Vector3[columns.Length, rows];
        var cells = Enumerable.Range(0, (columns.Length - 1) * (rows - 1)).Select(cell => Math.DivRem(cell, rows - 1)).ToArray();

        // Large faces outweigh small ones, so that two close rows make a crisp edge between flat panels.
        foreach (var (c, r) in cells)
        {
            var area = Vector3.Cross(columns[c + 1][r + 1] - columns[c][r], columns[c][r + 1] - columns[c + 1][r]);
            normals[c, r] += area;
            normals[c + 1, r] += area;
            normals[c + 1, r + 1] += area;
            normals[c, r + 1] += area;
        }

        List<SurfacePoint[]> faces = [];
        foreach (var (c, r) in cells)
            faces.Add([At(c, r), At(c + 1, r), At(c + 1, r + 1), At(c, r + 1)]);
        return new(faces);

        SurfacePoint At(int column, int row)
        {
            var (position, normal) = (columns[column][row], normals[column, row]);
            bool meetsMirrorImage = MathF.Abs(position.X) < 1e-4f;
            return new(position, (meetsMirrorImage ? normal with { X = 0 } : normal).Direction(), chart?.Invoke(column, row) ?? default);
        }
    }

    /// <summary>Takes out the faces that lie wholly where a test holds.</summary>
    public Patch Take(Predicate<SurfacePoint> test)
    {
        var taken = faces.FindAll(face => Array.TrueForAll(face, test));
        faces.RemoveAll(face => Array.TrueForAll(face, test));
        return new(taken);
    }

    public void Include(Patch other) => faces.AddRange(other.Faces);

    public Patch Changed(Converter<SurfacePoint, SurfacePoint> change) => new(faces.ConvertAll(face => Array.ConvertAll(face, change)));

    /// <summary>The same surface, seen from behind.</summary>
    public Patch Reversed() =>
        new Patch(faces.ConvertAll(face => face.Reverse().ToArray())).Changed(point => point with { Normal = -point.Normal });

    /// <summary>Takes out what lies inside a figure.</summary>
    public Patch Cut(Projection view, Figure figure)
    {
        var cutter = new Cutter(view, figure);
        List<SurfacePoint[]> inside = [], outside = new(faces.Count);
        foreach (var face in faces)
        {
            if (figure.IsNear(view.Bounds(face)) && cutter.Inside(face, offcuts: outside) is { } piece)
                inside.Add(piece);
            else
                outside.Add(face);
        }
        faces = outside;
        return new(inside);
    }

    /// <summary>Cuts out a figure and pushes it in by some metres.</summary>
    public (Patch Floor, Patch Walls) Sink(Projection view, Figure figure, float depth) =>
        Sink(view, figure, point => view.InwardsAt(point) * depth);

    /// <summary>Cuts out a figure and moves each of its points, joining it to the hole's edge with walls.</summary>
    public (Patch Floor, Patch Walls) Sink(Projection view, Figure figure, Func<SurfacePoint, Vector3> push)
    {
        var cutter = new Cutter(view, figure);
        List<SurfacePoint[]> floor = [], walls = [];
        foreach (var face in Cut(view, figure).Faces)
        {
            var sunk = Array.ConvertAll(face, point => point with { Position = point.Position + push(point) });
            floor.Add(sunk);
            for (int from = face.Length - 1, to = 0; to < face.Length; from = to++)
            {
                if (cutter.RunsAlong(face[from], face[to]))
                    walls.Add(Facet(face[from].Position, face[to].Position, sunk[to].Position, sunk[from].Position));
            }
        }
        return (new(floor), new(walls));
    }

    /// <summary>A copy of what lies inside some figures, floating a little above the surface like a sticker.</summary>
    public Patch Trace(Projection view, Figure[] figures, float lift = 0.002f)
    {
        List<SurfacePoint[]> traced = [];
        foreach (var face in faces)
        {
            var bounds = view.Bounds(face);
            foreach (var figure in figures)
            {
                if (figure.IsNear(bounds) && new Cutter(view, figure).Inside(face) is { } piece)
                    traced.Add(piece);
            }
        }
        return new Patch(traced).Changed(point => point with { Position = point.Position - view.InwardsAt(point) * lift });
    }

    /// <summary>The point of the surface that is seen at a place, if any is.</summary>
    public Vector3? Probe(Projection view, Vector2 place) =>
        Trace(view, [Figure.Box(0, 0, 0.05f, 0.05f).Moved(place)], lift: 0).Faces is [var face, ..] ? face[0].Position : null;

    public void AddTo(MeshBuilder mesh, Func<SurfacePoint, Colour> colour)
    {
        Dictionary<(Vector3, Vector3), int> known = [];
        foreach (var face in faces)
        {
            for (int i = 2; i < face.Length; i++)
                mesh.Join(Index(face[0]), Index(face[i - 1]), Index(face[i]));
        }

        int Index(SurfacePoint point)
        {
            if (!known.TryGetValue((point.Position, point.Normal), out int index))
                known[(point.Position, point.Normal)] = index = mesh.AddVertex(point.Position, point.Normal, colour: colour(point));
            return index;
        }
    }

    private static SurfacePoint[] Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b).Direction();
        return [new(a, normal), new(b, normal), new(c, normal), new(d, normal)];
    }
}
