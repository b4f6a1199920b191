/*
 * Runs a purchase from the buy button to the stored result. Buybtn fixes the car and its price in
 * sale, then opens either the choice of currency or the shortfall panel; the choice leads to a
 * confirmation, and its yes button to Buy. Each way out passes through CloseDialog, which clears
 * sale and the SaleDialogOpen preference, so a confirmation without an open sale buys nothing.
 */
namespace Slipline.Game.Catalogue;

// The sale dialog: the choice of currency, the two confirmations, and the panel for a player who can't pay.
public sealed partial class CARSALES
{
    private const string Question = "Are you sure you want to buy this car? ";

    /// <summary>The car that the open dialog is about.</summary>
    private (ShowroomPosition Position, CarPrice Price)? sale;

    /// <summary>The choice of currency, with its two buttons and their texts.</summary>
    public required SceneObject goldoormoneypanel { get; init; }
    public required Button buy1money { get; init; }
    public required Button buy2gold { get; init; }
    public required Label goldormoneytext1 { get; init; }
    public required Label goldormoneytext2 { get; init; }

    /// <summary>The confirmation for money.</summary>
    public required SceneObject areyoursurecar { get; init; }
    public required Label areyousurepricetext { get; init; }

    public required SceneObject areyousuregoldpanel { get; init; }
    public required Label areyousuregoldtext1 { get; init; }

    public required SceneObject notenoughmoneycar { get; init; }
    public required Label notenoughtext { get; init; }

    /// <summary>The carousel's arrows.</summary>
    public required SceneObject trackbuttons { get; init; }

    /// <summary>Back to career or free game.</summary>
    public required SceneObject garagebackbtn { get; init; }

    /// <summary>Back to the main page.</summary>
    public required SceneObject garagefullturnback { get; init; }

    private int Money => Preferences.Read(Keys.Money);

    /// <summary>
    /// A player with no stored gold counts as having StartGold; the first gold purchase then stores
    /// what is left of it.
    /// </summary>
    private int Gold => Preferences.Read(Keys.Gold, Showroom.StartGold);

    public void Buybtn()
    {
        // Without an asking price there is nothing to sell, and no dialog opens.
        if (AskingPrice(OnShow) is not { } price)
            return;
        // Keeps the position as well as the price, so that Buy charges for the car that was quoted
        // rather than reading OnShow again.
        sale = (OnShow, price);
        if (Money >= price.Money || Gold >= price.Gold)
            AskForCurrency(price);
        else
            ShowShortfall(price);
        // CloseDialog brings back the arrows, and Cancelbtn one of the two back buttons.
        buybox.IsShown = pricebox.IsShown = trackbuttons.IsShown = garagefullturnback.IsShown = garagebackbtn.IsShown = false;
        Preferences.Write(Keys.SaleDialogOpen, true);
    }

    public void buywithmoney() => AskToConfirm(areyoursurecar, areyousurepricetext, price => $"{Question}{price.Money.Digits()}$");

    public void buywithgold() => AskToConfirm(areyousuregoldpanel, areyousuregoldtext1, price => $"{Question} {price.Gold.Digits()} Gold");

    public void YesBuyItbtn() => Buy(Keys.Money, Money, price => price.Money);

    public void YesBuyItGOLDbtn() => Buy(Keys.Gold, Gold, price => price.Gold);

    /// <summary>Closes the choice of currency.</summary>
    public void goldormoneybackbtn() => Cancelbtn();

    /// <summary>Closes the not-enough-money panel.</summary>
    public void ClosebtnNEM() => Cancelbtn();

    public void Cancelbtn()
    {
        CloseDialog();
        // Shows only the back button that matches how the player came in; with nothing stored,
        // that is the race picker's.
        switch (Preferences.Read(Keys.ShowroomExit, ShowroomExit.RacePicker))
        {
            case ShowroomExit.RacePicker:
                garagebackbtn.Show();
                break;
            case ShowroomExit.MainPage:
                garagefullturnback.Show();
                break;
        }
    }

    private void AskForCurrency(CarPrice price)
    {
        goldoormoneypanel.Show();
        goldormoneytext1.Text = $"BUY WITH {price.Money.Digits()}$";
        goldormoneytext2.Text = $"BUY WITH {price.Gold.Digits()}GOLD";
        // One currency may still fall short here, as Buybtn asks for only one that suffices.
        buy1money.IsUsable = Money >= price.Money;
        buy2gold.IsUsable = Gold >= price.Gold;
    }

    private void ShowShortfall(CarPrice price)
    {
        notenoughmoneycar.Show();
        // Both differences are above zero, because this panel opens only if neither balance
        // suffices. With 20,000 money and 40 gold, a price of 27,000 or 100 leaves 7,000 or 60.
        var (money, gold) = (price.Money - Money, price.Gold - Gold);
        notenoughtext.Text = $"not enough money you need an extra {money.Digits()}$  or {gold.Digits()} GOLD";
    }

    private void AskToConfirm(SceneObject panel, Label question, Func<CarPrice, string> wording)
    {
        goldoormoneypanel.Hide();
        // The pattern fails when sale is null, so no confirmation appears without a price to put
        // in it.
        if (sale is not var (_, price))
            return;
        panel.Show();
        question.Text = wording(price);
    }

    private void Buy(IntKey currency, int balance, Func<CarPrice, int> cost)
    {
        // Checks again at the moment of payment, so a car already owned or a balance now too low
        // cancels the sale and nothing is written. A balance equal to the cost is enough and
        // leaves zero.
        if (sale is not var (position, price) || Preferences.Owns(position) || balance < cost(price))
        {
            Cancelbtn();
            return;
        }
        // Ownership is stored by showroom position, not by car number.
        Preferences.Write(Keys.CarOwned[position], 1);
        Preferences.Write(currency, balance - cost(price));

        // No Back after a purchase: the player leaves by selecting a car.
        CloseDialog();
    }

    private void CloseDialog()
    {
        sale = null;
        goldoormoneypanel.IsShown = areyoursurecar.IsShown = areyousuregoldpanel.IsShown = notenoughmoneycar.IsShown = false;
        Preferences.Write(Keys.SaleDialogOpen, false);
        trackbuttons.Show();
    }
}
