using Slipline.Game.Frontend;

namespace Slipline.Content.Scenes.Menu;

/// <summary>
/// Lays an unseen control over each sign that is up, so that the keys can move to it and pick it. The pointer passes through
/// them to the signs themselves, and when it moves onto a sign, that sign takes the focus, as a button under it would.
/// </summary>
internal sealed class SignTargets : Component
{
    private readonly IReadOnlyList<Sign> signs;
    private readonly Camera camera;
    private readonly mainmenumobile menu;

    private SignTargets(IReadOnlyList<Sign> signs, Camera camera, mainmenumobile menu) =>
        (this.signs, this.camera, this.menu) = (signs, camera, menu);

    /// <summary>After the signs and the camera have moved.</summary>
    protected override int Order => int.MaxValue;

    public static SceneObject Build(IReadOnlyList<Sign> signs, Camera camera, mainmenumobile menu)
    {
        var group = new SceneObject("sign targets");
        foreach (var sign in signs)
        {
            sign.Target = new Target { Clicked = () => menu.Picker.Pick(sign.Owner) }.On($"{sign.Name} sign").At(Anchor.TopLeft).Hidden();
            group.Adopt(sign.Target.Owner);
        }
        return group.With(new SignTargets(signs, camera, menu));
    }

    protected override void AfterFrame()
    {
        float units = Engine.Interface.PixelsPerUnit;
        for (int i = 0; i < signs.Count; i++)
        {
            var sign = signs[i];
            var face = sign.Owner.IsActive ? sign.FaceIn(camera) : null;
            var target = sign.Target!;
            target.Owner.IsShown = face is not null;
            if (face is { } pixels)
                (target.Offset, target.Width, target.Height) = (pixels.Corner / units, pixels.Width / units, pixels.Height / units);
            if (Engine.Controls.PointerMotion != Vector2.Zero && menu.Picker.PointedAt == sign.Owner && !target.HasFocus)
                Engine.Interface.Focus(target);
        }
    }

    private sealed class Target : Button
    {
        public override bool TakesPointer => false;
    }
}
