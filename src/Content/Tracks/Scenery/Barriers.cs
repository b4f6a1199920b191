using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>Draws the barriers: tyres round tight bends, hoardings where people look, and elsewhere a rail or a wall.</summary>
internal sealed class Barriers(Site site, MeshBuilder painted, MeshBuilder signs)
{
    private const float TyreBend = 80, StartHoardings = 130;

    private readonly Circuit circuit = site.Circuit;

    /// <summary>Adds both barriers from a station to the next.</summary>
    public void Add(int station)
    {
        // A hoarding is two stations long, so both must choose alike.
        int pair = station & ~1;
        foreach (int side in Station.Sides)
        {
            var light = site.LightAt(station, side * circuit.BarrierOffset);
            var span = new Span(circuit[station], circuit[station + 1], side, circuit.BarrierOffset, light);
            var turn = site.Course.TurnAt(pair, outside: side);
            if (turn?.Radius < TyreBend)
                Tyres(span);
            else if (IsSponsored(pair, side, turn))
                Hoarding(span, station);
            else if (circuit.IsOnStreets)
                Wall(span, station);
            else
                Rail(span);
            if (circuit.IsOnStreets)
                Fence(span);
        }
    }

    /// <summary>The way into a bend, the start straight, and one run in nine elsewhere.</summary>
    private bool IsSponsored(int station, int side, Turn? turn) =>
        station < turn?.Entry + 16 || circuit.FromStart(station * circuit.Spacing) < StartHoardings || station / 12 % 9 == 4 + side;

    private void Tyres(Span span)
    {
        span.Face(signs, new(0, 1.15f), Vector2.Zero, Colour.White, SignSheet.Tyres);
        span.Face(painted, new(0.8f, 1.15f), new(0, 1.15f), Soot);
        span.Face(painted, new(0.8f, -0.3f), new(0.8f, 1.15f), Soot);
    }

    /// <summary>A name runs over two spans, and reads forwards from the road on either side.</summary>
    private void Hoarding(Span span, int station)
    {
        var brand = SignSheet.Brand(station / 6 + span.Side + 1);
        bool isFirstHalf = station % 2 == 0 == span.Side < 0;
        var half = brand with { X = isFirstHalf ? brand.X : brand.Centre.X, Width = brand.Width / 2 };
        span.Face(signs, new(0, 1.35f), Vector2.Zero, Colour.White, half);
        span.Face(painted, new(0.25f, -0.3f), new(0, 1.35f), Iron);
    }

    private void Wall(Span span, int station)
    {
        var paint = station % 4 == 0 ? site.Region.Livery : Concrete.Shaded(station % 2 == 0 ? 1.1f : 1.17f);
        span.Face(painted, new(0.18f, 0.35f), Vector2.Zero, Concrete.Shaded(0.7f));
        span.Face(painted, new(0.24f, 1.1f), new(0.18f, 0.35f), paint);
        span.Face(painted, new(0.7f, -0.3f), new(0.24f, 1.1f), Concrete);
    }

    private void Rail(Span span)
    {
        span.Face(painted, new(0.08f, 1), new(0, 0.8f), Steel);
        span.Face(painted, new(0, 0.8f), new(0.08f, 0.64f), Steel.Shaded(0.62f));
        span.Face(painted, new(0.08f, 0.64f), new(0, 0.4f), Steel);
        span.Face(painted, new(0.1f, 0.4f), new(0.1f, 1), Steel.Shaded(0.7f));
        span.Post(painted, 0.12f, 1.08f, 0.16f, Iron);
    }

    private void Fence(Span span)
    {
        span.Post(painted, 0.5f, 3.6f, 0.1f, Iron);
        for (float height = 2; height < 3.6f; height += 0.7f)
            span.Face(painted, new(0.5f, height + 0.045f), new(0.5f, height), Iron);
    }

    /// <summary>The barrier between two stations on one side. Points on it are (metres behind its face, height).</summary>
    private readonly record struct Span(Station Behind, Station Ahead, int Side, float Offset, Colour Light)
    {
        /// <summary>Seen from the road if <paramref name="top"/> is the higher.</summary>
        public void Face(MeshBuilder mesh, Vector2 top, Vector2 foot, Colour colour, Area uv = default)
        {
            var (left, right) = Side < 0 ? (Behind, Ahead) : (Ahead, Behind);
            mesh.Panel(Point(left, top), Point(right, top), Point(right, foot), Point(left, foot), colour * Light, uv: uv);
        }

        public void Post(MeshBuilder mesh, float behind, float height, float thickness, Colour colour)
        {
            var (foot, along, away) = (Point(Behind, new(behind, -0.2f)), Behind.Direction * thickness, Behind.Right * Side * thickness);
            Vector3[] corners = [foot + away + along * Side, foot, foot + away - along * Side];
            mesh.Sheet(3, 2, (column, row) => corners[column] + Vector3.UnitY * row * (height + 0.2f), colour: (_, _) => colour);
        }

        private Vector3 Point(Station station, Vector2 at) => station.Beside(Side * (Offset + at.X), at.Y);
    }
}
