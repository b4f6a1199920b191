namespace Slipline.Game.Core;

/// <summary>One key for each car, built ahead so that a frame joins no strings.</summary>
public sealed class PerCar<TKey>(Func<CarNumber, TKey> keyOf)
{
    private readonly TKey[] keys = [.. CarNumber.All.Select(keyOf)];

    public TKey this[CarNumber car] => keys[car.Index];
}

/// <summary>One key for each track.</summary>
public sealed class PerTrack<TKey>(Func<TrackNumber, TKey> keyOf)
{
    private readonly TKey[] keys = [.. TrackNumber.All.Select(keyOf)];

    public TKey this[TrackNumber track] => keys[track.Index];
}

/// <summary>One key for each showroom position.</summary>
public sealed class PerPosition<TKey>(Func<ShowroomPosition, TKey> keyOf)
{
    private readonly TKey[] keys = [.. Enumerable.Range(1, CarNumber.Count).Select(position => keyOf(new(position)))];

    public TKey this[ShowroomPosition position] => keys[position.Index];
}
