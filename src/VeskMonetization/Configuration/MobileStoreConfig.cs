/// <summary>The advert settings of one store. The field names are the keys of the file.</summary>
public sealed class MobileStoreConfig
{
    /// <summary>
    /// These initial values stand when the file lacks the key: a store entry that names no waits
    /// gets 1 second after a normal load and 15 after an error.
    /// </summary>
    private const int AfterNormal = 1;
    private const int AfterError = 15;
    private const int Portrait = 1;

    /// <summary>
    /// Neither delay has an initial value, so a file without the key yields 0.
    /// </summary>
    public int BannerCheckDelaySeconds;
    public int InterstitialColdownSeconds;

    /// <summary>
    /// An absent key leaves the empty string. An explicit null is refused instead, because the
    /// parser respects nullable annotations, and the whole configuration then fails to load.
    /// </summary>
    public string Admob_appIdKey = "";
    public string Admob_idInterstitial = "";
    public string Admob_idReward = "";
    public string Admob_idRewardInterstitial = "";
    public string Admob_idBanner = "";
    public string Admob_idAppopen = "";
    /// <summary>
    /// An absent switch reads as false, so a file has to name the ones it wants on.
    /// </summary>
    public bool Admob_useAppOpen;
    public bool Admob_useSetTagForChildDirectedTreatmentTrue;
    public bool Admob_useNpa;
    public bool Admob_useMaxContentRatingG;
    public int Admob_waitLoadAfterNormalSeconds = AfterNormal;
    public int Admob_waitLoadAfterErrorSeconds = AfterError;
    public int Admob_appOpenOrientation = Portrait;
    /// <summary>
    /// Starts as an empty list, so code that walks it needs no null check when the key is absent.
    /// </summary>
    public List<string> Admob_testDevices = [];

    /// <summary>
    /// Renaming a field orphans its key without an error: the parser skips keys that it does not
    /// know, and the field keeps its initial value.
    /// </summary>
    public string EngineAds_gameId = "";
    public string EngineAds_idInterstitial = "";
    public string EngineAds_idReward = "";
    public string EngineAds_idBanner = "";
    public bool EngineAds_useTestMode;
    /// <summary>
    /// The waits are separate for each network: setting this one to 5 leaves the others at their
    /// own values.
    /// </summary>
    public int EngineAds_waitLoadAfterNormalSeconds = AfterNormal;
    public int EngineAds_waitLoadAfterErrorSeconds = AfterError;

    public string Kidoz_publisherId = "";
    public string Kidoz_securityToken = "";
    public int Kidoz_waitLoadAfterNormalSeconds = AfterNormal;
    public int Kidoz_waitLoadAfterErrorSeconds = AfterError;

    public string Huawei_idInterstitial = "";
    public string Huawei_idReward = "";
    public string Huawei_idBanner = "";
    public string Huawei_idSplash = "";
    public string Huawei_splashOrientation = "";
    public string Huawei_splashTitle = "";
    public string Huawei_splashSubText = "";
    public bool Huawei_useTestMode;
    public int Huawei_waitLoadAfterNormalSeconds = AfterNormal;
    public int Huawei_waitLoadAfterErrorSeconds = AfterError;

    public string Yandex_idInterstitial = "";
    public string Yandex_idReward = "";
    public string Yandex_idBanner = "";
    public int Yandex_waitLoadAfterNormalSeconds = AfterNormal;
    public int Yandex_waitLoadAfterErrorSeconds = AfterError;

    /// <summary>Halves the time of the rewarded house advert.</summary>
    public bool BackFill_skippableReward;

    public void DebugFillExampleData()
    {
    }
}
