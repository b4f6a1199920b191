namespace Slipline.Game.Vehicle.Spare;

/// <summary>Makes the ray wheel on its object squeal, smoke and lay a strip of marks while it slides sideways.</summary>
public sealed class skidsound : Component
{
    // In metres above the road.
    private const float StripStartHeight = 0.1f, StripHeight = 0.01f;

    // The end edge of the strip that is being laid, if one is.
    private (Vector3 Left, Vector3 Right)? lastPosition;

    /// <summary>Makes an object that plays one squeal and removes itself.</summary>
    public required Func<SceneObject> SoundSlip { get; init; }

    public required SceneObject skidSmoke { get; init; }

    public required Material SkidMaterial { get; init; }

    /// <summary>The sideways slip from which the wheel skids.</summary>
    public float skidAt { get; init; } = 0.5f;

    /// <summary>Squeals a second.</summary>
    public float soundEmission { get; init; } = 5;

    /// <summary>The squeals' worth of time until the next may sound.</summary>
    public float soundWait { get; set; } = 15;

    /// <summary>In metres either side of the contact.</summary>
    public float markWidth { get; init; } = 0.3f;

    protected override void PhysicsStep()
    {
        var wheel = Owner.Get<RayWheel>();
        skidSmoke.IsShown = MathF.Abs(wheel.SideSlip) >= skidAt;
        if (skidSmoke.IsShown && wheel.Contact is { Point: var point })
        {
            if (soundWait <= 0)
            {
                Scene.Add(SoundSlip().At(point));
                soundWait = 1;
            }
            AddMark(point);
        }
        else
        {
            lastPosition = null;
        }
        soundWait -= Clock.FrameTime * soundEmission;
    }

    private void AddMark(Vector3 point)
    {
        float height = lastPosition is null ? StripStartHeight : StripHeight;
        var end = (Left: Edge(-markWidth), Right: Edge(markWidth));
        var start = lastPosition ?? end;
        Vertex[] corners = [Corner(start.Right), Corner(start.Left), Corner(end.Left), Corner(end.Right)];
        var piece = new Mesh(corners, [0, 1, 2, 2, 3, 0]);
        Scene.Add("Marks").With(new MeshView(piece, SkidMaterial) { CastsShadow = false }).With(new Destroy());
        lastPosition = end;

        Vector3 Edge(float side) => point + Owner.DirectionToWorld(new(side, height, 0));
        Vertex Corner(Vector3 position) => new(position, Owner.Up, default, Colour.White.Packed);
    }
}
