namespace Engine;

/// <summary>A scene's top objects, still templates, and how much of its pictures is ready, from 0 to 1.</summary>
public sealed record PreparedScene(IReadOnlyList<SceneObject> Roots, Func<float> Readiness);
