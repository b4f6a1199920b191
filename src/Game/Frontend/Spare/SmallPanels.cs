namespace Slipline.Game.Frontend.Spare;

/// <summary>An information panel of five pages with a tab for each.</summary>
public sealed class FİRSTOPENİNGMENU : Component
{
    public required SceneObject laps { get; init; }
    public required SceneObject caricon { get; init; }
    public required SceneObject tires { get; init; }
    public required SceneObject degree { get; init; }
    public required SceneObject gearratio { get; init; }

    public void a_raceflag() => Open(laps);
    public void a_caricon() => Open(caricon);
    public void a_tires() => Open(tires);
    public void a_degree() => Open(degree);
    public void a_gearratio() => Open(gearratio);

    private void Open(SceneObject opened)
    {
        foreach (var page in (ReadOnlySpan<SceneObject>)[laps, caricon, tires, degree, gearratio])
            page.IsShown = page == opened;
    }
}

/// <summary>Adds one more item to a list at every press.</summary>
public sealed class ınstantıateicon : Component
{
    /// <summary>Makes a fresh copy of the item.</summary>
    public required Func<SceneObject> itemTemplate { get; init; }

    public required SceneObject content { get; init; }

    public void AddButton_Click() => content.Adopt(itemTemplate()).LocalPosition = Vector3.Zero;
}

/// <summary>Three quality buttons whose choice is not stored.</summary>
public sealed class graphicsettings : Component
{
    public void loww() => Engine.Display.Quality = Quality.Low;
    public void mediumm() => Engine.Display.Quality = Quality.Medium;
    public void highh() => Engine.Display.Quality = Quality.High;
}
