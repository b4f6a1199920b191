using Slipline.Game.Frontend;
using Slipline.Game.Vehicle;

namespace Slipline.Tests.Content;

// A reader takes what stands outside a Spare folder for what the game runs, and what stands inside one for what it never does.
public sealed class SceneComponentTests
{
    // The sound controller puts these on copies of the tyre smoke while a car slides.
    private static readonly Type[] MadeInPlay = [typeof(smokescriptlow), typeof(smokescriptotherr)];

    [Fact]
    public void SpareComponentsStandInNoSceneAndEveryOtherInOne()
    {
        var carried = new HashSet<Type>();
        foreach (int number in (int[])[SceneNumber.Entry, SceneNumber.MainMenu, .. TrackNumber.All.Select(SceneNumber.Of)])
        {
            using var game = Playthrough.Start(scene: number);
            game.RunFrames();
            carried.UnionWith(game.Scene.Root.All<Component>().Select(component => component.GetType()));
        }
        carried.UnionWith(MadeInPlay);

        var kinds = typeof(mainmenumobile).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToLookup(type => type.Namespace!.EndsWith(".Spare", StringComparison.Ordinal));
        AssertNone("Spare, yet in a scene", kinds[true].Where(carried.Contains));
        AssertNone("in no scene, yet not Spare", kinds[false].Where(type => !carried.Contains(type)));
    }

    private static void AssertNone(string what, IEnumerable<Type> types)
    {
        var names = string.Join(", ", types.Select(type => type.FullName).Order(StringComparer.Ordinal));
        Assert.True(names == "", $"{what}: {names}");
    }
}
