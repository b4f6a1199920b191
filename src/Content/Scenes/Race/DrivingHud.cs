using Slipline.Content.Theme;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The canvas "Canvasx": the instruments and the on-screen controls. It is all that a car needs to be driven.</summary>
public sealed class DrivingHud
{
    private const float PadSize = 58;
    private const float PadGap = 6;

    /// <summary>From the window's right edge to the pedals.</summary>
    private const float BesideGauge = Edge + RevCounter.Diameter + 8;

    private DrivingHud(Engine engine)
    {
        Schemes = new SchemeControls(
            steer: Wheel(),
            buttoncontrol: Row(Pedal(DrivingKeys.Left, Icons.Left, steers: -1), Pedal(DrivingKeys.Right, Icons.Right, steers: 1))
                .Spaced(PadGap).Named("buttons").At(Anchor.BottomLeft, Edge, Edge),
            tiltkont: Group("tiltgasbrake", Level(engine.Controls), InSlot(0, Pedal(DrivingKeys.Throttle, Icons.Throttle, Key.W))),
            tiltbrake: InSlot(1, Pedal(DrivingKeys.Brake, Icons.Brake, Key.S)),
            normalgasbtn: Group("pedals",
                InSlot(0, Pedal(DrivingKeys.Throttle, Icons.Throttle, Key.W)), InSlot(1, Pedal(DrivingKeys.Brake, Icons.Brake, Key.S))));
        Schemes.Show(ControlScheme.Buttons);

        // The drivetrain shows this selector at low speed, with the face that fits its gear. The gauge already names the gear.
        var autogear = Chip(DrivingKeys.Reverse, Key.O,
                Figure("Reverse", 16).Named("dgear"), Figure("Forward", 16).Named("rgear").Hidden(), Text("").Named("vites").Hidden())
            .Named("autogear").At(Anchor.Bottom, -62, Edge);
        var gears = Row(Chip(DrivingKeys.ShiftDown, Key.LeftControl, Icon(Icons.Down, 16)), Chip(DrivingKeys.ShiftUp, Key.LeftShift, Icon(Icons.Up, 16)))
            .Spaced(PadGap).Named("gears").At(Anchor.BottomRight, BesideGauge, Edge + PadSize + PadGap).Hidden();
        var (automatic, manual) = (Figure("Auto", 16), Figure("Manual", 16));

        Kontroller = Group("JONTROLLER",
            Schemes.steer, Schemes.buttoncontrol, Schemes.tiltkont, Schemes.tiltbrake, Schemes.normalgasbtn,
            InSlot(2, Pedal(DrivingKeys.Handbrake, Icons.Handbrake, Key.Space)), autogear, gears,
            Column(
                Chip(DrivingKeys.Abs, Key.B, Figure("ABS", 16)),
                Chip(DrivingKeys.TractionControl, Key.T, Figure("TCS", 16)),
                Chip(DrivingKeys.Gearbox, Key.X, automatic, manual)).Spaced(4).Aligned(Anchor.Left).At(Anchor.BottomLeft, Edge, Edge + 106));
        Respawn = Chip(DrivingKeys.Reset, Key.R, Figure("Reset", 16)).Named("respawn").At(Anchor.Bottom, 62, Edge);
        var gauge = RevCounter.Build(engine).At(Anchor.BottomRight, Edge, Edge - 6);
        Speed = gauge.Owner.Find("Speedtext21").Get<Label>();

        Canvas = Screen("Canvasx", Depths.Screen, gauge, Kontroller, Respawn);
        Canvas.Owner.Add(new geaspritechaneg { aurogear = autogear.Owner.Find("key"), manualgear = gears, autogeartext = automatic, manualtext = manual });
    }

    public Canvas Canvas { get; }

    public Label Speed { get; }

    /// <summary>Every control that drives the car.</summary>
    public SceneObject Kontroller { get; }

    public SchemeControls Schemes { get; }

    public SceneObject Respawn { get; }

    /// <summary>Adds the display to a scene, with the buttons scheme showing.</summary>
    public static DrivingHud Build(Scene scene)
    {
        var hud = new DrivingHud(scene.Engine);
        scene.Add(hud.Canvas);
        return hud;
    }

    private static TouchKey Pedal(DrivingKey key, Art icon, Key? reports = null, int steers = 0) =>
        Pad(key.Name, key, reports, steers).Sized(PadSize, PadSize).Set(it => it.Flow = Flow.Column).Spaced(2)
            .Holding(Icon(icon, 26), Caption(key.Cap, 11, Palette.Bright));

    /// <summary>Puts a pedal into the row beside the gauge, counted from the gauge.</summary>
    private static TouchKey InSlot(int slot, TouchKey pedal) => pedal.At(Anchor.BottomRight, BesideGauge + slot * (PadSize + PadGap), Edge);

    private static TouchKey Chip(DrivingKey key, Key reports, params IEnumerable<SceneObject> label) =>
        Pad(key.Name, key, reports).Tall(34).Padded(9, 0).Set(it => it.Flow = Flow.Row).Spaced(7).Holding([KeyCap(key.Cap, 12), .. label]);

    private static Element Wheel() => BetweenSteeringKeys("wheel",
        new TouchWheel { Fill = ControlFill, Radius = 48 }.On("Steering wheel").Sized(96, 96).Holding(Icon(Icons.SteeringWheel, 88)));

    /// <summary>A spirit level that shows the tilt.</summary>
    private static Element Level(Controls controls) => BetweenSteeringKeys("level",
        new Panel { Fill = ControlFill, Border = Palette.Hairline, Radius = 14, LetsPointerThrough = true }.On("tube").Sized(120, 28).Holding(
            Bar(Palette.Muted, 2, 16),
            Bar(Palette.Accent, 18, 18).Set(it => it.Radius = 9).Following(it => it.Offset = Vector2.Lerp(it.Offset, new(controls.Tilt.X * 46, 0), 0.25f))));

    private static Element BetweenSteeringKeys(string name, SceneObject control) =>
        Row(KeyCap(DrivingKeys.Left.Cap), control, KeyCap(DrivingKeys.Right.Cap)).Spaced(PadGap).Named(name).At(Anchor.BottomLeft, Edge, Edge);
}
