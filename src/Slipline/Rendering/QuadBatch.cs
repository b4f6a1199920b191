namespace Slipline.Desktop.Rendering;

/// <summary>
/// The interface's quads of one picture. They are gathered here, sent to the graphics card at once and drawn in the order given,
/// with one draw for each run that shares a texture.
/// </summary>
internal sealed class QuadBatch(Device device) : IDisposable
{
    private readonly QuadStream quads = new(device);
    private readonly List<(uint Texture, int FirstCorner)> runs = [];
    private uint texture;

    /// <summary>The texture of the quads that come next.</summary>
    public void Use(uint texture) => this.texture = texture;

    /// <summary>Adds a corner in pixels, with a packed colour. Each four make a quad.</summary>
    public void Add(Vector2 position, Vector2 uv, uint colour)
    {
        if (quads.Corners % 4 == 0 && (runs.Count == 0 || runs[^1].Texture != texture))
            runs.Add((texture, quads.Corners));
        quads.Add(new Vertex(new(position, 0), default, uv, colour));
    }

    /// <summary>Draws what was gathered over the window, whose framebuffer is bound, and starts again.</summary>
    public void Draw(Vector2 windowSize)
    {
        int count = quads.Corners;
        if (count < 4)
            return;
        var gl = device.Gl;
        var mesh = quads.Finish();
        gl.Disable(GLEnum.CullFace);
        device[new("flat")].Use(new(2 / windowSize.X, 2 / windowSize.Y, 0, 0));
        for (int i = 0; i < runs.Count; i++)
        {
            int end = i + 1 < runs.Count ? runs[i + 1].FirstCorner : count;
            gl.Bind(Slot.Image, runs[i].Texture);
            mesh.Draw(runs[i].FirstCorner / 4 * 6, (end - runs[i].FirstCorner) / 4 * 6);
        }
        gl.Bind(Slot.Image, 0);
        gl.UseProgram(0);
        gl.BindVertexArray(0);
        gl.Enable(GLEnum.CullFace);
        runs.Clear();
    }

    public void Dispose() => quads.Dispose();
}
