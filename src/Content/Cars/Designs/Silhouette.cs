namespace Slipline.Content.Cars;

/// <summary>The proportions of a body, in metres. The defaults are a coupé's; the other families and every car vary them.</summary>
internal sealed record Silhouette
{
    public static readonly Silhouette Coupe = new();

    public static readonly Silhouette Saloon = new()
    {
        Nose = 0.76f, Wing = 0.87f, Belt = 0.90f, Haunch = 0.94f, Tail = 0.96f, NoseRoll = 0.12f, Squareness = 5.5f, Softness = 0.65f,
        Cowl = 0.42f, Screen = 0.72f, Boot = 0.62f, Back = 0.64f, RoofRounding = 0.18f, Quarter = 0.42f, HasRearDoors = true,
    };

    /// <summary>Three boxes, as an older generation drew them: a flat roof, upright screens and deep glass.</summary>
    public static readonly Silhouette Notchback = new()
    {
        Nose = 0.75f, Wing = 0.80f, Belt = 0.81f, Haunch = 0.83f, Tail = 0.87f, NoseRoll = 0.05f, Squareness = 9, Bow = 0.06f,
        Softness = 0.15f, Cowl = 0.42f, Screen = 0.56f, Boot = 0.72f, Back = 0.44f, RoofDrop = 0.05f, RoofRounding = 0.08f,
        Quarter = 0.34f, Lean = 0.34f, Taper = 0.04f, Shoulder = 0.06f, Scallop = 0.008f, Bulge = 0.012f, Kick = 0, TailLean = 0,
    };

    /// <summary>Two boxes: a proper bonnet, a long flat roof and a near-vertical tailgate.</summary>
    public static readonly Silhouette Hatch = new()
    {
        Nose = 0.76f, Wing = 0.86f, Belt = 0.88f, Haunch = 0.91f, Tail = 0.92f, NoseRoll = 0.12f, Squareness = 6, Softness = 0.45f,
        Cowl = 0.28f, Screen = 0.62f, Boot = 0.12f, Back = 0.26f, RoofDrop = 0.06f, RoofRounding = 0.1f, Quarter = 0.44f,
        Lean = 0.3f, Taper = 0.05f, Shoulder = 0.08f, Kick = 0, TailLean = 0, HasTailgate = true,
    };

    /// <summary>A hatchback in one sweep from nose to roof, with a belt line that climbs to a high tail.</summary>
    public static readonly Silhouette Bullet = Hatch with
    {
        Nose = 0.68f,
        Wing = 0.88f,
        Belt = 0.94f,
        Haunch = 1.03f,
        Tail = 1.04f,
        NoseRoll = 0.2f,
        Squareness = 4.2f,
        Softness = 1,
        Cowl = -0.04f,
        Screen = 1.04f,
        Back = 0.6f,
        RoofDrop = 0.11f,
        RoofRounding = 0.28f,
        Quarter = 0.66f,
        Lean = 0.38f,
        Taper = 0.12f,
    };

    public static readonly Silhouette Fastback = new()
    {
        Nose = 0.66f, Wing = 0.83f, Belt = 0.84f, Haunch = 0.90f, Tail = 0.86f, NoseRoll = 0.24f, Squareness = 3.8f, Bow = 0.17f,
        Cowl = 0.46f, Screen = 0.72f, Boot = 0.26f, Back = 1.10f, RoofDrop = 0.08f, RoofRounding = 0.40f, Quarter = 0.78f,
        Softness = 1, Flare = 0.05f, Taper = 0.17f, TailLean = 0.06f,
    };

    /// <summary>Half of it is bonnet; the cabin sits over the rear axle.</summary>
    public static readonly Silhouette GrandTourer = Fastback with
    {
        Wing = 0.85f,
        Belt = 0.85f,
        Haunch = 0.89f,
        Tail = 0.82f,
        Cowl = 0.92f,
        Screen = 0.54f,
        Boot = 0.22f,
        Back = 0.98f,
        Quarter = 0.8f,
        Bulge = 0.035f,
        Flare = 0.06f,
    };

    public static readonly Silhouette Roadster = GrandTourer with
    {
        Belt = 0.81f,
        Haunch = 0.86f,
        Tail = 0.85f,
        Cowl = 0.76f,
        Screen = 0.58f,
        Boot = 0.66f,
        Back = 0.46f,
        RoofRounding = 0.2f,
        Quarter = 0.42f,
        Taper = 0.08f,
    };

    public static readonly Silhouette Muscle = new()
    {
        Nose = 0.86f, Wing = 0.91f, Belt = 0.91f, Haunch = 0.98f, Tail = 0.96f, NoseRoll = 0.05f, Squareness = 8, Bow = 0.1f,
        Softness = 0.35f, Cowl = 0.70f, Screen = 0.56f, Boot = 0.42f, Back = 0.92f, RoofDrop = 0.05f, RoofRounding = 0.16f,
        Quarter = 0.72f, Bulge = 0.04f, Shoulder = 0.07f, Kick = 0.03f, TailLean = -0.02f,
    };

