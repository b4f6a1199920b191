/*
 * Loads the three font faces from the zip in the given folder, and falls back to one embedded face
 * if the zip or any entry in it cannot be read. DataPath tells the caller which happened.
 */
using System.IO.Compression;

namespace Slipline.Content.Theme;

/// <summary>The zip of asset files beside the program. <paramref name="DataPath"/> names it if it could be read, else its folder.</summary>
public sealed record AssetPack(string DataPath, Fonts Fonts)
{
    public const string FileName = "Slipline.obb";

    private const string RegularFace = "Roboto-Regular.ttf";

    public static AssetPack Open(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            using var pack = ZipFile.OpenRead(path);
            return new(path, new Fonts(Packed(RegularFace), Packed("Roboto-Bold.ttf"), Packed("Roboto-BlackItalic.ttf")));

            // FileNotFoundException is an IOException, so a missing face leads to the fallback
            // below, not to a half-filled set.
            Typeface Packed(string name) => Read(pack.GetEntry(name)?.Open() ?? throw new FileNotFoundException(name));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // The resource must be embedded under exactly this name.
            var builtIn = Read(typeof(AssetPack).Assembly.GetManifestResourceStream(RegularFace)!);
            return new(folder, new Fonts(builtIn, builtIn, builtIn));
        }
    }

    private static Typeface Read(Stream source)
    {
        // Copied whole, because the zip closes when Open returns.
        using var bytes = new MemoryStream();
        using (source)
            source.CopyTo(bytes);
        return new Typeface(bytes.ToArray());
    }
}
