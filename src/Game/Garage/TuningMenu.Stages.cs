/*
 * Turns a press on a stage or tyre button into stored figures for the selected car. The button
 * methods pass a number to Fit, which plays the sound, stops if the car can't be tuned, has the
 * tables' values written and then records the button. Only preferences change here; no method
 * touches the car itself.
 */
namespace Slipline.Game.Garage;

// The stage buttons. Each stores the tuned car's value from the tables, and which button it was.
public sealed partial class TuningMenu
{
    /// <summary>
    /// The tables' entry for the unmodified part. Going back to stock takes the same path as a
    /// stage, so it overwrites the stage's figures.
    /// </summary>
    private const int Stock = 0;

    public void stocktire() => FitFront(Compound.Stock);
    public void drifttire() => FitFront(Compound.Drift);
    public void sporttire() => FitFront(Compound.Sport);
    public void semislicktire() => FitFront(Compound.SemiSlick);
    public void slicktire() => FitFront(Compound.Slick);
    public void dragtire() => FitFront(Compound.Drag);

    public void rstocktire() => FitRear(Compound.Stock);
    public void rdrifttire() => FitRear(Compound.Drift);
    public void rsporttire() => FitRear(Compound.Sport);
    public void rsemislicktire() => FitRear(Compound.SemiSlick);
    public void rslicktire() => FitRear(Compound.Slick);
    public void rdragtire() => FitRear(Compound.Drag);

    public void stockweight() => stage(Stock);
    public void estock() => estage(Stock);
    public void tstock() => tstage(Stock);
    public void t_stock() => t_stage(Stock);

    /// <summary>Weight reduction, 1 to 5.</summary>
    public void stage(int number) =>
        Fit(Keys.WeightButton, number, car => Preferences.Write(Keys.WeightReduction[car], StageTables.Weight[car, number]));

    /// <summary>Engine, 1 to 5.</summary>
    public void estage(int number) =>
        Fit(Keys.EngineButton, number, car => Store(StageTables.Engine[car, number], Keys.EnginePower[car], Keys.EngineTorque[car]));

    /// <summary>Turbo, 1 to 5.</summary>
    public void tstage(int number) =>
        Fit(Keys.TurboButton, number, car => Store(StageTables.Turbo[car, number], Keys.TurboPower[car], Keys.TurboTorque[car]));

    /// <summary>Transmission, 1 to 3.</summary>
    public void t_stage(int number) =>
        Fit(Keys.TransmissionButton, number, car => Preferences.Write(Keys.ShiftTime[car], StageTables.ShiftTime[car, number]));

    /// <summary>
    /// The compound's number is both the table column and the button number, so the order of
    /// Compound must match the columns of the grip tables.
    /// </summary>
    private void FitFront(Compound tyre) =>
        Fit(Keys.FrontTyreButton, (int)tyre, car => Preferences.Write(Keys.FrontGrip[car], StageTables.FrontGrip[car, (int)tyre]));

    private void FitRear(Compound tyre) =>
        Fit(Keys.RearTyreButton, (int)tyre, car => Preferences.Write(Keys.RearGrip[car], StageTables.RearGrip[car, (int)tyre]));

    /// <summary>
    /// Power and torque have separate keys but come from one table entry, so they are written
    /// together.
    /// </summary>
    private void Store(PowerGain gain, IntKey power, IntKey torque)
    {
        Preferences.Write(power, gain.Power);
        Preferences.Write(torque, gain.Torque);
    }

    private void Fit(PerCar<IntKey> button, int number, Action<CarNumber> storeValues)
    {
        // Plays before the check, so the press is heard even for a car that can't be tuned.
        source.PlayOnce(moneysound);
        if (!selectedcar.IsTunable)
            return;
        // Comes before the button is recorded, so a table lookup that throws leaves the old button
        // in place.
        storeValues(selectedcar);
        // Buttons are stored counting from one: stock, number 0, is kept as 1 and stage 3 as 4.
        Preferences.Write(button[selectedcar], number + 1);
    }
}
