/*
 * Turns the laid-out elements into textured quads, in two steps for a picture. Prepare must come
 * first: it sets the scale, arranges the elements and fills the art cache. Paint then walks the
 * same list, works out how each element is placed and faded from its container's appearance, and
 * lets the brush and the glyph atlas queue quads, which go to the graphics card at the end.
 * Elements are measured in units, and Scale turns these into pixels before anything is traced.
 */
using Raylib_cs;
using Slipline.Content.Theme;
using Slipline.Desktop.Rendering;

namespace Slipline.Desktop.Painting;

/// <summary>Draws the canvases over the 3D view, always at the window's full resolution.</summary>
internal sealed class InterfacePainter : IDisposable
{
    private const float TrackThickness = 6;
    private const float KnobInset = 3;
    // The focus ring, in units: a light band with a dark edge on either side, clear of the control by a gap.
    private const float FocusGap = 3, FocusWidth = 3.5f, FocusEdge = 1.25f;

    private readonly QuadBatch quads;
    private readonly Brush brush;
    private readonly GlyphAtlas glyphs;
    private readonly ArtCache art;
    /// <summary>
    /// Runs parallel to the drawn list: the appearance at index i belongs to the element whose
    /// DrawIndex is i.
    /// </summary>
    private readonly List<Appearance> appearances = [];
    /// <summary>
    /// A field, because the atlas's callback needs it in the middle of painting, when Paint has
    /// already set it.
    /// </summary>
    private Vector2 windowSize;

    public InterfacePainter(SceneRenderer renderer)
    {
        (quads, art) = (renderer.NewQuadBatch(), new(renderer));
        // When the atlas fills up, queued quads still point at letters that are about to be
        // overwritten, so they are drawn first.
        glyphs = new(renderer.Gl, onFull: () => quads.Draw(windowSize));
        brush = new(quads, glyphs.Plain);
    }

    private float Scale { get; set; }

    /// <summary>Lays the interface out and takes the snapshots that it needs, which cannot be done in the middle of a picture.</summary>
    public void Prepare(Engine engine)
    {
        // Art is cached by pixel size, so a new scale makes the old sizes useless. Without this
        // they would linger until they had gone unshown for hundreds of pictures.
        if (Scale != engine.Interface.PixelsPerUnit)
            art.Clear();
        Scale = engine.Interface.PixelsPerUnit;
        art.NextPicture();

        engine.Interface.Arrange();
        var drawn = engine.Interface.Drawn;
        for (int i = 0; i < drawn.Count; i++)
        {
            // The size must come from Frame, as it does in PaintArt, or the cache would miss there
            // and take the photograph during painting.
            if (ArtOf(drawn[i]) is Snapshot snapshot)
                art.TextureOf(snapshot, Frame(drawn[i], snapshot).Size);
        }
    }

    /// <summary>Frees the art of the scene painted last. The window calls it whenever the scene changes.</summary>
    public void ForgetScene() => art.Clear();

    public void Paint(Engine engine, float blend)
    {
        windowSize = engine.Display.Size;
        appearances.Clear();
        var drawn = engine.Interface.Drawn;
        for (int i = 0; i < drawn.Count; i++)
        {
            // A container has to come before its contents in the list, since its appearance is
            // looked up here by index.
            var outer = drawn[i].Container is { } container ? appearances[container.DrawIndex] : Appearance.Plain;
            appearances.Add(outer.Of(drawn[i], Scale, blend));
            (brush.Placement, brush.Opacity) = appearances[i];
            // The appearance of an invisible element is still added above, which keeps the indexes
            // in step for its contents.
            if (brush.Opacity > 0)
                Paint(drawn[i]);
        }
        // Painted after the elements, so that none of them covers the ring. A negative DrawIndex
        // has no appearance to look up.
        if (engine.Interface.Focused is { DrawIndex: >= 0 } focused)
            PaintFocus(focused, appearances[focused.DrawIndex]);
        quads.Draw(windowSize);
    }

    public void Dispose()
    {
        glyphs.Dispose();
        art.Dispose();
        quads.Dispose();
    }

    private static Art? ArtOf(Element element) => (element as Picture)?.Art ?? (element as Button)?.Picture;

    private void Paint(Element element)
    {
        // The order is from back to front: the panel's fill, then art, then text or a knob on top.
        if (element is Panel panel)
            PaintPanel(panel);
        if (ArtOf(element) is { } shown)
            PaintArt(element, shown);

        if (element is Label label)
            PaintLabel(label);
        else if (element is Slider slider)
            PaintSlider(slider);
        else if (element is Toggle toggle)
            PaintKnob(toggle);
    }

    private void PaintPanel(Panel panel)
    {
        var box = InPixels(panel.Bounds);
        // With no FillEnd both ends are alike and the fill is flat. The run spans the box's width
        // or its height.
        var fill = new Gradient(panel.ShownFill, panel.FillEnd ?? panel.ShownFill, box.Corner,
            box.Size * (panel.FadesAcross ? Vector2.UnitX : Vector2.UnitY));
        brush.Trace(box, panel.Radius * Scale, panel.Slant);
        if (fill.From.A > 0 || fill.To.A > 0)
            brush.Fill(fill);
        if (panel.Border.A > 0)
            brush.Stroke(panel.Border, MathF.Max(1, MathF.Round(panel.BorderWidth * Scale)));
    }

