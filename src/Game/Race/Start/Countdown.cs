/*
 * Counts down one figure every two seconds, so that 3, 2 and 1 fill exactly the six seconds of the
 * intro.
 */
namespace Slipline.Game.Race;

/// <summary>Shows the intro's 3, 2, 1.</summary>
public sealed class countdown : Component
{
    public const float SecondsPerFigure = 2;

    public required Label countdowntext { get; init; }

    /// <summary>The figure on show.</summary>
    public int second { get; private set; } = 3;

    protected override void FirstFrame() => Begin(timedecreaser());

    protected override void Frame() => countdowntext.Show(second);

    private Routine timedecreaser()
    {
        // Has no end of its own: left running, it goes on to 0 and below.
        while (true)
        {
            yield return Wait.Seconds(SecondsPerFigure);
            second--;
        }
    }
}
