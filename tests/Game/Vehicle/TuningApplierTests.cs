/*
 * Checks how saved tuning values end up in a car's drivetrain, body, wheels and anti-roll bars.
 * Each test writes its keys to the save while the proving ground is being set up, since the car
 * reads them as it starts, and then compares the running car with its stock handling or with fixed
 * defaults.
 */
using Slipline.Content.Cars.Rig;
using Slipline.Game.Vehicle;
using Slipline.Game.Vehicle.Spare;

namespace Slipline.Tests.Vehicle;

public class TuningApplierTests
{
    [Theory]
    [InlineData(1, 1.92f)]
    [InlineData(5, 3.2f)]
    [InlineData(7, 3.3f)]
    [InlineData(11, 3.8f)]
    public void ExtrasCountWholeAndDividedAndTheSpringsSuitTheLightenedCar(int number, float divisor)
    {
        var (car, stock) = (new CarNumber(number), Handling.Of(new(number)));
        using var game = ProvingGround.With(car, save =>
        {
            // Engine and turbo power add up to 80 000, the sum that the power check below counts
            // twice, once whole and once divided.
            save.Write(Keys.EnginePower[car], 30_000);
            save.Write(Keys.TurboPower[car], 50_000);
            save.Write(Keys.TurboTorque[car], 81);
            save.Write(Keys.BoostPower, 27_500);
            save.Write(Keys.WeightReduction[car], 120);
        }).Wait(1);

        Assert.Equal(stock.Power + 80_000 + 80_000 / divisor + 10_000, game.Drivetrain.maxPower, 1f);
        // For car 1 the extra is 81 + 81 / 1.92 = 123.19.
        Assert.Equal(stock.Torque + 81 + 81 / divisor, game.Drivetrain.maxTorque, 0.01f);
        Assert.Equal(stock.Entry.Weight - 120, game.Body.Mass);
        // After a second at rest the car has settled at half its compression although it is 120
        // lighter, so the springs must be matched to the reduced weight.
        Assert.Equal(0.5f, game.FrontWheel.compression, 0.01f);
    }

    [Fact]
    public void SavedValuesReachTheirOwnAxleAndTheRestKeepTheirDefaults()
    {
        var car = new CarNumber(8);
        using var game = ProvingGround.With(car, save =>
        {
            save.Write(Keys.RearGrip[car], 1.35f);
            save.Write(Keys.FrontRideHeight[car], 0.12f);
            save.Write(Keys.RearAntiRoll[car], 1234);
            save.Write(Keys.SteeringAngle[car], 45);
            save.Write(Keys.Abs[car].Number, 7);
        }).RunFrames();

        // Front grip was not saved and keeps 1.067, though the rear value was. The patterns
        // compare floats exactly, without a tolerance.
        Assert.True(game.FrontWheel is { grip: 1.067f, suspensionTravel: 0.12f, damping: 4900, maxSteeringAngle: 45 });
        Assert.True(game.RearWheel is { grip: 1.35f, suspensionTravel: 0.11f, maxSteeringAngle: 0 });
        // The front bar comes first and keeps its default; only the second takes the saved 1234.
        Assert.Equal([2950, 1234], game.Controller.Owner.All<AntiRollBar2>().Select(bar => bar.coefficient));
        Assert.True(game.Drivetrain is { finalDriveRatio: 4.3f, differentialLockCoefficient: 35 });
        // The number 7 stored for the brakes aid reads as off, while traction control, which was
        // not saved, stays on.
        Assert.True(game.Controller is { absControl: false, tractionControl: true });
    }

    [Fact]
    public void ACarThatCannotBeTunedTakesOnlyTheSharedSteeringAndAids()
    {
        var car = new CarNumber(23);
        using var game = ProvingGround.With(car, save =>
        {
            save.Write(Keys.SharedSteeringAngle, 40);
            save.Write(Keys.SharedTractionControl, Aid.On);
            // This key is written only to show that it is ignored: the power below must equal
            // stock.
            save.Write(Keys.EnginePower[car], 50_000);
        });
        Assert.True(game.FrontWheel.maxSteeringAngle == 40 && game.Controller is { tractionControl: true, absControl: true });
        Assert.Equal(Handling.Of(car).Power, game.Drivetrain.maxPower);
    }

    [Fact]
    public void TheUnnumberedApplierLeavesAWorkingWheelEvenWithoutItsKeys()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe, save => save.Write(Keys.UnnumberedRearAxle.Stiffness, 4321));
        var (car, bars) = (game.Controller, game.Controller.Owner.All<AntiRollBar2>().ToArray());
        // The applier is built by hand from the car's own parts, with the first two wheels as the
        // front axle and the rest as the rear.
        car.Owner.Add(new modifysusandwheel(new(car.wheels[..2], car.wheels[2..], bars[0], bars[1], game.Drivetrain, car)));
        // The one saved value arrives as damping. Travel has no saved key, yet must stay above
        // zero for the wheel to carry the car.
        Assert.True(game.Wait(1).RearWheel is { damping: 4321, suspensionTravel: > 0, compression: > 0 and < 1 });
    }
}
