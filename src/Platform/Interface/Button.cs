namespace Slipline.Platform;

/// <summary>A panel that acts when it is clicked, or when one of its keys is pressed while nothing covers it.</summary>
public class Button : Panel
{
    public Action? Clicked { get; set; }

    /// <summary>When given, Left and Right step it, -1 or 1, while it has the focus, as they move a slider.</summary>
    public Action<int>? Stepped { get; set; }

    /// <summary>An unusable button is dimmed, and still stops the pointer.</summary>
    public bool IsUsable { get; set; } = true;

    /// <summary>Off for a button that something laid over it dims already.</summary>
    public bool DimsWhenUnusable { get; set; } = true;

    /// <summary>Of several buttons with the same key, the topmost takes it.</summary>
    public Key[] Hotkeys { get; set; } = [];

    /// <summary>Drawn inside its padding.</summary>
    public Art? Picture { get; set; }

    public Colour? HoverFill { get; set; }

    public bool IsHovered => IsUsable && Engine.Interface.Hovered == this;

    public bool IsPressed => IsHovered && Engine.Interface.Grabbed == this;

    /// <summary>Off for a button that only the pointer and its keys should work, such as one beside the road in a race.</summary>
    public bool IsFocusable { get; set; } = true;

    public override bool TakesPointer => true;

    public override bool TakesFocus => IsFocusable && IsUsable;

    /// <summary>Under the pointer or with the focus, and so drawn lit.</summary>
    public bool IsLit => IsHovered || IsUsable && HasFocus;

    public override Colour ShownFill => IsPressed ? (HoverFill ?? Fill).Shaded(0.75f) : IsLit ? HoverFill ?? Fill : Fill;

    internal override void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    internal override bool Nudge(int direction)
    {
        Stepped?.Invoke(direction);
        return Stepped is not null;
    }
}

/// <summary>A switch that is on or off.</summary>
public sealed class Toggle : Button
{
    public bool IsChecked { get; set; }

    public Colour CheckedFill { get; init; }

    public override Colour ShownFill => !IsChecked ? base.ShownFill : IsLit ? CheckedFill.Shaded(1.15f) : CheckedFill;

    internal override void Click()
    {
        IsChecked ^= IsUsable;
        base.Click();
    }
}
