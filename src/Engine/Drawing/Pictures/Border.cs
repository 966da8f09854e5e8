namespace Engine;

/// <summary>The margins of a nine-sliced picture, in its pixels: the parts that do not stretch.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
