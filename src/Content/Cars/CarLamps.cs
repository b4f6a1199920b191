/*
 * Hangs lenses, lights and their components on a model's root object. Fit adds one headlight
 * component, then one brake lamp, both chosen by the car's number. Lenses that switch are made as
 * a LampGroup, which holds a view with its on and off materials. The components receive these
 * groups and the light objects through their fields.
 */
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

    /// <summary>The car whose head lamps burn all day.</summary>
    private static readonly CarNumber DaytimeRunner = new(31);

    public void Fit(CarNumber car)
    {
        root.Add(NewHeadlights(car));
        // The list repeats after 16 cars: index 18 gives entry 2, which is null, so that car gets
        // the Backlightcar below.
        if (BrakeLamps[car.Index % BrakeLamps.Length] is { } newBrakeLamp)
        {
            // Brake and repeater lenses are given one material between them, and the component
            // goes on the brake lens's own object.
            var lens = CarMaterials.Plastic(0xFFFFFF, glow: 0);
            AddLens(Coat.Brake, lens).Owner.Add(newBrakeLamp());
            AddLens(Coat.Repeater, lens);
            return;
        }
        // Only cars with a null entry get this red light. It sits at the tail and is turned half
        // round to shine backwards.
        var glow = new Lamp { Colour = Colour.Red, Strength = 0.9f, Reach = 4, Cone = 150 };
        root.Add(new Backlightcar
        {
            tail = Group(Coat.Brake, CarMaterials.Brake),
            tail3 = Group(Coat.Repeater, CarMaterials.Repeater),
            tailpointlight = AddLight("Brake light", new(0, 0.7f, kit.Size.Tail), Maths.FromAngles(15, 180, 0), glow),
        });
    }

    private Headlights NewHeadlights(CarNumber car)
    {
        var cone = new Lamp { Colour = Colour.Hex(0xFFF3DE), Strength = 4, Reach = 55, Cone = 72 };
        var beam = AddLight("Headlight beam", new(0, 0.7f, kit.Size.Nose), Maths.FromAngles(5, 0, 0), cone);
        // Group also puts the lens on the model, so amber lenses are made even for cars whose
        // component is not handed them.
        LampGroup tail = Group(Coat.Tail, CarMaterials.Tail), amber = Group(Coat.Amber, CarMaterials.Amber);
        LampGroup head = Group(Coat.Beam, CarMaterials.Beam), strips = Group(Coat.Strip, CarMaterials.Strip);
        var fog = kit.Design.Fascia.FogLamp is null ? null : Group(Coat.Fog, CarMaterials.Fog);
        // Head lamps and strips are switched on here, and the component gets only the beam and the
        // tail group.
        if (car == DaytimeRunner)
        {
            (head + strips).Switch(true);
            return new meganeonfar { isik = beam, arkastop = tail };
        }
        // Fog lamps decide before the car's number does, and this is the one component that is
        // given the amber group.
        if (fog is not null)
            return new lightsopen { isik = beam, arkastop = tail, onfar = head + strips, onfarsarı = amber, sisfar = fog };
        // A car with value 5 leaves 2 and gets the last kind, which takes head lamps and strips as
        // separate groups.
        return (car.Value % 3) switch
        {
            0 => new lightsopenporsche { isik = beam, arkastop = tail, onfar = head + strips },
            1 => new lightopenclio { isik = beam, arkastop = tail, onfar = head + strips },
            _ => new lightsopenamg { isik = beam, arkastop = tail, onfar = head, onfar3 = strips },
        };
    }

    /// <summary>
    /// The view starts with the off material, so a group is dark until it is switched.
    /// </summary>
    private LampGroup Group(Coat coat, Lens lens) => new(AddLens(coat, lens.Off), lens.On, lens.Off);

    /// <summary>
    /// Each lens gets a child object of its own, so a component can be added to it through Owner.
    /// </summary>
    private MeshView AddLens(Coat coat, Material material) =>
        root.AddChild($"{coat} lamps").Add(new MeshView(kit.MeshOf(coat), material) { CastsShadow = false });

    /// <summary>
    /// Lights start hidden, so a new model casts no beam at first.
    /// </summary>
    private SceneObject AddLight(string name, Vector3 position, Quaternion aim, Lamp lamp) =>
        root.Adopt(new SceneObject(name) { IsShown = false }.At(position, aim).With(lamp));
}
