using Slipline.Game.Services;

namespace Slipline.Game.Shop;

/// <summary>The panels that the two boost offers of one pre-race screen share.</summary>
/// <param name="racespecs">The pre-race panel, which holds the first offer.</param>
/// <param name="firstadwatched">Shown once the first boost is granted; it holds the second offer.</param>
/// <param name="gainedboost">The total so far.</param>
/// <param name="Waiting">Covers the screen from the request to the check, so that the race cannot start without its boost.</param>
public sealed record BoostPanels(SceneObject racespecs, SceneObject firstadwatched, Label gainedboost, SceneObject Waiting);

/// <summary>One offer's button with its power and torque labels, and its connection-error panel.</summary>
public sealed record BoostControls(SceneObject Button, Label WannaBoost1text, Label WannaBoost2text, SceneObject connnectionerrorplane);

/// <summary>An offer of a boost for an advert. A later scene's copy hands its screen to the kept copy before it leaves.</summary>
public abstract class BoostOffer<TSelf>(Func<CarClass, Boost> boostOf, float delay, BoostPanels panels, BoostControls controls)
    : PersistentService<TSelf> where TSelf : BoostOffer<TSelf>
{
    private (BoostPanels Panels, BoostControls Controls)? screen = (panels, controls);

    protected Boost Offered => boostOf(CarClasses.OfRating(Preferences.Read(Keys.Rating, fallback: 1)));

    /// <summary>Takes the offer. Its button is gone after one attempt; only Retry makes another.</summary>
    public void WannaMoreBoostAd()
    {
        if (screen is not var (shared, own))
            return;
        shared.Waiting.Show();
        AdManager.instance(Engine)?.Show_Rewarded_Video();
        reklamizlendimidelay(shared, own);
    }

    /// <summary>The boost once this offer has been granted too.</summary>
    protected abstract Boost WithOffer(Boost granted);

    protected override void Activated()
    {
        screen?.Controls.WannaBoost1text.Text = Offered.PowerLabel;
        screen?.Controls.WannaBoost2text.Text = Offered.TorqueLabel;
    }

    protected override void FirstFrame()
    {
        var kept = KeepFirstCopy();
        kept.screen = screen;

        // A screen that is held on to would keep its whole track in memory.
        if (kept == this)
            Engine.SceneLoaded += () => screen = null;
    }

    /// <summary>Waits, and then sees whether the advert was watched.</summary>
    private void reklamizlendimidelay(BoostPanels shared, BoostControls own)
    {
        new Reward(Keys.BoostRewardDue, delay).Collect(this, pay: Grant, fail: () => Answer(isGranted: false));

        void Grant()
        {
            var total = WithOffer(Boost.Granted(Preferences));
            total.Grant(Preferences);
            shared.gainedboost.Text = total.TotalText;
            Answer(isGranted: true);
        }

        void Answer(bool isGranted)
        {
            shared.firstadwatched.IsShown = isGranted;
            own.connnectionerrorplane.IsShown = !isGranted;
            own.Button.Hide();
            shared.racespecs.Hide();
            shared.Waiting.Hide();
        }
    }
}

/// <summary>The first offer. Every copy takes the last race's boost away as it wakes.</summary>
public sealed class WannaMoreBoost(BoostPanels panels, BoostControls WannaBoostAdObject)
    : BoostOffer<WannaMoreBoost>(Boost.FirstOffer, delay: 0.6f, panels, WannaBoostAdObject)
{
    public static WannaMoreBoost? instancemore(Engine engine) => KeptBy(engine);

    protected override Boost WithOffer(Boost granted) => Offered;

    protected override void Activated()
    {
        default(Boost).Grant(Preferences);
        base.Activated();
    }
}

/// <summary>The second offer, which adds to the first.</summary>
public sealed class WannaMaxBoost(BoostPanels panels, BoostControls WannaMaxBoostobj)
    : BoostOffer<WannaMaxBoost>(Boost.SecondOffer, delay: 0.1f, panels, WannaMaxBoostobj)
{
    public static WannaMaxBoost? instancemax(Engine engine) => KeptBy(engine);

    protected override Boost WithOffer(Boost granted) => granted + Offered;
}
