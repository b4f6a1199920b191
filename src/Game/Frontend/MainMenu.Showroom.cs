using Slipline.Game.Catalogue;
using Slipline.Game.Garage;

namespace Slipline.Game.Frontend;

// The ways into and out of the showroom, and the launch of a race.
public sealed partial class mainmenumobile
{
    /// <summary>How long the carousel is held on the chosen car after a Back.</summary>
    private const float ReturnSeconds = 1.5f;

    /// <summary>How long the turn to the main page stays set once the camera has arrived.</summary>
    private const float SettleSeconds = 0.4f;

    public required donusmenu carrotater { get; init; }

    /// <summary>The parent of the display models.</summary>
    public required SceneObject arabalar { get; init; }

    public required ShowroomControls ShowroomControls { get; init; }

    public void a_Garagemode()
    {
        ShowMainControls(false);
        CloseRacePicker();
        carrierorfree = GameMode.Career;
        Preferences.Write(Keys.CameFromCareer, false);
        Preferences.Write(Keys.ShowroomEntry, ShowroomEntry.Garage);
        Preferences.Write(Keys.SelectLeadsToMainPage, true);
        Preferences.Write(Keys.ShowroomExit, ShowroomExit.MainPage);
        TurnToShowroom(MenuMotion.anim4);
        carselection2btn();
        GARAGEgaaragebackmibuyvs();
    }

    public void a_ChangeCar()
    {
        CloseTrackDetails();
        EnterShowroomFromPicker(selectLeadsToMainPage: false);
    }

    /// <summary>Select: chooses the car on show, and then starts the picked race or returns to the main page.</summary>
    public void Selectcarr()
    {
        Preferences.Write(Keys.ChosenPosition, Preferences.Read(Keys.ShownPosition, ShowroomPosition.First));
        if (!Preferences.Read(Keys.SelectLeadsToMainPage))
        {
            a_Racebtn();
            return;
        }
        Preferences.Write(Keys.SelectLeadsToMainPage, false);
        Preferences.Write(Keys.TrackPagesSuspended, true);
        animation[MenuMotion.anim1] = animation[MenuMotion.tracksecimx] = false;
        LeaveShowroom();
        Begin(FullGarageTurnCK());
    }

    public void a_Racebtn()
    {
        Preferences.Write(Keys.HasLeftMainMenu, true);
        Preferences.Write(Keys.SaleControlsLive, false);
        freeroamorcarrierbackbtn.Hide();
        loadingekranı.Show();
        Engine.LoadScene(SceneNumber.Of(trackselected));
    }

    /// <summary>Back from the showroom to the career menu or, in a free game, to the track pages.</summary>
    public void a_GarageBackButton()
    {
        bool isFreeGame = Preferences.Read(Keys.CameFromFreeGame);
        Preferences.Write(Keys.TrackPagesSuspended, !isFreeGame);
        animation[MenuMotion.garageturn] = true;
        animation[MenuMotion.tracksecimx] = animation[MenuMotion.anim1] = false;
        LeaveShowroom();
        Begin(arabadegisimmusade());
        carriermenusu.IsShown = !isFreeGame;
        if (isFreeGame)
            trackselectıontext();
        else
            carrierorfreebCK();
    }

    /// <summary>Back from the showroom to the main page.</summary>
    public void a_FullGarageTurnBackButton()
    {
        LeaveShowroom();
        Begin(arabadegisimmusade());
        Begin(FullGarageTurnCK());
    }

    private void ResetShowroom()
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

    private void EnterShowroomFromPicker(bool selectLeadsToMainPage)
    {
        freeroamorcarrierbackbtn.Hide();
        Preferences.Write(Keys.ShowroomEntry, ShowroomEntry.ChangeCar);
        Preferences.Write(Keys.SelectLeadsToMainPage, selectLeadsToMainPage);
        TurnToShowroom(MenuMotion.tracksecimx);
        carselectionbtn();
        gaaragebackmibuyvs();
    }

    private void TurnToShowroom(string motion)
    {
        animation[MenuMotion.garageturn] = false;
        animation[motion] = true;
        carrotater.IsOn = true;

        // A carousel that has never run has car 1 on show, whose model need not wake.
        carrotater.Updateyerine();
        arabalar.Show();
    }

    // On arrival from the race picker, and from the main page, the showroom's controls come up with the Back that leads there.
    private void carselectionbtn() => Pace(ShortMoveSeconds, () => ShowShowroomControls(ShowroomControls.garagebackbutton));
    private void carselection2btn() => Pace(LongMoveSeconds, () => ShowShowroomControls(ShowroomControls.fullgaragebackbutton));

    // At the same two moments the dealership may show its boxes.
    private void gaaragebackmibuyvs() => After(ShortMoveSeconds, OpenDealership);
    private void GARAGEgaaragebackmibuyvs() => After(LongMoveSeconds, OpenDealership);

    private void OpenDealership() => Preferences.Write(Keys.ShowroomLeft, false);

    private void ShowShowroomControls(SceneObject back)
    {
        ShowroomControls.ShowCarControls(true);
        back.Show();
        Preferences.Write(Keys.SaleControlsLive, true);
    }

    private void LeaveShowroom()
    {
        Preferences.Write(Keys.SaleControlsLive, false);
        Preferences.Write(Keys.ShowroomLeft, true);
        ShowroomControls.ShowCarControls(false);
        ShowroomControls.garagebackbutton.Hide();
        ShowroomControls.fullgaragebackbutton.Hide();
        CloseRacePicker();
    }

    /// <summary>Holds the carousel on the chosen car for a while.</summary>
    private Routine arabadegisimmusade()
    {
        Preferences.Write(Keys.ReturnsToChosenCar, true);
        yield return Wait.Seconds(ReturnSeconds);
        Preferences.Write(Keys.ReturnsToChosenCar, false);
    }

    /// <summary>The turn from the showroom to the main page.</summary>
    private Routine FullGarageTurnCK()
    {
        animation[MenuMotion.anim4] = false;
        animation[MenuMotion.fullgarageturn] = true;
        Pace(LongMoveSeconds, () => ShowMainControls(true));
        yield return Wait.Seconds(LongMoveSeconds + SettleSeconds);
        animation[MenuMotion.fullgarageturn] = false;
    }
}
