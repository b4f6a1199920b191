namespace Slipline.Game.Garage.Spare;

/// <summary>A spoiler loader whose key belongs to no car. It always shows one: a value past either end wraps round.</summary>
public sealed class spoileryıkleme : Component
{
    public required IReadOnlyList<SceneObject> car { get; init; }

    public int selectcarx { get; private set; }

    public void carxload(int spoiler)
    {
        car.ShowOnly(spoiler - 1);
        selectcarx = spoiler;
    }

    protected override void Activated() => carxload(Preferences.Read(Keys.SpoilerOfNoCar) switch
    {
        > SpoilerSet.Count => 1,
        < 1 => SpoilerSet.Count,
        var spoiler => spoiler,
    });
}
