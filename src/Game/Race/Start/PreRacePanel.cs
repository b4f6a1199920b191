using Slipline.Game.Services;
using Slipline.Game.Vehicle;

namespace Slipline.Game.Race;

/// <summary>The pre-race panel: the lap count and the car's aids. Its object stays active for the whole race.</summary>
public sealed partial class canvasbaslangıc : Component
{
    public const float UsualSteeringAngle = 32;

    private CarNumber selectedcar;
    private int lapcount;

    public static IReadOnlyList<int> LapChoices { get; } = [2, 3, 5, 7, 10];

    // The three pages.
    public required SceneObject laps { get; init; }
    public required SceneObject caricon { get; init; }
    public required SceneObject degree { get; init; }

    /// <summary>A marker for each of the <see cref="LapChoices"/>.</summary>
    public required IReadOnlyList<SceneObject> lapstext { get; init; }
    public required Label lapcounts { get; init; }

    /// <summary>The steering angle, in degrees.</summary>
    public required Slider sliderUI { get; init; }
    public required Label textSliderValue { get; init; }

    /// <summary>The differential lock, in percent.</summary>
    public required Slider sliderUIdiff { get; init; }
    public required Label textSliderValuediff { get; init; }

    /// <summary>The differential lock's control, which only tunable cars have.</summary>
    public required SceneObject diflockonoff { get; init; }

    public required Toggle absToggle { get; init; }
    public required Toggle tcsToggle { get; init; }

    public void lapsfonk() => ShowPage(laps);

    public void cariconfonk() => ShowPage(caricon);

    public void degreefonk() => ShowPage(degree);

    public void tiresfonk() => ShowPage(null);

    public void gearratiosfonk() => ShowPage(null);

    public void righticonlap() => lapcount = (lapcount + 1) % LapChoices.Count;

    public void lefticonlap() => lapcount = (lapcount + LapChoices.Count - 1) % LapChoices.Count;

    public void showvaluesteer()
    {
        textSliderValue.Text = sliderUI.Value.Digits();
        Preferences.Write(Keys.SteeringAngle[selectedcar], sliderUI.Value);
    }

    public void showvaluediff()
    {
        if (!selectedcar.IsTunable)
            return;
        textSliderValuediff.Text = $"%{sliderUIdiff.Value.Digits()}";
        Preferences.Write(Keys.DifferentialLock[selectedcar], sliderUIdiff.Value);
    }

    protected override void Activated()
    {
        // A race that is restarted from the pause arrives with both at 0.
        Clock.Scale = Engine.Audio.ListenerVolume = 1;

        Preferences.Write(Keys.SharedSteeringAngle, UsualSteeringAngle);
        Preferences.Write(Keys.SharedAbs, Aid.On);
        Preferences.Write(Keys.SharedTractionControl, Aid.Off);
        selectedcar = arabayukleme.CarToLoad(Preferences);
        Preferences.Write(Keys.RaceStarted, false);

        if (!Preferences.Read(Keys.AdvertDueBeforeRace))
            return;
        if (Preferences.Read(Keys.MayRequestAdvert, fallback: true))
            AdManager.instance(Engine)?.ShowVideo();
        Preferences.Write(Keys.AdvertDueBeforeRace, false);
    }

    protected override void FirstFrame()
    {
        // The sliders start where the car would race without them, and write that, so that what they show is what it gets.
        float stockAngle = selectedcar.IsTunable ? StockTuning.Of(selectedcar).SteeringAngle : UsualSteeringAngle;
        sliderUI.Value = Preferences.Read(Keys.SteeringAngle[selectedcar], stockAngle);
        showvaluesteer();
        if (selectedcar.IsTunable)
        {
            sliderUIdiff.Value = Preferences.Read(Keys.DifferentialLock[selectedcar], StockTuning.DifferentialLock);
            showvaluediff();
        }
        diflockonoff.IsShown = selectedcar.IsTunable;
        totaldriftbox.Hide();
    }

    protected override void AfterFrame()
    {
        for (int i = 0; i < lapstext.Count; i++)
            lapstext[i].IsShown = i == lapcount;
        lapcounts.Show(LapChoices[lapcount]);
        Preferences.Write(Keys.Laps, LapChoices[lapcount]);
        Preferences.Write(Keys.Abs[selectedcar], absToggle.IsChecked ? Aid.On : Aid.Off);
        Preferences.Write(Keys.TractionControl[selectedcar], tcsToggle.IsChecked ? Aid.On : Aid.Off);
    }

    private void ShowPage(SceneObject? page) =>
        (laps.IsShown, caricon.IsShown, degree.IsShown) = (page == laps, page == caricon, page == degree);
}
