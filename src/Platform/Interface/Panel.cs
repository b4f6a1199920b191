namespace Slipline.Platform;

/// <summary>A filled rectangle.</summary>
public class Panel : Element
{
    public Colour Fill { get; set; }

    /// <summary>
    /// When given, the fill runs from <see cref="Fill"/> to this: downwards, or to the right if it <see cref="FadesAcross"/>.
    /// </summary>
    public Colour? FillEnd { get; set; }

    public bool FadesAcross { get; set; }

    public Colour Border { get; set; }

    public float BorderWidth { get; set; } = 1;

    public float Radius { get; set; }

    /// <summary>Leans it to the right like an italic letter, by this much for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>Pure decoration: presses go through it.</summary>
    public bool LetsPointerThrough { get; set; }

    /// <summary>While it shows, nothing that is drawn before it gets the pointer or a key.</summary>
    public bool IsModal { get; init; }

    public override bool TakesPointer => Fill.A > 0 && !LetsPointerThrough;

    /// <summary>The fill in its present state.</summary>
    public virtual Colour ShownFill => Fill;

    protected override void RunningChanged()
    {
        base.RunningChanged();
        if (IsModal)
            Engine.Interface.RegisterModal(this);
    }
}

/// <summary>Shows a texture, a drawing or a snapshot in its own shape, as large as fits.</summary>
public sealed class Picture : Element
{
    public Art? Art { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Fills the whole element instead, losing what sticks out.</summary>
    public bool Crops { get; set; }

    internal override Vector2 MeasureContent(float room) =>
        Art is null || Crops ? Vector2.Zero : Art.Size * (Width.Units / Art.Size.X ?? Height.Units / Art.Size.Y ?? 1);
}
