/*
 * Tests the driver that stands in for a person: how it presses keys, what it can see, and whether
 * its races repeat. The first test samples the steering keys on each frame of a minute's drive and
 * turns them into presses, the second asks a Skyline whether lines from eye to road are clear, and
 * the third runs one trial twice and compares the results.
 */
using Slipline.Content.Tracks;

namespace Slipline.Tests.Playthroughs;

/// <summary>The person-like driver's limits: what its eyes can see, and what its fingers can do.</summary>
public class PersonTests
{
    [Fact]
    public void ItsFingersPressASteeringKeyForFiveFramesOrMoreAtMostFiveTimesASecondAndNotInAFixedBeat()
    {
        // Both are in frames. Twelve frames from the start of one press to the start of the next
        // is five presses a second at 60 frames a second.
        const int ShortestPress = 5, QuickestBeat = 12;
        using var game = Playthrough.InRace(track: 1, car: 19);
        var driver = new PersonRacer(game, seed: 1);
        var presses = new List<(int Start, int Frames)>();
        int held = 0, way = 0;
        for (int frame = 0; frame < 60 * Clock.FramesPerSecond; frame++)
        {
            driver.Step();
            var controls = game.Engine.Controls;
            int now = controls.Held(Key.D) ? 1 : controls.Held(Key.A) ? -1 : 0;
            // A press ends when the key is let go or the other way is taken. With D down in frames
            // 10 to 14, frame 15 finds held at 5 and records (10, 5). A press still down when the
            // minute ends is not recorded.
            if (now != way && held > 0)
                presses.Add((frame - held, held));
            (held, way) = (now == 0 ? 0 : now == way ? held + 1 : 1, now);
        }

        Assert.True(presses.Count > 60, $"Only {presses.Count} presses in a minute of driving.");
        Assert.All(presses, press => Assert.InRange(press.Frames, ShortestPress, int.MaxValue));
        var beats = presses.Zip(presses.Skip(1), (first, next) => next.Start - first.Start).ToList();
        Assert.All(beats, beat => Assert.InRange(beat, QuickestBeat, int.MaxValue));
        // Varied gaps between presses are what tells a person's hand from a fixed rhythm.
        Assert.True(beats.Distinct().Count() > 10, "The presses keep a fixed beat.");
    }

    [Fact]
    public void ItSeesDownAStraightUnderWhatSpansTheRoadButNotThroughWhatStandsBesideIt()
    {
        // A camera's height over the road, and the road's surface as seen, in metres.
        const float Eye = 3, Surface = 0.3f, Ahead = 60;
        using var game = Playthrough.InRace(track: 1);
        var circuit = game.Circuit();
        var skyline = Skyline.Of(game, circuit);
        // Keeps the stations from which the road has next to no curvature at each step over the
        // next 60 m, so that a bend cannot be what blocks the view.
        var straights = circuit.Stations.Where(station =>
            Enumerable.Range(0, (int)(Ahead / circuit.Spacing)).All(step => MathF.Abs(circuit.At(station.Distance + step * circuit.Spacing).Curvature) < 1e-4f)).ToList();
        Assert.NotEmpty(straights);
        Assert.All(straights, station =>
            Assert.True(skyline.IsClear(station.Beside(0, Eye), circuit.At(station.Distance + Ahead).Beside(0, Surface)), $"Blind at {station.Distance:F0} m."));

        // Across the infield, from the start line to the far side of the lap, the woods and the hills are in the way.
        var across = circuit.At(circuit.Length / 2);
        Assert.False(skyline.IsClear(circuit.Stations[0].Beside(0, Eye), across.Beside(0, Surface)));
    }

    [Fact]
    public void TheSameRaceTwiceIsTheSameRace()
    {
        // Results are compared exactly, so anything random in the driver must come from a fixed
        // seed.
        var first = RaceTrials.BestLap(new(9), RaceTrials.CarOf(CarClass.C), byPerson: true);
        Assert.Equal(first, RaceTrials.BestLap(new(9), RaceTrials.CarOf(CarClass.C), byPerson: true));
    }
}
