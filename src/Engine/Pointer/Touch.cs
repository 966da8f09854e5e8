namespace Engine;

/// <summary>A pointer that is held down: a finger, the mouse, or a key that acts as a finger.</summary>
public readonly record struct Touch(int Id, Vector2 Position);
