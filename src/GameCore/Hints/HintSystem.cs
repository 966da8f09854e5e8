/// <summary>The coin balance, the hint on offer, and the hints that have been paid for.</summary>
public sealed class HintSystem
{
    private const string PREFIX_FOR_SERIALIZATION = "s_HintSystem_";
    private const string REWARDED_HINTS_NAME = "rewardedHints";
    private const string CoinsKey = PREFIX_FOR_SERIALIZATION + "Coins";

    private static HintSystem? _inst;

    private readonly SecureInt coins = new(PrefsEncrypted.GetInt(CoinsKey));
    /// <summary>
    /// The scene is part of the entry because hint ids are unique only within their scene.
    /// </summary>
    private readonly HashSet<(string Id, string Scene)> rewardedHints = [];
    /// <summary>
    /// In order of registration; the last is the one that gets the hint.
    /// </summary>
    private readonly List<HintUi> _uiList = [];
    /// <summary>
    /// Sorted by rising priority, so the last one is on offer.
    /// </summary>
    private List<Hint> currHints = [];

    private HintSystem() => LoadRewardedHints();

    /// <summary>A hint's id, and "True" or "False" for whether it is paid for.</summary>
    public event Action<string, string>? OnHintShown;

    /// <summary>The new balance, and the change.</summary>
    public event Action<int, int>? OnCoinsChange;

    public static HintSystem inst => _inst ??= new HintSystem();

    /// <summary>The enabled hint of the highest priority; among equals, the one enabled last.</summary>
    public Hint? currHint { get => field.OrNull(); private set; }

    /// <summary>The button that shows it: the one registered last.</summary>
    public HintUi? ui => _uiList.LastOrDefault();

    public int Coins
    {
        get => coins.Value;
        set
        {
            var before = Coins;
            // The clamped value is what gets stored and reported: setting -2 on a balance of 3
            // stores 0 and reports a change of -3.
            coins.Value = value = Math.Max(value, 0);
            PrefsEncrypted.SetInt(CoinsKey, value);
            Preferences.Flush();
            // Setting the same balance again still writes it, but raises no event.
            if (value != before) OnCoinsChange?.Invoke(value, value - before);
        }
    }

    public static (string Id, string Scene) WrapHintId(string hintId) => (hintId, Scenes.ActiveName);

    public static string HintToString((string Id, string Scene) hint) => $"{hint.Id}${hint.Scene}";

    /// <summary>
    /// Reverses HintToString: door$Cellar gives door and Cellar. Text without exactly one $ gives
    /// NULL for both, so neither an id nor a scene name may contain that sign.
    /// </summary>
    public static (string Id, string Scene) StringToHint(string text) =>
        text.Split('$') is [var id, var scene] ? (id, scene) : ("NULL", "NULL");

    /// <summary>
    /// Takes the hint on offer if none is given, and returns false with nothing spent if there is
    /// no hint or too few coins. A balance equal to the price is enough.
    /// </summary>
    public bool BuyHint(Hint? hint = null)
    {
        if ((hint.OrNull() ?? currHint) is not { } wanted || Coins < wanted.price) return false;
        Coins -= wanted.price;
        AddHintIdToRewarded(wanted.Id);
        return true;
    }

    /// <summary>
    /// Despite its name it covers coins as well: it tells whether the hint still has to be paid for
    /// in the active scene.
    /// </summary>
    public bool IsNeedVideoForHint(Hint hint) => hint.forVideo && !IsHintWasRewarded(hint.Id);

    public bool IsHintWasRewarded(string hintId) => rewardedHints.Contains(WrapHintId(hintId));

    public void AddHintIdToRewarded(string hintId)
    {
        // Only a new entry is appended to the save, but listeners are told even when the hint was
        // already paid for.
        if (rewardedHints.Add(WrapHintId(hintId))) SaveNewRewardedHint(WrapHintId(hintId));
        OnHintShown?.Invoke(hintId, CheckStatePair.BoolToString(true));
    }

    public void RemoveHintFromRewarded(string hintId)
    {
        if (rewardedHints.Remove(WrapHintId(hintId)))
        {
            // The saved collection is deleted and written anew from the set, which no longer holds
            // the hint.
            PlumUtils.DeleteCollection(REWARDED_HINTS_NAME, PREFIX_FOR_SERIALIZATION);
            SaveRewardedHints();
        }

        OnHintShown?.Invoke(hintId, CheckStatePair.BoolToString(false));
    }

    public void ClearRewarded()
    {
        // Listeners hear only of the active scene's hints, though the hints of all scenes are
        // cleared. The copy lets a listener change the set during the loop.
        var ofThisScene = rewardedHints.Where(hint => hint.Scene == Scenes.ActiveName).ToList();
        foreach (var (id, _) in ofThisScene) OnHintShown?.Invoke(id, CheckStatePair.BoolToString(false));
        rewardedHints.Clear();
        PlumUtils.DeleteCollection(REWARDED_HINTS_NAME, PREFIX_FOR_SERIALIZATION);
    }

    public void ClearActivatorsCallbacks() => OnHintShown = null;

    public void ConfirmShowned(Hint hint)
    {
        // A hint that belongs to an enabled SolvePuzzleButton stays off the hint button.
        if (SolvePuzzleButton.IsHintUsedByButtons(hint)) return;
        // Removing first avoids a double entry and moves the hint to the end, where it wins among
        // equal priorities.
        currHints.Remove(hint);
        currHints.Add(hint);
        UpdateHintsOrder();
    }

    /// <summary>
    /// Harmless for a hint that is not listed, which matters because a hint calls it both when
    /// disabled and when destroyed.
    /// </summary>
    public void ConfirmHiden(Hint hint)
    {
        currHints.Remove(hint);
        UpdateHintsOrder();
    }

    public void UpdateHintsOrder()
    {
        SortCurrHintsByPriority();
        SetHintToUi(currHint = currHints.LastOrDefault());
    }

    public void SetHintUiInstatnce(HintUi ui)
    {
        // Registering again keeps the button's old place, so it does not take over from a later
        // one.
        if (!_uiList.Contains(ui)) _uiList.Add(ui);
        SetHintToUi(currHint);
    }

    public void RemoveHintUiInstance(HintUi ui)
    {
        var before = this.ui;
        _uiList.Remove(ui);
        // Only when the button in use goes does the one registered before it take over, with the
        // hint that was showing.
        if (this.ui != before) SetHintToUi(before.OrNull()?.CurrentHint);
    }

    /// <summary>
    /// OrderBy is stable, so equal priorities keep the order in which hints were enabled. With
    /// List.Sort that order could be lost, and the last entry might be the wrong one.
    /// </summary>
    private void SortCurrHintsByPriority() => currHints = [.. currHints.OrderBy(hint => hint.priority)];

    private void SetHintToUi(Hint? hint) => ui.OrNull()?.SetHint(hint);

    private void LoadRewardedHints() =>
        PlumUtils.LoadCollection(rewardedHints, REWARDED_HINTS_NAME, PREFIX_FOR_SERIALIZATION, StringToHint);

    private void SaveRewardedHints() =>
        PlumUtils.SaveCollection(rewardedHints, REWARDED_HINTS_NAME, PREFIX_FOR_SERIALIZATION, HintToString);

    private static void SaveNewRewardedHint((string Id, string Scene) hint) =>
        PlumUtils.AppendToSavedCollection(hint, REWARDED_HINTS_NAME, PREFIX_FOR_SERIALIZATION, HintToString);
}
