using Slipline.Content.Theme;
using Slipline.Game.Frontend;

namespace Slipline.Content.Scenes.Menu;

/// <summary>
/// The signs that hang before the garage's left wall: the disciplines and the classes in one bay, the pages of circuits in the next.
/// A sign's place is in metres from the middle of its bay, as the camera sees it.
/// </summary>
internal sealed class SignBoard
{
    /// <summary>The way that a camera looks to face the signs.</summary>
    public const float Yaw = -90;

    public static readonly Vector3 Middle = new(-10.6f, 2.2f, -2.5f), TrackBay = new(-8.2f, 2.15f, -12.4f);

    private const float TrackGap = 0.13f;

    /// <summary>The circuits hang along an arc of this radius, round the camera.</summary>
    private const float ArcRadius = 6.5f;

    // The classes hang in the gap between the disciplines, so that a press which is held too long picks nothing more.
    private static readonly Vector2 KindSize = new(2.7f, 3.375f), ClassSize = new(2.9f, 0.906f);
    private static readonly Vector2 TrackArea = new(5.5f, 2.72f);

    private readonly List<SceneObject> driftOnly = [], timeAttackOnly = [];
    private readonly List<Sign> liveSigns = [];

    public SignBoard(Fonts fonts)
    {
        var facing = Maths.FromAngles(0, Yaw, 0);
        Faces = new SignFaces(fonts);
        Root = new SceneObject("signs").With(
            new SceneObject("career bay").At(Middle, facing).With(Career, InertCareer, Classes, InertClasses),
            new SceneObject("track bay").At(TrackBay, facing).With([.. Pages, .. InertPages]));
    }

    public SceneObject Root { get; }

    public SignFaces Faces { get; }

    public SceneObject Career { get; } = Unseen("carriermenusu");

    public SceneObject InertCareer { get; } = Unseen("fakecarrier");

    public SceneObject Classes { get; } = Unseen("classes").With(Backing());

    public SceneObject InertClasses { get; } = Unseen("fakeclasses").With(Backing());

    public IReadOnlyList<SceneObject> Pages { get; } = EmptyPages("trackpart");

    public IReadOnlyList<SceneObject> InertPages { get; } = EmptyPages("fakepart");

    /// <summary>Every page holds its circuits as a set for each discipline; these are the drift career's.</summary>
    public IReadOnlyList<SceneObject> DriftOnly => driftOnly;

    public IReadOnlyList<SceneObject> TimeAttackOnly => timeAttackOnly;

    /// <summary>Every sign that can be picked, once <see cref="Bind"/> has hung them.</summary>
    public IReadOnlyList<Sign> LiveSigns => liveSigns;

    public void Bind(mainmenumobile menu)
    {
        Hang(Career, InertCareer, Enum.GetValues<RaceKind>().Select((kind, i) =>
            new Sign.Plan(SignNames.Of(kind), new((2 * i - 1) * 3.2f, 0, 0), (2 * i - 1) * 10, KindSize, () => Faces.Of(kind))));
        Hang(Classes, InertClasses, Enum.GetValues<CarClass>().Select((carClass, i) =>
            new Sign.Plan(SignNames.Of(carClass), new(0, (1 - i) * 1.04f, 0), Turn: 0, ClassSize, () => Faces.Of(carClass))));
        HangPages(TrackPages.InTimeAttack, timeAttackOnly);
        HangPages(TrackPages.InDrift, driftOnly);

        void HangPages(int pageCount, List<SceneObject> sets)
        {
            foreach (var page in TrackNumber.All.GroupBy(track => TrackPages.PageOf(track, pageCount)).Where(page => page.Key <= pageCount))
            {
                SceneObject live = Pages[page.Key - 1].AddChild("set"), inert = InertPages[page.Key - 1].AddChild("set");
                sets.AddRange(live, inert);
                Hang(live, inert, InTwoRows([.. page]));
            }
        }

        void Hang(SceneObject live, SceneObject inert, IEnumerable<Sign.Plan> plans)
        {
            foreach (var plan in plans)
            {
                var sign = Sign.Live(plan, menu);
                live.Adopt(sign.Owner);
                liveSigns.Add(sign);
                inert.Adopt(Sign.Inert(plan));
            }
        }
    }

    /// <summary>Signs start hidden, since showing one has its face painted.</summary>
    private static SceneObject Unseen(string name) => new(name) { IsShown = false };

    /// <summary>Keeps the trophies from showing between the classes.</summary>
    private static MeshView Backing() => new(
        new MeshBuilder().At(new(0, 0, 0.3f)).Upright(new(3.3f, 3.4f)).Build(),
        new Material { Colour = Palette.Ink, Finish = Finish.Unlit });

    private static SceneObject[] EmptyPages(string stem) =>
        [.. Enumerable.Range(1, TrackPages.InTimeAttack).Select(page => Unseen(stem + page.Digits()))];

    private IEnumerable<Sign.Plan> InTwoRows(TrackNumber[] tracks)
    {
        int columns = (tracks.Length + 1) / 2;
        var shape = SignFaces.TrackSize;
        var size = shape * MathF.Min(((TrackArea.X + TrackGap) / columns - TrackGap) / shape.X, (TrackArea.Y - TrackGap) / 2 / shape.Y);
        var pitch = size + new Vector2(TrackGap);
        return tracks.Chunk(columns).SelectMany((inRow, row) => inRow.Select((track, column) =>
        {
            float angle = pitch.X * (column - (inRow.Length - 1) / 2f) / ArcRadius;
            var place = new Vector3(ArcRadius * MathF.Sin(angle), pitch.Y * (0.5f - row), ArcRadius * (MathF.Cos(angle) - 1));
            return new Sign.Plan(SignNames.Of(track), place, angle * Maths.Degrees, size, () => Faces.Of(track));
        }));
    }
}
