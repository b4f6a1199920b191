/*
 * Follows a car's rims, spoiler and paint from the workshop pages through the save to the models
 * that wear them. Page tests click cards and look at the marker or at the preferences changed by
 * the click. Model tests write a save or paint a car and then inspect which objects are shown,
 * with Worn reading the style numbers off a model, or which colours its materials have.
 */
using Slipline.Content.Cars;
using Slipline.Game.Catalogue;
using Slipline.Game.Garage;
using Slipline.Game.Garage.Spare;

namespace Slipline.Tests.Garage;

public class LooksTests
{
    [Theory]
    [InlineData(1, "Rims", 11)]
    [InlineData(2, "Rims", 11)]
    [InlineData(1, "Spoilers", 10)]
    [InlineData(2, "Spoilers", 7)]
    [InlineData(4, "Spoilers", 10)]
    [InlineData(6, "Spoilers", 9)]
    [InlineData(9, "Spoilers", 8)]
    public void TheMarkerFollowsEveryOption(int car, string page, int options)
    {
        using var game = Workshop.Open(car, ownsEverything: true).Click(page);
        var cards = game.Pressable.Where(control => control.Owner.Name != "Back").ToList();
        Assert.Equal(options, cards.Count);
        // With nothing chosen yet, the first card carries the marker.
        Assert.Equal([cards[0]], game.MarkedCards());

        // Going backwards makes the first click move the marker off the first card; going forwards
        // it would begin on a card already marked.
        foreach (var card in Enumerable.Reverse(cards))
            Assert.Equal([card], game.Click(card).MarkedCards());
    }

    [Theory]
    [InlineData(1, "Rims", "selectedrim1=11")]
    [InlineData(1, "Spoilers", "")]
    [InlineData(6, "Spoilers", "selectedSPoiler6=9 selectedspoiler6=9")]
    public void AFirstVisitWritesBackWhatItRestores(int car, string page, string expected)
    {
        using var game = Workshop.Open(car, save: save => save.Write(Keys.LooksPage, Enum.Parse<LooksPage>(page)));
        // Changes reports the preferences altered by the visit. Car 6 writes two keys that differ
        // only in letter case, and car 1 writes none for its spoiler.
        Assert.Equal(expected, game.Changes(() => game.Click(page)));
    }

    [Fact]
    public void EveryDisplayModelWearsItsOwnLooksWhicheverCarWasSelectedWhenItWoke()
    {
        // Car 7 is selected while cars 1 and 2 hold different looks, so a model that read the
        // selected car's keys would show the wrong ones.
        using var game = Playthrough.InShowroom(car: 7, save: save =>
        {
            save.Write(Keys.RimStyle[new(1)], 4);
            save.Write(Keys.RimStyle[new(7)], 3);
            save.Write(Keys.Spoiler[new(7)], 5);
            save.Write(Keys.RimStyle[new(2)], 12);
            save.Write(Keys.Spoiler[new(2)], -1);
        });
        for (int i = 0; i < CarNumber.Count; i++)
            game.Press(Key.Right);

        var models = game.Scene.FirstRunning<donusmenu>()!.car;
        // Car 2 was saved with rims 12 and spoiler -1, both outside the options: it wears rims 11
        // and no spoiler. Car 1 has no spoiler saved and wears none.
        Assert.Equal([(4, 0), (11, 0), (3, 5)], new[] { models[0], models[1], models[6] }.Select(Worn));
    }

    [Fact]
    public void PaintGoesToTheRaceAndIsGoneAfterARelaunch()
    {
        using var game = Workshop.Open(8).Click("Paint").Click("Paint anyway").Click("Body");
        (Colour Body, Colour Rims) Coats(int car)
        {
            // A new model is built on each call, so the colours reflect the paint at that moment.
            var model = new CarModel(game.Engine, new(car));
            return (model.Body.Get<MeshView>().Material.Colour, model.Rims[0][0].Get<MeshView>().Material.Colour);
        }

        var (factory, otherCar) = (Coats(8), Coats(9));
        // The empty string means that painting changed no preference, which is why a relaunch
        // loses it. Magenta comes after Red and replaces it.
        Assert.Equal("", game.Changes(() => game.Click("Red").Click("Magenta").Click("Back").Click("Rims").Click("Cyan")));
        Assert.Equal(((BodyPaint.Magenta, BodyPaint.Cyan), otherCar), (Coats(8), Coats(9)));

        game.Relaunch();
        Assert.Equal(factory, Coats(8));
    }

    /// <summary>
    /// A number from 1 to 9 shows that spoiler. Above the range, 12 falls to the first, and 0 goes
    /// to the last.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(12, 1)]
    [InlineData(0, 9)]
    public void TheSingleKeyLoaderAlwaysShowsASpoiler(int stored, int shown)
    {
        SceneObject[] spoilers = [.. Enumerable.Range(1, 9).Select(number => new SceneObject(number.Digits()))];
        using var game = Playthrough.Of(
            scene => scene.Add("model").With(spoilers).Add(new spoileryıkleme { car = spoilers }),
            save => save.Write(new IntKey("selectedspoiler"), stored));

        Assert.Equal([shown.Digits()], spoilers.Where(spoiler => spoiler.IsShown).Select(spoiler => spoiler.Name));
    }

    /// <summary>The rim style and the spoiler, 0 for none, whose objects are switched on.</summary>
    internal static (int Rims, int Spoiler) Worn(SceneObject car) => (
        car.All<RIMYUKLEME>().Single().car.Index().Single(style => style.Item.All(rim => rim.IsShown)).Index + 1,
        car.All<SPOİLERYUKLEME>().Single().car.ToList().FindIndex(spoiler => spoiler.IsShown) + 1);
}
