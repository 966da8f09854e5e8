/// <summary>Sets up the HUD for the scene between two others.</summary>
public class UICtrl_Loading : Component
{
    public bool hideAll;

    public static UICtrl_Loading? Instance => Shared.Find<UICtrl_Loading>();

    public virtual void ResetUi()
    {
        hideAll = false;
        Ui.HideAll();
        Hud.Show<LoadingUi>();
    }

    public virtual void HideAll()
    {
        hideAll = true;
        Hud.Clear();
    }

    protected override void OnCreate()
    {
        // With hideAll already true at creation the windows are left untouched, though the claim
        // is still made. A later call to ResetUi clears the field and shows the loading window.
        if (Shared.Claim(this, keepAcrossScenes: false) && !hideAll) ResetUi();
    }
}
