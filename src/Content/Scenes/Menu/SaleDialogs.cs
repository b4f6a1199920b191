/*
 * Lays out the dialogs for buying a car and wires their buttons to a CARSALES. Panels, labels and
 * payment buttons exist as soon as the object does, so the dealer can be given them before
 * anything is bound. Bind then fills the panels, using the dealer's methods as handlers, and
 * returns them for the caller to place in the scene.
 */
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The dealership's four dialogs.</summary>
internal sealed class SaleDialogs
{
    /// <summary>
    /// Property initialisers run before this body, so both offer labels already exist when the
    /// buttons take them in.
    /// </summary>
    public SaleDialogs()
    {
        WithMoney = Payment(Icons.Banknote, Palette.Good, MoneyOffer);
        WithGold = Payment(Icons.Coin, Palette.Gold, GoldOffer);
    }

    public Panel Currency { get; } = Modal("goldoormoneypanel");

    public Button WithMoney { get; }

    public Button WithGold { get; }

    public Label MoneyOffer { get; } = Figure("", 22);

    public Label GoldOffer { get; } = Figure("", 22);

    public Panel ConfirmMoney { get; } = Modal("areyoursurecar");

    public Label MoneyQuestion { get; } = Paragraph("");

    public Panel ConfirmGold { get; } = Modal("areyousuregoldpanel");

    public Label GoldQuestion { get; } = Paragraph("");

    public Panel NotEnough { get; } = Modal("notenoughmoneycar");

    public Label Shortfall { get; } = Paragraph("");

    public IEnumerable<SceneObject> Bind(CARSALES dealer)
    {
        (WithMoney.Clicked, WithGold.Clicked) = (dealer.buywithmoney, dealer.buywithgold);
        return
        [
            Currency.Holding(DialogCard("Buy this car", CarName(), WithMoney, WithGold, CloseButton("Cancel", dealer.goldormoneybackbtn))),
            ConfirmMoney.Holding(Confirmation(MoneyQuestion, dealer.YesBuyItbtn, dealer.Cancelbtn)),
            ConfirmGold.Holding(Confirmation(GoldQuestion, dealer.YesBuyItGOLDbtn, dealer.Cancelbtn)),
            NotEnough.Holding(DialogCard("Out of reach, for now", CarName(), Shortfall, CloseButton("Close", dealer.ClosebtnNEM))),
        ];
    }

    /// <summary>
    /// Following takes the name from the car on show, so the dialogs need no new text when another
    /// car is chosen.
    /// </summary>
    private static Label CarName() => Figure("", 40).At(Anchor.Left).Following(it => it.Text = it.CarOnShow().Name);

    /// <summary>
    /// The empty action only holds the place until Bind sets Clicked, because no dealer exists when
    /// the button is made.
    /// </summary>
    private static Button Payment(Art icon, Colour tint, Label offer) =>
        Tile("pay", () => { }, Row(Icon(icon, 26, tint), offer)).Sized(Length.Fill, 62);

    /// <summary>
    /// No has the first focus and Yes gives it up, so a confirming press made too soon declines the
    /// purchase.
    /// </summary>
    private static Panel Confirmation(Label question, Action yes, Action no) =>
        DialogCard("Confirm", CarName(), question, Answers(CloseButton("No", no).FocusedFirst(), PrimaryButton("Yes", yes).FocusedFirst(false)));
}
