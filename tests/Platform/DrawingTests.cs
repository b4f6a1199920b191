/*
 * Checks shapes, letters, meshes and the font fallback through quantities that can be computed by
 * hand, such as covered area, number of loops, direction of faces and distance from a centre. No
 * picture is compared, so a change in drawing style does not break these tests.
 */
using Slipline.Content.Theme;

namespace Slipline.Tests.Platform;

public class DrawingTests
{
    [Fact]
    public void OverlappingLoopsMergeAndAHoleIsCut()
    {
        var shape = new Outline().Rectangle(0.5f, 0, 6, 8).Polygon(4, 0, 4, 8, 10, 8, 10, 0).Without(new Outline().Rectangle(1, 1, 2, 2));
        // Summed opacity equals area in pixels, where half-covered pixels count half. The two
        // shapes overlap from x = 4 to 6.5, so the union is 9.5 wide and the result 72; counting
        // the overlap twice would give 92.
        float covered = new Drawing(12, 12).Fill(shape).ToTexture(12, 12).Pixels.Sum(pixel => Colour.Unpack(pixel).A);
        Assert.Equal(9.5f * 8 - 4, covered, tolerance: 0.05f);
    }

    [Fact]
    public void LettersHaveTheirHolesAndAccents()
    {
        var face = MemoryMachine.Assets.Fonts.Regular;
        int Loops(char letter) => face.OutlineOf(letter).Loops.Count;
        // An o has an outer and an inner loop. The accented letters are compared with their plain
        // forms, so the dot adds one loop and the two dots add two, whatever the font's base
        // shape.
        Assert.Equal([0, 2, Loops('I') + 1, Loops('u') + 2], " oİü".Select(Loops));
    }

    [Fact]
    public void SolidsFaceOutwardsAlsoWhenMirrored()
    {
        var mesh = new MeshBuilder().Box(new(3, 0, 0), Vector3.One).Tube(new(2, 0, 0), new(2, 1, 1), 0.5f).Mirror().Build();
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // The cross product gives the side a triangle faces by the order of its corners.
            // Mirroring reverses that order, so it has to be put right for the result to agree
            // with the normal.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > -1e-6f);
        });
    }

    [Fact]
    public void AShadowCasterKeepsTheOutlineAtAFractionOfTheTriangles()
    {
        // A fine ball of radius 1 and a box beside it, in one caster.
        var profile = Enumerable.Range(0, 33).Select(i => MathF.SinCos(MathF.PI * (i / 32f - 0.5f))).Select(p => new Vector2(p.Cos, p.Sin));
        var ball = new MeshBuilder().Lathe([.. profile], 64).Build();
        var box = new MeshBuilder().Box(new(3, 0, 0), Vector3.One).Build();
        var caster = ShadowCaster.Coarsened(0.2f, ball, box);

        Assert.InRange(caster.Indices.Length, 1, (ball.Indices.Length + box.Indices.Length) / 5);
        // Corners that were merged into one would leave triangles without area, and these must be
        // gone.
        Assert.All(caster.Indices.Chunk(3), corners => Assert.Equal(3, corners.Distinct().Count()));
        // The ball ends at x = 1 and the box is centred at 3, so x = 2 parts them.
        var ballCorners = caster.Vertices.Select(vertex => vertex.Position).Where(position => position.X < 2).ToList();
        Assert.All(ballCorners, position => Assert.InRange(position.Length(), 0.8f, 1.0001f));
        Assert.Equal(1, ballCorners.Max(position => position.X), tolerance: 0.1f);
        // The box must come down to its eight corners, shared between its faces.
        Assert.Equal(8, caster.Vertices.Length - ballCorners.Count);
    }

    [Fact]
    public void WithoutItsPackTheGameStillHasAFaceToSaySo()
    {
        // The temporary folder stands for an installation without its pack.
        var missing = AssetPack.Open(Path.GetTempPath());
        Assert.DoesNotContain(".obb", missing.DataPath);
        Assert.True(missing.Fonts.BoldItalic.Measure("Please re-install") > 0);
        Assert.EndsWith(".obb", MemoryMachine.Assets.DataPath);
    }
}
