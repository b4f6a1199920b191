namespace Slipline.Platform;

/// <summary>Something that a picture on the screen can show.</summary>
public abstract class Art
{
    /// <summary>Its natural size, which gives its shape.</summary>
    public abstract Vector2 Size { get; }
}

/// <summary>A grid of packed colours, row by row from the top. It is not changed once it has been drawn.</summary>
public sealed class Texture(int width, int height) : Art
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Whether it tiles, or its edges stretch.</summary>
    public bool Repeats { get; init; } = true;

    public override Vector2 Size => new(Width, Height);

    /// <summary>Makes a texture from the colour at each point (u, v), both 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Colour> colourAt, bool repeats = true)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                texture.Pixels[y * width + x] = colourAt((x + 0.5f) / width, (y + 0.5f) / height).Packed;
        });
        return texture;
    }
}

/// <summary>Coloured outlines laid over one another, sharp at any size: icons, dials, track maps, the faces of signs.</summary>
public sealed class Drawing(float width, float height) : Art
{
    private readonly List<(Outline Outline, Colour Colour)> layers = [];

    public override Vector2 Size { get; } = new(width, height);

    public Drawing Fill(Outline outline, Colour? colour = null)
    {
        layers.Add((outline, colour ?? Colour.White));
        return this;
    }

    /// <summary>Lays another drawing over this one, in its own colours unless one is given.</summary>
    public Drawing Add(Drawing other, Matrix3x2 placement, Colour? colour = null)
    {
        foreach (var layer in other.layers)
            Fill(new Outline().Add(layer.Outline, placement), colour ?? layer.Colour);
        return this;
    }

    public Texture ToTexture(int width, int height, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };

        // Clear pixels carry the first layer's colour, so that filtering leaves no dark fringe.
        if (layers.Count > 0)
            Array.Fill(texture.Pixels, layers[0].Colour.Faded(0).Packed);
        return PaintOver(texture);
    }

    /// <summary>Stretches the drawing over what a texture holds already, and returns that texture.</summary>
    public Texture PaintOver(Texture texture)
    {
        foreach (var (outline, colour) in layers)
            Rasteriser.Fill(texture, outline, texture.Size / Size, Vector2.Zero, colour);
        return texture;
    }
}

/// <summary>A still of a little 3D stage with its own camera and surroundings, taken by the renderer when first shown.</summary>
public sealed class Snapshot(float width, float height, Func<SceneObject> buildStage) : Art
{
    public override Vector2 Size { get; } = new(width, height);

    public SceneObject BuildStage() => buildStage();
}
