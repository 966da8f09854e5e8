/*
 * Edits one bool with a toggle: UpdateData supplies the Data, toggling marks the field while the
 * toggle differs from startValue, and Apply or Reset brings the two back together.
 */
namespace CHEATS.UI;

/// <summary>A switch.</summary>
public sealed class BoolField : TemplateField
{
    public UiToggle toggle = null!;

    private Data? data;

    public override void Release()
    {
        base.Release();
        toggle.OrNull()?.OnValueChanged.RemoveListener(OnToggleValueChanged);
    }

    public override void UpdateData(TemplateData data, bool updateView)
    {
        base.UpdateData(data, updateView);
        this.data = (Data)data;
        if (updateView) toggle.SetQuietly(this.data.startValue);
        // With updateView the toggle has just taken startValue, so the field is clean; without it,
        // a toggle left on over a startValue of false is marked.
        SetDirty(!updateView && toggle.IsOn != this.data.startValue);
    }

    public override void Apply()
    {
        if (data is null) return;
        data.onApply?.Invoke(toggle.IsOn);
        data.startValue = toggle.IsOn;
        SetDirty(false);
    }

    public override void Reset()
    {
        if (data is null) return;
        toggle.IsOn = data.startValue;
        SetDirty(false);
    }

    /// <summary>
    /// Without data the right side is null, which differs from both true and false, so either value
    /// marks the field.
    /// </summary>
    public void OnToggleValueChanged(bool value) => SetDirty(value != data?.startValue);

    protected override bool Init()
    {
        base.Init();
        toggle.OnValueChanged.AddListener(OnToggleValueChanged);
        return true;
    }

    public sealed class Data : TemplateData
    {
        public bool startValue;
        public Action<bool>? onApply;

        public override Type FieldType => typeof(BoolField);
    }
}
