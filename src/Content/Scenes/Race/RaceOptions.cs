/*
 * Fills the driving display's corner with camera, gear menu and pause buttons, and puts the menu
 * with the gearbox and camera selectors under them. Build adds the camera and menu components to
 * the display's own object, so their methods can be bound to the buttons. It returns the menu so
 * that the pause screen can hold it too. CornerButton is shared with that screen, which makes its
 * pause buttons with it.
 */
using Slipline.Content.Theme;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The buttons in the race display's top right corner, and the gear menu with the gearbox and camera selectors.</summary>
internal static class RaceOptions
{
    private const float ButtonWidth = 48, ArrowSize = 34, ChoiceWidth = 92;

    /// <summary>Adds them to the display, and returns the gear menu.</summary>
    public static SceneObject Build(Canvas display, SceneObject pauseButton, Preferences preferences)
    {
        var (chase, drift) = (Figure("Chase", 18), Figure("Drift", 18));
        var camera = display.Owner.Add(new CAMERACAHNGEMENU { chasecam = chase, driftcam = drift });
        // The text comes from the stored preference and not from the arrows, so it is also right
        // when the gearbox is changed from the keyboard.
        var gearbox = Figure("", 18).Following(it => it.Text = preferences.Read(Keys.AutomaticSelected) ? "Automatic" : "Manual");
        // Both gearbox arrows report the same key, X, since there are only two choices and either
        // arrow leads to the other one. The camera arrows call separate methods.
        var menu = Card("gearmenu",
            Line("Gearbox",
                GearboxArrow("Previous gearbox", Icons.Left),
                gearbox.Wide(ChoiceWidth),
                GearboxArrow("Next gearbox", Icons.Right)),
            Line("Camera",
                IconButton("Previous camera", Icons.Left, camera.lefticonclicked, ArrowSize).Unfocusable(),
                Stack(chase, drift).Wide(ChoiceWidth),
                IconButton("Next camera", Icons.Right, camera.righticonclicked, ArrowSize).Unfocusable()));

        var buttons = Row(
            CornerButton(DrivingKeys.Camera, Icons.Camera, camera.righticonclicked),
            CornerButton(DrivingKeys.GearMenu, Icons.Cog, display.Owner.Add(new gearicon { gearmenu = menu }).Gearicon),
            Stack(pauseButton).Wide(ButtonWidth));
        // The buttons are 52 tall and the menu starts 62 below the same edge, which leaves a gap
        // of 10. Change the two heights together.
        display.Holding(
            buttons.Spaced(6).At(Anchor.TopRight, Edge, Edge),
            menu.Wide(330).Padded(18, 14).At(Anchor.TopRight, Edge, Edge + 62).Entering(Entrance.Fade));
        return menu;
    }

    /// <summary>
    /// The caption shows only the key's cap, but the button answers to all its keys: Camera reads
    /// "C" and also takes the gamepad's south button.
    /// </summary>
    public static Button CornerButton(DrivingKey key, Art icon, Action clicked) =>
        Tile(key.Name, clicked, Icon(icon, 20), Caption(key.Cap, 10, Palette.Bright)).OnKey(key.Keys.AsSpan())
            .Sized(ButtonWidth, 52).Padded(0, 0).Spaced(3).Filled(ControlFill)
            .Set(it => (it.Border, it.Radius) = (Palette.Hairline, PadRadius)).Unfocusable();

    /// <summary>It presses the virtual key X, so that the selector and the drivetrain see the same press.</summary>
    private static TouchKey GearboxArrow(string name, Art icon) =>
        new TouchKey { Reports = Key.X, Fill = Palette.Raised, HoverFill = Palette.RaisedHover, Radius = CornerRadius }
            .On(name).Sized(ArrowSize, ArrowSize).Holding(Icon(icon, 18));
}
