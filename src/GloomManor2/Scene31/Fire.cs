namespace Scene31;

/// <summary>
/// A fire that the torch lights: it shows nothing at first and grows to its full flame, as far as it has been fed. A half-fed fire shows
/// only its small flames; the look of a fire that has caught appears the moment it is full, so that a player sees which fire still wants
/// the torch.
/// </summary>
public sealed class Fire : Component
{
    public ParticleEmitter[] particleSystems = [];

    /// <summary>Shown once the fire is full; what shows it before then is the room's to say.</summary>
    public SceneObject? caught;

    /// <summary>How far it has grown, from 0 to 1.</summary>
    public float readyPercent;

    /// <summary>Each emitter, and what it shows at full growth.</summary>
    public ParticleSystemData[] psData { get; private set; } = [];

    private bool initialized;

    public bool IsReady => readyPercent >= 1;

    /// <summary>
    /// Records what the emitters show as their full flame, and puts them out. Once: the torch asks when it is set up, and the fire itself when
    /// it is, so that it stands cold while the torch is not yet to be seen.
    /// </summary>
    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        psData = [.. particleSystems.Select(emitter => new ParticleSystemData(emitter, emitter.Rate, emitter.Size, emitter.Lifetime))];
        Show();
    }

    public void AddToProgress(float value)
    {
        if (value == 0) return;
        readyPercent = Math.Clamp(readyPercent + value, 0, 1);
        Show();
        if (IsReady) caught?.SetActive(true);
    }

    protected override void OnCreate() => Initialize();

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
