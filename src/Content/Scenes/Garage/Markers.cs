using Slipline.Content.Theme;
using Slipline.Game.Garage;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>The markers over the fitted options. The lists share them, so each page takes them over as it opens.</summary>
internal static class Markers
{
    public static PartSelection AddTo(SceneObject root, TuningMenu menu)
    {
        SceneObject[] In(SceneObject group, int count) =>
            [.. root.Adopt(group).With(Enumerable.Range(0, count).Select(i => FittedMarker($"marker {i.Digits()}").Owner)).Children];

        return root.Add(new PartSelection
        {
            rims = In(menu.rimselection, (int)SpoilerMarkers.SharedWithRims),
            engines = In(menu.engineselection, StageTables.Engine.Stages),
            tengines = In(menu.transmissionselection, StageTables.ShiftTime.Stages),
            spoiler2 = In(menu.spoiler2selection, (int)SpoilerMarkers.Six),
            spoiler367 = In(menu.spoiler367selection, (int)SpoilerMarkers.Seven),
            spoiler45 = In(menu.spoiler45selection, (int)SpoilerMarkers.Eight),
        });
    }

    /// <summary>While the page shows, each marker lies over the card at its place in the list.</summary>
    public static void Mark(this SceneObject page, IReadOnlyList<SceneObject> markers, IEnumerable<Element> cards) =>
        page.Add(new WhenShown(() =>
        {
            foreach (var (marker, card) in markers.Zip(cards))
                marker.Get<Element>().Covers = card;
        }));

    /// <summary>Gives a marker of its own to a card that none of the shared ones stands for.</summary>
    public static void MarkWhile(this SceneObject page, Element card, Func<bool> isFitted)
    {
        var marker = page.Adopt(FittedMarker("marker").Over(card));
        page.Add(new WhileShown(() => marker.IsShown = isFitted()));
    }
}
