namespace Slipline.Lab;

// Moving through the screens by the keys or the gamepad alone, as a player without a pointer does.
public sealed partial class Playthrough
{
    /// <summary>The arrow keys and the key that presses, or the gamepad's D-pad and its button A.</summary>
    public sealed record KeySet(Key Up, Key Down, Key Left, Key Right, Key Press)
    {
        public static readonly KeySet Keyboard = new(Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter);
        public static readonly KeySet Pad = new(Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight, Key.PadSouth);
    }

    /// <summary>The control that the keys work now.</summary>
    public Element? Focused
    {
        get
        {
            Engine.Interface.Arrange();
            return Engine.Interface.Focused;
        }
    }

    /// <summary>
    /// Steps the focus towards the control that bears this text or has this name, pressing whichever way it lies, and fails if the
    /// focus cannot get there.
    /// </summary>
    public Playthrough FocusOn(string text, KeySet? keys = null)
    {
        keys ??= KeySet.Keyboard;
        List<string> path = [];
        for (int step = 0; step < 40; step++)
        {
            var target = Focusable(text) ?? throw Stuck($"Nothing that can take the focus bears \"{text}\"");
            if (Focused is not { } from)
                throw Stuck("Nothing has the focus");
            if (from == target)
                return this;
            path.Add(from.Owner.Name);

            var offset = target.Bounds.Centre - from.Bounds.Centre;
            (Vector2 Way, Key Key)[] ways =
                [(-Vector2.UnitY, keys.Up), (Vector2.UnitY, keys.Down), (-Vector2.UnitX, keys.Left), (Vector2.UnitX, keys.Right)];
            bool moved = false;
            foreach (var (_, key) in ways.Where(way => Vector2.Dot(way.Way, offset) > 0)
                .OrderByDescending(way => Vector2.Dot(way.Way, offset)))
            {
                if (Press(key).Focused != from)
                {
                    moved = true;
                    break;
                }
            }
            if (!moved)
                throw Stuck($"The focus cannot move from {from.Owner.Path} towards \"{text}\"");
        }
        throw Stuck($"The focus wanders by {string.Join(", ", path.Take(8))} and never reaches \"{text}\"");
    }

    /// <summary>Moves the focus to a control and presses it by the keys.</summary>
    public Playthrough Choose(string text, KeySet? keys = null) => FocusOn(text, keys).Press((keys ?? KeySet.Keyboard).Press);

    private Element? Focusable(string text)
    {
        var called = OnScreen.Where(element => IsCalled(element, text)).ToList();
        return OnScreen.LastOrDefault(control => Engine.Interface.CanFocus(control) && called.Exists(part => Holds(control, part)));
    }
}
