/*
 * Builds the card for one track from its layout's figures and its circuit's pictures. The texts
 * are set once, in Build, while callbacks supply the two pictures afterwards. Both buttons call
 * straight into the menu that is passed in, so the card holds no state of the choice itself.
 */
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Frontend;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>A track's detail panel: its name, outline and figures, and the way into the race.</summary>
internal static class TrackDetails
{
    /// <summary>Of the circuit's setting behind its outline, in pixels.</summary>
    private static readonly Vector2 ViewSize = new(760, 345);

    public static Panel Build(TrackNumber track, mainmenumobile menu)
    {
        var layout = Layouts.Of(track);
        // The landscape is painted only while its picture has no art; the outline is assigned on
        // each run. Their box is 560 - 2 * 26 = 508 by 230 units, close to the proportions of
        // ViewSize, so cropping loses little.
        return Card("details",
            Row(Heading(layout.Name, 32), Spring(), Caption($"Circuit {track.Value.Digits(2)}")).Wide(Length.Fill),
            Stack(
                new Picture { Crops = true }.On("landscape").Filling()
                    .Following(it => it.Art ??= Landscapes.Paint(Circuit.Of(track), ViewSize, ViewSize.Y)),
                new Picture().On("outline").Filling().Following(it => it.Art = Circuit.Of(track).Outline)).Sized(Length.Fill, 230),
            Paragraph(layout.Character, 18),
            Row(Fact("Length", Kilometres(layout.Length)), Fact("Bends", layout.Bends.Length.Digits()),
                Fact("Width", $"{layout.Width.Digits()} m"), Fact("Time of day", layout.Hour.ToString())).Wide(Length.Fill),
            Divider(),
            Answers(Button("Change car", menu.a_ChangeCar, Icons.Car),
                PrimaryButton("Race", menu.a_Racebtn, Icons.Flag).OnKey(ConfirmKeys)))
            .Wide(560).Padded(26, 20).Entering(Entrance.Rise);
    }

    private static Element Fact(string what, string figure) =>
        Column(Caption(what, 12), Figure(figure, 22)).Spaced(0).Aligned(Anchor.Left).Wide(Length.Fill);
}
