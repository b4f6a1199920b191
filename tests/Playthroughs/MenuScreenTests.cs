using Slipline.Content.Theme;
using Slipline.Game.Frontend;

namespace Slipline.Tests.Playthroughs;

/// <summary>What must hold on every page of the main menu.</summary>
public sealed class MenuScreenTests
{
    /// <summary>The controls and signs that lead through all of them.</summary>
    private static readonly string[] Tour = string.Join('>',
        "Settings>Close>Extras>Tips>Close>Credits>Close>How to play",
        string.Join('>', Enumerable.Repeat("Next", Anamenututorial.PageCount)),
        "Close>Career>Drift>CClass>Close>BClass>next page>Track12>Change car>next car>Buy>Close>previous car>Back>TimeTrial>AClass>Garage",
        "Back>Back>Garage>Modify>Rims>7500$>No>Back>Spoilers>Back>Paint>Paint anyway>Body>Back>Back",
        "Performance>Engine>25000$>Close>Back>Tyres>Back>Suspension>Back>Transmission>r4>Yes>Final drive").Split('>');

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void NoTextIsOffScreenSqueezedOrOverAnother(int width, int height)
    {
        using var game = Start();
        game.Engine.Display.Size = new(width, height);
        Assert.All(Tour, step => Assert.Empty(ScreenText.Faults(Take(game, step))));
    }

    [Fact]
    public void APageAtRestAllocatesNothing()
    {
        using var game = Start();
        Assert.All(Tour, step =>
        {
            // The least of a few frames, since a timer may end in one of them.
            Take(game, step);
            Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOfAFrame()));
        });

        long BytesOfAFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void OneLookTellsWhereTheFocusIs()
    {
        using var game = Start();
        Assert.All(Tour, step =>
        {
            Take(game, step);
            var focused = game.Focused;

            // The ring stands out from what it rings, lit as the focus lights it, even in the accent.
            if (focused is Panel { ShownFill: { A: > 0.5f } fill })
                Assert.True(Contrast(Palette.Focus, fill) >= 2, $"After {step}, the ring on {focused.Owner.Name} hardly stands out from its fill.");

            // Nothing else is framed like it.
            var framed = game.Engine.Interface.Drawn.OfType<Panel>()
                .Where(panel => panel.Border.A > 0.5f && Contrast(panel.Border, Palette.Focus) < 1.5f).Select(panel => panel.Owner.Name);
            Assert.True(!framed.Any(), $"After {step}, {string.Join(", ", framed)} look like the focus.");

            // A sign lights up only with the focus.
            var lit = game.Signs().Where(IsLit).Select(sign => $"{sign.Name} sign");
            Assert.True(lit.All(name => name == focused?.Owner.Name), $"After {step}, {string.Join(", ", lit)} lean out, and {focused?.Owner.Name} has the focus.");
        });
    }

    [Fact]
    public void ASignUnderAPointerAtRestLetsTheKeysTakeTheFocusAndItsLightAway()
    {
        using var game = Start().Career("TimeTrial");
        var classes = game.Signs().Where(sign => sign.Name.EndsWith("Class", StringComparison.Ordinal)).ToDictionary(sign => sign.Name);
        game.PointAt(game.Scene.MainCamera!.PixelOf(classes["CClass"].Position)!.Value).Wait(0.5f);
        Assert.Equal(("CClass sign", "CClass"), (game.Focused?.Owner.Name, Lit()));

        game.Press(Key.Up).Wait(0.5f);
        Assert.Equal(("BClass sign", "BClass"), (game.Focused?.Owner.Name, Lit()));

        string Lit() => string.Join(", ", classes.Values.Where(IsLit).Select(sign => sign.Name));
    }

    /// <summary>A sign that leans out of its row, as one with the focus does.</summary>
    private static bool IsLit(SceneObject sign) => sign.Find("box").LocalPosition.Z < -0.05f;

    /// <summary>How much more light the lighter of two colours gives, each with a little glare added, as the eye sees them.</summary>
    private static float Contrast(Colour a, Colour b)
    {
        float lighter = MathF.Max(Luminance(a), Luminance(b)), darker = MathF.Min(Luminance(a), Luminance(b));
        return (lighter + 0.05f) / (darker + 0.05f);

        static float Luminance(Colour colour) => 0.2126f * Light(colour.R) + 0.7152f * Light(colour.G) + 0.0722f * Light(colour.B);

        static float Light(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }

    private static Playthrough Start() => Playthrough.InMainMenu(money: 10_000, car: 6);

    private static Playthrough Take(Playthrough game, string step) => (game.CanClick(step) ? game.Click(step) : game.Pick(step)).Wait(2.1f);
}
