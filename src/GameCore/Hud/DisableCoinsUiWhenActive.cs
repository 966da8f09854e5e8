/// <summary>Hides the coin counter for as long as its own object is active.</summary>
public sealed class DisableCoinsUiWhenActive : Component
{
    private bool shown;

    protected override void OnEnable()
    {
        if (UICtrl_InGame.Instance is not { } hud) return;
        shown = hud.showCoinsUI;
        hud.ForceShowCoinsUI(false);
    }

    protected override void OnDisable() => UICtrl_InGame.Instance?.ForceShowCoinsUI(shown);
}
