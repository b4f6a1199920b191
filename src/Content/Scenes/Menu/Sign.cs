using Slipline.Content.Theme;
using Slipline.Game.Frontend;

namespace Slipline.Content.Scenes.Menu;

/// <summary>
/// A light box that swings into view and leans out to meet the pointer. An inert one hangs dark and can't be picked.
/// Its face is painted in the background while it first swings in.
/// </summary>
internal sealed class Sign : Component
{
    private const float Depth = 0.09f, Rim = 0.022f;
    private const float SwingSeconds = 0.36f, SwingDegrees = 80;

    /// <summary>The share of the way that the answer to the pointer goes in a frame.</summary>
    private const float HoverSpeed = 0.25f;

    private static readonly Colour RimColour = Colour.Hex(0x4A5262);

    private readonly Plan plan;
    private readonly mainmenumobile? menu;
    private readonly SceneObject box = new("box");
    private readonly Material rim = new() { Finish = Finish.Unlit };
    private Task<Texture>? painting;
    private Material? face;
    private float age, hover;

    private Sign(Plan plan, mainmenumobile? menu) => (this.plan, this.menu) = (plan, menu);

    public static SceneObject Live(Plan plan, mainmenumobile menu) => Hang(plan.Name, new Sign(plan, menu)).With(Shape.Box(new(plan.Size, Depth)));

    public static SceneObject Inert(Plan plan) => Hang("inert", new Sign(plan, menu: null));

    protected override void RunningChanged() => (age, hover) = (menu is null ? SwingSeconds : 0, 0);

    protected override void AfterFrame()
    {
        age += Clock.FrameTime;
        painting ??= Task.Run(plan.Face);
        if (face is null && age < SwingSeconds / 2 && !painting.IsCompleted)
            return;
        face ??= Furnish(painting.Result);
        hover = Maths.Blend(hover, menu?.PointedAt == Owner ? 1 : 0, HoverSpeed);

        float unswung = 1 - Maths.Progress(0, SwingSeconds, age);
        box.At(new(0, 0, -0.22f * hover), Maths.FromAngles(SwingDegrees * unswung * unswung, 0, 0));
        float light = menu is null ? 0.22f : 1;
        face.Colour = Colour.Grey(light * Maths.Blend(0.94f, 1, hover));
        rim.Colour = RimColour.Shaded(light).Towards(Palette.AccentBright, hover);
    }

    private static SceneObject Hang(string name, Sign sign) => new SceneObject(name).At(new(sign.plan.Place, 0)).With(sign.box).With(sign);

    private Material Furnish(Texture picture)
    {
        var painted = new Material { Texture = picture, Finish = Finish.Unlit };
        var front = new MeshBuilder().Upright(plan.Size);
        var housing = new MeshBuilder().Box(new(0, 0, Depth / 2 + 0.01f), new(plan.Size + new Vector2(2 * Rim), Depth));
        box.With(new MeshView(front.Build(), painted) { CastsShadow = false }).With(new MeshView(housing.Build(), rim) { CastsShadow = false });
        return painted;
    }

    /// <summary>A sign's object name, its place and size on the board in metres, and its picture.</summary>
    public sealed record Plan(string Name, Vector2 Place, Vector2 Size, Func<Texture> Face);
}
