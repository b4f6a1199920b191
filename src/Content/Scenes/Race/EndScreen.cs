using Slipline.Content.Scenes.Services;
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The results of either kind of race, beside the car as it rolls out, with the advert bonus and the ways on.</summary>
internal sealed class EndScreen
{
    public EndScreen(Scene scene, Circuit circuit, SceneObject loading)
    {
        var (bestLap, lapCup, driftCup) = (Clock("best lap", 46), Cup(54), Cup(54));
        Laps = new(bestLap.Boxes, lapCup.Cups, lapmoney: Money(), qualifymoney: Money(), cleanracemoney: Money(), totalmoney: Total());
        Drift = new(Figure("0 XP", 46), driftCup.Cups,
            lapmoneydrift: Money(), requiredlap: Money(), qualifymoneydrift: Money(), cleandriftmoney: Money(), totalmoneydrift: Total());

        var medalMoney = Line("Medals", Laps.qualifymoney);
        TimeAttackRows = Rows("Finish", Titled("Best lap", bestLap.Row), lapCup.Stand, Laps.totalmoney,
            Line("Laps", Laps.lapmoney), medalMoney, Line("Clean race", Laps.cleanracemoney));
        DriftRows = Rows("Time is up", Titled("Drift score", Drift.driftscore), driftCup.Stand, Drift.totalmoneydrift,
            Line("Points", Drift.lapmoneydrift), Line("Required laps", Drift.requiredlap),
            Line("Medal", Drift.qualifymoneydrift), Line("Clean race", Drift.cleandriftmoney));

        Label[] bonus = [OfferWidgets.Gain(), OfferWidgets.Gain(), Figure("", 64, Palette.Gold)];
        var results = Card("endresultspanel").Wide(440).At(Anchor.Right, Margin + 12).Entering(Entrance.FromRight);
        var (reward, error) = (Modal("Youearnedthis"), Modal("connectionerror"));
        var (offer, title) = (Group("bonus offer"), Group("title"));
        var paid = Row(Icon(Icons.Tick, 20, Palette.Good), Text("Bonus collected"), bonus[1]).Tall(56).Hidden();

        Canvas = scene.Add(Screen("endraceCanvas", Depths.Screen, results, reward, error).Hidden());
        var end = Canvas.Add(new endcanvass
        {
            endresultspanel = results,
            Youearnedthis = reward,
            connectionerror = error,
            LoadingScreen = loading,
            qualifyparası = medalMoney,
            qualifff = lapCup.Stand,
            BonusButton = offer,
            Bonusinnstead = paid,
            Bonustext = bonus,
            totalmonettext = Drift.totalmoneydrift,
            totalmonettexttimeattack = Laps.totalmoney,
            TitleButton = title,
        });
        var toTitle = Canvas.Add(new ENDRACE { LoadingScreen = loading });

        results.Holding(
            Caption(circuit.Name).At(Anchor.Left), TimeAttackRows, DriftRows,
            offer.With([OfferWidgets.OfferButton("Bonus", end.WatchAndGetBonus, bonus[0])]), paid,
            Row(LeaderboardButton.Build(scene), title.With([Button("Title screen", toTitle.Continue)])).Spaced(6).Wide(Length.Fill),
            PrimaryButton("Continue", end.Continuexx).OnKey(ConfirmKeys)).Spaced(10);
        reward.Holding(DialogCard("You earned", bonus[2], PrimaryButton("OK", end.OK).OnKey([.. ConfirmKeys, .. BackKeys])));
        error.Holding(OfferWidgets.ConnectionErrorCard(end.retry, end.Cancel));
    }

    public SceneObject Canvas { get; }

    public SceneObject TimeAttackRows { get; }

    public SceneObject DriftRows { get; }

    public LapResults Laps { get; }

    public DriftResults Drift { get; }

    private static Label Money() => Figure("0$", 20);

    private static Label Total() => Figure("0$", 36, Palette.Good).Named("total");

    private static Element Rows(string title, SceneObject result, SceneObject cup, Label total, params IEnumerable<SceneObject> earnings) => Column([
        Heading(title, 34).At(Anchor.Left),
        Row(result, Spring(), cup).Wide(Length.Fill),
        Divider(),
        .. earnings,
        Divider(),
        Row(Figure("Total", 24), Plate("doubled", Figure($"x{RaceMoney.Multiplier.Digits()}", 16)).Padded(10, 1).Set(it => it.Fill = Palette.Accent),
            Spring(), total).Wide(Length.Fill)]).Spaced(7).Wide(Length.Fill).Named(title);
}
