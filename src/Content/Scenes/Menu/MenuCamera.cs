using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using Slipline.Game.Garage;

namespace Slipline.Content.Scenes.Menu;

/// <summary>Glides the camera to the view that the menu is bound for, and lets it sway there.</summary>
internal sealed class MenuCamera(MenuMotion motion, SignBoard board, TuningMenu tuning) : Component
{
    /// <summary>Between two sets of signs.</summary>
    private const float StepSeconds = 0.7f;

    private const float SwayRadiansPerSecond = 0.35f;

    private static readonly Shot MainPage = new(Subject: new(-1.7f, 1.33f, -0.2f), Range: 8, Yaw: 8.5f, Pitch: -0.6f, Sway: 2.2f);
    private static readonly Shot Showroom = new(Subject: new(0.36f, 0.64f, -0.1f), Range: 7.1f, Yaw: 10.5f, Pitch: 7.6f, Sway: 0.3f);

    /// <summary>Lifts the car clear of the tuning menu's cards.</summary>
    private static readonly Shot Tuning = Showroom with { Subject = Showroom.Subject with { Y = 0.45f }, Range = 7.45f, Pitch = 8.9f };

    // A step nearer for the classes, but hardly a sway: they must stay clear of where the disciplines were.
    private static readonly Shot Disciplines = new(SignBoard.Middle, Range: 8.7f, SignBoard.Yaw, Pitch: 0, Sway: 1.2f);
    private static readonly Shot Classes = Disciplines with { Range = 7.6f };
    private static readonly Shot Circuits = new(SignBoard.TrackBay, Range: 4.7f, SignBoard.Yaw + 2, Pitch: 2, Sway: 3.5f, FieldOfView: 50);

    private Shot from = MainPage, to = MainPage, now = MainPage;
    private MenuView view;
    private float seconds = 1, elapsed;

    public Camera Lens { get; } = new() { Far = 80, Background = Palette.Ink };

    /// <summary>Before the menu casts the pointer's ray.</summary>
    protected override int Order => -10;

    public SceneObject Build() => new SceneObject("camera1").With(Lens).With(this);

    protected override void Activated()
    {
        Take(now);
        Owner.ForgetMotion();
    }

    protected override void AfterFrame()
    {
        var wantedView = motion.View;
        if (ShotOf(wantedView) is var wanted && wanted != to)
            (from, to, elapsed, seconds, view) = (now, wanted, 0, SecondsBetween(view, wantedView), wantedView);

        elapsed += Clock.FrameTime;
        now = Shot.Blend(from, to, Maths.Ease(0, seconds, elapsed));
        Take(now);
    }

    private static float SecondsBetween(MenuView start, MenuView end) =>
        start == end ? StepSeconds
        : start == MenuView.RacePicker || end == MenuView.RacePicker ? MenuMotion.ShortMoveSeconds
        : MenuMotion.LongMoveSeconds;

    private Shot ShotOf(MenuView wanted) => wanted switch
    {
        MenuView.MainPage => MainPage,
        MenuView.Showroom => tuning.IsOpen ? Tuning : Showroom,
        _ when board.Career.IsShown || board.InertCareer.IsShown => Disciplines,
        _ when board.Classes.IsShown || board.InertClasses.IsShown => Classes,
        _ => Circuits,
    };

    private void Take(Shot shot)
    {
        var rotation = Maths.FromAngles(shot.Pitch, shot.Yaw + shot.Sway * (float)Math.Sin(Clock.Now * SwayRadiansPerSecond), 0);
        Owner.At(shot.Subject - Vector3.Transform(Vector3.UnitZ * shot.Range, rotation), rotation);
        Lens.FieldOfView = shot.FieldOfView;
    }

    /// <summary>
    /// A view of a point from so many metres away. Angles are degrees, the pitch downwards; the camera sways about the point.
    /// </summary>
    private readonly record struct Shot(Vector3 Subject, float Range, float Yaw, float Pitch, float Sway, float FieldOfView = 36)
    {
        public static Shot Blend(Shot a, Shot b, float t) => new(
            Maths.Blend(a.Subject, b.Subject, t), Maths.Blend(a.Range, b.Range, t), Maths.Blend(a.Yaw, b.Yaw, t),
            Maths.Blend(a.Pitch, b.Pitch, t), Maths.Blend(a.Sway, b.Sway, t), Maths.Blend(a.FieldOfView, b.FieldOfView, t));
    }
}
