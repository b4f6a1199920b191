using Slipline.Game.Garage;

namespace Slipline.Content.Cars;

public static class SavedLooks
{
    /// <summary>Makes a model put on its car's saved rims and spoiler when it is first shown.</summary>
    public static void WearSavedLooks(this CarModel model, CarNumber car)
    {
        if (!car.IsTunable)
            return;
        model.Root.Add(new RIMYUKLEME { car = model.Rims, OwnCar = car });
        model.Root.Add(new SPOİLERYUKLEME { car = model.Spoilers, OwnCar = car });
    }
}
