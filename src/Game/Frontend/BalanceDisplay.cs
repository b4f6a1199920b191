/*
 * Both labels are refilled from the stored preferences after each frame, so a changed balance
 * shows without any call to this component.
 */
using Slipline.Game.Catalogue;

namespace Slipline.Game.Frontend;

/// <summary>Shows the player's money and gold.</summary>
public sealed class coins : Component
{
    public required Label CoinsBox { get; init; }
    public required Label GoldBox { get; init; }

    protected override void AfterFrame()
    {
        CoinsBox.Show(Preferences.Read(Keys.Money), suffix: "$");
        GoldBox.Show(Preferences.Read(Keys.Gold, Showroom.StartGold));
    }
}
