using Slipline.Game.Frontend;

namespace Slipline.Content.Scenes.Menu;

/// <summary>
/// A light box that swings into view and leans out, a little brighter, while it has the focus, which the pointer gives it. An
/// inert one hangs dark and can't be picked. Its face is painted in the background while it first swings in.
/// </summary>
internal sealed class Sign : Component
{
    private const float Depth = 0.16f, Rim = 0.022f, CableLength = 4, HoverLean = 0.22f;
    private const float SwingSeconds = 0.36f, SwingDegrees = 80;

    /// <summary>The share of the way that the answer to the pointer goes in a frame.</summary>
    private const float HoverSpeed = 0.25f;

    private static readonly Colour RimColour = Colour.Hex(0x4A5262);

    private readonly Plan plan;
    private readonly mainmenumobile? menu;
    private readonly SceneObject box = new("box"), cables = new("cables");
    private readonly Material rim = new() { Finish = Finish.Unlit };
    private Task<Texture>? painting;
    private Material? face;
    private float age, hover;

    private Sign(Plan plan, mainmenumobile? menu) => (this.plan, this.menu) = (plan, menu);

    public static Sign Live(Plan plan, mainmenumobile menu)
    {
        var sign = new Sign(plan, menu);
        Hang(plan.Name, sign).With(Shape.Box(new(plan.Size, Depth)));
        return sign;
    }

    public static SceneObject Inert(Plan plan) => Hang("inert", new Sign(plan, menu: null));

    /// <summary>The interface's stand-in for a live sign, through which the keys reach it.</summary>
    public Button? Target { get; set; }

    public string Name => plan.Name;

    /// <summary>Where its face appears in the window, in pixels, unless some of it lies behind the camera.</summary>
    public Area? FaceIn(Camera camera)
    {
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner % 2 - 0.5f) * plan.Size.X, (corner / 2 - 0.5f) * plan.Size.Y, 0);
            if (camera.PixelOf(Owner.Position + Owner.DirectionToWorld(local)) is not { } pixel)
                return null;
            (least, most) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel));
        }
        return new Area(least, most - least);
    }

    protected override void RunningChanged()
    {
        (age, hover) = (menu is null ? SwingSeconds : 0, 0);
        if (!IsRunning)
            return;
        painting ??= Task.Run(plan.Face);
        Pose();
        box.ForgetMotion();
    }

    protected override void AfterFrame()
    {
        age += Clock.FrameTime;
        hover = Maths.Blend(hover, Target is { HasFocus: true } ? 1 : 0, HoverSpeed);
        Pose();
    }

    private static SceneObject Hang(string name, Sign sign) =>
        new SceneObject(name).At(sign.plan.Place, Maths.FromAngles(0, sign.plan.Turn, 0)).With(sign.box, sign.cables).With(sign);

    private static MeshView Unshadowed(MeshBuilder mesh, Material material) => new(mesh.Build(), material) { CastsShadow = false };

    private void Pose()
    {
        if (face is null && age < SwingSeconds / 3)
            return;
        face ??= Furnish(painting!.Result);

        float unswung = 1 - Maths.Progress(0, SwingSeconds, age);
        box.At(new(0, 0, -HoverLean * hover), Maths.FromAngles(SwingDegrees * unswung * unswung, 0, 0));
        float light = menu is null ? 0.22f : 1;
        face.Colour = Colour.Grey(light * Maths.Blend(0.94f, 1, hover));
        rim.Colour = RimColour.Shaded(light);
    }

    private Material Furnish(Texture picture)
    {
        var painted = new Material { Texture = picture, Finish = Finish.Unlit };
        var front = new MeshBuilder().Upright(plan.Size);
        var housing = new MeshBuilder().Box(new(0, 0, Depth / 2 + 0.01f), new(plan.Size + new Vector2(2 * Rim), Depth));
        box.With(Unshadowed(front, painted)).With(Unshadowed(housing, rim));

        var cable = new MeshBuilder()
            .Tube(new(plan.Size.X * 0.4f, 0, Depth), new(plan.Size.X * 0.4f, CableLength, Depth), 0.006f, sides: 3);
        cables.Add(Unshadowed(cable.Mirror(), new Material { Colour = RimColour.Shaded(1.5f), Finish = Finish.Unlit }));
        return painted;
    }

    /// <summary>A sign's object name, its place and size in metres, its turn about the upright in degrees, and its picture.</summary>
    public sealed record Plan(string Name, Vector3 Place, float Turn, Vector2 Size, Func<Texture> Face);
}
