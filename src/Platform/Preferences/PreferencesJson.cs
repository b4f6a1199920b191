using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Slipline.Platform;

/// <summary>The save format: <c>{"ints": {…}, "floats": {…}}</c> in UTF-8.</summary>
public static class PreferencesJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(Preferences preferences, IBufferWriter<byte> target)
    {
        using var json = new Utf8JsonWriter(target, Readable);
        json.WriteStartObject();
        json.WriteStartObject("ints");
        foreach (var (key, value) in preferences.Ints)
            json.WriteNumber(key, value);
        json.WriteEndObject();
        json.WriteStartObject("floats");
        foreach (var (key, value) in preferences.Floats)
            json.WriteNumber(key, value);
        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>
    /// Null if the content is not a whole, well-typed save, or if it holds an integer that <paramref name="possible"/> says the
    /// game cannot have written.
    /// </summary>
    public static SaveData? Parse(byte[] content, PossibleValue? possible = null) =>
        Read(content) is { } saved && (possible is null || saved.Ints.All(pair => possible(pair.Key, pair.Value))) ? saved : null;

    /// <summary>A whole, well-typed save without the integers that the game cannot have written, or null.</summary>
    public static SaveData? Salvage(byte[] content, PossibleValue possible) =>
        Read(content) is { } saved
            ? saved with { Ints = saved.Ints.Where(pair => possible(pair.Key, pair.Value)).ToDictionary(StringComparer.Ordinal) }
            : null;

    private static SaveData? Read(byte[] content)
    {
        try
        {
            // Through a stream, which skips the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            var saved = new SaveData(
                Section(document.RootElement.GetProperty("ints"), value => value.GetInt32()),
                Section(document.RootElement.GetProperty("floats"), value => value.GetSingle()));
            return saved.Floats.Values.All(float.IsFinite) ? saved : null;
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static Dictionary<string, T> Section<T>(JsonElement section, Func<JsonElement, T> read)
    {
        var values = new Dictionary<string, T>();
        foreach (var property in section.EnumerateObject())
            values[property.Name] = read(property.Value);
        return values;
    }
}

/// <summary>Whether the game can have written a value under a key.</summary>
public delegate bool PossibleValue(string key, int value);
