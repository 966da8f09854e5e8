namespace Engine;

/// <summary>Where a cast met a collider. A cast that starts inside one hits it at distance 0.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
