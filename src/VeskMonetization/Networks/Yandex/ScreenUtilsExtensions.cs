/// <summary>Measures for Yandex's banner.</summary>
public static class ScreenUtilsExtensions
{
    public static int ConvertDpToPixels(this IYandexSdk sdk, int dp) => (int)(sdk.ScreenScale * dp);
}
