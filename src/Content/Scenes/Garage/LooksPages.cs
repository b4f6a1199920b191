/*
 * Fills one car's rim page and spoiler page with cards that dress its display model. Each page
 * gets a chooser component tied to the model's parts; a card's press calls the chooser's carload,
 * and the chooser's SelectedCar tells which card to mark. Once the cards are laid out, the
 * checkout tags those for sale. Shared markers cover the cards that have one, and the others get
 * markers of their own.
 */
using Slipline.Content.Cars;
using Slipline.Content.Theme;
using Slipline.Game.Garage;
using Slipline.Game.Shop;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>One car's rim page and spoiler page, with the choosers that dress its display model.</summary>
internal sealed class LooksPages(Engine engine, TuningMenu menu, PartSelection markers, Checkout checkout, CarNumber car, CarModel model)
{
    private const string Hint = "Looks only: the car drives the same.";

    /// <summary>Both silver and carbon stand out against it.</summary>
    private static readonly Colour Backdrop = Colour.Hex(0x5A7CAE);

    public void Lay()
    {
        LayRims(menu.RimSelectionmenusu[car.Index]);
        LaySpoilers(menu.SRimSelectionmenusu[car.Index]);
    }

    /// <summary>
    /// Makes a card and the ware that sells it from the same picture, so the page and the dialogs
    /// show the same image, cropped by the same rule.
    /// </summary>
    private static Ware Option(string name, string kind, Art picture, Action fit)
    {
        var thumbnail = new Picture { Art = picture, Crops = Ware.Crops(picture) }.On("picture").Filling();
        return new(OptionCard(name, fit, Sample(name, Backdrop, thumbnail)), $"{kind}: {name}", picture);
    }

    private void LayRims(SceneObject page)
    {
        var chooser = page.Add(new RİMSECME { car = model.Rims, OwnCar = car });
        // Stock has the highest style number but is shown first: if it were 5, the order would be
        // 5, 1, 2, 3, 4. The marked styles are those that the shared markers stand for, in the
        // markers' order.
        int[] styles = [RimSet.Stock, .. Enumerable.Range(1, RimSet.Stock - 1)], marked = [.. PartSelection.MarkedRimStyles(car)];
        var options = styles.ToDictionary(style => style, style =>
            Option(CarModel.RimName(style), "Rims", CarPictures.Rim(engine, car, style), () => chooser.carload(style)));

        // The shop looks the buttons up by path, so they lie over the frame's row instead of in it.
        var place = Stack().Filling();
        page.Lay("Tuning", "Rims", Hint, menu.backrimicon, [place]);
        // The row has to be named and adopted before the cards are put in, since Put would
        // otherwise make a plain group for the missing name.
        page.Adopt(Row().Named(ShopPaths.RimButtons).Over(place).Spaced(6));
        foreach (int style in styles)
            page.Put(ShopPaths.RimButton(style), options[style].Card);

        // Each item number in the family doubles as a rim style, so a number without a card here
        // would throw.
        checkout.Tag(page, ShopPaths.RimPage(car), PartFamily.Rims, [.. PartFamily.Rims.Items.Select(style => options[style])]);
        markers.rims.LayOver(marked.Select(style => options[style].Card));
        // The remaining styles have no shared marker, so each is marked by asking the chooser
        // directly.
        foreach (int style in styles.Except(marked))
            options[style].Card.MarkWhile(() => chooser.SelectedCar == style);
    }

    private void LaySpoilers(SceneObject page)
    {
        var chooser = page.Add(new SPOİLERMENU { car = model.Spoilers, OwnCar = car });
        var range = SpoilerRange.Of(car);
        // A car without a spoiler range is offered the whole set. Its spoilers then get neither
        // price tags nor shared markers.
        int offered = range?.Offered ?? SpoilerSet.Count;
        Ware Choice(string name, int choice) =>
            Option(name, "Spoiler", CarPictures.Spoiler(engine, car, choice), () => chooser.carload(choice));

        var bare = Choice("Stock", range?.Bare ?? SpoilerSet.None);
        var spoilers = Enumerable.Range(1, offered).Select(choice => Choice(CarModel.SpoilerName(choice), choice)).ToArray();
        page.Lay("Tuning", "Spoilers", Hint, menu.backspoilericon, [bare.Card, .. spoilers.Select(spoiler => spoiler.Card)]);
        // Any choice outside 1 to the offered count means no spoiler from this page is fitted.
        // With six offered, both 0 and 7 mark Stock.
        bare.Card.MarkWhile(() => chooser.SelectedCar < 1 || chooser.SelectedCar > offered);
        if (range is not null)
        {
            checkout.Tag(page, ShopPaths.SpoilerPage(car), PartFamily.Spoilers, spoilers);
            markers.ListOf(range.Markers).LayOver(spoilers.Select(spoiler => spoiler.Card));
            return;
        }
        // Index counts from 0 and choices from 1, so the first card stands for choice 1.
        foreach (var (index, spoiler) in spoilers.Index())
            spoiler.Card.MarkWhile(() => chooser.SelectedCar == index + 1);
    }
}
