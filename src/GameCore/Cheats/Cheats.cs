namespace CHEATS;

/// <summary>The developer panel's commands and queries: each forwards to the manager that owns what it changes.</summary>
public static class Cheats
{
    public const string NotImplementedForAdsServiceMsg = "Not implemented for AdsService";

    /// <summary>The root is neither made nor used while the game shuts down.</summary>
    private static bool IsPlaying => !DezariZozoz.ApplicationIsQuitting && !App.IsQuitting;

    private static DezariZozoz Root => DezariZozoz.Instance;

    /// <summary>A typed amount may be as large as an int holds, so the sum is taken in 64 bits and kept within an int.</summary>
    public static void AddCoins(int value)
    {
        if (IsPlaying) HintSystem.inst.Coins = (int)Math.Clamp((long)HintSystem.inst.Coins + value, int.MinValue, int.MaxValue);
    }

    public static void AddInventoryItem(string? itemKey)
    {
        if (IsPlaying) Root.Inventory.AddItemToPlayerInventory(itemKey ?? "");
    }

    public static void RemoveInventoryItem(string? itemKey)
    {
        if (IsPlaying) Root.Inventory.RemoveItemFromPlayerInventory(itemKey ?? "", confirmActivators: true);
    }

    public static void AddCollectables(string? collectableName, int count)
    {
        if (IsPlaying) Root.Collectables.Add(collectableName ?? "", count);
    }

    public static void SetLocalCheckpoint(string name, string value)
    {
        if (IsPlaying) Root.Checkpoints.SetLocalSceneCheckpoint(name, value);
    }

    public static void SetGlobalCheckpoint(string name, string value)
    {
        if (IsPlaying) Root.Checkpoints.SetGlobalCheckpoint(name, value);
    }

    public static void SetChapter1Completed(bool completed) => ChaptersManager.Chapter1Completed = completed;

    public static void SetChapter2Completed(bool completed) => ChaptersManager.Chapter2Completed = completed;

    public static void SetChapter3Completed(bool completed) => ChaptersManager.Chapter3Completed = completed;

    public static void SetChapter3NormalEnding(bool completed) => ChaptersManager.Chapter3_NormalEndingCompleted = completed;

    public static void SetChapter3AlternativeEnding(bool completed) => ChaptersManager.Chapter3_AlternativeEndingCompleted = completed;

    public static void RewindLastInterstitialTime() => throw new NotImplementedException(NotImplementedForAdsServiceMsg);

    /// <summary>Once the save is wiped, the hooks that run at quit may write nothing back into it.</summary>
    public static void ClearAllPrefsAndQuit()
    {
        if (!IsPlaying) return;
        Preferences.DeleteAll();
        Preferences.Flush();
        Preferences.Freeze();
        App.Quit();
    }

    public static string GetVersion() => App.Facts.Version;

    /// <summary>The build's whole number, kept with the version; -1 when it cannot be read.</summary>
    public static int GetBundleVersion() => App.Facts.VersionCode;

    public static string GetBundleId() => App.Facts.PackageId;

    public static string GetProductName() => App.Facts.Title;

    public static string GetCompanyName() => App.Facts.Company;

    public static string GetEngineVersion() => RunningApp.EngineVersion;

    public static string GetRewardedAdId() => NotImplementedForAdsServiceMsg;

    public static string GetInterstitialAdId() => NotImplementedForAdsServiceMsg;

    public static string GetAppOpenAdId() => NotImplementedForAdsServiceMsg;

    public static string GetAdsStatus() => NotImplementedForAdsServiceMsg;
}
