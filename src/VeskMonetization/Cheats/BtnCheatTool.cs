/*
 * Carries a panel id from Init, where it also becomes the label and the object's name, to the
 * click, which hands it to the callback or does nothing before Init.
 */
namespace Vesk_common.Cheats;

/// <summary>The tool bar's button for one panel.</summary>
public sealed class BtnCheatTool : Component, IPointerClick
{
    [Authored] private UiText _text = null!;

    private string _cheatPanelId = "";
    private Action<string>? _clickCallback;

    public void Init(string panelId, Action<string> clickCallback)
    {
        (_cheatPanelId, _clickCallback) = (panelId, clickCallback);
        _text.Text = Object.Name = panelId;
        Object.SetActive(true);
    }

    public void OnPointerClick(PointerEvent pointer) => _clickCallback?.Invoke(_cheatPanelId);
}
