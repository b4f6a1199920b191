namespace Slipline.Game.Frontend;

/// <summary>The race picker: a career's discipline and class, the track pages and their detail panels, and the start of a race.</summary>
public sealed partial class RacePicker : MenuPart
{
    private GameMode carrierorfree;

    /// <summary>The class gate has opened the track pages.</summary>
    private bool carrierhardnessmode;

    private TrackNumber trackselected;

    public required Camera camera1 { get; init; }

    /// <summary>The three track pages, and their inert copies.</summary>
    public required IReadOnlyList<SceneObject> trackpart { get; init; }
    public required IReadOnlyList<SceneObject> fakepart { get; init; }

    /// <summary>What the pages and their copies show only in a drift career, and only otherwise.</summary>
    public required IReadOnlyList<SceneObject> drifttrack { get; init; }
    public required IReadOnlyList<SceneObject> timeattacktrack { get; init; }

    /// <summary>The track pages' overlay, and their arrows.</summary>
    public required SceneObject trackselectıon { get; init; }
    public required SceneObject trackbuttons { get; init; }

    /// <summary>The detail panels, track 1 first.</summary>
    public required IReadOnlyList<SceneObject> TrackProSelectionmenusu { get; init; }

    public required SceneObject qualifypanel { get; init; }

    /// <summary>The race picker's Back.</summary>
    public required SceneObject freeroamorcarrierbackbtn { get; init; }

    /// <summary>The picture on show while a race loads.</summary>
    public required SceneObject loadingekranı { get; init; }

    /// <summary>The track page on show, from 1.</summary>
    public int selectedtrackpart { get; private set; } = 1;

    /// <summary>A track has been picked, and its page is inert.</summary>
    public bool fakepartac { get; private set; }

    /// <summary>How many track pages there are.</summary>
    public int pagetrack => Preferences.Read(Keys.TrackPageCount, TrackPages.InTimeAttack);

    /// <summary>The object that a press would pick now.</summary>
    public SceneObject? PointedAt { get; private set; }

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

    public void PreviousPage() => selectedtrackpart--;

    public void NextPage() => selectedtrackpart++;

    public void ShowPage(int page)
    {
        trackpart.ShowOnly(page - 1);
        selectedtrackpart = page;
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

    public void CloseTrackDetails()
    {
        TrackProSelectionmenusu.ShowAll(false);
        qualifypanel.Hide();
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

    private void PickUnderPointer()
    {
        var pointer = Engine.Controls.Pointer;
        PointedAt = Motion.animworking ? null : Engine.Scene.Physics.FirstHit(camera1.RayThrough(pointer), camera1.Far)?.Object;
        if (PointedAt is not { Name: var name } || !Engine.Controls.Held(Key.Pointer))
            return;

        if (SignNames.Tracks.TryGetValue(name, out var track) && !Engine.Interface.IsUnderPointer)
            PickTrack(track);
        else if (SignNames.RaceKinds.TryGetValue(name, out var kind))
            PickRaceKind(kind);
        else if (SignNames.Classes.TryGetValue(name, out var wanted))
            PickClass(wanted);
    }

    private void PickTrack(TrackNumber track)
    {
        trackselected = track;
        Preferences.Write(Keys.SelectedTrack, track);
        qualifypanel.IsShown = carrierorfree != GameMode.Free;
        ShowTrackOverlay(false);
        int page = TrackPages.PageOf(track, pagetrack);
        trackpart[page - 1].Hide();
        fakepart[page - 1].Show();
        fakepartac = true;
        TrackProSelectionmenusu.ShowOnly(track.Index);
    }

    private void TurnToTrackPage()
    {
        bool pagesAreOpen = carrierorfree == GameMode.Free || carrierhardnessmode;
        if (pagesAreOpen && !fakepartac && !Preferences.Read(Keys.TrackPagesSuspended))
            ShowPage(selectedtrackpart < 1 ? pagetrack : selectedtrackpart > pagetrack ? 1 : selectedtrackpart);
    }

    private void OfferTracksOf(RaceKind kind)
    {
        bool isDrift = kind == RaceKind.Drift;
        Preferences.Write(Keys.TrackPageCount, isDrift ? TrackPages.InDrift : TrackPages.InTimeAttack);
        drifttrack.ShowAll(isDrift);
        timeattacktrack.ShowAll(!isDrift);
    }

    /// <summary>The move to the career menu.</summary>
    private void carrierorfreebCK() => Motion.Pace(MenuMotion.ShortMoveSeconds, freeroamorcarrierbackbtn.Show);

    /// <summary>The move to a free game's track pages.</summary>
    private void trackselectıontext() => Motion.Pace(MenuMotion.ShortMoveSeconds, () =>
    {
        ShowTrackOverlay(true);
        freeroamorcarrierbackbtn.Show();
    });

    private void ShowTrackOverlay(bool shown) => trackselectıon.IsShown = trackbuttons.IsShown = shown;
}
