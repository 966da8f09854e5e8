/*
 * Counts who has paused each advert type and applies the side effects when a type goes from free
 * to paused or back. Each suspender is an object that must be handed to both Pause and Resume, so
 * independent callers can overlap without releasing one another's pause. Full-screen adverts use
 * the same mechanism with private keys, and also silence the game's audio while they run.
 */
namespace VeskSubmodules.VeskCommon.AdsService;

public sealed partial class AdsService
{
    private static readonly AdsType[] FullscreenTypes =
        [AdsType.Interstitial, AdsType.Reward, AdsType.RewardedInterstitial, AdsType.AppOpen];

    /// <summary>
    /// A type has an entry only while its set holds a suspender: Resume removes the entry with the
    /// last one, so IsPaused need only look for the key.
    /// </summary>
    private readonly Dictionary<AdsType, HashSet<object>> _paused = [];
    private readonly object _otherFullscreenAdIsShowingNow = new();
    private readonly object _appOpenShowingNow = new();
    private bool _isAnyFullscreenAdsShowing;

    public void Pause(AdsType type, object suspender)
    {
        if (!_paused.TryGetValue(type, out var suspenders))
        {
            // Compares by reference, so two equal but separate objects count as two suspenders,
            // and Resume needs the very instance given to Pause.
            _paused[type] = new HashSet<object>(ReferenceEqualityComparer.Instance) { suspender };
            if (type == AdsType.AppOpen) PauseAppOpen(true);
            if (type == AdsType.Banner) HideBanners_Factualy();
        }
        else if (!suspenders.Add(suspender))
        {
            Log.Message($"AdsService can't pause '{type}'. Because it's alredy paused by this suspender!");
        }
    }

    public void Resume(AdsType type, object suspender)
    {
        if (!_paused.TryGetValue(type, out var suspenders))
        {
            Log.Error($"AdsService can't resume '{type}'. Because it's not paused earlier.");
        }
        else if (!suspenders.Remove(suspender))
        {
            Log.Message($"AdsService can't resume '{type}'. Because it's not paused earlier by this suspender.");
        }
        else if (suspenders.Count == 0)
        {
            _paused.Remove(type);
            if (type == AdsType.AppOpen) PauseAppOpen(false);
            if (type == AdsType.Banner) ShowBanners_Factualy();
        }
    }

    private static void GameSoundToggle(bool isOn)
    {
        Audio.Paused = !isOn;
        Log.Message($"AdsService - the game's audio pause is {(isOn ? "off" : "on")}");
    }

    private bool IsPaused(AdsType type) => _paused.ContainsKey(type);

    private void PauseAppOpen(bool paused) => _usedImplementations.ForEach(network => network.AppOpen_IsPaused = paused);

    private void PrepareForFullscreenAdStart()
    {
        _isAnyFullscreenAdsShowing = true;
        GameSoundToggle(false);
        // Uses its own key, so a pause that a caller took on one of these types outlives the
        // advert.
        foreach (var type in FullscreenTypes) Pause(type, _otherFullscreenAdIsShowingNow);
    }

    private void PrepareForFullscreenAdEnd()
    {
        _isAnyFullscreenAdsShowing = false;
        GameSoundToggle(true);
        foreach (var type in FullscreenTypes) Resume(type, _otherFullscreenAdIsShowingNow);
    }

    private void AppOpen_BeforeShow()
    {
        // Banner is not among FullscreenTypes, so an app-open advert pauses it separately, under
        // its own key.
        Pause(AdsType.Banner, _appOpenShowingNow);
        PrepareForFullscreenAdStart();
    }

    private void AppOpen_AfterClose()
    {
        Resume(AdsType.Banner, _appOpenShowingNow);
        PrepareForFullscreenAdEnd();
    }
}
