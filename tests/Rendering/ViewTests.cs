/*
 * Checks the geometry that pictures are drawn by, without drawing any: where points land and when
 * they are culled, which things may hide the car, how a shadow map moves and how a window is
 * divided. The first two tests build a View from a camera. Its matrices take positions relative to
 * its eye, so view.Eye is subtracted before each transform.
 */
using Slipline.Content.Cars;
using Slipline.Desktop.Rendering;

namespace Slipline.Tests.Rendering;

public class ViewTests
{
    [Theory]
    [InlineData(3, 1, 10, true)]
    [InlineData(-40, -9, 300, true)]
    [InlineData(30, 0, 10, false)]
    [InlineData(0, 0, 5000, false)]
    public void APointIsDrawnWhereTheCameraSaysItIsAndCulledOnlyOutOfSight(float x, float y, float z, bool isSeen)
    {
        var camera = new Camera();
        using var game = Playthrough.Of(scene => scene.Add("eye").At(new(500, 3, -70), Maths.FromAngles(10, 130, 5)).Add(camera));
        var view = new View(camera, new(1280, 720), QualityProfile.Of(Quality.High), Moment.Still);
        var point = camera.Owner.PointToWorld(new(x, y, z));

        var clip = Vector4.Transform(point - view.Eye, view.Projection);
        // Clip space runs from -1 to 1 with Y up, while pixels count downwards, hence the minus. A
        // point in the middle has X = 0 and lands on pixel 640 of 1280.
        var pixel = (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * view.Size.Vector;
        Assert.InRange(Vector2.Distance(camera.PixelOf(point)!.Value, pixel), 0, 0.1f);
        Assert.Equal(isSeen, view.Frustum.Touches(new Bounds(point, Vector3.One)));
    }

    [Fact]
    public void TheDriversViewKeepsTheWholeCarInSightAndTestsOnlyWhatLiesBeforeIt()
    {
        using var game = Playthrough.InRace(track: 8, car: 39).StandByBarrier(distance: 600, side: 1, heading: 240).Wait(1);
        var camera = game.Scene.MainCamera!;
        var view = new View(camera, new(1280, 720), QualityProfile.Of(Quality.High), Moment.Still);
        var size = CarDimensions.Of(new CarNumber(39));
        var corners = from x in new[] { -size.Width / 2, size.Width / 2 }
                      from y in new[] { 0, size.Height }
                      from z in new[] { size.Tail, size.Nose }
                      select new Vector3(x, y, z);

        // The box reaches a little beyond the body, and down to just above the ground, where the tyres stand.
        foreach (var corner in corners)
        {
            var inBox = Vector3.Transform(game.Car.PointToWorld(corner) - view.Eye, view.SightSpace!.Value);
            Assert.InRange(MathF.Abs(inBox.X), 0.9f, 1);
            Assert.InRange(MathF.Abs(inBox.Z), 0.95f, 1);
            Assert.InRange(inBox.Y, corner.Y == 0 ? -1.5f : 0.9f, corner.Y == 0 ? -1.1f : 1);
        }

        // Only what lies near the line from the eye to the car is tested for the veil.
        var halfWay = (view.Eye + game.Car.Position) / 2;
        // The second point lies 12 to the side with a radius of 2, too far off to reach the line.
        Assert.Equal((true, false), (view.MayHideSight(halfWay, 0.1f), view.MayHideSight(halfWay + camera.Owner.Right * 12, 2)));
    }

    [Fact]
    public void AShadowMapMovesByWholeTexels()
    {
        const int Size = 1024;
        var sun = new Sky().SunDirection;
        // The two fits differ in place and viewing direction but share sun, reach and size, so
        // their difference is purely the map's movement.
        var shift = ShadowMaps.Fit(new(3.21f, 2, 7.7f), Vector3.UnitX, sun, reach: 16, Size).Translation
            - ShadowMaps.Fit(new(4.5f, 2.1f, 9), Vector3.UnitZ, sun, reach: 16, Size).Translation;
        // Clip space is 2 wide, so half the size turns a shift into texels: 0.25 makes 128.
        var texels = shift.AsVector2() * Size / 2;
        // Without a real shift the whole-number test would pass for nothing.
        Assert.NotEqual(Vector2.Zero, texels);
        Assert.InRange(Vector2.Distance(texels, Vector2.Round(texels)), 0, 0.01f);
    }

    /// <summary>
    /// Area measures from the top and Region from the bottom: a quarter of 600 is 150 high, so a
    /// strip at the top starts at 600 - 150 = 450.
    /// </summary>
    [Fact]
    public void AViewportIsTakenFromTheTopOfTheWindow() =>
        Assert.Equal(new Region(0, new(400, 150), 200, 450), new Region(0, new(800, 600)).Part(new(0.25f, 0, 0.5f, 0.25f)));
}
