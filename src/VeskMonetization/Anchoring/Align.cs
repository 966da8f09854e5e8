/// <summary>The edge of the screen that a rectangle keeps to.</summary>
public enum Align
{
    None,
    Top,
    Bottom,
    Full,
}
