namespace Scene31;

/// <summary>A fire that the torch lights: it shows nothing at first and grows to its full flame, as far as it has been fed.</summary>
public sealed class Fire : Component
{
    public ParticleEmitter[] particleSystems = [];

    /// <summary>How far it has grown, from 0 to 1.</summary>
    public float readyPercent;

    /// <summary>Each emitter, and what it shows at full growth.</summary>
    public ParticleSystemData[] psData { get; private set; } = [];

    public bool IsReady => readyPercent >= 1;

    /// <summary>Records what the emitters show as their full flame, and puts them out.</summary>
    public void Initialize()
    {
        psData = [.. particleSystems.Select(emitter => new ParticleSystemData(emitter, emitter.Rate, emitter.Size, emitter.Lifetime))];
        Show();
    }

    public void AddToProgress(float value)
    {
        if (value == 0) return;
        readyPercent = Math.Clamp(readyPercent + value, 0, 1);
        Show();
    }

    private void Show()
    {
        foreach (var data in psData)
        {
            data.particleSystem.Rate = data.requiredEmissionRate * readyPercent;
            data.particleSystem.Size = data.requiredSize * readyPercent;
            data.particleSystem.Lifetime = data.requiredLifetime * readyPercent;
        }
    }

    public sealed record ParticleSystemData(ParticleEmitter particleSystem, float requiredEmissionRate, float requiredSize, float requiredLifetime);
}
