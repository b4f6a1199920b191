/*
 * Lays out the driving instruments and on-screen controls, and exposes the parts that other code
 * shows, hides or writes to. The constructor builds the steering schemes, the chips and the gauge,
 * gathers the controls under Kontroller, and puts that on the canvas beside the gauge and the
 * reset chip. The schemes overlap in the bottom left corner, so they are held in SchemeControls,
 * which is told which one to show. The small builders at the end fix the sizes and places that
 * keep the pads aligned.
 */
using Slipline.Content.Theme;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The canvas "Canvasx": the instruments and the on-screen controls. It is all that a car needs to be driven.</summary>
public sealed class DrivingHud
{
    /// <summary>
    /// A pad's side. With the gap it sets the step from one pedal to the next, 58 + 6 = 64 units.
    /// </summary>
    private const float PadSize = 58;
    private const float PadGap = 6;

    /// <summary>The room in the bottom left corner for the steering of any scheme. The pedals follow it.</summary>
    private const float SteeringWidth = 2 * PadSize + PadGap;

    /// <summary>Adds the display to a scene, with the buttons scheme showing.</summary>
    public DrivingHud(Scene scene)
    {
        var engine = scene.Engine;
        // The tilt scheme and the ordinary pedals each get a throttle and a brake of their own,
        // made by separate calls, because each pedal sits under one parent. The copies share the
        // same slots, so the pedals stay put when the scheme changes.
        Schemes = new SchemeControls(
            steer: Steering("wheel", KeyCap(DrivingKeys.Left.Cap, 11), Wheel(), KeyCap(DrivingKeys.Right.Cap, 11)),
            buttoncontrol: Steering("buttons",
                Pedal(DrivingKeys.Left, Icons.Left, steers: -1), Pedal(DrivingKeys.Right, Icons.Right, steers: 1)),
            tiltkont: Group("tiltgasbrake", Steering("level", Level(engine.Controls)), Throttle()),
            tiltbrake: Brake(),
            normalgasbtn: Group("pedals", Throttle(), Brake()));
        Schemes.Show(ControlScheme.Buttons);

        // The drivetrain shows this selector at low speed, with the face that fits its gear. The gauge already names the gear.
        var autogear = Chip(DrivingKeys.Reverse, Key.O,
                Figure("Reverse", 16).Named("dgear"), Figure("Forward", 16).Named("rgear").Hidden(), Text("").Named("vites").Hidden())
            .Named("autogear").At(Anchor.Bottom, -56, Edge);
        // Stands just left of the rev counter, whose diameter is part of the offset. It starts
        // hidden and is handed to geaspritechaneg below as the manual gearbox's control.
        var gears = Column(
                Chip(DrivingKeys.ShiftUp, Key.LeftShift, Icon(Icons.Up, 16)),
                Chip(DrivingKeys.ShiftDown, Key.LeftControl, Icon(Icons.Down, 16)))
            .Spaced(PadGap).Aligned(Anchor.Right).Named("gears").At(Anchor.BottomRight, Edge + RevCounter.Diameter + PadGap, Edge).Hidden();
        // Both names go into the one gearbox chip, and geaspritechaneg gets them as the texts for
        // its two modes.
        var (automatic, manual) = (Figure("Auto", 16), Figure("Manual", 16));
        // Sits 10 units above the steering and the pedals, which take up PadSize from the edge.
        var switches = Row(
                Chip(DrivingKeys.Abs, Key.B, Figure("ABS", 16)),
                Chip(DrivingKeys.TractionControl, Key.T, Figure("TCS", 16)),
                Chip(DrivingKeys.Gearbox, Key.X, automatic, manual))
            .Spaced(PadGap).At(Anchor.BottomLeft, Edge, Edge + PadSize + 10);

        // ReverseHint searches the selector for its label, so autogear has to be complete by now.
        // The hints stack upwards: the chips are 32 tall at Edge, the reverse hint starts at Edge
        // + 42 and the ways out at Edge + 88.
        Kontroller = Group("JONTROLLER",
            Schemes.steer, Schemes.buttoncontrol, Schemes.tiltkont, Schemes.tiltbrake, Schemes.normalgasbtn,
            InSlot(2, Pedal(DrivingKeys.Handbrake, Icons.Handbrake, Key.Space)), switches, gears, autogear, ReverseHint(engine, autogear),
            Stack(WayOutAutomatic, WayOutIntoReverse, WayOutOfReverse).At(Anchor.Bottom, 0, Edge + 88));
        // Kept out of Kontroller and put on the canvas directly, so hiding the controls doesn't
        // hide it. It mirrors the gear selector, 56 units to the other side of the middle.
        Respawn = Chip(DrivingKeys.Reset, Key.R, Figure("Upright", 16)).Named("respawn").At(Anchor.Bottom, 56, Edge);
        var gauge = RevCounter.Build(engine).At(Anchor.BottomRight, Edge, Edge - 6);
        // Found by name inside the finished gauge, so this name must match the one that RevCounter
        // gives its label.
        Speed = gauge.Owner.Find("Speedtext21").Get<Label>();

        Canvas = Screen("Canvasx", Depths.Screen, gauge, Kontroller, Respawn);
        // Takes the part of the selector called "key", not the whole selector.
        Canvas.Owner.Add(new geaspritechaneg
        {
            aurogear = autogear.Owner.Find("key"),
            manualgear = gears,
            autogeartext = automatic,
            manualtext = manual,
        });
        scene.Add(Canvas);
    }

    public Canvas Canvas { get; }

    public Label Speed { get; }

    /// <summary>Every control that drives the car.</summary>
    public SceneObject Kontroller { get; }

    public SchemeControls Schemes { get; }

    public SceneObject Respawn { get; }

