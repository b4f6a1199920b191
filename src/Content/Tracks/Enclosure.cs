namespace Slipline.Content.Tracks;

/// <summary>What a car can touch: the road, the run-off flush with it, and a wall on each side under a lid.</summary>
internal static class Enclosure
{
    /// <summary>Of the lid above the road, in metres.</summary>
    public const float Height = 30;

    private const float Footing = 2;

    // Wheels feel the slope of each face, and a bend on a hill twists the surface: the road is cut finely both ways.
    private const int RoadRowsPerStation = 2;

    public static IEnumerable<SceneObject> Build(Circuit circuit)
    {
        var (edge, wall) = (circuit.RoadEdge, circuit.BarrierOffset);
        Vector2[] road = [new(-edge, 0), new(-edge / 2, 0), Vector2.Zero, new(edge / 2, 0), new(edge, 0)];
        Vector2[] tunnel = [new(-wall, -Footing), new(-wall, Height), new(wall, Height), new(wall, -Footing)];
        return
        [
            new SceneObject("road") { Layer = Layers.Road }.With(Sweep(circuit, RoadRowsPerStation, road)),
            new SceneObject("run-off").With(Sweep(
                circuit, RoadRowsPerStation, [new(-wall - Footing, 0), new(-edge, 0)], [new(edge, 0), new(wall + Footing, 0)])),
            new SceneObject("barriers").With(Sweep(circuit, 1, tunnel)),
        ];
    }

    /// <summary>A trigger that fills the enclosure from wall to wall and up to the lid, beginning at a distance.</summary>
    public static SceneObject Gate(Circuit circuit, string name, float distance)
    {
        var size = new Vector3(2 * (circuit.BarrierOffset + Footing), Height + 2 * Footing, 2);
        var station = circuit.At(distance);
        return new SceneObject(name).At(station.Position, station.Heading).With(Shape.Trigger(size, new(0, Height / 2, size.Z / 2)));
    }

    /// <summary>Carries cross-sections of (offset, height) points round the lap.</summary>
    private static Shape Sweep(Circuit circuit, int rowsPerStation, params Vector2[][] sections)
    {
        int rows = circuit.Stations.Count * rowsPerStation, columns = sections.Sum(section => section.Length);
        var vertices = new Vertex[rows * columns];
        var indices = new List<int>(6 * rows * (columns - sections.Length));
        for (int row = 0, here = 0; row < rows; row++)
        {
            var station = circuit.At(row * circuit.Spacing / rowsPerStation);
            foreach (var section in sections)
            {
                for (int i = 0; i < section.Length; i++, here++)
                {
                    vertices[here] = new Vertex { Position = station.Beside(section[i].X, section[i].Y) };
                    int ahead = (here + columns) % vertices.Length;
                    if (i > 0)
                        indices.AddRange((ReadOnlySpan<int>)[here - 1, ahead - 1, ahead, here - 1, ahead, here]);
                }
            }
        }
        return Shape.Of(new Mesh(vertices, [.. indices]));
    }
}
