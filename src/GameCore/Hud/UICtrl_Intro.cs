/// <summary>Sets up the HUD for an intro.</summary>
public sealed class UICtrl_Intro : Component
{
    public static UICtrl_Intro? Instance => Shared.Find<UICtrl_Intro>();

    public void ResetUi()
    {
        Ui.HideAll();
        Hud.Show<RootUi>();
        Hud.Show<OptionsBar>();
        Hud.Show<FadeScreen>();
    }

    protected override void OnCreate()
    {
        // If the claim is refused, nothing is hidden or shown, so the windows stay as another
        // controller left them.
        if (Shared.Claim(this, keepAcrossScenes: false)) ResetUi();
    }
}
