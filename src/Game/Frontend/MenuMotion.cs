namespace Slipline.Game.Frontend;

public enum MenuView { MainPage, RacePicker, Showroom }

/// <summary>The parameters of the menu's animator, and the view that they ask for.</summary>
public static class MenuMotion
{
    /// <summary>From the main page to the race picker.</summary>
    public const string anim1 = nameof(anim1);

    /// <summary>From the race picker to the main page.</summary>
    public const string backx = nameof(backx);

    /// <summary>From the main page to the showroom.</summary>
    public const string anim4 = nameof(anim4);

    /// <summary>From the showroom to the main page.</summary>
    public const string fullgarageturn = nameof(fullgarageturn);

    /// <summary>From the race picker to the showroom.</summary>
    public const string tracksecimx = nameof(tracksecimx);

    /// <summary>From the showroom to the race picker.</summary>
    public const string garageturn = nameof(garageturn);

    public static MenuView ViewOf(Animator animator) =>
        animator[anim4] || animator[tracksecimx] ? MenuView.Showroom
        : (animator[anim1] || animator[garageturn]) && !animator[backx] ? MenuView.RacePicker
        : MenuView.MainPage;
}