    /// <summary>A sports car with its engine behind the seats: a low bonnet between raised wings.</summary>
    public static readonly Silhouette Sports = Fastback with
    {
        Nose = 0.60f,
        Belt = 0.80f,
        Haunch = 0.89f,
        Tail = 0.81f,
        NoseRoll = 0.26f,
        Valley = 0.085f,
        Bulge = 0,
        Cowl = 0.16f,
        Screen = 0.76f,
        Boot = 0.34f,
        Back = 1.22f,
        Quarter = 0.94f,
        Taper = 0.22f,
    };

    public static readonly Silhouette Supercar = Sports with
    {
        Nose = 0.53f,
        Wing = 0.82f,
        Belt = 0.76f,
        Haunch = 0.89f,
        Tail = 0.85f,
        NoseRoll = 0.32f,
        Bow = 0.24f,
        Valley = 0.1f,
        Cowl = -0.04f,
        Screen = 0.92f,
        Boot = 0.5f,
        Back = 1.16f,
        RoofDrop = 0.05f,
        Quarter = 0.92f,
        Lean = 0.62f,
        Taper = 0.26f,
        Scallop = 0.06f,
        Clearance = 0.11f,
    };

    /// <summary>A supercar of flat planes: bonnet and windscreen in one line, rising to a cut-off tail.</summary>
    public static readonly Silhouette Wedge = Supercar with
    {
        Nose = 0.47f,
        Wing = 0.80f,
        Belt = 0.77f,
        Haunch = 0.90f,
        Tail = 0.92f,
        NoseRoll = 0.24f,
        Squareness = 8,
        Softness = 0,
        Cowl = -0.24f,
        Screen = 1.08f,
        Back = 1.2f,
        RoofRounding = 0.12f,
        Lean = 0.78f,
        Taper = 0.2f,
        Valley = 0.07f,
        Kick = 0,
        TailLean = -0.02f,
    };

    // Heights of the body's top edge, from front to rear.
    public float Nose { get; init; } = 0.71f;
    public float Wing { get; init; } = 0.85f;
    public float Belt { get; init; } = 0.87f;
    public float Haunch { get; init; } = 0.91f;
    public float Tail { get; init; } = 0.92f;

    /// <summary>Under the sills.</summary>
    public float Clearance { get; init; } = 0.13f;

    /// <summary>The length of the curve from the bumper up into the bonnet.</summary>
    public float NoseRoll { get; init; } = 0.17f;

    /// <summary>The corners from above: 2 is an ellipse, 8 nearly a box.</summary>
    public float Squareness { get; init; } = 4.5f;

    /// <summary>1 for domed panels and round edges, 0 for flat ones folded sharply.</summary>
    public float Softness { get; init; } = 0.85f;

    /// <summary>How far the nose's corners are swept back.</summary>
    public float Bow { get; init; } = 0.14f;

    /// <summary>From the crease along the flank up to the top edge.</summary>
    public float Shoulder { get; init; } = 0.10f;

    /// <summary>How far the wheel arches stand out from the doors.</summary>
    public float Flare { get; init; } = 0.04f;

    /// <summary>The hollow low in the doors.</summary>
    public float Scallop { get; init; } = 0.03f;

    /// <summary>The raised middle of the bonnet.</summary>
    public float Bulge { get; init; } = 0.02f;

    /// <summary>How far the bonnet sinks between the wings.</summary>
    public float Valley { get; init; }

    /// <summary>The upturn of the boot's trailing edge.</summary>
    public float Kick { get; init; } = 0.02f;

    /// <summary>How far the top of the tail stands forward of the bumper.</summary>
    public float TailLean { get; init; } = 0.03f;

    /// <summary>From the front axle back to the foot of the windscreen.</summary>
    public float Cowl { get; init; } = 0.42f;

    /// <summary>The windscreen's length, seen from above.</summary>
    public float Screen { get; init; } = 0.74f;

    /// <summary>From the tail to the foot of the rear window.</summary>
    public float Boot { get; init; } = 0.46f;

    /// <summary>The rear window's length, seen from above.</summary>
    public float Back { get; init; } = 0.84f;

    /// <summary>How far the roof has fallen at its rear edge.</summary>
    public float RoofDrop { get; init; } = 0.07f;

    /// <summary>The reach of the curves that join the roof to the screens.</summary>
    public float RoofRounding { get; init; } = 0.24f;

    /// <summary>From the foot of the rear window to the end of the side windows.</summary>
    public float Quarter { get; init; } = 0.56f;

    /// <summary>How far the side windows lean in for each metre that they rise.</summary>
    public float Lean { get; init; } = 0.42f;

    /// <summary>How much the cabin narrows on each side towards its rear.</summary>
    public float Taper { get; init; } = 0.09f;

    public bool HasRearDoors { get; init; }

    /// <summary>There is no boot lid, so spoilers sit on the roof.</summary>
    public bool HasTailgate { get; init; }

    /// <summary>A measure that depends on the <see cref="Softness"/>.</summary>
    public float Between(float sharp, float soft) => Maths.Blend(sharp, soft, Softness);
}
