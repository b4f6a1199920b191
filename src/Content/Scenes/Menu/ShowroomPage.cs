/*
 * Builds the page on which cars are browsed, chosen, bought and tuned. The constructor makes the
 * groups, mostly empty, and passes them to the tuning pages; Bind, which needs the menu, later
 * creates the sale dialogs and the dealer and puts the buttons into those groups. The dealer, the
 * tuning menu and this page therefore share the same scene objects, and whoever shows or hides a
 * group affects them all. The labels and marks read the car on show and the preferences through
 * Following.
 */
using Slipline.Content.Cars;
using Slipline.Content.Scenes.Garage;
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using Slipline.Game.Frontend;
using Slipline.Game.Garage;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The showroom's controls: the line-up between its arrows, and Select or Buy in the corner.</summary>
internal sealed class ShowroomPage
{
    /// <summary>
    /// InCorner gives this width to the buttons, the price plate and the notice alike, so the two
    /// rows line up.
    /// </summary>
    private const float ActionWidth = 270;

    /// <summary>The height of the second row of actions above the window's edge.</summary>
    private const float UpperRow = Margin + ButtonHeight + 16;

    private readonly SceneObject arrows = Group("trackbuttons");
    private readonly SceneObject ownerActions = Group("selectcarx3");
    private readonly SceneObject modify = Group("modifybox");
    private readonly SceneObject dialogs = Group("sale");

    public ShowroomPage(Engine engine, IReadOnlyList<CarModel> models)
    {
        SceneObject left = Arrow("previous car", Icons.Left, Key.Left, [Key.PadLeft, .. PageBackKeys], side: -1);
        SceneObject right = Arrow("next car", Icons.Right, Key.Right, [Key.PadRight, .. PageOnKeys], side: 1);
        var lineUp = Group("selectcarx4", Title(Caption("Garage"), "Showroom"), LineUp());
        // These groups are still empty, and Bind adopts the buttons into them. They have to exist
        // now because the tuning pages are built from Controls.
        Controls = new ShowroomControls(
            [left, right, ownerActions, lineUp], Group("buybtn"), Group("priceboxbtn"), Group("carselectbtn"),
            Group("garagebackbutton"), Group("fullgaragebackbutton"));
        // Both ways back start hidden, and nothing on this page shows them; that is left to the
        // code that holds Controls or the dealer.
        Controls.garagebackbutton.IsShown = Controls.fullgaragebackbutton.IsShown = false;
        Root = Page("CARSELECTION",
            lineUp, arrows.With(left, right), ownerActions.With(Controls.carselectbtn, modify), Controls.priceboxbtn, Controls.buybtn,
            Controls.garagebackbutton, Controls.fullgaragebackbutton, dialogs);
        Tuning = TuningPages.Build(engine, Root, Controls, models);
    }

    public SceneObject Root { get; }

    public ShowroomControls Controls { get; }

    public TuningMenu Tuning { get; }

    public void Bind(mainmenumobile menu)
    {
        var sale = new SaleDialogs();
        // The dealer works through references to the page's objects. Its two price labels are made
        // here and placed on the price plate further down, so what it writes to them appears
        // there.
        var dealer = new CARSALES
        {
            selectbox = Controls.carselectbtn,
            modifybox = modify,
            buybox = Controls.buybtn,
            pricebox = Controls.priceboxbtn,
            pricetext = Figure("", 26),
            goldpricetext = Figure("", 22, Palette.Gold),
            notproper = ownerActions.Adopt(UnfitNotice()),
            trackbuttons = arrows,
            garagebackbtn = Controls.garagebackbutton,
            garagefullturnback = Controls.fullgaragebackbutton,

            goldoormoneypanel = sale.Currency,
            buy1money = sale.WithMoney,
            buy2gold = sale.WithGold,
            goldormoneytext1 = sale.MoneyOffer,
            goldormoneytext2 = sale.GoldOffer,
            areyoursurecar = sale.ConfirmMoney,
            areyousurepricetext = sale.MoneyQuestion,
            areyousuregoldpanel = sale.ConfirmGold,
            areyousuregoldtext1 = sale.GoldQuestion,
            notenoughmoneycar = sale.NotEnough,
            notenoughtext = sale.Shortfall,
        };
        // The dealer needs the panels and the panels need the dealer's methods. Making the panels
        // empty, then the dealer, and binding last is what breaks that circle.
        dialogs.With(dealer).With(sale.Bind(dealer));

        // Select and Buy take the same corner and the same confirm keys. Showing both groups at
        // once would lay one button over the other with both listening for one press.
        Controls.carselectbtn.Adopt(InCorner(PrimaryButton("Select", menu.Selectcarr, Icons.Tick).OnKey(ConfirmKeys), Margin).Tall(56));
        modify.Adopt(InCorner(Button("Modify", Tuning.Modifys, Icons.Spanner), UpperRow));
        Controls.buybtn.Adopt(InCorner(PrimaryButton("Buy", dealer.Buybtn, Icons.Banknote).OnKey(ConfirmKeys), Margin).Tall(56));
        Controls.priceboxbtn.Adopt(InCorner(PricePlate(dealer.pricetext, dealer.goldpricetext), UpperRow));
        Controls.garagebackbutton.Adopt(BackButton(menu.a_GarageBackButton));
        Controls.fullgaragebackbutton.Adopt(BackButton(menu.a_FullGarageTurnBackButton));
    }

