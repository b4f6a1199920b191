namespace Slipline.Game.Frontend;

/// <summary>The race picker: a career's discipline and class, the track pages and their detail panels, and the start of a race.</summary>
public sealed partial class RacePicker : MenuPart
{
    private GameMode carrierorfree;

    /// <summary>The class gate has opened the track pages.</summary>
    private bool carrierhardnessmode;

    private TrackNumber trackselected;

    /// <summary>The race picker's Back.</summary>
    public required SceneObject freeroamorcarrierbackbtn { get; init; }

    /// <summary>The picture on show while a race loads.</summary>
    public required SceneObject loadingekranı { get; init; }

    public void OpenCareer()
    {
        Open(GameMode.Career);
        classes.Hide();
        trackpart[0].Hide();
        carriermenusu.Show();
        carrierorfreebCK();
    }

    public void OpenFreeGame()
    {
        Open(GameMode.Free);
        Preferences.Write(Keys.RaceKind, RaceKind.TimeAttack);
        OfferTracksOf(RaceKind.TimeAttack);
        carriermenusu.Hide();
        fakecarrier.Hide();
        trackselectıontext();
    }

    /// <summary>Back to the main page, from anywhere in the race picker.</summary>
    public void Back()
    {
        bool isFreeGame = Preferences.Read(Keys.PickerOpenedBy, GameMode.Free) != GameMode.Career;
        Preferences.Write(Keys.PickerOpenedBy, default);
        Motion.RacePickerToMainPage(arrive: trackpart[0].Hide);
        Close();
        trackpart[0].IsShown = isFreeGame;
        (carrierorfree, carrierhardnessmode) = (GameMode.Career, false);
    }

    /// <summary>Starts the race on the track last picked.</summary>
    public void Race()
    {
        Preferences.Write(Keys.HasLeftMainMenu, true);
        Preferences.Write(Keys.SaleControlsLive, false);
        freeroamorcarrierbackbtn.Hide();
        loadingekranı.Show();
        Engine.LoadScene(SceneNumber.Of(trackselected));
    }

    /// <summary>After every frame: the sign under a held pointer is picked, and the page that the arrows ask for is shown.</summary>
    public void AfterFrame()
    {
        PickUnderPointer();
        TurnToTrackPage();
    }

    /// <summary>As the scene loads.</summary>
    public void Reset()
    {
        Preferences.Write(Keys.HasLeftMainMenu, false);
        loadingekranı.Hide();
        Close();
    }

    /// <summary>Makes way for the garage, entered from the main page.</summary>
    public void GiveWayToGarage()
    {
        Close();
        carrierorfree = GameMode.Career;
    }

    /// <summary>Makes way for the showroom, which hides the Back.</summary>
    public void GiveWayToShowroom() => freeroamorcarrierbackbtn.Hide();

    /// <summary>Back from the showroom: to the career's disciplines or, in a free game, to the track pages.</summary>
    public void ReturnFromShowroom(bool isFreeGame)
    {
        carriermenusu.IsShown = !isFreeGame;
        if (isFreeGame)
            trackselectıontext();
        else
            carrierorfreebCK();
    }

    public void Close()
    {
        CloseClassGate();
        CloseTrackDetails();
        ShowTrackOverlay(false);
        trackpart.ShowAll(false);
        fakepart.ShowAll(false);
        fakepartac = false;
        freeroamorcarrierbackbtn.Hide();
    }

    private void Open(GameMode mode)
    {
        Motion.MainPageToRacePicker();
        (carrierorfree, carrierhardnessmode) = (mode, false);
        Preferences.Write(Keys.GameMode, mode);
        Preferences.Write(Keys.PickerOpenedBy, mode);
        Preferences.Write(Keys.CameFromCareer, mode == GameMode.Career);
        Preferences.Write(Keys.CameFromFreeGame, mode == GameMode.Free);
        Preferences.Write(Keys.TrackPagesSuspended, false);
        Preferences.Write(Keys.ShowroomExit, ShowroomExit.RacePicker);
    }

    /// <summary>The move to the career menu.</summary>
    private void carrierorfreebCK() => Motion.Pace(MenuMotion.ShortMoveSeconds, freeroamorcarrierbackbtn.Show);

    /// <summary>The move to a free game's track pages.</summary>
    private void trackselectıontext() => Motion.Pace(MenuMotion.ShortMoveSeconds, () =>
    {
        ShowTrackOverlay(true);
        freeroamorcarrierbackbtn.Show();
    });
}
