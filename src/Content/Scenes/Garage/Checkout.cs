/*
 * Sells tuning parts through price tags laid over their cards. The constructor makes the shops,
 * hands them all the same two dialog panels and hangs everything under the root. Pages then call
 * Tag, which finds the family's shop and covers each ware. Pressing a tag records its shop, fills
 * in both dialogs and passes the item to the shop; Yes in the purchase dialog goes back to the
 * recorded shop.
 */
using Slipline.Content.Theme;
using Slipline.Game.Shop;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>An item as the player meets it: the card that its price tag covers, and how the dialogs name and picture it.</summary>
internal sealed record Ware(Element Card, string Name, Art Picture)
{
    /// <summary>A wide picture fills its frame; a square one is shown whole.</summary>
    public static bool Crops(Art picture) => picture.Size.X > picture.Size.Y;
}

/// <summary>The eight shops, their price tags, and the two dialogs that they share.</summary>
internal sealed class Checkout
{
    private readonly PartShop[] shops;
    private readonly WareView offered = new(), refused = new();
    /// <summary>
    /// The shop whose tag was pressed last. It is null until the first press, and Yes does nothing
    /// while it is.
    /// </summary>
    private PartShop? selling;

    public Checkout(SceneObject root, Clip sound)
    {
        SceneObject ask = Modal("purchase"), refuse = Modal("not enough money");
        var rims = new Unblockables { YesNoPanel = ask, notenoughmoneypanel = refuse, moneysound = sound };
        shops =
        [
            rims,
            new UnlockableSpoilers { YesNoPanel = ask, notenoughmoneypanel = refuse, moneysound = sound },
            new UnlockableSuspension { YesNoPanel = ask, notenoughmoneypanel = refuse, moneysound = sound },
            new UnlockableTire { YesNoPanel = ask, notenoughmoneypanel = refuse, moneysound = sound },
            new UnlockableTurbo { YesNoPanel = ask, notenoughmoneypanel = refuse, moneysound = sound },
            new UnlockableWeight { YesNoPanel = ask, notenoughmoneypanel = refuse, moneysound = sound },
            new Unlockableengine { YesNoPanel = ask, notenoughmoneypanel = refuse, moneysound = sound },
            new UnlockableGears { YesNoPanel = ask, notenoughmoneypanel = refuse, moneysound = sound },
        ];

        // Every shop shares this dialog, so Yes looks up the selling shop at the moment it is
        // pressed. No is wired to the rims shop whichever shop is selling, and so is Close in the
        // other dialog.
        ask.Adopt(DialogCard("Buy this part?", offered.Build(), Row(
            CloseButton("No", rims.nobutton).FocusedFirst(),
            PrimaryButton("Yes", () => selling?.yesbutton()).OnKey(ConfirmKeys).FocusedFirst(false)).Wide(Length.Fill)));
        refuse.Adopt(DialogCard("Not enough money", refused.Build(), CloseButton("Close", rims.ClosebtnNEM)));

        // Each shop gets an object named after its class, so renaming a class renames its object
        // too.
        var group = Group("Unlockables", shops.Select(shop => new SceneObject(shop.GetType().Name).With(shop)));
        root.With(group, Screen("shop dialogs", Depths.Dialog, ask, refuse)).Add(new unlockablesonoff { Unlockables = group });
    }

    /// <summary>Covers a page's wares, item 1 first. The tags of any further items have nothing to see or press.</summary>
    public void Tag(SceneObject page, string path, PartFamily family, params IReadOnlyList<Ware> wares)
    {
        // Single throws unless exactly one shop serves the family. Item n takes the ware at index
        // n − 1, and wares beyond the family's last item get no tag.
        var shop = shops.Single(each => each.Family == family);
        foreach (int item in family.Items)
            page.Put(ShopPaths.Tag(path, item), item <= wares.Count ? TagOver(wares[item - 1], shop, item) : Group("tag"));
    }

    private static string Dollars(int amount) => amount.Digits() + "$";

    private SceneObject TagOver(Ware ware, PartShop shop, int item)
    {
        int price = shop.Family.PriceOf(item);
        var label = Figure(Dollars(price), 17);
        // Reads the stored money at every call, so the tag's colour and the dialogs go by the
        // current sum. With 500 in hand and a price of 800 it gives −300; exactly 0 still counts
        // as affordable and shows gold.
        int Left() => label.Engine.Preferences.Read(Keys.Money) - price;

        // Both dialogs are filled before the shop gets the item, so whichever panel it shows
        // already describes this ware. The remark in the other one may make no sense: at −300 the
        // refusal rightly asks for 300 more, while the purchase text would speak of a negative
        // remainder.
        void Pressed()
        {
            selling = shop;
            offered.Show(ware, price, $"You will have {Dollars(Left())} left.");
            refused.Show(ware, price, $"You need {Dollars(-Left())} more. Races pay.");
            shop.fakeRim(item);
        }

        return PriceTag("tag", ware.Card, label.Following(it => it.Colour = Left() >= 0 ? Palette.Gold : Palette.Muted), Pressed);
    }

    /// <summary>What a dialog is about.</summary>
    private sealed class WareView
    {
        private readonly Picture picture = new Picture().On("picture").Filling();
        /// <summary>
        /// Build places these elements in a dialog once; Show then rewrites them in place for each
        /// ware.
        /// </summary>
        private readonly Label name = Figure("", 22), price = Figure("", 30, Palette.Gold), remark = Text("", 16, Palette.Muted);

        public Element Build() => Row(
            new Panel { Fill = Palette.RaisedHover, Radius = CornerRadius }.On("frame").Sized(140, 100).Padded(8, 8).Holding(picture),
            Column(name, price, remark).Wide(Length.Fill).Spaced(0).Aligned(Anchor.Left)).Wide(Length.Fill).Spaced(20);

        public void Show(Ware ware, int cost, string comment)
        {
            (picture.Art, picture.Crops) = (ware.Picture, Ware.Crops(ware.Picture));
            (name.Text, price.Text, remark.Text) = (ware.Name, Dollars(cost), comment);
        }
    }
}
