/// <summary>Sets up the HUD for an ending.</summary>
public sealed class UICtrl_Ending : Component
{
    public static UICtrl_Ending? Instance => Shared.Find<UICtrl_Ending>();

    public void ResetUi()
    {
        // Hiding comes first, because after the two shows it would take the root and the fader
        // away again.
        Ui.HideAll();
        Hud.Show<RootUi>();
        Hud.Show<FadeScreen>();
    }

    protected override void OnCreate()
    {
        if (Shared.Claim(this, keepAcrossScenes: false)) ResetUi();
    }
}
