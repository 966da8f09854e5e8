/// <summary>The advert settings that are fixed in code.</summary>
public static class AdServiceConfig
{
    public const BannerPos BANNER_ORIENTATION = BannerPos.TOP_CENTER;
    public const GameTypeId GameType = GameTypeId.Quest;
    public const bool GooglePlay_Use_RemovePermission_AD_ID = false;
}
