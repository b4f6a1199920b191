using Slipline.Content.Theme;
using Slipline.Game.Frontend;

namespace Slipline.Content.Scenes.Menu;

/// <summary>
/// The signs that hang before the garage's left wall: the two disciplines, the three classes and the pages of circuits.
/// Places are metres from the middle of the board, as the camera sees it.
/// </summary>
internal sealed class SignBoard
{
    /// <summary>The way that a camera looks to face the board.</summary>
    public const float Yaw = -90;

    public static readonly Vector3 Middle = new(-10.6f, 2.2f, -2.5f);

    /// <summary>Where the pages of circuits hang, along the wall from the rest.</summary>
    public const float TrackBay = -9.4f;

    private const float TrackGap = 0.11f;

    // The classes hang in the gap between the disciplines, so that a press which is held too long picks nothing more.
    private static readonly Vector2 KindSize = new(2.7f, 3.375f), ClassSize = new(2.9f, 0.906f);
    private static readonly Vector2 TrackArea = new(5.75f, 2.72f);

    private readonly List<SceneObject> driftOnly = [], timeAttackOnly = [];

    public SignBoard(Fonts fonts)
    {
        Faces = new SignFaces(fonts);
        Root = new SceneObject("signs").At(Middle, Maths.FromAngles(0, Yaw, 0))
            .With([Career, InertCareer, Classes, InertClasses, .. TrackPages, .. InertTrackPages]);
    }

    public SceneObject Root { get; }

    public SignFaces Faces { get; }

    public SceneObject Career { get; } = new("carriermenusu");

    public SceneObject InertCareer { get; } = new("fakecarrier");

    public SceneObject Classes { get; } = new("classes");

    public SceneObject InertClasses { get; } = new("fakeclasses");

    public IReadOnlyList<SceneObject> TrackPages { get; } = Pages("trackpart");

    public IReadOnlyList<SceneObject> InertTrackPages { get; } = Pages("fakepart");

    public IReadOnlyList<SceneObject> DriftOnly => driftOnly;

    public IReadOnlyList<SceneObject> TimeAttackOnly => timeAttackOnly;

    /// <summary>Where the camera stands to frame the signs on show: a step nearer for each choice made.</summary>
    public Vector3 Viewpoint => Root.PointToWorld(
        Career.IsShown || InertCareer.IsShown ? new(0, 0, -8.7f)
        : Classes.IsShown || InertClasses.IsShown ? new(0, 0, -7.6f)
        : new(TrackBay, 0, -6));

    public void Bind(mainmenumobile menu)
    {
        HangBoth(Career, InertCareer, Enum.GetValues<RaceKind>().Select((kind, i) =>
            new Sign.Plan(SignNames.Of(kind), new((2 * i - 1) * 3.15f, 0), KindSize, () => Faces.Of(kind))));
        HangBoth(Classes, InertClasses, Enum.GetValues<CarClass>().Select((carClass, i) =>
            new Sign.Plan(SignNames.Of(carClass), new(0, (1 - i) * 1.04f), ClassSize, () => Faces.Of(carClass))));
        Classes.Adopt(Backing());
        InertClasses.Adopt(Backing());
        for (int page = 1; page <= TrackPages.Count; page++)
        {
            HangPage(page, Game.Core.TrackPages.InTimeAttack, timeAttackOnly);
            HangPage(page, Game.Core.TrackPages.InDrift, driftOnly);
        }

        void HangPage(int page, int pageCount, List<SceneObject> sets)
        {
            if (page > pageCount)
                return;
            sets.AddRange([TrackPages[page - 1].AddChild("set"), InertTrackPages[page - 1].AddChild("set")]);
            HangBoth(sets[^2], sets[^1], InTwoRows([.. TrackNumber.All.Where(track => Game.Core.TrackPages.PageOf(track, pageCount) == page)]));
        }

        void HangBoth(SceneObject live, SceneObject inert, IEnumerable<Sign.Plan> plans)
        {
            foreach (var plan in plans)
            {
                live.Adopt(Sign.Live(plan, menu));
                inert.Adopt(Sign.Inert(plan));
            }
        }
    }

    /// <summary>Keeps the trophies from showing between the classes.</summary>
    private static SceneObject Backing() => new SceneObject("backing").At(new(0, 0, 0.3f)).With(
        new MeshView(new MeshBuilder().Upright(new(3.3f, 3.4f)).Build(), new Material { Colour = Palette.Ink, Finish = Finish.Unlit }) { CastsShadow = false });

    private static SceneObject[] Pages(string stem) =>
        [.. Enumerable.Range(1, Game.Core.TrackPages.InTimeAttack).Select(page => new SceneObject(stem + page.Digits()).At(new(TrackBay, 0, 0)))];

    private IEnumerable<Sign.Plan> InTwoRows(TrackNumber[] tracks)
    {
        int columns = (tracks.Length + 1) / 2;
        var shape = SignFaces.TrackSize;
        var size = shape * MathF.Min(((TrackArea.X + TrackGap) / columns - TrackGap) / shape.X, (TrackArea.Y - TrackGap) / 2 / shape.Y);
        var pitch = size + new Vector2(TrackGap);
        return tracks.Chunk(columns).SelectMany((inRow, row) => inRow.Select((track, column) =>
            new Sign.Plan(SignNames.Of(track), pitch * new Vector2(column - (inRow.Length - 1) / 2f, 0.5f - row), size, () => Faces.Of(track))));
    }
}
