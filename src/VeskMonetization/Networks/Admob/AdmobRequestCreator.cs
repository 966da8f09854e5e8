/// <summary>Turns a store's settings into AdMob's requests.</summary>
public sealed class AdmobRequestCreator
{
    /// <summary>
    /// Holds no state, so one shared instance serves all callers.
    /// </summary>
    public static AdmobRequestCreator Inst { get; } = new();

    public AdmobRequest CreateAdRequest(MobileStoreConfig config)
    {
        var extras = new List<(string, string)>();
        // Each extra is sent only when its setting is on; with both off the list is empty, not
        // null.
        if (config.Admob_useNpa) extras.Add(("npa", "1"));
        if (config.Admob_useMaxContentRatingG) extras.Add(("max_ad_content_rating", "G"));
        return new AdmobRequest(extras);
    }

    public AdmobRequestConfiguration CreateRequestConfiguration(MobileStoreConfig config)
    {
        Log.Message($"AdMob: mobileStoreConfig.Admob_testDevices = {string.Join(", ", config.Admob_testDevices)}");
        Log.Message($"AdMob: mobileStoreConfig.Admob_testDevicesCnt = {config.Admob_testDevices.Count}");
        // A setting that is off becomes null, not false, so the tag stays unspecified. The device
        // list is copied.
        return new AdmobRequestConfiguration(config.Admob_useSetTagForChildDirectedTreatmentTrue
            ? true : null, [.. config.Admob_testDevices]);
    }
}
