/*
 * Checks how dark the patch under a car is just outside its body at quality levels without sun
 * shadows. ShadeLook places the patch for an eye behind the car, and the test finds where the
 * sight lines to two points of the road cross it.
 */
using Slipline.Desktop.Rendering;

namespace Slipline.Tests.Rendering;

public class ShadeTests
{
    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.Medium)]
    public void WithoutSunShadowsACarSitsOnAPatchThatIsDarkJustPastItsBumperAndFlanks(Quality level)
    {
        using var game = Playthrough.InRace(track: 1, car: 2);
        var sky = game.Scene.Root.All<Surroundings>().Last().Sky;
        // Shows that this sky does give sun shadows at High, so their absence below is due to the
        // level.
        Assert.True(ViewRenderer.HasSunShadows(QualityProfile.Of(Quality.High), sky));
        var look = ShadeLook.For(ViewRenderer.HasSunShadows(QualityProfile.Of(level), sky));

        var shadow = game.Car.All<ContactShadow>().Single();
        var pose = shadow.Owner.World.Matrix;
        var (across, along) = (pose.X.AsVector3(), pose.Z.AsVector3());
        var (width, length) = (shadow.Size.X, shadow.Size.Y);
        var eye = pose.Translation - along * 6 + Vector3.UnitY * 2.2f;
        var (centre, right, ahead) = look.Place(shadow, pose, eye);

        // Ten centimetres behind the tail, and beside the rear wheels.
        Vector3[] justOutside = [-along * (length / 2 + 0.1f), across * (width / 2 + 0.1f) - along * (length * 0.3f)];
        foreach (var offset in justOutside)
        {
            // Where the line of sight to that point of the road crosses the patch.
            var ground = pose.Translation + offset;
            var normal = Vector3.Cross(right, ahead);
            // The length of the normal cancels out in the quotient, so it need not be a unit
            // vector.
            var crossing = eye + (ground - eye) * (Vector3.Dot(centre - eye, normal) / Vector3.Dot(ground - eye, normal));
            // Dividing by the squared length measures in units of the axis itself: a crossing at
            // centre + right gives X = 1.
            var point = new Vector2(
                Vector3.Dot(crossing - centre, right) / right.LengthSquared(), Vector3.Dot(crossing - centre, ahead) / ahead.LengthSquared());
            Assert.InRange(look.OpacityAt(point), 0.5f, 1);
        }
    }
}
