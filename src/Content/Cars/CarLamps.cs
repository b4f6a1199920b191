using Slipline.Game.Vehicle;

namespace Slipline.Content.Cars;

/// <summary>Gives a model its lenses, its beams and the components that work them.</summary>
internal sealed class CarLamps(CarKit kit, SceneObject root)
{
    // Cars take these in turn. Null stands for lenses that change material and redden the road.
    private static readonly Func<BrakeLamp>?[] BrakeLamps =
    [
        () => new b7brakelamp(), () => new b8brakelamp(), null, () => new b9brakelampp(), () => new b10brakelamp(),
        () => new BrakeLampM3e46(), () => new b11brakelamp(), () => new b12brakelamp(), () => new b13brakelamp(), null,
        () => new brakelampp5(), () => new BRAKELAMP(), () => new brakelamp6(), () => new BRAKELAMP2(), () => new BRAKELAAMP4(),
        () => new BRAKELAMP3(),
    ];

    public void Fit(CarNumber car)
    {
        root.Add(NewHeadlights(car));
        if (BrakeLamps[car.Index % BrakeLamps.Length] is { } newBrakeLamp)
        {
            var lens = CarMaterials.Plastic(0xFFFFFF, glow: 0);
            AddLens(Coat.Brake, lens).Owner.Add(newBrakeLamp());
            AddLens(Coat.Repeater, lens);
            return;
        }
        root.Add(new Backlightcar
        {
            tail = Group(Coat.Brake, CarMaterials.Brake),
            LowerTail = Group(Coat.Repeater, CarMaterials.Repeater),
            tailpointlight = AddLight("Brake light", new(0, 0.6f, kit.Size.Tail - 0.5f), new Lamp { Colour = Colour.Red, Strength = 0.5f, Reach = 3 }),
        });
    }

    private Headlights NewHeadlights(CarNumber car)
    {
        var beam = new Lamp { Colour = Colour.Hex(0xFFF3DE), Strength = 2.2f, Reach = 55, Cone = 72 };
        var isik = AddLight("Headlight beam", new(0, 0.7f, kit.Size.Nose), beam);
        var arkastop = Group(Coat.Tail, CarMaterials.Tail);
        LampGroup onfar = Group(Coat.Beam, CarMaterials.Beam), strips = Group(Coat.Strip, CarMaterials.Strip);
        var amber = Group(Coat.Amber, CarMaterials.Amber);
        if (kit.Design.Fascia.FogLamp is not null)
            return new lightsopen { isik = isik, arkastop = arkastop, onfar = onfar + strips, onfarsarı = amber, sisfar = Group(Coat.Fog, CarMaterials.Fog) };
        return (car.Value % 3) switch
        {
            0 => new lightsopenporsche { isik = isik, arkastop = arkastop, onfar = onfar + strips },
            1 => new lightopenclio { isik = isik, arkastop = arkastop, onfar = onfar + strips },
            _ => new lightsopenamg { isik = isik, arkastop = arkastop, onfar = onfar, onfar3 = strips },
        };
    }

    private LampGroup Group(Coat coat, Lens lens) => new(AddLens(coat, lens.Off), lens.On, lens.Off);

    private MeshView AddLens(Coat coat, Material material) =>
        root.AddChild($"{coat} lamps").Add(new MeshView(kit.MeshOf(coat), material) { CastsShadow = false });

    private SceneObject AddLight(string name, Vector3 position, Lamp lamp) =>
        root.Adopt(new SceneObject(name) { IsShown = false }.At(position, Maths.FromAngles(5, 0, 0)).With(lamp));
}
