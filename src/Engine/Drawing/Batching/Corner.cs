namespace Engine;

/// <summary>A corner of a shape to draw. <c>Uv</c> runs from 0 to 1 from the texture's bottom left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);
