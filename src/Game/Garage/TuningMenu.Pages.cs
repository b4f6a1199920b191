/*
 * Moves the player between tuning pages by hiding one set of scene objects and showing another
 * through Turn. Category openers share OpenCategory, which also moves the highlight; OpenStages
 * builds on it for the engine, turbo, weight and tyre pages, and CloseStages leads back from
 * those. No current page is remembered: the back controls hide fixed sets worked out afresh from
 * selectedcar, so the car must be the same on closing as on opening, or the first car's page stays
 * up. Parts that a car lacks come out as null, which Turn skips.
 */
namespace Slipline.Game.Garage;

// The tree of pages: every opener goes one level down, every back control one level up.
public sealed partial class TuningMenu
{
    public required SceneObject paintisnotavailable { get; init; }

    // One page for each tunable car: rims, spoilers, four lists of stages, front and rear suspension, final drive.
    public required IReadOnlyList<SceneObject> RimSelectionmenusu { get; init; }
    /// <summary>
    /// Holds the spoiler pages, despite the name: Spoilermenusu opens them.
    /// </summary>
    public required IReadOnlyList<SceneObject> SRimSelectionmenusu { get; init; }
    /// <summary>
    /// Shown together with pistonmeofymenusu, which the cars have in common; turbo, weight and
    /// transmission pair up the same way.
    /// </summary>
    public required IReadOnlyList<SceneObject> Pistonstagemenuleri { get; init; }
    public required IReadOnlyList<SceneObject> Turbostagemenuleri { get; init; }
    public required IReadOnlyList<SceneObject> Weightreductionmenuleri { get; init; }
    public required IReadOnlyList<SceneObject> Transmissionstagemenuleri { get; init; }
    public required IReadOnlyList<SceneObject> Suspensionmenulerif { get; init; }
    public required IReadOnlyList<SceneObject> Suspensionmenulerir { get; init; }
    /// <summary>
    /// Reached from the transmission page and not from the performance page, so transmissionyes
    /// stays lit meanwhile.
    /// </summary>
    public required IReadOnlyList<SceneObject> Geartatiomenuleri { get; init; }

    // Highlights, of which only the category opened last is lit. The first is the rims'.
    public required SceneObject jantyes { get; init; }
    public required SceneObject spoileryes { get; init; }
    public required SceneObject engineyes { get; init; }
    public required SceneObject turboyes { get; init; }
    public required SceneObject weightyes { get; init; }
    public required SceneObject tireyes { get; init; }
    public required SceneObject suspensionyes { get; init; }
    public required SceneObject transmissionyes { get; init; }

    // Groups of markers, shown with their lists; so is rimselection.
    public required SceneObject engineselection { get; init; }
    /// <summary>
    /// Transmission has its own group, while engineselection serves the engine, turbo, weight and
    /// tyre pages.
    /// </summary>
    public required SceneObject transmissionselection { get; init; }
    /// <summary>
    /// At most one of these three is shown for a car; SpoilerMarkerGroup chooses.
    /// </summary>
    public required SceneObject spoiler2selection { get; init; }
    public required SceneObject spoiler367selection { get; init; }
    public required SceneObject spoiler45selection { get; init; }

    /// <summary>
    /// Worked out at each use from the selected car's spoiler range. A car without a range gives
    /// null, so no markers are shown; SharedWithRims gives rimselection, the same object that the
    /// rim page uses.
    /// </summary>
    private SceneObject? SpoilerMarkerGroup => SpoilerRange.Of(selectedcar)?.Markers switch
    {
        SpoilerMarkers.SharedWithRims => rimselection,
        SpoilerMarkers.Six => spoiler2selection,
        SpoilerMarkers.Seven => spoiler367selection,
        SpoilerMarkers.Eight => spoiler45selection,
        _ => null,
    };

    public void Rimİcon()
    {
        Preferences.Write(Keys.LooksPage, LooksPage.Rims);
        OpenCategory(jantyes, from: modfymenusu, [rimselection, OfCar(RimSelectionmenusu)]);
    }

    public void backrimicon() => Turn(from: [rimselection, OfCar(RimSelectionmenusu)], to: [modfymenusu]);

    public void Spoilermenusu()
    {
        Preferences.Write(Keys.LooksPage, LooksPage.Spoilers);
        OpenCategory(spoileryes, from: modfymenusu, [SpoilerMarkerGroup, OfCar(SRimSelectionmenusu)]);
    }

    public void backspoilericon() => Turn(from: [SpoilerMarkerGroup, OfCar(SRimSelectionmenusu)], to: [modfymenusu]);

    public void pistonmodifyicon() => OpenStages(StageCategory.Engine, engineyes, pistonmeofymenusu, OfCar(Pistonstagemenuleri));

    public void pistonmodifyback() => CloseStages(pistonmeofymenusu, OfCar(Pistonstagemenuleri));

