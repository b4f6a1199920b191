using Slipline.Game.Frontend;

namespace Slipline.Tests.Playthroughs;

/// <summary>The usual ways through the main menu.</summary>
internal static class MenuMoves
{
    public static mainmenumobile Menu(this Playthrough game) => game.Scene.FirstRunning<mainmenumobile>()!;

    public static int SelectedCar(this Playthrough game) => game.Preferences.Read(Keys.SelectedCar).Value;

    /// <summary>Waits out any move of the camera.</summary>
    public static Playthrough Settle(this Playthrough game) => game.Wait(1.6f);

    /// <summary>Opens the career and picks these signs in turn.</summary>
    public static Playthrough Career(this Playthrough game, params string[] signs) =>
        signs.Aggregate(game.Click("Career").Settle(), (each, sign) => each.Pick(sign).Settle());

    public static Playthrough FreeGame(this Playthrough game) => game.Click("Free game").Settle();

    /// <summary>The signs that can be picked.</summary>
    public static IEnumerable<SceneObject> Signs(this Playthrough game) =>
        game.Scene.Root.All<Shape>().Where(shape => shape.IsRunning).Select(shape => shape.Owner);

    public static Playthrough Press(this Playthrough game, Key key, int times) =>
        Enumerable.Repeat(key, times).Aggregate(game, (each, it) => each.Press(it));
}
