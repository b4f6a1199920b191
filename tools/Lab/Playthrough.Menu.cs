using Slipline.Game.Catalogue;

namespace Slipline.Lab;

// Starting in the main menu, as a player who is through the tutorials.
public sealed partial class Playthrough
{
    public int Gold => Preferences.Read(Keys.Gold);

    /// <summary>On the main page, with <paramref name="car"/> owned and chosen; the starter car unless one is given.</summary>
    public static Playthrough InMainMenu(int money = 5000, int? car = null, Action<Preferences>? save = null)
    {
        var game = Start(preferences =>
        {
            WriteReturningPlayer(preferences);
            preferences.Write(Keys.Money, money);
            if (car is { } number)
            {
                var position = CarTable.Of(new(number)).Position;
                preferences.Write(Keys.CarOwned[position], 1);
                preferences.Write(Keys.ChosenPosition, position);
            }
            save?.Invoke(preferences);
        });

        // The entry scene has started the services; its pictures need not be waited for.
        game.Engine.LoadScene(SceneNumber.MainMenu);
        return game.Wait(0.2f);
    }

    /// <summary>In the showroom, entered from the main page, with its controls up.</summary>
    public static Playthrough InShowroom(int money = 5000, int? car = null, Action<Preferences>? save = null) =>
        InMainMenu(money, car, save).Click("Garage").WaitFor("Back").RunFrames();

    /// <summary>The save of a player who has had the starting grant and seen both tutorials.</summary>
    public static void WriteReturningPlayer(Preferences save)
    {
        FlagKey[] done =
        [
            Keys.StartMoneyGranted, Keys.TutorialIntroOver, Keys.TutorialRaceOver,
            Keys.TutorialRaceContinued, Keys.HasFinishedARace, Keys.WalkThroughWatched,
        ];
        foreach (var flag in done)
            save.Write(flag, true);
        save.Write(Keys.Gold, Showroom.StartGold);
    }

    public bool Owns(int position) => Preferences.Owns(new(position));
}
