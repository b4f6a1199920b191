/*
 * Rereads the selected car's saved choices in AfterFrame and lights the matching markers, so a
 * button needs only to write its preference. Some lists serve several kinds of part, and the open
 * page, stage category and tyre side decide which key drives them. The transmission has its own
 * list and is marked whatever page is open. A car that isn't tunable leaves the markers as they
 * were.
 */
namespace Slipline.Game.Garage;

/// <summary>Lights the marker over the fitted option of each list. A stored value that no button writes changes nothing.</summary>
public sealed class PartSelection : Component
{
    private const int Stock = 1;

    /// <summary>
    /// The position is the marker and the value is the style: on car 1, style 6 lights the third
    /// marker.
    /// </summary>
    private static readonly int[] RimStylesOfCar1 = [8, 3, 6, 4, 5, 9, 7, 1, 10];
    private static readonly int[] RimStylesOfOtherCars = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>Also car 1's spoiler markers.</summary>
    public required IReadOnlyList<SceneObject> rims { get; init; }

    /// <summary>Shared by engine, turbo, weight and both tyre lists.</summary>
    public required IReadOnlyList<SceneObject> engines { get; init; }

    /// <summary>The transmission's.</summary>
    public required IReadOnlyList<SceneObject> tengines { get; init; }

    public required IReadOnlyList<SceneObject> spoiler2 { get; init; }
    public required IReadOnlyList<SceneObject> spoiler367 { get; init; }
    public required IReadOnlyList<SceneObject> spoiler45 { get; init; }

    /// <summary>The style that each of <see cref="rims"/> stands for on a car.</summary>
    public static ReadOnlySpan<int> MarkedRimStyles(CarNumber car) => car.Value == 1 ? RimStylesOfCar1 : RimStylesOfOtherCars;

    public IReadOnlyList<SceneObject> ListOf(SpoilerMarkers markers) => markers switch
    {
        SpoilerMarkers.Six => spoiler2,
        SpoilerMarkers.Seven => spoiler367,
        SpoilerMarkers.Eight => spoiler45,
        _ => rims,
    };

    protected override void AfterFrame()
    {
        var car = Preferences.Read(Keys.SelectedCar, new(1));
        if (!car.IsTunable)
            return;

        var page = Preferences.Read(Keys.LooksPage, LooksPage.Rims);
        // Stock, style 11, passes the range check but stands in neither array, so IndexOf gives
        // -1, which matches no marker.
        if (page == LooksPage.Rims && Preferences.Read(Keys.RimStyle[car]) is >= 1 and <= RimSet.Stock and var style)
            rims.ShowOnly(MarkedRimStyles(car).IndexOf(style));
        if (OpenStageList() is { } button)
            MarkStage(engines, button[car]);
        MarkStage(tengines, Keys.TransmissionButton[car]);
        // Car 1's spoilers use the rim markers, so they are marked only on the spoiler page. On
        // the rim page this call would override the one above.
        if (SpoilerRange.Of(car) is { } range && (range.Markers != SpoilerMarkers.SharedWithRims || page == LooksPage.Spoilers))
            MarkSpoiler(range);
    }

    /// <summary>
    /// The tyre side matters only in the tyre category. Null leaves the shared list untouched.
    /// </summary>
    private PerCar<IntKey>? OpenStageList() =>
        (Preferences.Read(Keys.StageCategory, StageCategory.Engine), Preferences.Read(Keys.TyreSide, TyreSide.Front)) switch
        {
            (StageCategory.Engine, _) => Keys.EngineButton,
            (StageCategory.Turbo, _) => Keys.TurboButton,
            (StageCategory.Weight, _) => Keys.WeightButton,
            (StageCategory.Tyres, TyreSide.Front) => Keys.FrontTyreButton,
            (StageCategory.Tyres, TyreSide.Rear) => Keys.RearTyreButton,
            _ => null,
        };

    private void MarkStage(IReadOnlyList<SceneObject> markers, IntKey button)
    {
        // Buttons count from 1 and markers from 0, so button 3 lights index 2.
        int pressed = Preferences.Read(button, Stock);
        if (pressed >= Stock && pressed <= markers.Count)
            markers.ShowOnly(pressed - 1);
    }

    private void MarkSpoiler(SpoilerRange range)
    {
        // With nothing saved, the bare choice is used. On car 2 that is 10, so index 9 lies beyond
        // its six markers.
        if (Preferences.Read(Keys.MarkedSpoiler[range.Car], range.Bare) is >= 1 and <= SpoilerSet.None and var choice)
            ListOf(range.Markers).ShowOnly(choice - 1);
    }
}
