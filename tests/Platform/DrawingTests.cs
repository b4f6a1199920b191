using Slipline.Content.Theme;

namespace Slipline.Tests.Platform;

public class DrawingTests
{
    [Fact]
    public void OverlappingLoopsMergeAndAHoleIsCut()
    {
        var shape = new Outline().Rectangle(0.5f, 0, 6, 8).Polygon(4, 0, 4, 8, 10, 8, 10, 0).Without(new Outline().Rectangle(1, 1, 2, 2));
        float covered = new Drawing(12, 12).Fill(shape).ToTexture(12, 12).Pixels.Sum(pixel => Colour.Unpack(pixel).A);
        Assert.Equal(9.5f * 8 - 4, covered, tolerance: 0.05f);
    }

    [Fact]
    public void LettersHaveTheirHolesAndAccents()
    {
        var face = MemoryMachine.Assets.Fonts.Regular;
        int Loops(char letter) => face.OutlineOf(letter).Loops.Count;
        Assert.Equal([0, 2, Loops('I') + 1, Loops('u') + 2], " oİü".Select(Loops));
    }

    [Fact]
    public void SolidsFaceOutwardsAlsoWhenMirrored()
    {
        var mesh = new MeshBuilder().Box(new(3, 0, 0), Vector3.One).Tube(new(2, 0, 0), new(2, 1, 1), 0.5f).Mirror().Build();
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > -1e-6f);
        });
    }

    [Fact]
    public void WithoutItsPackTheGameStillHasAFaceToSaySo()
    {
        var missing = AssetPack.Open(Path.GetTempPath());
        Assert.DoesNotContain(".obb", missing.DataPath);
        Assert.True(missing.Fonts.BoldItalic.Measure("Please re-install") > 0);
        Assert.EndsWith(".obb", MemoryMachine.Assets.DataPath);
    }
}
