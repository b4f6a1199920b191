namespace Slipline.Platform;

/// <summary>Named truth values that the rules set and that a scene's transitions follow. A value never set is false.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> values = new(StringComparer.Ordinal);

    public bool this[string parameter]
    {
        get => values.GetValueOrDefault(parameter);
        set => values[parameter] = value;
    }
}
