/*
 * Checks the tuning menu porschemodifye, which keeps its settings under keys of its own instead of
 * the numbered keys of the other cars. Start builds the menu from bare scene objects, puts it in a
 * scene and runs a frame, so its start-up work is done before a test looks. The tests then call
 * the menu's public methods directly, as its buttons would, and read the preferences or the
 * visible pages.
 */
using Slipline.Game.Garage;
using Slipline.Game.Garage.Spare;
using Own = Slipline.Game.Core.Keys.SingleCar;

namespace Slipline.Tests.Garage;

public class SingleCarMenuTests
{
    /// <summary>
    /// Differs from the 0.05 and 0.09 expected on a first start, so a ride height copied from an
    /// untouched slider would be noticed.
    /// </summary>
    private const float SliderStart = 0.07f;

    [Fact]
    public void AFirstStartStoresTheInitialValuesAndNotZeros()
    {
        using var game = Start(out _);
        // The dials all start at 0.07, so the two ride heights can only come from the menu's own
        // initial values.
        Assert.Equal([1.1f, 1.1f, 0.65f, 0.05f, 0.09f],
            new[] { Own.FrontGrip, Own.RearGrip, Own.ShiftTime, Own.FrontRideHeight, Own.RearRideHeight }
                .Select(key => game.Preferences.Read(key)));
    }

    [Fact]
    public void AStoredHeightSurvivesEvenIfItsSliderDoesNotMove()
    {
        // The stored height equals the slider's starting value, so setting the slider to it is no
        // change and cannot be relied on to write the key. A menu that fell back to its initial
        // value would leave 0.05 here.
        using var game = Start(out _, save => save.Write(Own.FrontRideHeight, SliderStart));
        Assert.Equal(SliderStart, game.Preferences.Read(Own.FrontRideHeight));
    }

    [Fact]
    public void ChoicesReachItsOwnKeysByTheEndOfTheFrame()
    {
        using var game = Start(out var menu);
        // The entries are in ordinal order, with capitals before small letters, which is why the
        // tyre key comes last although keys beginning with S precede it.
        Assert.Equal("Extrahorsepowercar1=410000 Extratorquecar1=600 ShiftTimescar1=0.2 WeightReductioncar1=80 selectedtiremoderearcar1=3",
            game.Changes(() =>
            {
                menu.estage(5);
                menu.t_stage(2);
                menu.stage(2);
                menu.rprodragtire();
                // The frame runs inside the measured action because the choices need only be
                // stored by its end, not at the moment of the call.
                game.RunFrames();
            }));

        // The slider is moved before the measurement. Changes reports differences only, so a reset
        // from a value that was already 4.3 would give an empty string.
        menu.sliderfinaldrive.Value = 5;
        Assert.Equal("FinalDriveRatiocar1=4.3", game.Changes(menu.resetfinaldrive));
    }

    [Fact]
    public void ItsPagesOpenOneAtATime()
    {
        // The order matters, since a step starts from the page that the step before it opened.
        using var game = Start(out var menu);
        (Action Press, SceneObject Page)[] tour =
        [
            (menu.Modifys, menu.modfymenusu), (menu.painticon, menu.paintmenusu), (menu.paintmenuback, menu.modfymenusu),
            (menu.engineicon, menu.perofrmancepartselection), (menu.suspensionicon, menu.suspensionmodifymenusufront),
            (menu.suspensionrear, menu.suspensionmodifymenusurear), (menu.suspensionback, menu.perofrmancepartselection),
            (menu.Transmissionicon, menu.transmissionmenusu), (menu.finaldriveicon, menu.finaldrivemenusu),
        ];
        foreach (var (press, page) in tour)
        {
            press();
            // The select button and the caption are children of the same owner, so they too must
            // be hidden for the page to be the only one left.
            Assert.Equal([page], menu.Owner.Children.Where(each => each.IsShown));
        }
    }

    private static Playthrough Start(out porschemodifye menu, Action<Preferences>? save = null)
    {
        var root = new SceneObject("menu");
        // Pages start hidden and become children of the menu's owner, which is what lets the tour
        // count the visible ones.
        SceneObject Page() => root.Adopt(new SceneObject("page") { IsShown = false });
        Slider Dial() => new(0.01f, 10, SliderStart);

        menu = root.Add(new porschemodifye
        {
            carselectbtn = root.AddChild("select"),
            modifiyetext = root.AddChild("caption"),
            modfymenusu = Page(),
            rimselection = Page(),
            spoilermenusu = Page(),
            perofrmancepartselection = Page(),
            tireselectionmenusufront = Page(),
            tireselectionmenusurear = Page(),
            weightreudctionmenusu = Page(),
            pistonmeofymenusu = Page(),
            turbomodfymenusu = Page(),
            suspensionmodifymenusufront = Page(),
            suspensionmodifymenusurear = Page(),
            transmissionmenusu = Page(),
            finaldrivemenusu = Page(),
            paintmenusu = Page(),
            carpiantmenusu = Page(),
            carpaint2menusu = Page(),
            rimpaintmenusu = Page(),
            spoilerpaintmenusu = Page(),
            sliderheight = Dial(),
            sliderheightrear = Dial(),
            sliderstifness = Dial(),
            sliderstifnessrear = Dial(),
            sliderantiroll = Dial(),
            sliderantirollrear = Dial(),
            sliderfinaldrive = Dial(),
        });
        (menu.sliderheight.Changed, menu.sliderfinaldrive.Changed) = (menu.Adjustrideheightfront, menu.AdjustFinalDrive);
        // Only the front height and final drive sliders have handlers, attached before the scene
        // starts so that changes made during start-up reach the menu as well.
        return Playthrough.Of(scene => scene.Add(root), save).RunFrames();
    }
}
