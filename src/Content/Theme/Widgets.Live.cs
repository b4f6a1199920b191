namespace Slipline.Content.Theme;

// Looks that follow the game.
public static partial class Widgets
{
    /// <summary>Brings an element up to date after every frame in which it is shown.</summary>
    public static T Following<T>(this T element, Action<T> refresh) where T : Element =>
        element.Set(it => it.Owner.Add(new Follower(() => refresh(it))));

    /// <summary>Keeps a label's text in step with a value, and words it anew only when that changes.</summary>
    public static Label Wording<T>(this Label label, Func<Label, T> read, Func<T, string> word) where T : struct
    {
        T? worded = null;
        return label.Following(it =>
        {
            var value = read(it);
            if (!EqualityComparer<T?>.Default.Equals(worded, value))
                (worded, it.Text) = (value, word(value));
        });
    }

    /// <summary>Fills one of several alternatives with the accent while it is the chosen one.</summary>
    public static Button MarkedWhile(this Button button, Func<bool> isChosen) => button.Following(it =>
        (it.Fill, it.HoverFill) = isChosen() ? (Palette.Accent, Palette.AccentBright) : (Palette.Raised, Palette.RaisedHover));

    /// <summary>Shows objects only while something holds, and returns a group around them that does the watching.</summary>
    public static SceneObject ShownWhile(Func<bool> holds, string name, params IReadOnlyList<SceneObject> content) =>
        Group(name, content).With(new Follower(() => content.ShowAll(holds())));

    private sealed class Follower(Action refresh) : Component
    {
        // After the rules, so that it never shows the frame before.
        protected override int Order => int.MaxValue;

        protected override void AfterFrame() => refresh();
    }
}
