namespace Slipline.Content.Tracks;

/// <summary>Spreads the building of scenery over the machine's cores.</summary>
internal static class Workshop
{
    /// <summary>Builds every job's views side by side, and gives them in the order of the jobs.</summary>
    public static IEnumerable<MeshView> InParallel<T>(this IEnumerable<T> jobs, Func<T, IEnumerable<MeshView>> build)
    {
        var list = jobs.ToArray();
        var built = new MeshView[list.Length][];
        Parallel.For(0, list.Length, i => built[i] = [.. build(list[i])]);
        return built.SelectMany(views => views);
    }
}
