namespace Engine;

/// <summary>A corner as the renderer takes it: output pixels and texture place with y down, and a premultiplied colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
