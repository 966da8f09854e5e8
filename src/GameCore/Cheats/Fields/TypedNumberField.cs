namespace CHEATS.UI;

/// <summary>A number shown in a text input: what the plus-and-minus and the slider kinds have in common.</summary>
public abstract class TypedNumberField<T> : TemplateField
    where T : struct, INumber<T>, IMinMaxValue<T>, IFormattable
{
    public UiInput inputField = null!;

    protected NumberData<T>? data;

    protected T Typed => TypedNumber.Read<T>(inputField.Text);

    /// <summary>Whether the shown text is checked against the applied value even right after showing it.</summary>
    protected virtual bool CheckedWhenShown => false;

    public override void Release()
    {
        base.Release();
        inputField.OrNull()?.OnEndEdit.RemoveListener(OnInputEndEdit);
    }

    public override void UpdateData(TemplateData data, bool updateView)
    {
        base.UpdateData(data, updateView);
        this.data = (NumberData<T>)data;
        if (updateView) ShowQuietly(this.data.startValue);
        SetDirty((!updateView || CheckedWhenShown) && this.data.Clamp(Typed) != this.data.startValue);
    }

    public override void Apply()
    {
        if (data is null) return;
        var value = Typed;
        data.onApply?.Invoke(value);
        data.startValue = value;
        SetDirty(false);
    }

    public override void Reset()
    {
        if (data is null) return;
        ShowQuietly(data.startValue);
        SetDirty(false);
    }

    public void OnInputEndEdit(string text) => Show(TypedNumber.Read<T>(text));

    protected override bool Init()
    {
        base.Init();
        inputField.OnEndEdit.AddListener(OnInputEndEdit);
        return true;
    }

    /// <summary>Shows the value, clamped to the bounds, and marks the field when it differs from the applied one.</summary>
    protected void Show(T value)
    {
        if (data is not null) value = data.Clamp(value);
        ShowQuietly(value);
        SetDirty(value != data?.startValue);
    }

    /// <summary>Shows the value without telling the widgets' listeners.</summary>
    protected virtual void ShowQuietly(T value) => inputField.SetQuietly(TypedNumber.Write(value));
}
