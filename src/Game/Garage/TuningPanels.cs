namespace Slipline.Game.Garage;

/// <summary>The pages that every tuning menu has, and the ways between them that are the same in all.</summary>
public abstract class TuningPanels : Component
{
    /// <summary>The first page.</summary>
    public required SceneObject modfymenusu { get; init; }

    public required SceneObject perofrmancepartselection { get; init; }

    /// <summary>The engine stages.</summary>
    public required SceneObject pistonmeofymenusu { get; init; }

    public required SceneObject turbomodfymenusu { get; init; }
    public required SceneObject weightreudctionmenusu { get; init; }
    public required SceneObject tireselectionmenusufront { get; init; }
    public required SceneObject tireselectionmenusurear { get; init; }
    public required SceneObject transmissionmenusu { get; init; }
    public required SceneObject rimselection { get; init; }

    /// <summary>The paint page, which leads to the four below.</summary>
    public required SceneObject paintmenusu { get; init; }

    public required SceneObject carpiantmenusu { get; init; }
    public required SceneObject carpaint2menusu { get; init; }
    public required SceneObject rimpaintmenusu { get; init; }
    public required SceneObject spoilerpaintmenusu { get; init; }

    /// <summary>Opens the performance page.</summary>
    public void engineicon() => Turn(from: [modfymenusu], to: [perofrmancepartselection]);

    public void enginebackicon() => Turn(from: [perofrmancepartselection], to: [modfymenusu]);

    public virtual void tiresfront() => Turn(from: [tireselectionmenusurear, modfymenusu], to: [tireselectionmenusufront]);

    public virtual void tiresrear() => Turn(from: [tireselectionmenusufront, modfymenusu], to: [tireselectionmenusurear]);

    public void carpaint() => Turn(from: [paintmenusu], to: [carpiantmenusu]);

    public void carpaaint2() => Turn(from: [paintmenusu], to: [carpaint2menusu]);

    public void rimpaint() => Turn(from: [paintmenusu], to: [rimpaintmenusu]);

    public void spoilerpaint() => Turn(from: [paintmenusu], to: [spoilerpaintmenusu]);

    public void carpaintback() => Turn(from: [carpiantmenusu, carpaint2menusu, rimpaintmenusu, spoilerpaintmenusu], to: [paintmenusu]);

    /// <summary>Hides some pages and shows others. A page that the tuned car doesn't have is null.</summary>
    protected static void Turn(ReadOnlySpan<SceneObject?> from, ReadOnlySpan<SceneObject?> to)
    {
        foreach (var page in from)
            page?.Hide();
        foreach (var page in to)
            page?.Show();
    }

    protected void HidePagesAtStart() => Turn(
        from:
        [
            modfymenusu, rimselection, tireselectionmenusufront, tireselectionmenusurear, weightreudctionmenusu, pistonmeofymenusu,
            carpiantmenusu, paintmenusu,
        ],
        to: []);
}
