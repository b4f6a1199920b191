namespace Slipline.Tests.Playthroughs;

/// <summary>Finds the texts on screen that a player could not read whole.</summary>
internal static class ScreenText
{
    /// <summary>Looks at the texts that neither a dialog nor a solid plate covers.</summary>
    public static IEnumerable<string> Faults(Playthrough game)
    {
        var frontToBack = game.OnScreen.Reverse().ToList();
        var labels = frontToBack.OfType<Label>()
            .Where(label => label.Text != "" && !frontToBack.TakeWhile(element => element != label).Any(above => Hides(above, label)))
            .ToList();
        foreach (var (index, label) in labels.Index())
        {
            if (!game.Engine.Interface.Screen.Contains(label.Bounds) || label.FittedSize < 0.85f * label.Size)
                yield return $"\"{label.Text}\" does not fit";
            if (labels.Skip(index + 1).FirstOrDefault(other => Letters(other).Overlaps(Letters(label))) is { } covered)
                yield return $"\"{label.Text}\" lies over \"{covered.Text}\"";
        }
    }

    private static bool Hides(Element above, Label label) =>
        above is Panel panel && (panel.IsModal || panel.Fill.A == 1 && panel.Bounds.Contains(Letters(label)));

    /// <summary>A label's bounds without the space between its lines.</summary>
    private static Area Letters(Label label) => label.Bounds.Inset(new(0.5f, label.Size * (Label.LineSpacing - 1) / 2 + 1));
}