    /// <summary>
    /// A ring round the control that the keys work, clear of its edge. It is light between dark edges, so that it reads on any
    /// fill, the accent's included, and nothing else on screen is framed so.
    /// </summary>
    private void PaintFocus(Element focused, Appearance appearance)
    {
        (brush.Placement, brush.Opacity) = appearance;
        if (brush.Opacity <= 0)
            return;
        var panel = focused as Panel;
        // At a scale of 2 the band is 7 pixels and the edge 2. The dark stroke is 11 wide and
        // starts 2 further out, so the light one, drawn over it, leaves 2 dark pixels on either
        // side.
        float band = MathF.Max(2, MathF.Round(FocusWidth * Scale)), edge = MathF.Max(1, MathF.Round(FocusEdge * Scale));
        var box = InPixels(focused.Bounds.Inset(new(-FocusGap - FocusWidth)));
        float radius = ((panel?.Radius ?? 0) + FocusGap + FocusWidth) * Scale;
        brush.Trace(box.Inset(new(-edge)), radius + edge, panel?.Slant ?? 0);
        brush.Stroke(Palette.FocusEdge, band + 2 * edge);
        brush.Trace(box, radius, panel?.Slant ?? 0);
        brush.Stroke(Palette.Focus, band);
    }

    private void PaintArt(Element element, Art shown)
    {
        var frame = Frame(element, shown);
        var seen = element is Picture { Crops: true } ? InPixels(element.Bounds) : frame;
        // The part of the art that is seen, as fractions of its frame. Square art cropped to a 200
        // by 100 box has a 200 by 200 frame, so uv starts at (0, 0.25) and measures (1, 0.5).
        var uv = new Area((seen.Corner - frame.Corner) / frame.Size, seen.Size / frame.Size);
        brush.Stamp(art.TextureOf(shown, frame.Size), seen, uv, (element as Picture)?.Tint ?? Colour.White);
    }

    private void PaintLabel(Label label)
    {
        // Rounded down to a quarter of a pixel, 17.9 to 17.75. The atlas keeps letters by exact
        // size, so this limits how many sizes it fills, and rounding down keeps text from
        // outgrowing its fitted size.
        float size = MathF.Floor(label.FittedSize * Scale * 4) / 4;
        if (label.HasShadow)
            PaintLines(label, size, new Vector2(0.6f, 1) * MathF.Max(1.5f, size * 0.045f), Colour.Black.Faded(0.6f * label.Colour.A));
        PaintLines(label, size, Vector2.Zero, label.Colour);
    }

    private void PaintLines(Label label, float size, Vector2 offset, Colour colour)
    {
        var (box, face) = (label.Bounds * Scale, label.Face);
        for (int line = 0; line < label.Lines.Count; line++)
        {
            var text = label.Text.AsSpan(label.Lines[line]);
            // Justify shares out the spare width: 0 is left, 0.5 centred, 1 right. Lines spread
            // evenly about the middle, two of them at -0.5 and 0.5 of a line's spacing, and half
            // the capital height brings the baseline down so that capitals are centred.
            var pen = offset + new Vector2(
                box.X + (box.Width - label.WidthOf(text) * size) * label.Justify,
                box.Centre.Y + (line - (label.Lines.Count - 1) / 2f) * size * Label.LineSpacing + face.CapHeight * size / 2);
            foreach (char letter in text)
            {
                glyphs.Stamp(brush, face, letter, size, pen, colour);
                pen.X += (face.AdvanceOf(letter) + label.Tracking) * size;
            }
        }
    }

    private void PaintSlider(Slider slider)
    {
        var knob = slider.KnobAt(slider.Value);
        var track = slider.Bounds.Inset(new(0, (slider.Bounds.Height - TrackThickness) / 2));
        // A grabbed slider takes precedence over a hovered one, so dragging across another slider
        // does not light that up.
        bool isActive = (slider.Engine.Interface.Grabbed ?? slider.Engine.Interface.Hovered) == slider || slider.HasFocus;
        PaintPill(track, slider.Track);
        PaintPill(track with { Width = knob.X - track.X }, slider.Filled);
        // An area of no size, grown on all sides by the knob's radius, becomes a circle once its
        // corners are rounded.
        PaintPill(new Area(knob, Vector2.Zero).Inset(new(-Slider.KnobRadius - (isActive ? 1.5f : 0))), Colour.White);
    }

    private void PaintKnob(Toggle toggle)
    {
        var slot = toggle.Bounds.Inset(new(KnobInset));
        // A square as high as the slot, at its right end when checked and its left when not.
        PaintPill(slot with { X = toggle.IsChecked ? slot.Right - slot.Height : slot.X, Width = slot.Height }, Colour.White);
    }

    private void PaintPill(Area units, Colour colour)
    {
        // Trace cuts the radius down to half the shorter side, which makes the ends fully round.
        brush.Trace(InPixels(units), radius: float.MaxValue);
        brush.Fill(colour);
    }

    /// <summary>Where the whole of an element's art lies, in pixels.</summary>
    private Area Frame(Element element, Art shown)
    {
        var room = element.Bounds.Inset(element.Padding) * Scale;
        var fit = room.Size / shown.Size;
        // The larger ratio covers the room and lets art spill over; the smaller fits all of it
        // inside.
        var size = Vector2.Round(shown.Size * (element is Picture { Crops: true } ? MathF.Max(fit.X, fit.Y) : MathF.Min(fit.X, fit.Y)));
        return new(Vector2.Round(room.Centre - size / 2), size);
    }

    /// <summary>
    /// At least one pixel each way, so that a thin line does not vanish at a small scale.
    /// </summary>
    private Area InPixels(Area units) =>
        new(Vector2.Round(units.Corner * Scale), Vector2.Max(Vector2.Round(units.Size * Scale), Vector2.One));
}
