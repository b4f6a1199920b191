/*
 * Probes the built track world with rays, a moving car and the vertices of its scenery, using the
 * matching Circuit as the measure of where things should be. Most tests place a TrackWorld alone
 * in a scene and query it; the reset test plays a real race instead. Positions are given as a
 * distance along the lap plus a sideways offset and height from that station.
 */
using Slipline.Content.Tracks;

namespace Slipline.Tests.Content;

public class TrackWorldTests
{
    [Theory, MemberData(nameof(CircuitTests.Tracks), MemberType = typeof(CircuitTests))]
    public void TheRoadLayerReachesOverTheKerbsAndTheEnclosureHasNoGap(int track)
    {
        var circuit = Circuit.Of(new(track));
        using var game = Playthrough.Of(scene => scene.Add(new TrackWorld(scene.Engine, circuit).Root)).RunFrames();

        // Starts three metres before the line so that the joint of the lap is probed as well.
        for (float distance = -3; distance < circuit.Length; distance += 2.9f)
        {
            var station = circuit.At(distance);
            foreach (int side in Station.Sides)
            {
                // The two rays fall 0.1 m either side of the road edge, so the layer must change
                // between them. Both start one metre up, hence a hit at distance 1 means the
                // ground is level with the station.
                var kerb = Hit(station.Beside(side * (circuit.RoadEdge - 0.1f), 1), -Vector3.UnitY);
                var runOff = Hit(station.Beside(side * (circuit.RoadEdge + 0.1f), 1), -Vector3.UnitY);
                Assert.Equal((true, false), (kerb.Shape.Owner.Layer == Layers.Road, runOff.Shape.Owner.Layer == Layers.Road));
                Assert.All([kerb, runOff], hit => Assert.Equal(1, hit.Distance, tolerance: 0.02f));
                Assert.Equal(circuit.BarrierOffset, Hit(station.Beside(0, 0.3f), station.Right * side).Distance, tolerance: 0.15f);
            }
        }

        // A miss returns null and fails here, which is how a gap in the ground or barrier shows
        // up.
        RayHit Hit(Vector3 from, Vector3 direction) => Assert.NotNull(game.Scene.Physics.FirstHit(new Ray(from, direction), 50));
    }

    [Theory, InlineData(0, "finish"), InlineData(0.5f, "half-way")]
    public void ATriggerSpansFromBarrierToBarrierAndUpToTheLid(float share, string name)
    {
        var circuit = Circuit.Of(new(7));
        using var game = Playthrough.Of(scene => scene.Add(new TrackWorld(scene.Engine, circuit).Root)).RunFrames();
        // The start lies one metre before the trigger, and the 3 m rays below cross it. For share
        // 0 the distance is -1, just before the line.
        var (before, hits) = (circuit.At(share * circuit.Length - 1), new List<RayHit>());
        // Measured from one metre up, so using this length as a height puts the upper rays one
        // metre under the lid.
        float lid = Assert.NotNull(game.Scene.Physics.FirstHit(new Ray(before.Beside(0, 1), Vector3.UnitY), 500)).Distance;

        foreach (var (side, height) in new[] { (-1, 0.1f), (1, 0.1f), (-1, lid), (1, lid) })
        {
            game.Scene.Physics.AllHits(new Ray(before.Beside(side * (circuit.BarrierOffset - 0.2f), height), before.Direction), 3, hits);
            Assert.Contains(hits, hit => hit.Shape is { IsTrigger: true } && hit.Shape.Owner.Name == name);
        }
    }

    [Theory, InlineData(0), InlineData(35), InlineData(-90)]
    public void NeitherSpeedNorResetsTakeTheCarOutOfTheWorld(float degreesOffCourse)
    {
        using var game = Playthrough.InRace(track: 9);
        var (circuit, car) = (Circuit.Of(new(9)), game.Car);
        // Sets a speed of 120 directly, turned away from the car's heading. At -90 degrees the car
        // is thrown straight sideways.
        car.Get<Body>().Velocity = Vector3.Transform(car.Forward, Maths.FromAngles(0, degreesOffCourse, 0)) * 120;

        for (int press = 0; press < 300; press++)
        {
            game.Press(Key.R);
            var road = circuit.Nearest(car.Position);
            Assert.InRange(road.OffsetOf(car.Position), -circuit.BarrierOffset, circuit.BarrierOffset);
            Assert.InRange(car.Position.Y - road.Position.Y, -1, 30);
        }
    }

    [Theory, MemberData(nameof(CircuitTests.Tracks), MemberType = typeof(CircuitTests))]
    public void NoSceneryStandsWhereACarCanDrive(int track)
    {
        const float KerbHeight = 0.12f, CameraHeight = 6;
        var circuit = Circuit.Of(new(track));
        using var game = Playthrough.Of(scene => scene.Add(new TrackWorld(scene.Engine, circuit).Root));
        // Views that begin at some distance are left out, since they are not what is drawn close
        // to the road.
        var closeUp = game.Scene.Root.All<Decor>().Single().Tree.All<MeshView>().Where(view => view.NearestDistance == 0).ToList();

        // Without this an empty circuit would pass, as the loop below would have nothing to check.
        Assert.True(closeUp.Sum(view => view.Copies?.Length ?? 0) > circuit.Length / 4, "The circuit is bare.");
        foreach (var view in closeUp)
        {
            // A view without copies is checked once with its vertices as they stand.
            foreach (var pose in view.Copies ?? [Pose.Origin])
            {
                var nearest = circuit.Nearest(pose.Apply((view.Mesh.Least + view.Mesh.Most) / 2));
                // The mesh's full diagonal plus the road's half width: a copy further away than
                // this is skipped without testing its vertices. Views without copies are never
                // skipped, as one mesh may stretch along the lap.
                float reach = Vector3.Distance(view.Mesh.Least, view.Mesh.Most) * pose.Scale.X + circuit.BarrierOffset;
                if (view.Copies is not null && Vector3.Distance(pose.Position, nearest.Position) > reach)
                    continue;
                foreach (var point in view.Mesh.Vertices.Select(vertex => pose.Apply(vertex.Position)).Distinct())
                {
                    // A copy is compact, so the search can start near its centre. The vertices of
                    // an uncopied mesh may lie anywhere round the lap and each need a full search.
                    var road = view.Copies is null ? circuit.Nearest(point) : circuit.Nearest(point, nearest.Distance);
                    // Low parts up to kerb height and anything 6 m or more above the road are
                    // allowed between the barriers.
                    bool isInTheWay = MathF.Abs(road.OffsetOf(point)) < circuit.BarrierOffset - 0.1f
                        && point.Y - road.Position.Y is > KerbHeight and < CameraHeight;
                    if (isInTheWay)
                        Assert.Fail($"Something {view.Mesh.Most - view.Mesh.Least} in size is in the way at {road.Distance} m.");
                }
            }
        }
    }
}
