/// <summary>Where AdMob can put a banner.</summary>
public enum AdmobPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
