/*
 * Arms an action on a click and runs it on Apply. The armed state has no field of its own: it is
 * the colour of the button's graphic, which SetButtonActive writes and IsButtonActive reads back,
 * so recolouring that graphic elsewhere changes the state.
 */
namespace CHEATS.UI;

/// <summary>A button that is pressed to arm it, then fired by apply.</summary>
public sealed class ButtonField : TemplateField
{
    public UiButton button = null!;

    private Data? data;

    private UiGraphic? Graphic => button.Get<UiGraphic>();

    public override void Release()
    {
        base.Release();
        button.OrNull()?.OnClick.RemoveListener(OnButtonClick);
    }

    public override void UpdateData(TemplateData data, bool updateView)
    {
        base.UpdateData(data, updateView);
        this.data = (Data)data;
        if (updateView) SetButtonActive(false);
        SetDirty(IsButtonActive());
    }

    public override void Apply()
    {
        if (!IsButtonActive()) return;
        // Disarmed before the callback runs, so another Apply, even from inside the callback, does
        // nothing until the button is pressed again.
        SetButtonActive(false);
        SetDirty(false);
        data?.onApply?.Invoke();
    }

    public override void Reset()
    {
        if (!IsButtonActive()) return;
        SetButtonActive(false);
        SetDirty(false);
    }

    /// <summary>
    /// Without a graphic the colour reads as null, so the button never counts as armed.
    /// </summary>
    public bool IsButtonActive() => Graphic?.Color == DirtyColor;

    public void SetButtonActive(bool active) => Graphic?.Color = GetColor(active);

    public void OnButtonClick()
    {
        SetButtonActive(!IsButtonActive());
        SetDirty(IsButtonActive());
    }

    protected override bool Init()
    {
        base.Init();
        button.OnClick.AddListener(OnButtonClick);
        return true;
    }

    public sealed class Data : TemplateData
    {
        public Action? onApply;

        public override Type FieldType => typeof(ButtonField);
    }
}
