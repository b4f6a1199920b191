/*
 * Keeps one set of tuning values: FirstFrame loads them, the buttons and sliders change them, and
 * AfterFrame saves them. Grip, weight, power, shift time and ride height live in fields that
 * AfterFrame writes out, so a change made to their keys elsewhere is overwritten. Stiffness,
 * anti-roll and final drive have no field, and their handlers write the key at once. FirstFrame
 * has to come before AfterFrame, or stock values would replace the saved ones. The two sealed
 * menus only add what they hide or show around the base methods.
 */
using Own = Slipline.Game.Core.Keys.SingleCar;

namespace Slipline.Game.Garage.Spare;

/// <summary>A tuning menu that stands alone, with one set of values under keys of its own.</summary>
public abstract partial class SingleCarMenu : TuningPanels
{
    /// <summary>
    /// An index into the tables below, unlike in PartSelection, where stock is button 1.
    /// </summary>
    private const int Stock = 0;
    private const float StockGrip = 1.1f, DriftGrip = 1, SportGrip = 1.2f, TrackGrip = 1.4f, DragGrip = 2, ProDragGrip = 3;

    // By stage, stock first.
    private static readonly int[] Weights = [0, 50, 80, 120, 170, 240];
    /// <summary>
    /// The default entry is a gain of zero. Power is in thousandths, so stage 1 adds 40 horsepower
    /// and 45 Nm.
    /// </summary>
    private static readonly PowerGain[] Engines =
        [default, new(40000, 45), new(85000, 95), new(140000, 160), new(220000, 250), new(410000, 600)];
    /// <summary>
    /// Saved under keys apart from the engine's, so an engine stage and a turbo stage can be fitted
    /// together.
    /// </summary>
    private static readonly PowerGain[] Turbos =
        [default, new(50000, 55), new(90000, 100), new(150000, 175), new(205000, 230), new(320000, 440)];
    /// <summary>
    /// Four stages against six in the other tables, so t_stage takes only 0 to 3.
    /// </summary>
    private static readonly float[] ShiftTimes = [0.65f, 0.4f, 0.2f, 0.08f];

    /// <summary>
    /// These starting values are also the fallbacks that FirstFrame passes when it reads the keys,
    /// as are the heights and the shift time below.
    /// </summary>
    private float selectedtiremode = StockGrip, selectedtiremoderear = StockGrip;
    private float suspensionheights = 0.05f, rearsuspensionheights = 0.09f;
    private float shifttimes = ShiftTimes[Stock];
    private int weightreduction, extrahp, extratorque, extrahpt, extratorquet;

    public required Slider sliderheight { get; init; }
    public required Slider sliderstifness { get; init; }
    public required Slider sliderheightrear { get; init; }
    public required Slider sliderstifnessrear { get; init; }
    public required Slider sliderantiroll { get; init; }
    public required Slider sliderantirollrear { get; init; }
    public required Slider sliderfinaldrive { get; init; }

    /// <summary>
    /// Sets only the field; the next AfterFrame saves it. The same goes for the other tyre and
    /// stage buttons.
    /// </summary>
    public void stocktire() => selectedtiremode = StockGrip;
    public void drifttire() => selectedtiremode = DriftGrip;
    public void sporttire() => selectedtiremode = SportGrip;
    public void tracktire() => selectedtiremode = TrackGrip;
    public void dragtire() => selectedtiremode = DragGrip;
    public void prodragtire() => selectedtiremode = ProDragGrip;

    public void rstocktire() => selectedtiremoderear = StockGrip;
    public void rdrifttire() => selectedtiremoderear = DriftGrip;
    public void rsporttire() => selectedtiremoderear = SportGrip;
    public void rtracktire() => selectedtiremoderear = TrackGrip;
    public void rdragtire() => selectedtiremoderear = DragGrip;
    public void rprodragtire() => selectedtiremoderear = ProDragGrip;

    // Weight, engine, turbo and transmission.
    public void stage(int number) => weightreduction = Weights[number];
    /// <summary>
    /// Power and torque come from one entry, so they can't belong to different stages. A number
    /// outside 0 to 5 throws before either field changes.
    /// </summary>
    public void estage(int number) => (extrahp, extratorque) = Engines[number];
    public void tstage(int number) => (extrahpt, extratorquet) = Turbos[number];
    public void t_stage(int number) => shifttimes = ShiftTimes[number];

