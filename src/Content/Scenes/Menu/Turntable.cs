/*
 * Assembles the garage's platform: a deck that carries the row of display models and, while those
 * are hidden, one model of the player's car. The constructor makes the models first, because the
 * platform, the carousel and the public properties all share their root objects. The carousel
 * turns the platform, and everything on it is its child, so deck and cars keep together.
 */
using Slipline.Content.Cars;
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The platform in the middle of the garage, with the 42 display models on it.</summary>
internal sealed class Turntable
{
    public const float Radius = 3.1f, Height = 0.1f;

    /// <summary>Shows the car's front quarter to the main page and to the showroom alike, in degrees.</summary>
    private const float StartAngle = 232;

    public Turntable(Engine engine)
    {
        // The carousel's array below is made from this list, so an index means the same car in
        // both.
        Models = [.. CarNumber.All.Select(car => new CarModel(engine, car))];
        Cars = new SceneObject("arabalar") { IsShown = false }.With(Models.Select(model => model.Root));
        // Raised by Height, while the deck's wall reaches down by as much, so the wall stands from
        // 0 to 0.1 and the cars' own zero is the deck's top.
        var platform = new SceneObject("donusekseni").At(new(0, Height, 0), Maths.FromAngles(0, StartAngle, 0)).With(Deck()).With(Cars);
        platform.Add(new ParkedCar(Cars));

        Carousel = new donusmenu { car = [.. Models.Select(model => model.Root)], donusekseni = platform };
        var starterMark = new SceneObject("VİPERMENU") { IsShown = false };
        Root = new SceneObject("carrotater").With(platform, starterMark).With(Carousel)
            .With(new baslangıcarabası { carrotater = Carousel, VİPERMENU = starterMark });
    }

    public SceneObject Root { get; }

    /// <summary>Car 1 first.</summary>
    public IReadOnlyList<CarModel> Models { get; }

    public SceneObject Cars { get; }

    public donusmenu Carousel { get; }

    private static MeshView Deck()
    {
        const int Sides = 64, Marks = 36, Rings = 12;
        var deck = new MeshBuilder();
        // Each point is a radius and a height: up the wall, then inwards over the flat rim from
        // 3.1 to 2.76.
        deck.Tint(Colour.Hex(0x15171C)).Lathe([new(Radius, -Height), new(Radius, 0), new(Radius, 0), new(Radius - 0.34f, 0)], Sides);
        deck.Tint(Colour.Hex(0x9AA1AD)).Lathe([new(Radius - 0.34f, 0), new(Radius - 0.37f, 0)], Sides);
        for (int ring = 0; ring < Rings; ring++)
        {
            // Each ring is 2.73 / 12 = 0.2275 wide. Ring 0 spans 2.73 to 2.5025, and the last one
            // closes the deck at radius 0.
            float outer = (Radius - 0.37f) * (Rings - ring) / Rings, inner = (Radius - 0.37f) * (Rings - ring - 1) / Rings;
            deck.Tint(Colour.Hex(0x2A2D35).Towards(Colour.Hex(0x666C78), (float)ring / Rings).Shaded(ring % 2 == 0 ? 1 : 0.93f))
                .Lathe([new(outer, 0), new(inner, 0)], Sides);
        }
        for (int mark = 0; mark < Marks; mark++)
        {
            // Marks lie 10 degrees apart in the middle of the rim. Every third is wide and
            // coloured, which makes one each 30 degrees.
            deck.At(Vector3.Zero, Maths.FromAngles(0, 360f * mark / Marks, 0)).Tint(mark % 3 == 0 ? Palette.Accent : Colour.Grey(0.45f))
                .Box(new(0, 0, Radius - 0.17f), new(mark % 3 == 0 ? 0.16f : 0.03f, 0.008f, 0.2f));
        }
        return new MeshView(deck.Build(), new Material()) { CastsShadow = false };
    }

    /// <summary>Stands the player's car on the platform until the showroom's own models are first shown.</summary>
    private sealed class ParkedCar(SceneObject displayModels) : Component
    {
        private SceneObject? parked;

        protected override void Activated()
        {
            // The car is chosen here, at activation, and its model joins the platform so that it
            // turns with it. AfterFrame relies on this having run.
            var car = this.CarOnShow().Number;
            var model = new CarModel(Engine, car);
            model.WearSavedLooks(car);
            parked = Owner.Adopt(model.Root);
        }

        protected override void AfterFrame() => parked!.IsShown = !displayModels.IsShown;
    }
}
