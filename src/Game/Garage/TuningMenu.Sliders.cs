/*
 * Ties the chassis sliders to the stored preferences in both directions. FillSliders, called as
 * the menu is activated, puts each tunable car's stored or default values on its sliders, and the
 * adjusting methods write a moved slider's value under that car's key. Those methods are told the
 * car and don't read selectedcar, because filling also moves sliders of cars that aren't selected.
 */
namespace Slipline.Game.Garage;

// The chassis sliders: seven for each tunable car. Every move is stored at once.
public sealed partial class TuningMenu
{
    /// <summary>
    /// Like the lists below, it is indexed by the car's Index and needs a slider for each tunable
    /// car, or Fill runs past its end.
    /// </summary>
    public required IReadOnlyList<Slider> Sliderheightf { get; init; }
    public required IReadOnlyList<Slider> Sliderheightr { get; init; }
    public required IReadOnlyList<Slider> Sliderstiffnessf { get; init; }
    public required IReadOnlyList<Slider> Sliderstiffnessr { get; init; }
    public required IReadOnlyList<Slider> Sliderantirollf { get; init; }
    public required IReadOnlyList<Slider> Sliderantirollr { get; init; }
    public required IReadOnlyList<Slider> SliderGearratios { get; init; }

    /// <summary>
    /// The value is stored as it comes; the slider's own limits are what bound it.
    /// </summary>
    public void fh_Adjustrideheightfront(CarNumber car, float value) => Preferences.Write(Keys.FrontRideHeight[car], value);
    public void rh_Adjustrideheightrear(CarNumber car, float value) => Preferences.Write(Keys.RearRideHeight[car], value);
    public void fs_Adjuststifnesstfront(CarNumber car, float value) => Preferences.Write(Keys.FrontStiffness[car], value);
    public void rs_Adjuststifnessrear(CarNumber car, float value) => Preferences.Write(Keys.RearStiffness[car], value);
    public void fa_Adjustantiroll(CarNumber car, float value) => Preferences.Write(Keys.FrontAntiRoll[car], value);
    public void ra_Adjustantirollrear(CarNumber car, float value) => Preferences.Write(Keys.RearAntiRoll[car], value);
    public void AdjustFinalDrive(CarNumber car, float value) => Preferences.Write(Keys.FinalDrive[car], value);

    /// <summary>Resets the tuned car's final drive, and no other car's.</summary>
    public void resetfinaldrive()
    {
        if (!selectedcar.IsTunable)
            return;
        // Stored directly as well as through the slider, so the reset holds even if the slider
        // already stands at stock and doesn't move.
        AdjustFinalDrive(selectedcar, ChassisSetting.StockFinalDrive);
        SliderGearratios[selectedcar.Index].Value = ChassisSetting.StockFinalDrive;
    }

    private void FillSliders()
    {
        // Each list must be paired with the setting whose key its sliders write, or one setting's
        // value would end up under another's key.
        Fill(Sliderheightf, ChassisSetting.FrontRideHeight);
        Fill(Sliderheightr, ChassisSetting.RearRideHeight);
        Fill(Sliderstiffnessf, ChassisSetting.FrontStiffness);
        Fill(Sliderstiffnessr, ChassisSetting.RearStiffness);
        Fill(Sliderantirollf, ChassisSetting.FrontAntiRoll);
        Fill(Sliderantirollr, ChassisSetting.RearAntiRoll);
        Fill(SliderGearratios, ChassisSetting.FinalDrive);
    }

    /// <summary>A slider that moves stores its value, so that a missing or out-of-range key ends up holding what is shown.</summary>
    private void Fill(IReadOnlyList<Slider> sliders, ChassisSetting setting)
    {
        // Covers the cars that aren't selected too, so choosing another car needs no refill.
        foreach (var car in CarNumber.Tunable)
            sliders[car.Index].Value = Preferences.Read(setting.KeyOf(car), setting.DefaultOf(car));
    }
}
