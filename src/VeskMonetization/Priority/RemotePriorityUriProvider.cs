/// <summary>Where the priority file lies.</summary>
public static class RemotePriorityUriProvider
{
    /// <summary>
    /// Endings that tell the stores' files apart. Google Play has none.
    /// </summary>
    private static readonly Dictionary<StoreId, string> _storeIdAliases =
        new() { [StoreId.STORE_GOOGLEPLAY] = "", [StoreId.STORE_APPSTORE] = "_ios", [StoreId.STORE_HUAWEI] = "_huawei" };

    /// <summary>
    /// A game type missing here makes the file name lookup throw KeyNotFoundException, so a new
    /// type needs an entry.
    /// </summary>
    private static readonly Dictionary<GameTypeId, string> _gameTypeIdAliases = new() { [GameTypeId.Quest] = "other" };

    /// <summary>Such as <c>https://example.org</c>; empty when nobody is to be asked.</summary>
    public static string ServerUri => Resources.Settings<string>("hosts/priority").TrimEnd('/');

    /// <summary>
    /// For a quest this gives other_ads on Google Play and other_ads_ios on the App Store.
    /// </summary>
    public static string GetFileNameWithoutXtFor(StoreId store) =>
        $"{_gameTypeIdAliases[AdServiceConfig.GameType]}_ads{_storeIdAliases[store]}";

    public static string GetFileNameFor(StoreId store) => $"{GetFileNameWithoutXtFor(store)}.json";

    /// <summary>
    /// ServerUri has lost any closing slash, so exactly one stands before the folder.
    /// </summary>
    public static string GetLinkFor(StoreId store) => $"{ServerUri}/ads/{GetFileNameFor(store)}";

    public static string GetLink() => GetLinkFor(StoreId.STORE_GOOGLEPLAY);
}
