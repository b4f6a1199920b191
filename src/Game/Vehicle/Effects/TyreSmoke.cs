namespace Slipline.Game.Vehicle;

/// <summary>One level of tyre smoke: how a copy of it is made, the tyres that it rises from, and the trails that go with it.</summary>
public sealed class SmokeLevel(Func<ParticleEmitter> template, SceneObject[] tyres, Trail[] trails)
{
    public bool IsOn { get; private set; }

    /// <summary>Each episode starts one copy on each tyre. The copies end themselves.</summary>
    internal void Switch(bool on, Func<ParticleEmitter, SmokeCopy> ender)
    {
        if (on == IsOn)
            return;
        IsOn = on;
        foreach (var trail in trails)
            trail.IsEmitting = on;
        foreach (var tyre in on ? tyres : [])
        {
            var smoke = template();
            tyre.Adopt(new SceneObject("Smoke").With(smoke).With(ender(smoke)));
        }
    }
}

/// <summary>Keeps its smoke going while its level lasts, and removes it once it has played out.</summary>
public abstract class SmokeCopy(ParticleEmitter smoker, FlagKey level) : Component
{
    protected override void AfterFrame()
    {
        smoker.Loops = Preferences.Read(level);
        if (smoker.HasStopped)
            Owner.Remove();
    }
}

public sealed class smokescriptlow(ParticleEmitter smoker) : SmokeCopy(smoker, Keys.LowSmoke);

public sealed class smokescriptotherr(ParticleEmitter smoker) : SmokeCopy(smoker, Keys.HighSmoke);
