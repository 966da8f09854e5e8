namespace Custom;

/// <summary>A scene-bound event that carries a bool.</summary>
public sealed class BoolEvent : SceneEvent<bool>;
