using Slipline.Desktop;

namespace Slipline.Lab;

/// <summary>Takes pictures of playthroughs through the game's own window.</summary>
public sealed class Studio(DirectoryInfo folder, int width, int height) : IDisposable
{
    private readonly GameWindow window = new(width, height, waitsForScreen: false);

    /// <summary>Writes what is on screen now to <paramref name="name"/>.png.</summary>
    public void Shoot(Playthrough game, string name) => window.Capture(game.Engine, Path.Combine(folder.FullName, name + ".png"));

    /// <summary>Takes the pointer away and lets panels finish coming in, then shoots.</summary>
    public void ShootSettled(Playthrough game, string name) => Shoot(game.PointAt(new Vector2(-1)).Wait(0.25f), name);

    public void Dispose() => window.Dispose();
}
