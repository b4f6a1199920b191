namespace Slipline.Content.Cars;

/// <summary>The proportions of a body, in metres. The defaults are a coupé's; the other families and every car vary them.</summary>
internal sealed record Silhouette
{
    public static readonly Silhouette Coupe = new();

    public static readonly Silhouette Saloon = new()
    {
        Nose = 0.75f, Wing = 0.87f, Belt = 0.92f, Haunch = 0.96f, Tail = 0.96f, NoseRoll = 0.14f, Squareness = 5,
        Cowl = 0.42f, Screen = 0.78f, Boot = 0.54f, Back = 0.76f, RoofDrop = 0.07f, Quarter = 0.48f, HasRearDoors = true,
    };

    /// <summary>An upright, square-cut saloon or coupé of an older generation.</summary>
    public static readonly Silhouette Classic = new()
    {
        Nose = 0.74f, Wing = 0.82f, Belt = 0.86f, Haunch = 0.89f, Tail = 0.92f, NoseRoll = 0.07f, Squareness = 7, Bow = 0.08f,
        Cowl = 0.40f, Screen = 0.62f, Boot = 0.58f, Back = 0.56f, RoofDrop = 0.05f, RoofRounding = 0.12f, Quarter = 0.36f,
        Shoulder = 0.07f, Scallop = 0.012f, Bulge = 0.012f, Kick = 0,
    };

    public static readonly Silhouette Hatch = new()
    {
        Nose = 0.74f, Wing = 0.88f, Belt = 0.92f, Haunch = 0.96f, Tail = 0.96f, NoseRoll = 0.18f,
        Cowl = 0.10f, Screen = 0.86f, Boot = 0.14f, Back = 0.42f, RoofDrop = 0.07f, RoofRounding = 0.14f, Quarter = 0.46f,
        Lean = 0.34f, Kick = 0, HasTailgate = true,
    };

    public static readonly Silhouette Fastback = new()
    {
        Nose = 0.68f, Wing = 0.84f, Belt = 0.87f, Haunch = 0.92f, Tail = 0.88f, NoseRoll = 0.24f, Squareness = 3.8f, Bow = 0.17f,
        Cowl = 0.46f, Screen = 0.72f, Boot = 0.26f, Back = 1.20f, RoofDrop = 0.07f, RoofRounding = 0.36f, Quarter = 0.86f,
        Flare = 0.05f, Taper = 0.17f, TailLean = 0.06f,
    };

    public static readonly Silhouette Muscle = new()
    {
        Nose = 0.84f, Wing = 0.92f, Belt = 0.95f, Haunch = 1.00f, Tail = 0.99f, NoseRoll = 0.06f, Squareness = 6.5f, Bow = 0.12f,
        Cowl = 0.62f, Screen = 0.62f, Boot = 0.42f, Back = 0.92f, RoofDrop = 0.05f, Quarter = 0.72f, Bulge = 0.04f, Flare = 0.04f,
        Shoulder = 0.08f, Kick = 0.03f,
    };

    public static readonly Silhouette Roadster = Fastback with
    {
        Cowl = 0.72f, Screen = 0.58f, Boot = 0.66f, Back = 0.46f, RoofRounding = 0.2f, Quarter = 0.42f, Taper = 0.08f, Bulge = 0.03f,
    };

    /// <summary>A sports car with its engine behind the seats: a low bonnet between raised wings.</summary>
    public static readonly Silhouette Sports = Fastback with
    {
        Nose = 0.62f, Wing = 0.83f, Belt = 0.84f, Haunch = 0.91f, Tail = 0.84f, NoseRoll = 0.26f, Valley = 0.075f, Bulge = 0,
        Cowl = 0.16f, Screen = 0.76f, Boot = 0.34f, Back = 1.32f, Quarter = 1.02f, Taper = 0.22f,
    };

    public static readonly Silhouette Supercar = Sports with
    {
        Nose = 0.56f, Wing = 0.82f, Belt = 0.79f, Haunch = 0.90f, Tail = 0.85f, NoseRoll = 0.32f, Squareness = 4.5f, Bow = 0.24f,
        Cowl = -0.16f, Screen = 1.02f, Boot = 0.36f, Back = 1.30f, RoofDrop = 0.05f, Quarter = 1.06f, Lean = 0.62f, Taper = 0.26f,
        Valley = 0.09f, Scallop = 0.06f, Clearance = 0.11f,
    };

    // Heights of the body's top edge, from front to rear.
    public float Nose { get; init; } = 0.71f;
    public float Wing { get; init; } = 0.85f;
    public float Belt { get; init; } = 0.89f;
    public float Haunch { get; init; } = 0.93f;
    public float Tail { get; init; } = 0.93f;

    /// <summary>Under the sills.</summary>
    public float Clearance { get; init; } = 0.13f;

    /// <summary>The length of the curve from the bumper up into the bonnet.</summary>
    public float NoseRoll { get; init; } = 0.17f;

    /// <summary>The corners from above: 2 is an ellipse, 8 nearly a box.</summary>
    public float Squareness { get; init; } = 4.5f;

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
}
