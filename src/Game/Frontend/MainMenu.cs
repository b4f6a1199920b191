using Slipline.Game.Catalogue;
using Slipline.Game.Garage;

namespace Slipline.Game.Frontend;

/// <summary>The main menu: its main page, and the paced transitions between its views.</summary>
public sealed partial class mainmenumobile : Component
{
    /// <summary>How long the camera takes between the race picker and either of its neighbours.</summary>
    public const float ShortMoveSeconds = 1.1f;

    /// <summary>How long the camera takes between the main page and the showroom.</summary>
    public const float LongMoveSeconds = 1.45f;

    /// <summary>The transition lock: no sign can be picked while it is set.</summary>
    private bool animworking;

    private int latestTransition;

    /// <summary>Holds Career, Free game, Garage and whatever comes and goes with them.</summary>
    public required SceneObject startbtn { get; init; }
    public required SceneObject settıngsbtn { get; init; }
    public required SceneObject quıtbtn { get; init; }

    /// <summary>The loading picture.</summary>
    public required SceneObject loadingekranı { get; init; }

    public required Canvas canvasım { get; init; }
    public required EffectProfile ppProfile { get; init; }

    /// <summary>Holds the <see cref="MenuMotion"/> values, which the camera and the panels follow.</summary>
    public required Animator animation { get; init; }

    /// <summary>The menu's tuning half, which joins this object as the scene loads.</summary>
    public required TuningMenu Tuning { get; init; }

    /// <summary>Before the showroom wakes, since the scene-load step settles which car is the player's.</summary>
    protected override int Order => ShowroomOrder.Carousel - 1;

    /// <summary>Career.</summary>
    public void Carriermode()
    {
        OpenRacePicker(GameMode.Career);
        classes.Hide();
        trackpart[0].Hide();
        carriermenusu.Show();
        carrierorfreebCK();
    }

    public void a_Freegame()
    {
        OpenRacePicker(GameMode.Free);
        Preferences.Write(Keys.RaceKind, RaceKind.TimeAttack);
        OfferTracksOf(RaceKind.TimeAttack);
        carriermenusu.Hide();
        fakecarrier.Hide();
        trackselectıontext();
    }

    public void Quitgame()
    {
        Engine.Quit();
        Preferences.Write(Keys.SaleControlsLive, false);
    }

    /// <summary>Back to the main page, from anywhere in the race picker.</summary>
    public void a_backtrackselectionnbtn()
    {
        bool isFreeGame = Preferences.Read(Keys.PickerOpenedBy, GameMode.Free) != GameMode.Career;
        Preferences.Write(Keys.PickerOpenedBy, default);
        animation[MenuMotion.backx] = true;
        animation[MenuMotion.anim1] = false;
        CloseRacePicker();
        trackpart[0].IsShown = isFreeGame;
        (carrierorfree, carrierhardnessmode) = (GameMode.Career, false);
        ClosecarrierorfreebCK();
    }

    protected override void Activated()
    {
        Preferences.Write(Keys.HasLeftMainMenu, false);
        loadingekranı.Hide();
        ppProfile.HasDepthOfField = false;
        Clock.Scale = 1;
        canvasım.IsOn = true;
        ResetSettings();
        CloseRacePicker();
        ResetShowroom();
        Owner.Add(Tuning);
    }

    protected override void AfterFrame()
    {
        PickUnderPointer();
        TurnToTrackPage();
    }

    private void OpenRacePicker(GameMode mode)
    {
        ShowMainControls(false);
        animation[MenuMotion.anim1] = true;
        animation[MenuMotion.backx] = false;
        (carrierorfree, carrierhardnessmode) = (mode, false);
        Preferences.Write(Keys.GameMode, mode);
        Preferences.Write(Keys.PickerOpenedBy, mode);
        Preferences.Write(Keys.CameFromCareer, mode == GameMode.Career);
        Preferences.Write(Keys.CameFromFreeGame, mode == GameMode.Free);
        Preferences.Write(Keys.TrackPagesSuspended, false);
        Preferences.Write(Keys.ShowroomExit, ShowroomExit.RacePicker);
    }

    /// <summary>The move from the race picker to the main page.</summary>
    private void ClosecarrierorfreebCK() => Pace(ShortMoveSeconds, () =>
    {
        trackpart[0].Hide();
        ShowMainControls(true);
    });

    private void ShowMainControls(bool shown) => startbtn.IsShown = settıngsbtn.IsShown = quıtbtn.IsShown = shown;

    /// <summary>Holds the transition lock for a while and then arrives, unless a later transition has taken over.</summary>
    private void Pace(float seconds, Action arrive)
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
}
