/*
 * Checks the car models that the game builds: that their meshes are sound, fit the stated
 * dimensions and stay within a triangle budget, that models share resources within one game, and
 * that the parts shown and their motion are right. Build makes a new model for each call, in a
 * game that xUnit creates afresh for each test, since it makes a new instance of the class every
 * time.
 */
using Slipline.Content.Cars;

namespace Slipline.Tests.Content;

public sealed class CarModelTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Of(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPartOfEveryCarHasASoundMesh()
    {
        foreach (var car in CarNumber.All)
        {
            // A mesh that several views share is checked once.
            foreach (var view in Build(car).Root.All<MeshView>().DistinctBy(view => view.Mesh))
            {
                // A figure that misses its panel leaves an empty mesh; a degenerate one leaves NaN.
                Assert.True(view.Mesh.Indices.Length > 0, $"Car {car} has an empty {view.Owner.Name}.");
                // A NaN or an infinity in any coordinate of either vector carries through the sum
                // into the length, so one test covers all six.
                Assert.True(
                    view.Mesh.Vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length())),
                    $"Car {car} has a broken {view.Owner.Name}.");
            }
        }
    }

    [Fact]
    public void EveryBodyFillsItsDimensionsClearsItsWheelsAndStaysCheap()
    {
        foreach (var car in CarNumber.All)
        {
            var (model, size) = (Build(car), CarDimensions.Of(car));
            var shell = model.Body.Get<MeshView>().Mesh;
            Assert.Equal(size.Width / 2, shell.Most.X, 0.05f);
            Assert.Equal(size.Nose, shell.Most.Z, 0.05f);
            Assert.Equal(size.Tail, shell.Least.Z, 0.05f);
            // Dropping X leaves the distance from the axle as seen from the side. Only vertices
            // further out than half the track are held to it.
            Assert.DoesNotContain(shell.Vertices, vertex => model.Wheels.Any(wheel =>
                ((vertex.Position - wheel.LocalPosition) with { X = 0 }).Length() < size.WheelRadius
                && vertex.Position.X > size.Track / 2));

            var shown = model.Root.All<MeshView>().Where(view => view.Owner.IsShown).ToLookup(view => view.IsSeen);
            int seen = shown[true].Sum(view => view.Mesh.Indices.Length / 3);
            Assert.InRange(seen, 10_000, 22_000);
            // Single also demands that exactly one shown mesh is unseen. With 10,000 triangles
            // seen, that one may have at most 2,500.
            Assert.InRange(shown[false].Single().Mesh.Indices.Length / 3, 1_000, seen / 4);
        }
    }

    [Fact]
    public void ModelsOfOneCarShareMeshesAndPaintWithinOneGameOnly()
    {
        static MeshView Shell(CarModel model) => model.Body.Get<MeshView>();
        using var otherGame = Playthrough.Of(_ => { });
        var first = Shell(Build(new(3)));

        Assert.Same(first.Mesh, Shell(Build(new(3))).Mesh);
        Assert.Same(first.Material, Shell(Build(new(3))).Material);
        Assert.NotSame(first.Material, Shell(Build(new(4))).Material);
        Assert.NotSame(first.Material, Shell(new CarModel(otherGame.Engine, new(3))).Material);
    }

    [Fact]
    public void TunableCarsStartStockAndThreeKeepTheLastSpoilerBare()
    {
        foreach (var car in CarNumber.Tunable)
        {
            var model = Build(car);
            // Eleven rim styles, of which only the last is shown, on all four wheels.
            Assert.Equal([.. Enumerable.Repeat(0, 10), 4], model.Rims.Select(style => style.Count(rim => rim.IsShown)));
            Assert.DoesNotContain(model.Spoilers, spoiler => spoiler.IsShown);
            // The equality works both ways: cars 6, 9 and 11 must lack this mesh, and the other
            // tunable cars must have it.
            Assert.Equal(car.Value is 6 or 9 or 11, model.Spoilers[8].TryGet<MeshView>() is null);
        }
    }

    [Fact]
    public void ACalliperSteersAndRisesWithItsWheelButDoesNotSpin()
    {
        var model = Build(new(1));
        var (wheel, calliper) = (model.Wheels[0], game.Scene.Root.Adopt(model.Root).Find("Calliper"));
        // Of these angles the calliper must keep the 25 and drop the 130, while it follows the
        // lift of 0.05.
        wheel.At(wheel.LocalPosition + Vector3.UnitY * 0.05f, Maths.FromAngles(130, 25, 0));
        game.RunFrames();

        Assert.Equal(0, Vector3.Distance(wheel.Position, calliper.Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(0, 25, 0), calliper.Rotation.Angles()), 0.01f);
    }

    private CarModel Build(CarNumber car) => new CarModel(game.Engine, car);
}
