using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using Slipline.Game.Garage;

namespace Slipline.Content.Scenes.Menu;

/// <summary>Glides the camera to the view that the menu's animator asks for, and lets it breathe there.</summary>
internal sealed class MenuCamera(Animator animator, SignBoard board, TuningMenu tuning) : Component
{
    public const float FieldOfView = 36;

    /// <summary>Between two sets of signs.</summary>
    private const float StepSeconds = 0.7f;

    private static readonly Shot MainPage = new(Eye: new(-2.9f, 1.25f, -8.1f), Yaw: 8.5f, Pitch: -0.6f, Sway: 0.3f);
    private static readonly Shot Showroom = new(Eye: new(-0.9f, 1.6f, -6.9f), Yaw: 10.5f, Pitch: 7.6f, Sway: 0.04f);

    /// <summary>Lifts the car clear of the tuning menu's cards.</summary>
    private static readonly Shot Tuning = Showroom with { Eye = Showroom.Eye + new Vector3(-0.05f, 0, -0.35f), Pitch = Showroom.Pitch + 1.3f };

    private Shot from = MainPage, to = MainPage, now = MainPage;
    private MenuView view;
    private float seconds = 1, elapsed;

    public Camera Lens { get; } = new() { FieldOfView = FieldOfView, Far = 80, Background = Palette.Ink };

    /// <summary>Before the menu casts the pointer's ray.</summary>
    protected override int Order => -10;

    public SceneObject Build() => new SceneObject("camera1").With(Lens).With(this);

    protected override void Activated() => Owner.Place(now.Eye, now.Rotation);

    protected override void AfterFrame()
    {
        var wantedView = MenuMotion.ViewOf(animator);
        if (ShotOf(wantedView) is var wanted && wanted != to)
            (from, to, elapsed, seconds, view) = (now, wanted, 0, SecondsBetween(view, wantedView), wantedView);

        elapsed += Clock.FrameTime;
        now = Shot.Blend(from, to, Maths.Ease(0, seconds, elapsed));
        float sway = now.Sway * MathF.Sin((float)Clock.Now * 0.3f);
        Owner.At(now.Eye + Vector3.Transform(new(sway, 0, 0), now.Rotation), Maths.FromAngles(now.Pitch, now.Yaw - sway / 8 * Maths.Degrees, 0));
    }

    private static float SecondsBetween(MenuView start, MenuView end) =>
        start == end ? StepSeconds
        : start == MenuView.RacePicker || end == MenuView.RacePicker ? mainmenumobile.ShortMoveSeconds
        : mainmenumobile.LongMoveSeconds;

    private Shot ShotOf(MenuView wanted) => wanted switch
    {
        MenuView.Showroom => tuning.IsOpen ? Tuning : Showroom,
        MenuView.RacePicker => new(board.Viewpoint, SignBoard.Yaw, Pitch: 0, Sway: 0.03f),
        _ => MainPage,
    };

    /// <summary>Angles in degrees, pitch downwards. The camera sways sideways by so many metres, about a point some way ahead.</summary>
    private readonly record struct Shot(Vector3 Eye, float Yaw, float Pitch, float Sway)
    {
        public Quaternion Rotation => Maths.FromAngles(Pitch, Yaw, 0);

        public static Shot Blend(Shot a, Shot b, float amount) => new(
            Maths.Blend(a.Eye, b.Eye, amount), Maths.Blend(a.Yaw, b.Yaw, amount), Maths.Blend(a.Pitch, b.Pitch, amount), Maths.Blend(a.Sway, b.Sway, amount));
    }
}
