namespace Slipline.Game.Race;

// From Confirm to the start of the race.
public sealed partial class canvasbaslangıc
{
    public const float IntroSeconds = 6;
    public const float StartTextSeconds = 1.2f;

    public required SceneObject panel { get; init; }

    /// <summary>The boost offer, which can only be taken before the race.</summary>
    public required SceneObject moreboostad { get; init; }

    /// <summary>The moving view behind the panel.</summary>
    public required SceneObject openanimation { get; init; }

    /// <summary>The parent of all cars. The selected one wakes when it is shown.</summary>
    public required SceneObject carload { get; init; }

    /// <summary>The intro's camera and countdown.</summary>
    public required SceneObject beforeraceanimationx { get; init; }

    /// <summary>The driving controls and instruments.</summary>
    public required Canvas carcanvas { get; init; }
    public required Canvas laptimer { get; init; }
    public required SceneObject totaldriftbox { get; init; }
    public required SceneObject starttext { get; init; }

    /// <summary>What the intro shows until just after the start.</summary>
    public required SceneObject Canvas1 { get; init; }

    public void Confirm()
    {
        moreboostad.Hide();
        panel.Hide();
        openanimation.Hide();
        laptimer.Owner.Show();
        carcanvas.Owner.Show();
        Begin(beforeraceanimation());
        carcanvas.IsOn = laptimer.IsOn = false;
    }

    private Routine beforeraceanimation()
    {
        beforeraceanimationx.Show();
        Canvas1.Show();
        carload.Show();
        yield return Wait.Seconds(IntroSeconds);

        Preferences.Write(Keys.RaceStarted, true);
        beforeraceanimationx.Hide();
        carcanvas.IsOn = laptimer.IsOn = true;
        starttext.Show();
        totaldriftbox.Show();
        yield return Wait.Seconds(StartTextSeconds);

        starttext.Hide();
        Canvas1.Hide();
    }
}