    /// <summary>How to back out of a barrier, for each gearbox; the car shows the one that fits.</summary>
    public SceneObject WayOutAutomatic { get; } = StuckHint("way out",
        Text("Stuck? Press"), KeyCap(DrivingKeys.Reverse.Cap), Text("and hold"), KeyCap(DrivingKeys.Throttle.Cap),
        Text("to drive out the other way"));

    /// <summary>
    /// These hints are made by property initialisers, which run before the constructor's body, so
    /// they exist when Kontroller takes them in.
    /// </summary>
    public SceneObject WayOutIntoReverse { get; } = StuckHint("way out in reverse",
        Text("Stuck? Shift down to R with"), KeyCap(DrivingKeys.ShiftDown.Cap), Text("and hold"), KeyCap(DrivingKeys.Throttle.Cap));

    public SceneObject WayOutOfReverse { get; } = StuckHint("way out forwards",
        Text("Stuck? Shift up to 1 with"), KeyCap(DrivingKeys.ShiftUp.Cap), Text("and hold"), KeyCap(DrivingKeys.Throttle.Cap));

    /// <summary>
    /// The steering pads pass a direction, -1 for left and 1 for right, and no key to report; the
    /// others pass a key and leave the direction at 0.
    /// </summary>
    private static TouchKey Pedal(DrivingKey key, Art icon, Key? reports = null, int steers = 0) =>
        Pad(key.Name, key, reports, steers).Sized(PadSize, PadSize).Set(it => it.Flow = Flow.Column).Spaced(2)
            .Holding(Icon(icon, 26), Caption(key.Cap, 11, Palette.Bright));

    private static TouchKey Throttle() => InSlot(0, Pedal(DrivingKeys.Throttle, Icons.Throttle, Key.W));

    /// <summary>
    /// Key.S is also what ReverseHint watches, so a change here has to be made there too.
    /// </summary>
    private static TouchKey Brake() => InSlot(1, Pedal(DrivingKeys.Brake, Icons.Brake, Key.S));

    /// <summary>
    /// Counts from the steering's right edge: slot 0 starts at Edge + 128, slot 1 at Edge + 192 and
    /// slot 2 at Edge + 256.
    /// </summary>
    private static TouchKey InSlot(int slot, TouchKey pedal) =>
        pedal.At(Anchor.BottomLeft, Edge + SteeringWidth + PadGap + slot * (PadSize + PadGap), Edge);

    private static TouchKey Chip(DrivingKey key, Key reports, params IEnumerable<SceneObject> label) =>
        Pad(key.Name, key, reports).Tall(32).Padded(8, 0).Set(it => it.Flow = Flow.Row).Spaced(7).Holding([KeyCap(key.Cap, 12), .. label]);

    /// <summary>
    /// The box is the same for each scheme. Two pads and their gap fill it exactly: 58 + 6 + 58 =
    /// 122.
    /// </summary>
    private static Element Steering(string name, params IEnumerable<SceneObject> content) =>
        Row(content).Named(name).Sized(SteeringWidth, PadSize).Spaced(PadGap).At(Anchor.BottomLeft, Edge, Edge);

    private static TouchWheel Wheel() =>
        new TouchWheel { Fill = ControlFill, Radius = 35 }.On("Steering wheel").Sized(70, 70).Holding(Icon(Icons.SteeringWheel, 62));

    /// <summary>A spirit level that shows the tilt.</summary>
    private static Panel Level(Controls controls)
    {
        // At a tilt of 1 the bubble settles 42 units out; half its width makes that 50, just
        // inside the tube's half length of 52. It covers a quarter of what is left on each run:
        // 10.5, then 18.4.
        const float Reach = 42, Follow = 0.25f;
        var bubble = Bar(Palette.Accent, 16, 16).Set(it => it.Radius = 8)
            .Following(it => it.Offset = Vector2.Lerp(it.Offset, new(controls.Tilt.X * Reach, 0), Follow));
        return Plate("tube",
                Bar(Palette.Hairline, 104, 20).Set(it => it.Radius = 10).Holding(Bar(Palette.Muted, 2, 20), bubble),
                Caption($"{DrivingKeys.Left.Cap}  tilt  {DrivingKeys.Right.Cap}", 11, Palette.Bright))
            .Filling().Padded(0, 0).Spaced(5).Set(it => (it.Flow, it.Fill, it.Slant, it.Radius) = (Flow.Column, ControlFill, 0, PadRadius));
    }

    private static Panel StuckHint(string name, params IEnumerable<SceneObject> content) =>
        Plate(name, content).Entering(Entrance.Rise).Filled(Palette.Slate).Hidden();

    /// <summary>Players expect the brake to reverse the car, so whoever keeps it down at a standstill is told what does.</summary>
    private static Element ReverseHint(Engine engine, SceneObject selector)
    {
        const float Patience = 0.9f;
        // This label reads "Reverse", so it is the face that offers reverse while the car is in a
        // forward gear.
        var forward = selector.Find("dgear");
        var hint = Plate("reverse hint",
            Text("To back up, press"), KeyCap(DrivingKeys.Reverse.Cap), Text("and then"), KeyCap(DrivingKeys.Throttle.Cap))
            .Entering(Entrance.Rise).Filled(Palette.Slate).Hidden();
        // Seconds that the brake has been held, kept between runs by the callback below.
        float braking = 0;
        return Stack(hint).At(Anchor.Bottom, 0, Edge + 42).Following(_ =>
        {
            // Letting go of the brake, or the label going out of sight, starts the count again
            // from 0, so short presses never add up. At 60 frames a second the hint appears after
            // about 54 frames.
            braking = forward.IsActive && engine.Controls.Virtual.Held(Key.S) ? braking + engine.Clock.FrameTime : 0;
            hint.Owner.IsShown = braking > Patience;
        });
    }
}
