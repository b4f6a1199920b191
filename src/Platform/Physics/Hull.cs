namespace Slipline.Platform;

/// <summary>
/// What a body collides with: balls around the rim of its box. A ball meets a surface at one nearest point, so it
/// glides over the seams between triangles where a box's edge would catch.
/// </summary>
internal sealed class Hull
{
    // A surface whose normal rises less than this is a wall.
    private const float SteepestFloor = 0.6f;
    private const float WidestBallSpacing = 2.5f;

    private readonly Body body;
    private readonly Vector3[] balls;
    private readonly List<Triangle> collected = [];
    private readonly List<(Shape Shape, Triangle Triangle)> obstacles = [];

    public Hull(Body body)
    {
        this.body = body;
        var reach = body.Box.Reach;
        Radius = Math.Min(reach.X, Math.Min(reach.Y, reach.Z));
        var inner = reach - new Vector3(Radius);
        balls =
        [
            .. from x in Spread(inner.X)
               from y in Spread(inner.Y)
               from z in Spread(inner.Z)
               select body.Box.Centre + new Vector3(x, y, z),
        ];
    }

    public float Radius { get; }

    /// <summary>Looks for triangles that the body may reach in the coming step, and tells whether there are any.</summary>
    public bool FindObstacles(List<Shape> shapes, float seconds)
    {
        var now = body.Box.Moved(body.Owner.World.Matrix);
        var travel = body.Velocity * seconds;
        float swing = body.Spin.Length() * seconds * body.Box.Reach.Length();
        var region = now.With(Bounds.Around(now.Centre + travel, now.Reach)).Widened(new(swing));

        obstacles.Clear();
        bool mayTouch = false;
        foreach (var shape in shapes)
        {
            if (shape.IsTrigger)
                continue;
            shape.Collect(region, collected);
            foreach (var triangle in collected)
            {
                obstacles.Add((shape, triangle));
                mayTouch = mayTouch || MayReach(triangle, now.Centre, travel, swing);
            }
        }
        return mayTouch;
    }

    /// <summary>Fills a list with each ball's deepest touch of a wall, and its deepest touch of a floor.</summary>
    public void FindTouches(List<Touch> touches)
    {
        touches.Clear();
        foreach (var ball in balls)
        {
            var centre = body.Owner.PointToWorld(ball);
            var around = Bounds.Around(centre, new(Radius));
            Touch wall = default, floor = default;
            foreach (var (shape, triangle) in obstacles)
            {
                if (!triangle.Bounds.Overlaps(around))
                    continue;
                var point = triangle.NearestTo(centre);
                float depth = Radius - Vector3.Distance(centre, point);
                ref var deepest = ref MathF.Abs(triangle.Normal.Y) < SteepestFloor ? ref wall : ref floor;
                if (depth > deepest.Depth && depth < Radius)
                    deepest = new Touch(shape, point, Vector3.Normalize(centre - point), depth);
            }
            if (wall.Depth > 0)
                touches.Add(Levelled(wall));
            if (floor.Depth > 0)
                touches.Add(floor);
        }
    }

    private IEnumerable<float> Spread(float reach)
    {
        int gaps = (int)MathF.Ceiling(2 * reach / (WidestBallSpacing * Radius));
        return gaps == 0 ? [0] : Enumerable.Range(0, gaps + 1).Select(i => reach * (2f * i / gaps - 1));
    }

    private bool MayReach(in Triangle triangle, Vector3 centre, Vector3 travel, float swing)
    {
        var normal = triangle.Normal;
        float thickness = Vector3.Dot(Vector3.Abs(body.Owner.DirectionToLocal(normal)), body.Box.Reach) + swing;
        float before = Vector3.Dot(centre - triangle.A, normal), after = before + Vector3.Dot(travel, normal);
        return Math.Min(before, after) < thickness && Math.Max(before, after) > -thickness;
    }

    /// <summary>A wall pushes level and at the height of the centre of mass, so that it neither lifts nor tips a body.</summary>
    private Touch Levelled(in Touch touch) => MathF.Abs(touch.Normal.Y) >= SteepestFloor ? touch : touch with
    {
        Point = touch.Point with { Y = body.WorldCentreOfMass.Y },
        Normal = Vector3.Normalize(touch.Normal with { Y = 0 }),
    };
}

/// <summary>A point of a shape that a body has sunk into. The normal points out of the shape.</summary>
internal readonly record struct Touch(Shape Shape, Vector3 Point, Vector3 Normal, float Depth);
