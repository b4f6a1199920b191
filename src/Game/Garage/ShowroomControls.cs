namespace Slipline.Game.Garage;

/// <summary>The showroom's controls, which the main menu and the tuning menu both show and hide.</summary>
/// <param name="selectcarx">The controls that choose a car.</param>
/// <param name="garagebackbutton">Back to career or free game.</param>
/// <param name="fullgaragebackbutton">Back to the main page.</param>
public sealed record ShowroomControls(
    IReadOnlyList<SceneObject> selectcarx, SceneObject buybtn, SceneObject priceboxbtn, SceneObject carselectbtn,
    SceneObject garagebackbutton, SceneObject fullgaragebackbutton)
{
    /// <summary>Shows or hides the controls that choose and buy a car.</summary>
    public void ShowCarControls(bool shown)
    {
        foreach (var control in selectcarx)
            control.IsShown = shown;
        buybtn.IsShown = priceboxbtn.IsShown = shown;
    }
}
