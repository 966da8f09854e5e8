namespace Engine;

/// <summary>Gathers the colliders on and below its object into one thing which, if dynamic, falls, bounces and is pushed.</summary>
public sealed class Body : Component
{
    /// <summary>If not, it goes where its transform is put, and can anchor a <see cref="DistanceLink"/>.</summary>
    public bool Dynamic;

    public bool Simulated = true;
    public float Mass = 1;
    public float GravityScale = 1;
    public float Drag;
    public float Friction = 0.4f;

    /// <summary>The share of its speed that it keeps in a collision.</summary>
    public float Bounce;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    internal bool Moves => Dynamic && Simulated && IsLive;

    internal Vector2 Force { get; set; }

    /// <summary>Acts during the next fixed step.</summary>
    public void AddForce(Vector2 force) => Force += force;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;
}
