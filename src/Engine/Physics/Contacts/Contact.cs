namespace Engine;

/// <summary>A collision as one side sees it. The normal points from the other collider to the own one.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal);
