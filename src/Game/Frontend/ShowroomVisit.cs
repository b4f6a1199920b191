using Slipline.Game.Catalogue;
using Slipline.Game.Garage;

namespace Slipline.Game.Frontend;

/// <summary>A visit to the showroom: the ways in from the main page and the race picker, Select, and the two ways back.</summary>
public sealed class ShowroomVisit : MenuPart
{
    /// <summary>How long the carousel is held on the chosen car after a Back.</summary>
    private const float ReturnSeconds = 1.5f;

    public required donusmenu carrotater { get; init; }

    /// <summary>The parent of the display models.</summary>
    public required SceneObject arabalar { get; init; }

    public required ShowroomControls ShowroomControls { get; init; }

    /// <summary>Where a visit from a track's panel or the class gate returns.</summary>
    public required RacePicker Picker { get; init; }

    /// <summary>From the main page's Garage.</summary>
    public void FromMainPage()
    {
        Picker.GiveWayToGarage();
        Preferences.Write(Keys.CameFromCareer, false);
        Preferences.Write(Keys.ShowroomEntry, ShowroomEntry.Garage);
        Preferences.Write(Keys.SelectLeadsToMainPage, true);
        Preferences.Write(Keys.ShowroomExit, ShowroomExit.MainPage);
        Motion.MainPageToShowroom();
        Enter(MenuMotion.LongMoveSeconds, ShowroomControls.fullgaragebackbutton);
    }

    /// <summary>From a track's detail panel: Select then starts the race.</summary>
    public void ChangeCar()
    {
        Picker.CloseTrackDetails();
        FromRacePicker(selectLeadsToMainPage: false);
    }

    /// <summary>From the class gate's car-not-proper panel: Select then leads to the main page.</summary>
    public void FromWrongClass()
    {
        Picker.HideWrongClass();
        FromRacePicker(selectLeadsToMainPage: true);
    }

    /// <summary>From the front-wheel-drive panel: Select then leads to the main page.</summary>
    public void FromWrongDrive()
    {
        Picker.HideWrongDrive();
        FromRacePicker(selectLeadsToMainPage: true);
    }

    /// <summary>Select: chooses the car on show, and then starts the picked race or returns to the main page.</summary>
    public void Select()
    {
        Preferences.Write(Keys.ChosenPosition, Preferences.Read(Keys.ShownPosition, ShowroomPosition.First));
        if (!Preferences.Read(Keys.SelectLeadsToMainPage))
        {
            Picker.Race();
            return;
        }
        Preferences.Write(Keys.SelectLeadsToMainPage, false);
        Preferences.Write(Keys.TrackPagesSuspended, true);
        Leave();
        Motion.ShowroomToMainPage();
    }

    /// <summary>Back to the career menu or, in a free game, to the track pages.</summary>
    public void BackToRacePicker()
    {
        bool isFreeGame = Preferences.Read(Keys.CameFromFreeGame);
        Preferences.Write(Keys.TrackPagesSuspended, !isFreeGame);
        Motion.ShowroomToRacePicker();
        Leave();
        Motion.Begin(arabadegisimmusade());
        Picker.ReturnFromShowroom(isFreeGame);
    }

    /// <summary>Back to the main page.</summary>
    public void BackToMainPage()
    {
        Leave();
        Motion.Begin(arabadegisimmusade());
        Motion.ShowroomToMainPage();
    }

    /// <summary>As the scene loads.</summary>
    public void Reset()
    {
        arabalar.Hide();
        carrotater.IsOn = false;
        ShowroomControls.ShowCarControls(false);
        ShowroomControls.carselectbtn.Hide();
        Preferences.Write(Keys.SaleControlsLive, false);
        Preferences.Write(Keys.SaleDialogOpen, false);
        Preferences.Write(Keys.ReturnsToChosenCar, false);
        Preferences.Write(Keys.SelectLeadsToMainPage, false);
        Preferences.RestoreChosenCar();
    }

    private void FromRacePicker(bool selectLeadsToMainPage)
    {
        Picker.GiveWayToShowroom();
        Preferences.Write(Keys.ShowroomEntry, ShowroomEntry.ChangeCar);
        Preferences.Write(Keys.SelectLeadsToMainPage, selectLeadsToMainPage);
        Motion.RacePickerToShowroom();
        Enter(MenuMotion.ShortMoveSeconds, ShowroomControls.garagebackbutton);
    }

    /// <summary>Turns the carousel on; once the camera has arrived the controls come up, with the Back that leads the way it came.</summary>
    private void Enter(float seconds, SceneObject back)
    {
        carrotater.IsOn = true;

        // A carousel that has never run has car 1 on show, whose model need not wake.
        carrotater.Updateyerine();
        arabalar.Show();

        Motion.Pace(seconds, () =>
        {
            ShowroomControls.ShowCarControls(true);
            back.Show();
            Preferences.Write(Keys.SaleControlsLive, true);
        });
        Motion.After(seconds, () => Preferences.Write(Keys.ShowroomLeft, false));
    }

    private void Leave()
    {
        Preferences.Write(Keys.SaleControlsLive, false);
        Preferences.Write(Keys.ShowroomLeft, true);
        ShowroomControls.ShowCarControls(false);
        ShowroomControls.garagebackbutton.Hide();
        ShowroomControls.fullgaragebackbutton.Hide();
        Picker.Close();
    }

    /// <summary>Holds the carousel on the chosen car for a while.</summary>
    private Routine arabadegisimmusade()
    {
        Preferences.Write(Keys.ReturnsToChosenCar, true);
        yield return Wait.Seconds(ReturnSeconds);
        Preferences.Write(Keys.ReturnsToChosenCar, false);
    }
}
