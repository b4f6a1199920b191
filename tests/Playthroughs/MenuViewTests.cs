using Slipline.Game.Frontend;

namespace Slipline.Tests.Playthroughs;

// The camera and the spec panel go by the view that the menu is bound for, so every way in and out must set it.
public sealed class MenuViewTests
{
    [Fact]
    public void TheViewFollowsEveryWayThroughTheMenu()
    {
        using var game = Playthrough.InMainMenu(car: 6);
        List<MenuView> seen = [game.Scene.FirstRunning<MenuMotion>()!.View];
        Action<Playthrough>[] moves =
        [
            it => it.Career("TimeTrial", "BClass", "Track1"), it => it.Click("Change car"), it => it.Click("Back"),
            it => it.Click("Back"), it => it.Click("Garage"), it => it.Click("Back"), it => it.Click("Garage"), it => it.Click("Select"),
            it => it.Career("TimeTrial", "AClass"), it => it.Click("Garage"), it => it.Click("Back"), it => it.Click("Back"),
            it => it.FreeGame(), it => it.Click("Back"),
        ];
        foreach (var move in moves)
        {
            move(game);
            seen.Add(game.Settle().Scene.FirstRunning<MenuMotion>()!.View);
        }

        Assert.Equal("MainPage RacePicker Showroom RacePicker MainPage Showroom MainPage Showroom MainPage " +
            "RacePicker Showroom RacePicker MainPage RacePicker MainPage",
            string.Join(' ', seen));
    }
}
