/*
 * Textures are kept by art and pixel size, so one drawing shown at two sizes has two. TextureOf
 * makes what is missing and marks it with the current picture's number, which NextPicture
 * advances. Clear and Dispose free the lot.
 */
using Raylib_cs;
using Slipline.Desktop.Rendering;

namespace Slipline.Desktop.Painting;

/// <summary>
/// Makes a texture of each piece of art at the size at which it is shown, and frees those that have not been shown lately.
/// </summary>
internal sealed class ArtCache(SceneRenderer renderer) : IDisposable
{
    private const int PicturesKeptUnused = 600;

    private readonly Dictionary<(Art Art, Vector2 Size), Entry> entries = [];
    private long picture;

    public uint TextureOf(Art art, Vector2 pixels)
    {
        // A ready-made texture is keyed by its own size, so it is uploaded once however large it
        // is shown.
        var key = (art, art is Texture ? art.Size : Vector2.Max(pixels, Vector2.One));
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = new Entry(Make(art, (int)key.Item2.X, (int)key.Item2.Y));
        entry.LastShown = picture;
        return entry.Texture.Id;
    }

    /// <summary>
    /// Art last shown in picture 10 goes when the count reaches 611, as 611 - 600 exceeds 10.
    /// </summary>
    public void NextPicture() => FreeUnusedSince(++picture - PicturesKeptUnused);

    public void Clear() => FreeUnusedSince(long.MaxValue);

    public void Dispose() => Clear();

    private Texture2D Make(Art art, int width, int height) => art switch
    {
        Snapshot snapshot => renderer.Photograph(snapshot.BuildStage(), width, height),
        Drawing drawing => Images.Upload(drawing.ToTexture(width, height)),
        _ => Images.Upload((Texture)art),
    };

    private void FreeUnusedSince(long oldest)
    {
        // A .NET dictionary allows Remove while it is being enumerated.
        foreach (var (key, entry) in entries)
        {
            if (entry.LastShown < oldest && entries.Remove(key))
                Raylib.UnloadTexture(entry.Texture);
        }
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture => texture;

        public long LastShown { get; set; }
    }
}
