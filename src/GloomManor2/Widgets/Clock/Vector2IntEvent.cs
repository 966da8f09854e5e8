/// <summary>A scene-bound event whose argument is a pair of whole numbers.</summary>
public class Vector2IntEvent : SceneEvent<(int X, int Y)>;
