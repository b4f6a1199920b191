/*
 * Moves through the menu's pages with Turn, naming the pages to leave and the pages to enter. From
 * modfymenusu the player reaches rims, spoilers and paint, while the performance parts open from
 * perofrmancepartselection and return there. No current page is remembered, so a method relies on
 * its from list covering the page on show.
 */
namespace Slipline.Game.Garage.Spare;

// The tree of pages.
public abstract partial class SingleCarMenu
{
    public required SceneObject carselectbtn { get; init; }
    public required SceneObject spoilermenusu { get; init; }
    public required SceneObject suspensionmodifymenusufront { get; init; }
    public required SceneObject suspensionmodifymenusurear { get; init; }
    public required SceneObject finaldrivemenusu { get; init; }

    /// <summary>
    /// An override that adds its own changes must still call this one, which does the page turn.
    /// </summary>
    public virtual void Modifys() => Turn(from: [carselectbtn], to: [modfymenusu]);
    public virtual void BackBtnmdfy() => Turn(from: [modfymenusu], to: [carselectbtn]);

    public void Rimİcon() => Turn(from: [modfymenusu], to: [rimselection]);
    public void backrimicon() => Turn(from: [rimselection], to: [modfymenusu]);

    public void Spoilermenusu() => Turn(from: [modfymenusu], to: [spoilermenusu]);
    public void backspoilericon() => Turn(from: [spoilermenusu], to: [modfymenusu]);

    public void painticon() => Turn(from: [modfymenusu], to: [paintmenusu]);
    public void paintmenuback() => Turn(from: [paintmenusu], to: [modfymenusu]);

    public void tiremodiftmenusu() => OpenPart(tireselectionmenusufront);
    /// <summary>
    /// Names the front and the rear page, because nothing here tells which of them is open.
    /// </summary>
    public void tiremfymneubackbtn() => ClosePart(tireselectionmenusufront, tireselectionmenusurear);

    public void weightreductionicon() => OpenPart(weightreudctionmenusu);
    public void weightback() => ClosePart(weightreudctionmenusu);

    public void pistonmodifyicon() => OpenPart(pistonmeofymenusu);
    public void pistonmodifyback() => ClosePart(pistonmeofymenusu);

    public void turbomodifyicon() => OpenPart(turbomodfymenusu);
    public void turbomodifyback() => ClosePart(turbomodfymenusu);

    public void suspensionicon() => OpenPart(suspensionmodifymenusufront);
    public void suspensionback() => ClosePart(suspensionmodifymenusufront, suspensionmodifymenusurear);
    /// <summary>
    /// Also leaves modfymenusu, so the outcome is the same from there as from the rear page.
    /// </summary>
    public void suspensionfront() => Turn(from: [suspensionmodifymenusurear, modfymenusu], to: [suspensionmodifymenusufront]);
    public void suspensionrear() => Turn(from: [suspensionmodifymenusufront, modfymenusu], to: [suspensionmodifymenusurear]);

    public void Transmissionicon() => OpenPart(transmissionmenusu);
    public void Transmissionback() => ClosePart(transmissionmenusu);
    /// <summary>
    /// Final drive lies one level below transmission. Transmissionback doesn't name its page, so
    /// the way out leads through finaldriveback first.
    /// </summary>
    public void finaldriveicon() => Turn(from: [transmissionmenusu], to: [finaldrivemenusu]);
    public void finaldriveback() => Turn(from: [finaldrivemenusu], to: [transmissionmenusu]);

    private void OpenPart(SceneObject page) => Turn(from: [perofrmancepartselection], to: [page]);

    /// <summary>
    /// The params span takes one page or several without allocating an array.
    /// </summary>
    private void ClosePart(params ReadOnlySpan<SceneObject?> pages) => Turn(pages, to: [perofrmancepartselection]);
}