    /// <summary>
    /// Stock is stage 0: it sets the reduction and the gains back to zero, and the shift time to
    /// 0.65.
    /// </summary>
    public void stockweight() => stage(Stock);
    public void estock() => estage(Stock);
    public void tstock() => tstage(Stock);
    public void t_stock() => t_stage(Stock);

    /// <summary>
    /// The height must go through the field, because AfterFrame would overwrite a value written
    /// straight to the key.
    /// </summary>
    public void Adjustrideheightfront(float value) => suspensionheights = value;
    public void Adjustrideheightrear(float value) => rearsuspensionheights = value;
    /// <summary>
    /// AfterFrame doesn't touch this key or the four below, so the value written here stands.
    /// </summary>
    public void Adjuststifnesstfront(float value) => Preferences.Write(Own.FrontStiffness, value);
    public void Adjuststifnessrear(float value) => Preferences.Write(Own.RearStiffness, value);
    public void Adjustantiroll(float value) => Preferences.Write(Own.FrontAntiRoll, value);
    public void Adjustantirollrear(float value) => Preferences.Write(Own.RearAntiRoll, value);
    public void AdjustFinalDrive(float value) => Preferences.Write(Own.FinalDrive, value);

    /// <summary>
    /// Moves only the slider. The key changes when the slider's new value reaches AdjustFinalDrive.
    /// </summary>
    public void resetfinaldrive() => sliderfinaldrive.Value = ChassisSetting.StockFinalDrive;

    protected override void FirstFrame()
    {
        HidePagesAtStart();
        // Hidden separately, because this page is declared in this class and the base class can't
        // know of it.
        spoilermenusu.Hide();

        selectedtiremode = Preferences.Read(Own.FrontGrip, selectedtiremode);
        selectedtiremoderear = Preferences.Read(Own.RearGrip, selectedtiremoderear);
        weightreduction = Preferences.Read(Own.WeightReduction);
        (extrahp, extratorque) = (Preferences.Read(Own.EnginePower), Preferences.Read(Own.EngineTorque));
        (extrahpt, extratorquet) = (Preferences.Read(Own.TurboPower), Preferences.Read(Own.TurboTorque));
        shifttimes = Preferences.Read(Own.ShiftTime, shifttimes);

        // The heights are loaded themselves, since a slider that doesn't have to move reports nothing.
        sliderheight.Value = suspensionheights = Preferences.Read(Own.FrontRideHeight, suspensionheights);
        sliderstifness.Value = Preferences.Read(Own.FrontStiffness);
        sliderheightrear.Value = rearsuspensionheights = Preferences.Read(Own.RearRideHeight, rearsuspensionheights);
        sliderstifnessrear.Value = Preferences.Read(Own.RearStiffness);
        sliderantiroll.Value = Preferences.Read(Own.FrontAntiRoll);
        sliderantirollrear.Value = Preferences.Read(Own.RearAntiRoll);
        sliderfinaldrive.Value = Preferences.Read(Own.FinalDrive, ChassisSetting.StockFinalDrive);
    }

    /// <summary>
    /// Writes whether or not anything changed, which is why the buttons don't have to save.
    /// </summary>
    protected override void AfterFrame()
    {
        Preferences.Write(Own.FrontGrip, selectedtiremode);
        Preferences.Write(Own.RearGrip, selectedtiremoderear);
        Preferences.Write(Own.WeightReduction, weightreduction);
        Preferences.Write(Own.EnginePower, extrahp);
        Preferences.Write(Own.EngineTorque, extratorque);
        Preferences.Write(Own.TurboPower, extrahpt);
        Preferences.Write(Own.TurboTorque, extratorquet);
        Preferences.Write(Own.FrontRideHeight, suspensionheights);
        Preferences.Write(Own.RearRideHeight, rearsuspensionheights);
        Preferences.Write(Own.ShiftTime, shifttimes);
    }
}

/// <summary>The single-car menu that starts with the showroom's control hidden.</summary>
public sealed class modifiyeall : SingleCarMenu
{
    protected override void FirstFrame()
    {
        // The control stays hidden until BackBtnmdfy turns back to it.
        carselectbtn.Hide();
        base.FirstFrame();
    }
}

/// <summary>The single-car menu with a caption that shows while it is closed.</summary>
public sealed class porschemodifye : SingleCarMenu
{
    public required SceneObject modifiyetext { get; init; }

    public override void Modifys()
    {
        // The caption goes with carselectbtn: both disappear here and both return in BackBtnmdfy.
        base.Modifys();
        modifiyetext.Hide();
    }

    public override void BackBtnmdfy()
    {
        base.BackBtnmdfy();
        modifiyetext.Show();
    }
}
