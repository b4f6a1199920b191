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

    /// <summary>While these cards show, each marker lies over the card at its place in the list.</summary>
    public static void LayOver(this IReadOnlyList<SceneObject> markers, IEnumerable<Element> cards)
    {
        foreach (var (marker, card) in markers.Select(marker => marker.Get<Element>()).Zip(cards))
            card.Following(it => marker.Covers = it);
    }

    /// <summary>Gives a marker of its own to a card that none of the shared ones stands for.</summary>
    public static void MarkWhile(this Element card, Func<bool> isFitted) =>
        card.Owner.Adopt(ShownWhile(isFitted, "fitted", FittedMarker("marker").Over(card)));
}
