namespace Slipline.Platform;

/// <summary>A knob on a track that chooses a value in a range.</summary>
public sealed class Slider(float least, float most, float initial) : Element
{
    public const float KnobRadius = 10;

    private float current = initial;

    public float Least => least;

    public float Most => most;

    /// <summary>Dragging moves the value in steps of this size; 0 is smooth.</summary>
    public float Step { get; init; }

    public Action<float>? Changed { get; set; }

    public Colour Track { get; init; }

    public Colour Filled { get; init; }

    /// <summary>Setting limits the value to the range, and calls <see cref="Changed"/> if that moves the knob.</summary>
    public float Value
    {
        get => current;
        set
        {
            float limited = Math.Clamp(value, least, most);
            if (limited == current)
                return;
            current = limited;
            Changed?.Invoke(limited);
        }
    }

    public override bool TakesPointer => true;

    public override bool TakesFocus => true;

    /// <summary>What a key moves it by: its step, or a twentieth of its range if it is smooth.</summary>
    public float KeyStep => Step > 0 ? Step : (most - least) / 20;

    /// <summary>Where the knob is for a value.</summary>
    public Vector2 KnobAt(float value) =>
        Bounds.Centre with { X = Maths.Blend(Bounds.X + KnobRadius, Bounds.Right - KnobRadius, Maths.Progress(least, most, value)) };

    internal override void Drag(Vector2 point)
    {
        float value = Maths.Blend(least, most, Maths.Progress(KnobAt(least).X, KnobAt(most).X, point.X));

        Value = Stepped(value);
    }

    internal override bool Nudge(int direction)
    {
        Value = Stepped(current + direction * KeyStep);
        return true;
    }

    // In decimal, so that 43 steps of 0.1 are the float nearest to 4.3.
    private float Stepped(float value) => Step > 0 ? (float)((decimal)MathF.Round(value / Step) * (decimal)Step) : value;
}
