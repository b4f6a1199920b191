namespace Slipline.Game.Frontend;

public enum MenuView { MainPage, RacePicker, Showroom }

/// <summary>
/// The main menu's moves between its views: the view that the camera is bound for, the animator's parameters that say the
/// same, the main page's controls that go and come back, and the transition lock that holds while the camera travels.
/// </summary>
public sealed class MenuMotion : Component
{
    /// <summary>How long the camera takes between the race picker and either of its neighbours.</summary>
    public const float ShortMoveSeconds = 1.1f;

    /// <summary>How long the camera takes between the main page and the showroom.</summary>
    public const float LongMoveSeconds = 1.45f;

    /// <summary>How long the turn to the main page stays set once the camera has arrived.</summary>
    private const float SettleSeconds = 0.4f;

    // The animator's parameters, each a move from one view to another.
    private const string anim1 = nameof(anim1); // main page to race picker
    private const string backx = nameof(backx); // race picker to main page
    private const string anim4 = nameof(anim4); // main page to showroom
    private const string fullgarageturn = nameof(fullgarageturn); // showroom to main page
    private const string tracksecimx = nameof(tracksecimx); // race picker to showroom
    private const string garageturn = nameof(garageturn); // showroom to race picker

    private int latestTransition;

    public required Animator animation { get; init; }

    /// <summary>Holds Career, Free game, Garage and whatever comes and goes with them.</summary>
    public required SceneObject startbtn { get; init; }
    public required SceneObject settıngsbtn { get; init; }
    public required SceneObject quıtbtn { get; init; }

    public MenuView View { get; private set; }

    /// <summary>The transition lock: no sign can be picked while it is set.</summary>
    public bool animworking { get; private set; }

    public void MainPageToRacePicker()
    {
        ShowMainControls(false);
        (animation[anim1], animation[backx]) = (true, false);
        View = MenuView.RacePicker;
    }

    /// <summary>Arrives, and brings the main page's controls back, once the camera is there.</summary>
    public void RacePickerToMainPage(Action arrive)
    {
        (animation[backx], animation[anim1]) = (true, false);
        View = MenuView.MainPage;
        Pace(ShortMoveSeconds, () =>
        {
            arrive();
            ShowMainControls(true);
        });
    }

    public void MainPageToShowroom()
    {
        ShowMainControls(false);
        (animation[garageturn], animation[anim4]) = (false, true);
        View = MenuView.Showroom;
    }

    public void RacePickerToShowroom()
    {
        (animation[garageturn], animation[tracksecimx]) = (false, true);
        View = MenuView.Showroom;
    }

    public void ShowroomToRacePicker()
    {
        animation[garageturn] = true;
        animation[tracksecimx] = animation[anim1] = false;
        View = MenuView.RacePicker;
    }

    /// <summary>The main page's controls come back once the camera is there.</summary>
    public void ShowroomToMainPage() => Begin(FullGarageTurnCK());

    /// <summary>Holds the transition lock for a while and then arrives, unless a later transition has taken over.</summary>
    public void Pace(float seconds, Action arrive)
    {
        int transition = ++latestTransition;
        animworking = true;
        After(seconds, () =>
        {
            if (transition != latestTransition)
                return;
            animworking = false;
            arrive();
        });
    }

    private void ShowMainControls(bool shown) => startbtn.IsShown = settıngsbtn.IsShown = quıtbtn.IsShown = shown;

    private Routine FullGarageTurnCK()
    {
        animation[anim1] = animation[tracksecimx] = animation[anim4] = false;
        animation[fullgarageturn] = true;
        View = MenuView.MainPage;
        Pace(LongMoveSeconds, () => ShowMainControls(true));
        yield return Wait.Seconds(LongMoveSeconds + SettleSeconds);
        animation[fullgarageturn] = false;
    }
}
