/*
 * Keeps one on/off state and mirrors it in the canvas and the preferences. OnCreate settles that
 * state first and then builds a button for each id in the tool lists. A button's click returns to
 * CheatToolClick, which replaces the open panel with a new one and hides the bar.
 */
using Vesk_common.Cheats.Core;
using Vesk_common.Cheats.Panels;

namespace Vesk_common.Cheats;

/// <summary>The framework's developer tools: a tool bar whose buttons open one panel at a time. Players do not see it.</summary>
public sealed class CheatService : Component
{
    public const string CHEAT_SERVICE_PREFS_KEY = "Qp7vWx2NbR9tYe4Hz";
    public const string CHEAT_PANELS_DIR = "CheatPanels";

    [Inject] private DiContainer _diContainer = null!;

    [Authored] private SceneObject _toolBar = null!;
    [Authored] private SceneObject _canvas = null!;
    [Authored] private BtnCheatTool _btnCheatToolReference = null!;
    [Authored] private Transform _cheatPanelsParent = null!;

    private BaseCheatPanel? _openedCheatPanel;

    public bool IsEnabled { get; private set; }

    public void Enable() => SetEnabled(true);

    public void Disable() => SetEnabled(false);

    public void Toggle() => SetEnabled(!IsEnabled);

    public void OpenToolBar() => _toolBar.SetActive(true);

    public void CloseToolBar() => _toolBar.SetActive(false);

    public void CheatToolClick(string panelId)
    {
        // The old panel is destroyed before the lookup, so an id without a panel resource still
        // closes what was open.
        _openedCheatPanel.OrNull()?.Object.Destroy();
        if (Resources.Load<BaseCheatPanel>($"{CHEAT_PANELS_DIR}/{panelId}") is { } template)
        {
            _openedCheatPanel = _diContainer.Instantiate(template, _cheatPanelsParent.Object);
            _openedCheatPanel.Open();
        }

        CloseToolBar();
    }

    public void Log(string text)
    {
    }

    protected override void OnCreate()
    {
        // A stored 1 counts only on a listed device. Elsewhere a build that is not a development
        // one starts switched off, and SetEnabled then writes 0 over the stored value.
        var wasLeftOn = TrustedDevicesData.IsThisDeviceTrusted() && Preferences.GetInt(CHEAT_SERVICE_PREFS_KEY) == 1;
        SetEnabled(App.Facts.IsDevelopmentBuild || wasLeftOn);
        CreateToolButtons();
    }

    private void SetEnabled(bool enabled)
    {
        IsEnabled = enabled;
        _canvas.SetActive(enabled);
        Preferences.SetInt(CHEAT_SERVICE_PREFS_KEY, enabled ? 1 : 0);
    }

    private void CreateToolButtons()
    {
        var model = _btnCheatToolReference.Object;
        // The sort is stable, so lists of equal order keep the order in which they were loaded.
        foreach (var id in Resources.LoadAll<CheatToolList>(CHEAT_PANELS_DIR).OrderBy(list => list.Order).SelectMany(list => list.GetIds()))
        {
            model.Clone(model.Parent).Require<BtnCheatTool>().Init(id, CheatToolClick);
        }

        // The model is hidden only after the last clone is taken; Init activates each clone
        // itself.
        model.SetActive(false);
        CloseToolBar();
    }
}
