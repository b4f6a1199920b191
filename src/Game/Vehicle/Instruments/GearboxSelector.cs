namespace Slipline.Game.Vehicle;

/// <summary>The gearbox selector: shows automatic or manual, with the controls that go with each.</summary>
public sealed class geaspritechaneg : Component
{
    private int count = 2;

    public required SceneObject aurogear { get; init; }
    public required SceneObject manualgear { get; init; }
    public required SceneObject autogeartext { get; init; }
    public required SceneObject manualtext { get; init; }

    public void RİGHTButton() => count++;

    public void LeftButton() => count++;

    // The drivetrain counts the presses of the virtual key X. Counting the very same presses keeps the two in step.
    protected override void Frame()
    {
        if (Controls.Virtual.Pressed(Key.X))
            RİGHTButton();
    }

    protected override void AfterFrame()
    {
        bool isAutomatic = count % 2 == 0;
        aurogear.IsShown = autogeartext.IsShown = isAutomatic;
        manualgear.IsShown = manualtext.IsShown = !isAutomatic;
        Preferences.Write(Keys.AutomaticSelected, isAutomatic);
    }
}
