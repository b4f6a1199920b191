namespace Slipline.Platform;

/// <summary>The canvases on screen.</summary>
public sealed class Interface(Engine engine)
{
    internal void HandleInput() => engine.Controls.Virtual.Advance();
}
