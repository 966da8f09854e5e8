/// <summary>Constants of the build.</summary>
public static class AppStatic
{
    public const string UniqueAppId = "games.gloommanor";
}
