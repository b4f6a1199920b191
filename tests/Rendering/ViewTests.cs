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
        var pixel = (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * view.Size.Vector;
        Assert.InRange(Vector2.Distance(camera.PixelOf(point)!.Value, pixel), 0, 0.1f);
        Assert.Equal(isSeen, view.Frustum.Touches(new Bounds(point, Vector3.One)));
    }

    [Fact]
    public void AShadowMapMovesByWholeTexels()
    {
        const int Size = 1024;
        var sun = new Sky().SunDirection;
        var shift = ShadowMaps.Fit(new(3.21f, 2, 7.7f), Vector3.UnitX, sun, reach: 16, Size).Translation
            - ShadowMaps.Fit(new(4.5f, 2.1f, 9), Vector3.UnitZ, sun, reach: 16, Size).Translation;
        var texels = shift.AsVector2() * Size / 2;
        Assert.NotEqual(Vector2.Zero, texels);
        Assert.InRange(Vector2.Distance(texels, Vector2.Round(texels)), 0, 0.01f);
    }

    [Fact]
    public void AViewportIsTakenFromTheTopOfTheWindow() =>
        Assert.Equal(new Region(0, new(400, 150), 200, 450), new Region(0, new(800, 600)).Part(new(0.25f, 0, 0.5f, 0.25f)));
}
