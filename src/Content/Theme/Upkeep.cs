namespace Slipline.Content.Theme;

/// <summary>Acts each time its object comes into view.</summary>
public sealed class WhenShown(Action act) : Component
{
    protected override void RunningChanged()
    {
        if (IsRunning)
            act();
    }
}

/// <summary>Acts after every frame in which its object is in view.</summary>
public sealed class WhileShown(Action act) : Component
{
    protected override void AfterFrame() => act();
}
