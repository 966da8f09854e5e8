namespace Engine;

/// <summary>How a canvas is scaled to a screen of another shape than it was designed for.</summary>
public enum ScreenMatch
{
    WidthOrHeight,
    Expand,
    Shrink,
}
