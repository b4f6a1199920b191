using Raylib_cs;

namespace Slipline.Desktop.Rendering;

/// <summary>Draws the 3D view.</summary>
public sealed class SceneRenderer : IDisposable
{
    public void Draw(Engine engine, float blend) => Raylib.ClearBackground(Color.Black);

    public Texture2D Photograph(SceneObject stage, int width, int height) => default;

    public void Dispose() { }
}
