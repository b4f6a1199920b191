/*
 * Holds the rules that a running game must keep, and throws the playthrough's Stuck exception at
 * the first one broken. Check looks at balances, possessions, the camera, the screen and, on a
 * track, the car. It sees only the moment of the call, so it has to be called again and again as
 * the game runs. The set of owned keys is its memory between calls, and makes a lost possession
 * show.
 */
using Slipline.Content.Tracks;
using Slipline.Game.Catalogue;
using Slipline.Game.Race;
using Slipline.Game.Shop;

namespace Slipline.Lab;

/// <summary>Checks what must hold whatever the player does, and throws when something doesn't.</summary>
public sealed class Watchdog(Playthrough game)
{
    /// <summary>Metres beyond the barrier, and above or below the road, from which a car has left the world.</summary>
    private const float FarthestAside = 5, FarthestAbove = 25, FarthestBelow = 3;

    /// <summary>
    /// Every pairing of a tunable car with a part, worked out once because Check goes through them
    /// all on each call.
    /// </summary>
    private static readonly FlagKey[] Parts =
    [
        .. from family in PartFamily.All from car in CarNumber.Tunable from item in family.Items select family.Owned(car, item),
    ];

    private static readonly ShowroomPosition[] Cars = [.. CarTable.Rows.Select(car => car.Position)];

    /// <summary>
    /// Keys are added and never removed. Possessions therefore only grows, and a rise between two
    /// readings means something was gained.
    /// </summary>
    private readonly HashSet<string> owned = [];

    /// <summary>How many cars and parts the player has been seen to own.</summary>
    public int Possessions => owned.Count;

    private Preferences Save => game.Preferences;

    public void Check()
    {
        Require(Save.Read(Keys.Money) >= 0 && Save.Read(Keys.Gold) >= 0, "A balance is negative");
        foreach (var position in Cars)
            CheckKept(Keys.CarOwned[position].Name, Save.Owns(position));
        foreach (var part in Parts)
            CheckKept(part.Name, Save.Read(part));

        Require(game.Scene.MainCamera is not { Owner: var lens } || IsFinite(lens.World), "The camera's pose is not finite");
        // Adding Right and Bottom tests both at once: a NaN or an infinity in either leaves the
        // sum not finite.
        foreach (var element in game.OnScreen)
        {
            if (!float.IsFinite(element.Bounds.Right + element.Bounds.Bottom) || element is Label label && ReadsAsNoNumber(label.Text))
                throw game.Stuck($"{element.Owner.Path} is not finite");
        }
        // Menu scenes are passed over, and so is a track whose car isn't loaded or active yet.
        if (game.Scene.Number > SceneNumber.MainMenu && game.Scene.FirstRunning<arabayukleme>() is { LoadedCar.IsActive: true } loader)
            CheckCar(loader.LoadedCar, loader.selectcarx);
    }

    private static bool IsFinite(Pose pose) => float.IsFinite(pose.Position.Length() + pose.Rotation.Length());

    private static bool ReadsAsNoNumber(string text) =>
        text.Contains("NaN", StringComparison.Ordinal) || text.Contains("Infinity", StringComparison.Ordinal);

    private void CheckKept(string key, bool isOwned)
    {
        // A key seen as owned once must be owned at each later check. One never seen as owned
        // passes.
        if (isOwned)
            owned.Add(key);
        else if (owned.Contains(key))
            throw game.Stuck($"{key} was owned and is lost");
    }

    private void CheckCar(SceneObject car, CarNumber number)
    {
        var body = car.Get<Body>();
        Require(IsFinite(car.World) && float.IsFinite(body.Speed + body.Spin.Length()), "The car's motion is not finite");

        var circuit = Circuit.Of(SceneNumber.TrackOf(game.Scene.Number));
        var away = car.Position - circuit.Nearest(car.Position).Position;
        // Sideways distance leaves height out. With a barrier offset of 10 m, 15 m aside still
        // passes and 15.1 fails; height may run from 3 m below to 25 m above.
        if ((away with { Y = 0 }).Length() > circuit.BarrierOffset + FarthestAside || away.Y is > FarthestAbove or < -FarthestBelow)
            throw game.Stuck($"Car {number} has left the world, {away} from the centreline");

        // Until the walk-through has been watched, the tutorial track may be driven in a car that
        // the save doesn't own.
        bool isTutorial = circuit.Track == TrackNumber.Tutorial && !Save.Read(Keys.WalkThroughWatched);
        if (!isTutorial && !Save.Owns(CarTable.Of(number).Position))
            throw game.Stuck($"Car {number} races without being owned");
    }

    private void Require(bool holds, string problem)
    {
        if (!holds)
            throw game.Stuck(problem);
    }
}
