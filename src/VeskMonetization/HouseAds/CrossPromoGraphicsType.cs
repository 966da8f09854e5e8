/// <summary>The pictures that a promoted app brings.</summary>
public enum CrossPromoGraphicsType
{
    Splash = 1,
    Banner,
    Icon,
}
