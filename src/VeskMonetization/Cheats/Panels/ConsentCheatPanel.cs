/*
 * Polls the consent service once a second and prints its state, while the click handlers pass each
 * step straight to the implementation. That implementation is read afresh on every use; while it
 * is null the handlers do nothing, the inactive view replaces the active one and the status text
 * is left as it was.
 */
using Vesk_common.Cheats.Panels;

namespace VeskSubmodules.VeskCommon.Cheats.Panels.Consent;

/// <summary>Shows where consent stands, and takes the steps of its flow by hand.</summary>
public sealed class ConsentCheatPanel : BaseCheatPanel
{
    [Inject] private IConsentService _consentService = null!;
    [Inject] private IConsentServiceDebug _consentServiceDebug = null!;

    [Authored] private UiText _status = null!;
    [Authored] private SceneObject _activeView = null!;
    [Authored] private SceneObject _unactiveView = null!;

    private IConsentImplementation? Implementation => _consentServiceDebug.Implementation;

    public void OnClick_Reset() => Implementation?.DebugReset();

    public void OnClick_Revoke() => Implementation?.Revoke();

    public void OnClick_Update() => Implementation?.DebugUpdate();

    public void OnClick_LoadForm() => Implementation?.DebugLoadForm();

    public void OnClick_ShowForm() => Implementation?.DebugShowForm();

    public void ControllViewActive(bool active)
    {
        _activeView.SetActive(active);
        _unactiveView.SetActive(!active);
    }

    protected override void OnStart()
    {
        // Every waits before its first call, so without this direct call the panel would keep its
        // authored look for the first second.
        UpdateView();
        StartRoutine(Every(1, UpdateView));
    }

    private void UpdateView()
    {
        ControllViewActive(Implementation is not null);
        if (Implementation is not null)
        {
            _status.Text = $"IsNeedForThisStore: {_consentService.IsNeedForThisStore}\n{Implementation.DebugStatus}\n";
        }
    }
}
