/*
 * Checks the geometry that Circuit.Of produces for a track number, without starting a scene. The
 * first two tests run for each track in Tracks, a list that the track world tests also draw on,
 * while the nearest-point search is tried on track 7 alone. The loops index past both ends of the
 * station list, so they count on the circuit's indexer wrapping round the lap.
 */
using Slipline.Content.Tracks;

namespace Slipline.Tests.Content;

public class CircuitTests
{
    public static TheoryData<int> Tracks => [.. TrackNumber.All.Select(track => track.Value)];

    [Theory, MemberData(nameof(Tracks))]
    public void ALapIsClosedSmoothAndDrivable(int track)
    {
        var circuit = Circuit.Of(new(track));

        // Curvature times spacing is the angle turned per station, and one closed lap without a
        // crossing adds up to a full turn. Abs admits laps in either direction.
        Assert.Equal(MathF.Tau, MathF.Abs(circuit.Stations.Sum(station => station.Curvature) * circuit.Spacing), tolerance: 0.05f);
        for (int i = 0; i < circuit.Stations.Count; i++)
        {
            var (here, next) = (circuit[i], circuit[i + 1]);
            Assert.Equal(circuit.Spacing, Vector3.Distance(here.Position, next.Position), tolerance: 0.02f);
            Assert.True(1 / MathF.Abs(here.Curvature) > circuit.BarrierOffset + 10, $"Too tight at {here.Distance} m.");
            Assert.True(MathF.Abs(here.Direction.Y) < 0.08f, $"Too steep at {here.Distance} m.");
            // Spacing over the change in slope approximates the radius of the crest or dip. An
            // unchanged slope divides to infinity and passes.
            Assert.True(circuit.Spacing / MathF.Abs(next.Direction.Y - here.Direction.Y) > 800, $"A sharp crest at {here.Distance} m.");
        }

        // The grid and the line lie on a straight.
        Assert.All(Enumerable.Range(-15, 30), i => Assert.Equal(0, circuit[i].Curvature, tolerance: 0.001f));
    }

    [Theory, MemberData(nameof(Tracks))]
    public void NoStretchComesNearAnother(int track)
    {
        var circuit = Circuit.Of(new(track));
        int count = circuit.Stations.Count, apart = (int)(160 / circuit.Spacing);

        // Half a lap ahead is enough, because a pair further apart is met from its other end.
        // Height is dropped, so a stretch passing above another counts as near.
        float narrowest = Enumerable.Range(0, count).Min(i => Enumerable.Range(i + apart, count / 2)
            .Min(j => ((circuit[i].Position - circuit[j].Position) with { Y = 0 }).Length()));

        Assert.True(narrowest > 2 * circuit.BarrierOffset + 20, $"Two stretches are only {narrowest} m apart.");
    }

    [Fact]
    public void TheNearestPointIsFoundAllRoundTheLapAndAcrossTheLine()
    {
        var circuit = Circuit.Of(new(7));
        for (float distance = -50; distance < circuit.Length + 50; distance += 7.3f)
        {
            var point = circuit.At(distance).Beside(6, height: 1);
            foreach (var found in new[] { circuit.Nearest(point), circuit.Nearest(point, near: circuit.Wrap(distance - 20)) })
            {
                // The signed remainder treats distances a whole lap apart as equal, so a start at
                // -50 matches a result of Length - 50.
                Assert.Equal(0, MathF.IEEERemainder(found.Distance - distance, circuit.Length), tolerance: 0.4f);
                Assert.Equal(6, found.OffsetOf(point), tolerance: 0.05f);
            }
        }
    }
}
