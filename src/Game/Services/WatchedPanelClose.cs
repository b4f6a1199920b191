namespace Slipline.Game.Services;

/// <summary>Leads from the panel of a granted boost back to the pre-race panel.</summary>
public sealed class AdWatchedClose : Component
{
    public required SceneObject watchedad { get; init; }

    public required SceneObject racespecpanel { get; init; }

    public void Closeandrace()
    {
        watchedad.Hide();
        racespecpanel.Show();
    }
}
