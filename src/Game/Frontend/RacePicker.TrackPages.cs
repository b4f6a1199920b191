namespace Slipline.Game.Frontend;

// Picking signs with the pointer, the track pages and the tracks' detail panels.
public sealed partial class RacePicker
{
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

    /// <summary>The track page on show, from 1.</summary>
    public int selectedtrackpart { get; private set; } = 1;

    /// <summary>A track has been picked, and its page is inert.</summary>
    public bool fakepartac { get; private set; }

    /// <summary>How many track pages there are.</summary>
    public int pagetrack => Preferences.Read(Keys.TrackPageCount, TrackPages.InTimeAttack);

    /// <summary>The object that a press would pick now.</summary>
    public SceneObject? PointedAt { get; private set; }

    public void PreviousPage() => selectedtrackpart--;

    public void NextPage() => selectedtrackpart++;

    public void ShowPage(int page)
    {
        trackpart.ShowOnly(page - 1);
        selectedtrackpart = page;
    }

    public void CloseTrackDetails()
    {
        TrackProSelectionmenusu.ShowAll(false);
        qualifypanel.Hide();
    }

    /// <summary>Picks a sign, as a press on it does, unless the camera is still on its way.</summary>
    public void Pick(SceneObject sign)
    {
        if (Motion.animworking)
            return;
        if (SignNames.Tracks.TryGetValue(sign.Name, out var track))
            PickTrack(track);
        else if (SignNames.RaceKinds.TryGetValue(sign.Name, out var kind))
            PickRaceKind(kind);
        else if (SignNames.Classes.TryGetValue(sign.Name, out var wanted))
            PickClass(wanted);
    }

    private void PickUnderPointer()
    {
        var controls = Engine.Controls;
        PointedAt = Motion.animworking ? null : Engine.Scene.Physics.FirstHit(camera1.RayThrough(controls.Pointer), camera1.Far)?.Object;
        if (PointedAt is { } sign && controls.Held(Key.Pointer)
            && !(SignNames.Tracks.ContainsKey(sign.Name) && Engine.Interface.IsUnderPointer))
            Pick(sign);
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

    private void ShowTrackOverlay(bool shown) => trackselectıon.IsShown = trackbuttons.IsShown = shown;
}
