/*
 * Chooses which windows a room shows, and shows the coin counter only while showCoinsUI is true
 * and a progress flag does not veto it. On creation, a component whose claim succeeds builds the
 * HUD through ResetUi, unless hideAll is set. ResetUi clears hideAll and HideAll sets it, so the
 * field tells which of the two ran last. Windows are shown through Hud.Show, which also resets
 * them, so text and callbacks are set afterwards.
 */
using Custom;

/// <summary>Sets up the HUD for a room.</summary>
public class UICtrl_InGame : Component
{
    public const string PREFIX_FOR_SERIALIZATON = "m_IN_GAME_UI_";

    private const string CoinsUiDeactivated = "CoinsUiDeactivated";

    /// <summary>If authored, the scene starts with the windows as they are.</summary>
    public bool hideAll;

    public bool showCoinsUI = true;

    public static UICtrl_InGame? Instance => Shared.Find<UICtrl_InGame>();

    /// <summary>Keeps the coin counter off in every room. Once cleared, the counter returns with the next reset.</summary>
    public bool IsCoinsUiDeactivated
    {
        get => Utils.GetProgressFlag(CoinsUiDeactivated, PREFIX_FOR_SERIALIZATON);
        set
        {
            Utils.SetProgressFlag(CoinsUiDeactivated, PREFIX_FOR_SERIALIZATON, value);
            if (value) ForceShowCoinsUI(false);
        }
    }

    private bool ShowsCoins => showCoinsUI && !IsCoinsUiDeactivated;

    public virtual void ResetUi()
    {
        hideAll = false;
        Ui.HideAll();
        Hud.Show<RootUi>();
        ShowIfInUse<HintUi_Hidden>();
        ShowIfInUse<HintUi_WithShop>();
        Hud.Show<HintUi>();
        Hud.Show<OptionsBar>();
        Hud.Show<UIInventory>();
        Hud.Show<FadeScreen>();
        if (ShowsCoins) Hud.Show<CoinsCounterUi>();
    }

    public virtual void HideAll()
    {
        hideAll = true;
        Hud.Clear();
    }

    public void ForceShowCoinsUI(bool show)
    {
        // The wish is kept even when the flag overrules it: true with the flag set is stored, yet
        // the counter is hidden.
        showCoinsUI = show;
        if (ShowsCoins) Hud.Show<CoinsCounterUi>(force: true);
        else Ui.Hide<CoinsCounterUi>(force: true);
    }

    public void ShowEndingUI(bool show) => ShowNotice(show, useTrash: false);

    public void ShowUseTrashUI(bool show) => ShowNotice(show, useTrash: true);

    protected override void OnCreate()
    {
        if (Shared.Claim(this, keepAcrossScenes: false) && !hideAll) ResetUi();
    }

    private static void ShowIfInUse<T>()
        where T : HintUi
    {
        if (Ui.Get<T>()?.GetActiveState() == true) Hud.Show<T>();
    }

    private static void ShowNotice(bool show, bool useTrash)
    {
        // The text is set after the reset inside Hud.Show, and skipped if the window could not be
        // shown.
        if (show) Hud.Show<NotificationUi>()?.SetText(useTrash);
        else Ui.Hide<NotificationUi>();
    }
}
