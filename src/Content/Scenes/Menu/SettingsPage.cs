/*
 * Fills the settings dialog with rows of buttons, each pairing an action on the menu with a test
 * that marks it while its choice is in force. The page keeps no copy of any choice: the tests read
 * the preferences, the display or the menu's settings. Root and the two audio icons exist from the
 * start, but the dialog has no content until Bind has run.
 */
using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The settings, with the choice in force marked in every row.</summary>
internal sealed class SettingsPage
{
    public Panel Root { get; } = Modal("settıngsmenusu");

    public Picture Sound { get; } = Icon(Icons.SoundOn, 22);

    public Picture Music { get; } = Icon(Icons.MusicOn, 22);

    public void Bind(mainmenumobile menu)
    {
        // The local functions below capture these two, so their marks go by the live objects and
        // not by values read once.
        var (saved, display) = (menu.Engine.Preferences, menu.Engine.Display);
        Root.Holding(DialogCard("Settings",
            Setting("Resolution", "Of the 3D view. Lower is faster.",
                Preset("60 %", ResolutionPreset.Low), Preset("67 %", ResolutionPreset.Medium), Preset("100 %", ResolutionPreset.Full)),
            Setting("Quality", "Shadows, edges and scenery.",
                Level(Quality.Low, menu.Lowqua), Level(Quality.Medium, menu.Mediumqua),
                Level(Quality.High, menu.Highqua), Level(Quality.Ultra, menu.Ultraqua)),
            Setting("Controls", "What a race puts on screen.",
                Scheme(ControlScheme.Wheel, menu.SteerControl), Scheme(ControlScheme.Buttons, menu.ButtonControl),
                Scheme(ControlScheme.Tilt, menu.TiltControl)),
            Setting("Audio", "On again after each race.",
                Switch("Sound", Sound, menu.Soundbtn, () => menu.Settings.soundOn), Switch("Music", Music, menu.Musicbtn, () => menu.Settings.musicOn)),
            Divider(),
            CloseButton("Close", menu.closesettıngs).Wide(180).At(Anchor.Right)).Wide(820).Spaced(20));

        Button Preset(string text, ResolutionPreset preset) =>
            Button(text, () => menu.resoultions(preset)).MarkedWhile(() => saved.Read(Keys.Resolution) == preset);

        // The mark goes by the level the display is using, not by a saved preference as in the
        // rows for resolution and controls.
        Button Level(Quality level, Action choose) => Button(level.ToString(), choose).MarkedWhile(() => display.Quality == level);

        // Buttons is the fallback for the read, so that choice is marked when no scheme has been
        // saved.
        Button Scheme(ControlScheme scheme, Action choose) =>
            Button(scheme.ToString(), choose).MarkedWhile(() => saved.Read(Keys.ControlScheme, ControlScheme.Buttons) == scheme);
    }

    /// <summary>
    /// The fixed 220 for the name column makes the choices start at the same place in every row.
    /// </summary>
    private static Element Setting(string name, string about, params IEnumerable<SceneObject> choices) => Row(
        Column(Figure(name, 22), Text(about, 14, Palette.Muted)).Spaced(0).Aligned(Anchor.Left).Wide(220),
        Row(choices).Spaced(6).Wide(Length.Fill)).Wide(Length.Fill);

    /// <summary>
    /// The symbol is the page's own Sound or Music picture, so a change made to that property shows
    /// on this button.
    /// </summary>
    private static Button Switch(string text, Picture symbol, Action flip, Func<bool> isOn) =>
        Button(text, flip).MarkedWhile(isOn).Holding(symbol);
}
