/*
 * Photographs the main menu in four separate walks, each on a playthrough of its own that is
 * disposed when its method returns. Within a walk the state carries over: a shot's clicks and key
 * presses run before its picture, and start from the screen that the last one left. Where they set
 * the camera moving, a wait of Move comes before the shot.
 */
using Slipline.Game.Frontend;

namespace Slipline.Lab;

/// <summary>Every screen of the main menu.</summary>
internal static class MenuShots
{
    /// <summary>Long enough for any move of the camera.</summary>
    private const float Move = 1.6f;

    public static void Take(Studio studio)
    {
        MainPage(studio);
        RacePicker(studio);
        Showroom(studio);
        WalkThrough(studio);
    }

    private static void MainPage(Studio studio)
    {
        using var game = Playthrough.InMainMenu();
        studio.ShootSettled(game, "menu-main");
        studio.ShootSettled(game.Click("Settings"), "menu-settings");
        studio.ShootSettled(game.Click("Close").Click("Extras"), "menu-extras");
        studio.ShootSettled(game.Click("Tips"), "menu-tips");
        studio.ShootSettled(game.Click("Close").Click("Credits"), "menu-credits");
    }

    private static void RacePicker(Studio studio)
    {
        using var game = Playthrough.InMainMenu();
        studio.ShootSettled(game.Click("Career").Wait(Move), "menu-career");
        // Drift is a wrong pick here and brings up a panel, which Close has to clear before
        // TimeTrial can be picked. CClass and AClass below repeat the pattern.
        studio.ShootSettled(game.Pick("Drift"), "menu-wrong-drive");
        studio.ShootSettled(game.Click("Close").Pick("TimeTrial").Wait(Move), "menu-classes");
        studio.ShootSettled(game.Press(Key.Down).Press(Key.Down), "menu-classes-focus-c");
        studio.ShootSettled(game.Pick("CClass").Wait(Move), "menu-wrong-class");
        studio.ShootSettled(game.Click("Close").Pick("AClass").Wait(Move), "menu-tracks-1");
        studio.ShootSettled(game.Press(Key.Right), "menu-tracks-1-focus-2");
        studio.ShootSettled(game.Press(Key.PageDown).Wait(Move), "menu-tracks-2");
        studio.ShootSettled(game.Press(Key.PageDown).Wait(Move), "menu-tracks-3");
        studio.ShootSettled(game.Pick("Track10"), "menu-track-details");
        studio.ShootSettled(game.Click("Change car").Wait(Move).Press(Key.Left), "menu-showroom-unfit");
    }

    private static void Showroom(Studio studio)
    {
        using var game = Playthrough.InShowroom(money: 30_000);
        studio.ShootSettled(game, "menu-showroom");
        studio.ShootSettled(game.Press(Key.Left).Wait(Move), "menu-showroom-for-sale");
        studio.ShootSettled(game.Click("Buy"), "menu-sale-not-enough");
        // One step left and then two right ends one place to the right of the first car. Its
        // 27,000$ fits within the 30,000, and the last shot stops at the confirmation.
        studio.ShootSettled(game.Click("Close").Press(Key.Right).Press(Key.Right).Click("Buy"), "menu-sale-currency");
        studio.ShootSettled(game.Click("BUY WITH 27000$"), "menu-sale-confirm");
    }

    private static void WalkThrough(Studio studio)
    {
        // The guide comes up only for a save that hasn't watched it, hence the false.
        using var game = Playthrough.InMainMenu(save: save => save.Write(Keys.WalkThroughWatched, false));
        studio.ShootSettled(game, "guide-00");
        game.WaitFor("Next");
        // Runs one past PageCount, so 12 pages would give shots 1 to 13.
        for (int page = 1; page <= Anamenututorial.PageCount + 1; page++)
        {
            studio.ShootSettled(game, $"guide-{page.Digits(2)}");
            game.Press(Key.Enter);
        }
    }
}
