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

    private static Playthrough Start() => Playthrough.InMainMenu(money: 10_000, car: 6);

    private static Playthrough Take(Playthrough game, string step) => (game.CanClick(step) ? game.Click(step) : game.Pick(step)).Wait(2.1f);
}
