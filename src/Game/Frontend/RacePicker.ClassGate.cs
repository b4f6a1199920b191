namespace Slipline.Game.Frontend;

// The career's choice of discipline and class, which admits only a fitting car.
public sealed partial class RacePicker
{
    /// <summary>How long a picked sign stays before the next ones come.</summary>
    private const float PickSeconds = 0.3f;

    /// <summary>The career menu, and the inert copy that stands in for it under a panel.</summary>
    public required SceneObject carriermenusu { get; init; }
    public required SceneObject fakecarrier { get; init; }

    /// <summary>The class menu, and its inert copy.</summary>
    public required SceneObject classes { get; init; }
    public required SceneObject fakeclasses { get; init; }

    /// <summary>The class menu's heading, which gives way to the car-not-proper panel.</summary>
    public required SceneObject classbackseysihatali { get; init; }

    public required SceneObject yourcarisnotproperforthisclass { get; init; }
    public required Label youhavethis { get; init; }
    public required Label youneedthis { get; init; }

    /// <summary>Refuses the drift career to a front-wheel-drive car.</summary>
    public required SceneObject fwdcardriftpanel { get; init; }

    /// <summary>Closes the car-not-proper panel, back to the classes.</summary>
    public void DismissWrongClass()
    {
        yourcarisnotproperforthisclass.Hide();
        classes.Show();
        fakeclasses.Hide();
        classbackseysihatali.Show();
    }

    /// <summary>Closes the front-wheel-drive panel, back to the disciplines.</summary>
    public void DismissWrongDrive()
    {
        fwdcardriftpanel.Hide();
        carriermenusu.Show();
        fakecarrier.Hide();
    }

    /// <summary>Hides the car-not-proper panel as the player goes to the garage.</summary>
    public void HideWrongClass() => yourcarisnotproperforthisclass.Hide();

    /// <summary>Hides the front-wheel-drive panel as the player goes to the garage.</summary>
    public void HideWrongDrive() => fwdcardriftpanel.Hide();

    private void PickRaceKind(RaceKind kind)
    {
        // A class comes after the kind, so whatever class an earlier visit chose no longer holds.
        Preferences.Write(Keys.WantedClass, default);
        OfferTracksOf(kind);
        if (kind == RaceKind.Drift && !Preferences.Read(Keys.CarCanDrift))
        {
            fwdcardriftpanel.Show();
            carriermenusu.Hide();
            fakecarrier.Show();
            return;
        }
        Preferences.Write(Keys.RaceKind, kind);
        carriertoclass();
    }

    private void PickClass(CarClass wanted)
    {
        Preferences.Write(Keys.WantedClass, wanted);
        var own = CarClasses.OfRating(Preferences.Read(Keys.Rating));
        if (own == wanted)
        {
            Preferences.Write(Keys.RaceClass, wanted);
            classtotrack();
            classtotrackgarageayarlama();
            return;
        }
        youhavethis.Text = $"Your Car is {own} class";
        youneedthis.Text = $"You need {wanted} class car to racing this class";
        classes.Hide();
        fakeclasses.Show();
        shownotproperdelay();
    }

    private void carriertoclass() => Motion.Pace(PickSeconds, () =>
    {
        classes.Show();
        classbackseysihatali.Show();
        carriermenusu.Hide();
    });

    private void classtotrack() => Motion.Pace(PickSeconds, () =>
    {
        CloseClassGate();
        ShowTrackOverlay(true);
        carrierhardnessmode = true;
    });

    /// <summary>Lets the track pages turn again, which a visit to the showroom has stopped.</summary>
    private void classtotrackgarageayarlama() => Motion.After(PickSeconds, () => Preferences.Write(Keys.TrackPagesSuspended, false));

    private void shownotproperdelay() => Motion.Pace(MenuMotion.ShortMoveSeconds, () =>
    {
        yourcarisnotproperforthisclass.Show();
        classbackseysihatali.Hide();
    });

    private void CloseClassGate()
    {
        carriermenusu.IsShown = fakecarrier.IsShown = fwdcardriftpanel.IsShown = false;
        classes.IsShown = fakeclasses.IsShown = classbackseysihatali.IsShown = yourcarisnotproperforthisclass.IsShown = false;
    }
}
