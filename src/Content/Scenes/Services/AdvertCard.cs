/*
 * Lays out a full-window advert for one car and hands its moving parts to an AdvertPlayback. Build
 * makes the picture, bar and countdown first, because card and playback must share the same
 * instances: the card places them, and the playback then moves, widens and counts them frame by
 * frame. Pitch, with Slogan and Fact, and Stripes supply the content that stays as built. Closing
 * is left to the playback, which removes its owner when the time is up.
 */
using Slipline.Content.Cars;
using Slipline.Content.Services;
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Services;

/// <summary>The rewarded advert: a poster of one car, over the whole window.</summary>
internal static class AdvertCard
{
    private const float Inset = 64;

    public static SceneObject Build(Engine engine, CarEntry car)
    {
        var portrait = new Picture { Art = CarPictures.Portrait(engine, car.Number) }.On("car").Wide(880);
        // Starts with no width. The playback widens it to the full screen width as the advert's
        // seconds pass.
        var progress = Bar(Palette.Accent, 0, 6).At(Anchor.BottomLeft);
        // Empty until the first frame. The playback then shows 4, 3, 2 and 1, and holds at 1
        // because it never goes lower.
        var countdown = Figure("", 24).Wide(18);
        var card = new Panel { Fill = Palette.Ink, FillEnd = Palette.Raised, FadesAcross = true, IsModal = true }
            .On("poster").Filling().Entering(Entrance.Fade).Holding(
                Stack(Stripes().At(Anchor.Right, 110), Stack(portrait).At(Anchor.Right, 0, 50), Pitch(car).At(Anchor.Left, Inset))
                    .Sized(Interface.LeastSize.X, Length.Fill),
                Logo(34).At(Anchor.TopLeft, Inset, Margin),
                Plate("countdown", Caption("Reward in", 13, Palette.Bright), countdown).At(Anchor.TopRight, Margin, Margin),
                Caption("Advertisement").At(Anchor.BottomLeft, Inset, Margin),
                progress);
        // The playback must sit on the screen's own object: it removes its owner at the end, and
        // that takes the whole card with it.
        return Screen("advert", Depths.Advert, card).Owner
            .With(new AdvertPlayback { Card = card, Car = portrait, Progress = progress, Countdown = countdown });
    }

    private static Element Pitch(CarEntry car) => Column(
        Caption($"Class {car.StockClass}  ·  {car.Drive}", 16, Palette.Accent),
        Figure(car.Name.Trim(), 88),
        Text(Slogan(car.Drive), 22, Palette.Muted),
        Column(Fact(car.Horsepower, "HP"), Fact(car.Torque, "Nm"), Fact(car.Weight, "kg")).Spaced(0).Aligned(Anchor.Left).Padded(0, 26),
        Plate("call", Figure("In the showroom now", 20)).Padded(24, 9).Set(it => it.Fill = Palette.Accent))
        .Spaced(0).Aligned(Anchor.Left).Entering(Entrance.FromLeft);

    /// <summary>
    /// Any layout other than RWD and AWD gets the last line, so the switch cannot throw.
    /// </summary>
    private static string Slogan(DriveLayout drive) => drive switch
    {
        DriveLayout.RWD => "Best enjoyed sideways.",
        DriveLayout.AWD => "Four wheels. No excuses.",
        _ => "Brake late. Leave early.",
    };

    private static Element Fact(int value, string unit) =>
        Row(Figure(value.Digits(), 40), Figure(unit, 20, Palette.Muted).At(Anchor.Bottom, 0, 7));

    /// <summary>The logo's three slashes, as tall as the window.</summary>
    private static Element Stripes() => Row(Stripe(26, 0.35f), Stripe(70, 0.6f), Stripe(400, 1)).Spaced(22).Tall(Length.Fill);

    /// <summary>
    /// Both ends of the gradient are faded by the same opacity, so a stripe darkens along its
    /// length without turning more or less transparent.
    /// </summary>
    private static Panel Stripe(float width, float opacity) => Bar(Palette.Accent.Faded(opacity), width, Length.Fill)
        .Set(it => (it.Slant, it.FillEnd) = (Lean, Palette.Accent.Shaded(0.45f).Faded(opacity)));
}
