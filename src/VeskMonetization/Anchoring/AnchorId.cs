namespace Vesk_common.General.Scripts;

/// <summary>Nine points of a view, row by row.</summary>
public enum AnchorId
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
