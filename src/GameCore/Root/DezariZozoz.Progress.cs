public sealed partial class DezariZozoz
{
    public static event Action? OnBeforeProgressClear;

    public static event Action? OnAfterProgressClear;

    /// <summary>
    /// The getter and the setter must list the flags in the same order, or ClearProgress would
    /// write them back into each other's places. The same holds for MenuFlags.
    /// </summary>
    private static (bool, bool, bool, bool, bool) ChapterFlags
    {
        get => (ChaptersManager.Chapter1Completed, ChaptersManager.Chapter2Completed, ChaptersManager.Chapter3Completed,
            ChaptersManager.Chapter3_NormalEndingCompleted, ChaptersManager.Chapter3_AlternativeEndingCompleted);
        set => (ChaptersManager.Chapter1Completed, ChaptersManager.Chapter2Completed, ChaptersManager.Chapter3Completed,
            ChaptersManager.Chapter3_NormalEndingCompleted, ChaptersManager.Chapter3_AlternativeEndingCompleted) = value;
    }

    private static (bool, bool, bool, bool) MenuFlags
    {
        get => (UiMainMenu.Chapter2Unlocked, UiMainMenu.Chapter3Unlocked,
            UiMainMenu.Chapter2NofictationChecked, UiMainMenu.Chapter3NofictationChecked);
        set => (UiMainMenu.Chapter2Unlocked, UiMainMenu.Chapter3Unlocked,
            UiMainMenu.Chapter2NofictationChecked, UiMainMenu.Chapter3NofictationChecked) = value;
    }

    /// <summary>Wipes the saved game, but for the options, the daily reward's date, the coins and what is known of the chapters.</summary>
    public static void ClearProgress()
    {
        // Listeners run here while the old progress is still in place.
        OnBeforeProgressClear?.Invoke();
        // Whatever is to survive must be read before DeleteAll and written back after it.
        var options = Options.inst.GetConfig();
        var rewardDate = DailyReward.Instance?.LoadSavedDate();
        var (coins, chapterFlags, menuFlags) = (HintSystem.inst.Coins, ChapterFlags, MenuFlags);

        // SavedScene also keeps the name in memory, which DeleteAll does not reach. Clearing it
        // first lets DeleteAll remove whatever this assignment stores.
        SavedScene.name = null;
        Preferences.DeleteAll();

        Options.inst.SetConfig(options, save: true);
        DailyReward.Instance?.SaveDateTime(rewardDate);
        (HintSystem.inst.Coins, ChapterFlags, MenuFlags) = (coins, chapterFlags, menuFlags);

        // The inventory in memory is emptied separately, and its window, if there is one, is
        // redrawn to match.
        Instance.Inventory.RemoveAllItems();
        Ui.Get<UIInventory>()?.Redraw();
        HintSystem.inst.ClearRewarded();
        // Raised last, when the kept values are back and the inventory is empty.
        OnAfterProgressClear?.Invoke();
    }
}