    /// <summary>
    /// The height is the gap below the action: Margin for the lower row, UpperRow for the one above
    /// it.
    /// </summary>
    private static T InCorner<T>(T action, float height) where T : Element =>
        action.Wide(ActionWidth).At(Anchor.BottomRight, Margin, height);

    private static Panel PricePlate(Label money, Label gold) =>
        SolidPlate("price", money, Text("or", 15, Palette.Muted), Icon(Icons.Coin, 18, Palette.Gold), gold).Tall(ButtonHeight);

    /// <summary>
    /// The side is -1 or 1, which puts the arrows at -286 and 186, evenly about the line-up's own
    /// offset of -50. The line-up is 403 wide and reaches 201.5 from its middle, while an arrow's
    /// near edge is at 236 - 28 = 208, so 6.5 stays free. Change these numbers together.
    /// </summary>
    private static TouchKey Arrow(string name, Art icon, Key reported, Key[] standIns, int side) => new TouchKey
    {
        Reports = reported,
        StandIns = standIns,
        Fill = Palette.Raised,
        HoverFill = Palette.RaisedHover,
        DownFill = Palette.Accent,
        Radius = CornerRadius,
    }.On(name).Sized(56, 56).At(Anchor.Bottom, side * 236 - 50, Margin).Holding(Icon(icon, 28));

    /// <summary>Where the car on show stands among the 42: a mark for each, in its class's colour once it is owned.</summary>
    private static Panel LineUp() => Card("line-up",
        Row(Figure("", 20).Following(it => it.Show(it.CarOnShow().Position.Value, digits: 2)),
            Figure($"/ {CarNumber.Count}", 20, Palette.Muted),
            Spring(),
            Caption("").Following(it => (it.Text, it.Colour) =
                it.Engine.Preferences.Owns(it.CarOnShow().Position) ? ("OWNED", Palette.Good) : ("FOR SALE", Palette.Muted)))
            .Spaced(6).Wide(Length.Fill),
        Row(CarTable.Rows.OrderBy(car => car.Position.Value).Select(car => Mark(car).Owner)).Spaced(3).Tall(18).Aligned(Anchor.Bottom))
        .Spaced(0).Padded(14, 0).Sized(403, 56).At(Anchor.Bottom, -50, Margin);

    /// <summary>
    /// The bar starts with no height and gets its size and colour from Following. The car on show
    /// is 18 high, the full height of the row, and bright whether owned or not; others are 11 high,
    /// and faded to 0.35 until owned.
    /// </summary>
    private static Panel Mark(CarEntry car) => Bar(default, 6, 0).Set(it => it.Slant = Lean).Following(it =>
    {
        // The car on show is matched by Number, but ownership is looked up by Position, so the two
        // can't be swapped.
        bool isOnShow = it.CarOnShow().Number == car.Number;
        it.Height = isOnShow ? 18 : 11;
        it.Fill = isOnShow ? Palette.Bright : ColourOf(car.StockClass).Faded(it.Engine.Preferences.Owns(car.Position) ? 1 : 0.35f);
    });

    /// <summary>
    /// It uses the same corner as Select and starts hidden. Its empty paragraph gets its words from
    /// CARSALES.Wanted by way of RequirementText.
    /// </summary>
    private static Panel UnfitNotice() => InCorner(Card("notproper",
        Row(Icon(Icons.Lock, 18, Palette.Warning), Figure("Not for this race", 20)).Spaced(8).At(Anchor.Left),
        Paragraph("", 16, Palette.Muted).Wording(it => CARSALES.Wanted(it.Engine.Preferences), RequirementText))
        .Spaced(4).Padded(18, 14), Margin).Hidden();

    /// <summary>
    /// Each half of the sentence stands alone: no class and no drift race gives "It takes a car.",
    /// and a drift race without a class gives "It takes a car with rear-wheel or all-wheel drive."
    /// </summary>
    private static string RequirementText((CarClass? Class, bool IsDriftRace) wanted) =>
        (wanted.Class is { } carClass ? $"It takes a class {carClass} car" : "It takes a car")
        + (wanted.IsDriftRace ? " with rear-wheel or all-wheel drive." : ".");
}
