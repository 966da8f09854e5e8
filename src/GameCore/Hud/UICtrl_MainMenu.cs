/// <summary>Sets up the HUD for the title screen.</summary>
public sealed class UICtrl_MainMenu : Component
{
    public static UICtrl_MainMenu? Instance => Shared.Find<UICtrl_MainMenu>();

    public void ResetUi()
    {
        Ui.HideAll();
        Hud.Show<RootUi>();
        Hud.Show<UiMainMenu>();
        Hud.Show<FadeScreen>();
    }

    protected override void OnCreate()
    {
        // A refused claim skips the reset, which would otherwise hide windows that are already up
        // and show the menu anew.
        if (Shared.Claim(this, keepAcrossScenes: false)) ResetUi();
    }
}