    public void turbomodifyicon() => OpenStages(StageCategory.Turbo, turboyes, turbomodfymenusu, OfCar(Turbostagemenuleri));

    public void turbomodifyback() => CloseStages(turbomodfymenusu, OfCar(Turbostagemenuleri));

    public void weightreductionicon() => OpenStages(StageCategory.Weight, weightyes, weightreudctionmenusu, OfCar(Weightreductionmenuleri));

    public void weightback() => CloseStages(weightreudctionmenusu, OfCar(Weightreductionmenuleri));

    /// <summary>Opens the tyres, at the front.</summary>
    public void tiremodiftmenusu()
    {
        // The tyre pages serve all cars, so there is no car's part to pass. Only the front page is
        // shown, and the stored side is set to match, so a rear choice from the last visit doesn't
        // carry over.
        OpenStages(StageCategory.Tyres, tireyes, tireselectionmenusufront, carsPart: null);
        Preferences.Write(Keys.TyreSide, TyreSide.Front);
    }

    /// <summary>
    /// The base method swaps the pages; the override adds the stored side, so that page and
    /// preference agree.
    /// </summary>
    public override void tiresfront()
    {
        base.tiresfront();
        Preferences.Write(Keys.TyreSide, TyreSide.Front);
    }

    public override void tiresrear()
    {
        base.tiresrear();
        Preferences.Write(Keys.TyreSide, TyreSide.Rear);
    }

    /// <summary>
    /// Either side may be open, so both are hidden; the rear page goes where other categories pass
    /// the car's list.
    /// </summary>
    public void tiremfymneubackbtn() => CloseStages(tireselectionmenusufront, tireselectionmenusurear);

    public void suspensionicon() => OpenCategory(suspensionyes, from: perofrmancepartselection, [OfCar(Suspensionmenulerif)]);

    public void suspensionfront() => Turn(from: [OfCar(Suspensionmenulerir), modfymenusu], to: [OfCar(Suspensionmenulerif)]);

    public void suspensionrear() => Turn(from: [OfCar(Suspensionmenulerif), modfymenusu], to: [OfCar(Suspensionmenulerir)]);

    /// <summary>
    /// Hides both ends, because the player may have switched between front and rear since opening.
    /// </summary>
    public void suspensionback() => Turn(from: [OfCar(Suspensionmenulerif), OfCar(Suspensionmenulerir)], to: [perofrmancepartselection]);

    public void Transmissionicon() => OpenCategory(
        transmissionyes, from: perofrmancepartselection, [transmissionmenusu, transmissionselection, OfCar(Transmissionstagemenuleri)]);

    public void Transmissionback() =>
        Turn(from: [transmissionmenusu, transmissionselection, OfCar(Transmissionstagemenuleri)], to: [perofrmancepartselection]);

    public void finaldriveicon() => Turn(from: [transmissionmenusu, transmissionselection], to: [OfCar(Geartatiomenuleri)]);

    public void finaldriveback() => Turn(from: [OfCar(Geartatiomenuleri)], to: [transmissionmenusu, transmissionselection]);

    public void painticon() => Turn(from: [modfymenusu], to: [paintisnotavailable]);

    /// <summary>Goes on from the notice that paint isn't kept.</summary>
    public void PaintAnyway() => Turn(from: [paintisnotavailable], to: [paintmenusu]);

    /// <summary>
    /// Leads back from the notice as well as from the paint page, so it hides both.
    /// </summary>
    public void paintmenuback() => Turn(from: [paintisnotavailable, paintmenusu], to: [modfymenusu]);

    /// <summary>
    /// The lists must hold a page for each tunable car, in the order of its Index. The check comes
    /// first, so that no other car is used to index them.
    /// </summary>
    private SceneObject? OfCar(IReadOnlyList<SceneObject> pages) => selectedcar.IsTunable ? pages[selectedcar.Index] : null;

    private void OpenCategory(SceneObject highlight, SceneObject from, ReadOnlySpan<SceneObject?> pages)
    {
        // Opening the spoilers after the rims darkens jantyes and lights spoileryes. The new
        // highlight is in the hidden list too, which works because Turn hides before it shows. The
        // back controls leave it lit.
        Turn(from: [jantyes, spoileryes, engineyes, turboyes, weightyes, tireyes, suspensionyes, transmissionyes], to: [highlight]);
        Turn([from], pages);
    }

    private void OpenStages(StageCategory category, SceneObject highlight, SceneObject page, SceneObject? carsPart)
    {
        Preferences.Write(Keys.StageCategory, category);
        OpenCategory(highlight, from: perofrmancepartselection, [page, carsPart, engineselection]);
    }

    private void CloseStages(SceneObject page, SceneObject? otherPage) =>
        Turn(from: [page, otherPage, engineselection], to: [perofrmancepartselection]);
}
