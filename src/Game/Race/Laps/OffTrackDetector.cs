/*
 * Casts a short ray from the car along its own down direction each frame, and takes a miss on the
 * road layer as off the road. Drift scoring, WayOut and the clocks read the outcome through
 * Preferences, while the shared OffRoad clock adds up the time until the finish line resets it.
 */
namespace Slipline.Game.Race;

/// <summary>The off-track detector: looks for road under the car, and while there is none makes the driver pay for it.</summary>
public sealed class OFFTRACK : Component
{
    private const float RayLength = 2;

    public required SceneObject offroadpanel { get; init; }
    public required ClockBoxes Boxes { get; init; }

    protected override void Activated()
    {
        Preferences.Write(Keys.OffRoadPenalty, 0);
        Engine.Shared<RaceClocks>().OffRoad.Reset();
        offroadpanel.Hide();
    }

    protected override void Frame()
    {
        bool isOff = Scene.Physics.FirstHit(new Ray(Owner.Position, -Owner.Up), RayLength, LayerSet.Only(Layers.Road)) is null;
        float penalty = isOff ? Clock.FrameCentiseconds() : 0;
        Preferences.Write(Keys.Surface, isOff ? Surface.OffRoad : Surface.Road);
        // RaceClocks.FrameCost adds this to the frame's own time, so a 0.02 s frame off the road
        // costs 2 + 2 = 4 centiseconds.
        Preferences.Write(Keys.OffRoadPenalty, penalty);
        Preferences.Write(Keys.DriftCancelledOffRoad, isOff);
        offroadpanel.IsShown = isOff;
        if (!isOff)
            return;

        Preferences.Write(Keys.RaceIsUnclean, true);
        var offRoad = Engine.Shared<RaceClocks>().OffRoad;
        offRoad.Advance(penalty);
        Boxes.Show(offRoad.Time);
    }
}
