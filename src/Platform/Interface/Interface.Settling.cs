namespace Slipline.Platform;

// A screen that the game opens by itself while the player is at the controls, such as a race's results, swings in under hands
// that are still on the handbrake and the steering. Until it has settled it takes no press, so that none of them acts on it
// unseen.
public sealed partial class Interface
{
    /// <summary>How long such a screen takes no press, in seconds: about the time that it takes to swing in.</summary>
    public const float SettlingSeconds = 0.6f;

    private static readonly int SettlingFrames = (int)MathF.Round(SettlingSeconds * Clock.FramesPerSecond);

    /// <summary>The screens that opened so, each with the frame from which it takes presses.</summary>
    private readonly List<(Element Screen, long SettledInFrame)> settling = [];

    /// <summary>
    /// An on-screen control that works the scene, a pedal or the showroom's arrows, was within reach at the last report: the
    /// player's hands are busy with the scene, as they are while driving.
    /// </summary>
    private bool isAtTheControls;

    /// <summary>Input is being handed out, so whatever opens now is the player's own doing, as the pause menu is.</summary>
    private bool isHandingOutInput;

    /// <summary>A canvas or a modal panel has come on screen or gone.</summary>
    private void NoteOpened(Element screen)
    {
        if (screen.IsRunning && isAtTheControls && !isHandingOutInput)
            settling.Add((screen, engine.Clock.FrameNumber + SettlingFrames));
    }

    /// <summary>Whether a control lies on a screen that is still settling, and so takes no press.</summary>
    private bool IsSettling(Element? control)
    {
        long now = engine.Clock.FrameNumber;
        for (int i = settling.Count - 1; i >= 0; i--)
        {
            if (settling[i].SettledInFrame <= now || !settling[i].Screen.IsRunning)
                settling.RemoveAt(i);
        }
        if (control is null)
            return false;
        foreach (var (screen, _) in settling)
        {
            if (control == screen || IsWithin(control, screen))
                return true;
        }
        return false;
    }
}
