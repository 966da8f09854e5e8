/// <summary>Where Yandex can put a banner.</summary>
public enum YandexPosition
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    Center = 4,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}
