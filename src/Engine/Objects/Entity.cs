namespace Engine;

/// <summary>What objects and components share: they can be destroyed, and the reference then stays usable as a key.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>Ask <see cref="Liveness.IsAlive"/> instead, which also covers null.</summary>
    internal bool IsDestroyed { get; set; }

    /// <summary>Disables and destroys this at the end of the frame.</summary>
    public abstract void Destroy();
}
