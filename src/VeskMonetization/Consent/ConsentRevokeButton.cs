/// <summary>Shows its object only while there is consent to change, and makes its button bring the form back.</summary>
public sealed class ConsentRevokeButton : Component
{
    [Inject] private IConsentService? _consentService = null;

    public void OnClick_Revoke() => _consentService?.Revoke();

    protected override void OnStart()
    {
        if (_consentService is null) ProjectContainer.Container.Inject(this);
        _consentService?.OnUpdate += UpdateButton;
        UpdateButton();
        Get<UiButton>()?.OnClick.AddListener(OnClick_Revoke);
    }

    protected override void OnDestroy() => _consentService?.OnUpdate -= UpdateButton;

    private void UpdateButton() => ControlActive(_consentService is { IsNeedRevokeButton: true });

    private void ControlActive(bool active)
    {
        if (Object.ActiveSelf != active) Object.SetActive(active);
    }
}
