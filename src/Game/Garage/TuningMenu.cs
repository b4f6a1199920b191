using Slipline.Game.Services;

namespace Slipline.Game.Garage;

/// <summary>
/// The tuning half of the main menu, which attaches it as the scene loads. It acts on the car on show, and checks
/// neither ownership nor money: the shop's price tags lie over whatever has not been bought.
/// </summary>
public sealed partial class TuningMenu : TuningPanels
{
    private const int SecondsToFirstAdvert = 100;
    private const int SecondsBetweenAdverts = 300;

    public required ShowroomControls Showroom { get; init; }

    /// <summary>Stands in for the first page when the car cannot be tuned.</summary>
    public required SceneObject modifyisnotavailable { get; init; }

    public required Clip moneysound { get; init; }

    /// <summary>The next opening asks for an advert.</summary>
    public bool modifyadcounter { get; private set; }

    public bool IsOpen { get; private set; }

    public CarNumber selectedcar => Preferences.Read(Keys.SelectedCar);

    private SoundSource source { get; } = new();

    /// <summary>Opens the menu.</summary>
    public void Modifys()
    {
        if (modifyadcounter && Preferences.Read(Keys.MayRequestAdvert, fallback: true))
        {
            AdManager.instance(Engine)?.ShowVideo();
            modifyadcounter = false;
        }
        Turn(
            from: [Showroom.carselectbtn, Showroom.garagebackbutton, Showroom.fullgaragebackbutton],
            to: [selectedcar.Value > CarNumber.TunableCount ? modifyisnotavailable : modfymenusu]);
        SetOpen(true);
    }

    /// <summary>Closes the menu and gives the showroom its controls back.</summary>
    public void BackBtnmdfy()
    {
        Turn(from: [modfymenusu, modifyisnotavailable], to: [Showroom.carselectbtn]);
        SetOpen(false);

        var entry = Preferences.Read(Keys.ShowroomEntry);
        Showroom.fullgaragebackbutton.IsShown = entry == ShowroomEntry.Garage;
        Showroom.garagebackbutton.IsShown = entry == ShowroomEntry.ChangeCar;
    }

    protected override void Activated()
    {
        HidePagesAtStart();
        engineselection.Hide();
        FillSliders();
        Begin(modifyAdCounter());
        Owner.Add(source).Clip = moneysound;
    }

    private void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        Showroom.ShowCarControls(!isOpen);
        Preferences.Write(Keys.SaleControlsLive, !isOpen);
    }

    private Routine modifyAdCounter()
    {
        for (int modifycountertime = SecondsToFirstAdvert; ; modifycountertime = SecondsBetweenAdverts)
        {
            yield return Wait.Seconds(modifycountertime);
            modifyadcounter = true;
        }
    }
}
