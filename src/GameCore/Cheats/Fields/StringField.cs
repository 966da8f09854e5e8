/*
 * Edits one line of text against the startValue in its Data. The mark is updated when editing
 * ends; Apply passes the text to the callback and makes it the new startValue, and Reset shows
 * startValue again.
 */
namespace CHEATS.UI;

/// <summary>A line of text.</summary>
public sealed class StringField : TemplateField
{
    public UiInput inputField = null!;

    private Data? data;

    public override void Release()
    {
        base.Release();
        inputField.OrNull()?.OnEndEdit.RemoveListener(OnInputEndEdit);
    }

    public override void UpdateData(TemplateData data, bool updateView)
    {
        base.UpdateData(data, updateView);
        this.data = (Data)data;
        if (updateView) inputField.SetQuietly(this.data.startValue ?? "");
        SetDirty(!updateView && inputField.Text != this.data.startValue);
    }

    public override void Apply()
    {
        if (data is null) return;
        data.onApply?.Invoke(inputField.Text);
        // Replaced only after the callback, so a callback that throws leaves the old startValue
        // for Reset to restore.
        data.startValue = inputField.Text;
        SetDirty(false);
    }

    public override void Reset()
    {
        if (data is null) return;
        inputField.SetQuietly(data.startValue ?? "");
        SetDirty(false);
    }

    /// <summary>
    /// Without data startValue reads as null, so any text that is entered marks the field.
    /// </summary>
    public void OnInputEndEdit(string text) => SetDirty(text != data?.startValue);

    protected override bool Init()
    {
        base.Init();
        inputField.OnEndEdit.AddListener(OnInputEndEdit);
        return true;
    }

    public sealed class Data : TemplateData
    {
        public string? startValue;
        public Action<string>? onApply;

        public override Type FieldType => typeof(StringField);
    }
}
