namespace Slipline.Platform;

/// <summary>Looks along its object's forward axis. Running cameras draw in the order of their depth.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>On a window narrower than this, the view grows taller instead of losing its sides.</summary>
    public float NarrowestAspect { get; init; } = 16f / 9;

    public float Near { get; init; } = 0.3f;

    public float Far { get; init; } = 4000;

    public int Depth { get; init; }

    /// <summary>In fractions of the window.</summary>
    public Area Viewport { get; set; } = Area.Unit;

    /// <summary>A plain colour behind everything, in place of the sky.</summary>
    public Colour? Background { get; init; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int Layers { get; init; } = ~0;

    /// <summary>What it must never lose from view: whatever stands between them is drawn see-through.</summary>
    public Sight? KeepsInSight { get; init; }

    public Area PixelViewport => new(Viewport.Corner * Engine.Display.Size, Viewport.Size * Engine.Display.Size);

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 HalfView(float aspect)
    {
        float halfHeight = MathF.Tan(FieldOfView * Maths.Radians / 2) * MathF.Max(1, NarrowestAspect / aspect);
        return new(halfHeight * aspect, halfHeight);
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var view = PixelViewport;
        var slope = (pixel - view.Centre) / (view.Size / 2) * HalfView(view.Width / view.Height);
        return new(Owner.Position, Owner.DirectionToWorld(new Vector3(slope.X, -slope.Y, 1).Direction()));
    }

    /// <summary>Where a point appears in the window, unless it lies behind the camera.</summary>
    public Vector2? PixelOf(Vector3 point)
    {
        var view = PixelViewport;
        var seen = Owner.DirectionToLocal(point - Owner.Position);
        if (seen.Z <= 0)
            return null;
        return view.Centre + new Vector2(seen.X, -seen.Y) / seen.Z / HalfView(view.Width / view.Height) * view.Size / 2;
    }

    protected override void RunningChanged() => Engine.Display.Register(this);
}

/// <summary>A thing that a camera keeps in view, by a box round it in its own space.</summary>
public readonly record struct Sight(SceneObject Subject, Vector3 Least, Vector3 Most);
