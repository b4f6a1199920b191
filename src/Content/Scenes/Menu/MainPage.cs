/*
 * Lays out the main page in three groups that are created empty and filled by Bind. The groups
 * must exist early, because the menu's motion takes them before the menu that their buttons call
 * has been made.
 */
using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The main page: three ways to play down the left, and the player's car on the right.</summary>
internal sealed class MainPage
{
    private const float Left = 44;
    /// <summary>
    /// The pitch is 132, so the small buttons start at 28, 160 and 292.
    /// </summary>
    private const float SmallWidth = 126, SmallPitch = SmallWidth + 6;

    public MainPage() => Root = Group("main page", Start, Settings, Quit);

    public SceneObject Root { get; }

    public SceneObject Start { get; } = Group("startbtn");

    public SceneObject Settings { get; } = Group("settıngsbtn");

    public SceneObject Quit { get; } = Group("quıtbtn");

    /// <summary>
    /// Call once, when the menu and the extras script exist; a second call would add the buttons
    /// again.
    /// </summary>
    public void Bind(mainmenumobile menu, CreditsScript extras, Button moneyOffer)
    {
        // The entries shift by two, one and no steps of 94 * Lean, which puts their left edges on
        // a slanted line.
        Start.With(
            Shade(Anchor.Left, 620, 0.72f),
            Column(
                Entry(Icons.Cup, "Career", "Time attack and drift, for cups", menu.Carriermode).FocusedFirst().At(Anchor.Left, 2 * 94 * Lean),
                Entry(Icons.Flag, "Free game", "Any car on any circuit", menu.a_Freegame).At(Anchor.Left, 94 * Lean),
                Entry(Icons.Garage, "Garage", "Buy, choose and tune your cars", menu.a_Garagemode))
                .Spaced(10).Wide(390).At(Anchor.Left, Left, 116).Entering(Entrance.FromLeft),
            moneyOffer.At(Anchor.TopRight, Margin, 76).Entering(Entrance.FromRight),
            Small(0, "Extras", Icons.Star, extras.Extras),
            OwnCar());
        Settings.Adopt(Small(1, "Settings", Icons.Cog, menu.SettingMenu));
        Quit.Adopt(Small(2, "Quit", Icons.Power, menu.Quitgame));
    }

    /// <summary>
    /// The place counts from 0 along one row, even though the three buttons sit in different
    /// groups.
    /// </summary>
    private static Button Small(int place, string text, Art icon, Action clicked) =>
        Button(text, clicked, icon).Wide(SmallWidth).Padded(10, 0)
            .At(Anchor.BottomLeft, Left - 16 + place * SmallPitch, Margin).Entering(Entrance.Rise);
}
