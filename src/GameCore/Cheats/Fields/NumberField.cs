namespace CHEATS.UI;

/// <summary>A number typed, or stepped by one with plus and minus.</summary>
public abstract class NumberField<T> : TemplateField
    where T : struct, INumber<T>, IMinMaxValue<T>, IFormattable
{
    public UiButton addBtn = null!;
    public UiButton removeBtn = null!;
    public UiInput inputField = null!;

    protected NumberData<T>? data;

    private T Typed => TypedNumber.Read<T>(inputField.Text);

    public override void Release()
    {
        base.Release();
        addBtn.OrNull()?.OnClick.RemoveListener(OnAddBtn);
        removeBtn.OrNull()?.OnClick.RemoveListener(OnRemoveBtn);
        inputField.OrNull()?.OnEndEdit.RemoveListener(OnInputEndEdit);
    }

    public override void UpdateData(TemplateData data, bool updateView)
    {
        base.UpdateData(data, updateView);
        this.data = (NumberData<T>)data;
        if (updateView) inputField.SetQuietly(TypedNumber.Write(this.data.startValue));
        SetDirty(!updateView && this.data.Clamp(Typed) != this.data.startValue);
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
        inputField.SetQuietly(TypedNumber.Write(data.startValue));
        SetDirty(false);
    }

    public void OnInputEndEdit(string text) => Show(TypedNumber.Read<T>(text));

    public void OnAddBtn() => Show(Step(Typed, +1));

    public void OnRemoveBtn() => Show(Step(Typed, -1));

    protected override bool Init()
    {
        base.Init();
        addBtn.OnClick.AddListener(OnAddBtn);
        removeBtn.OnClick.AddListener(OnRemoveBtn);
        inputField.OnEndEdit.AddListener(OnInputEndEdit);
        return true;
    }

    /// <summary>Taken in doubles, which hold every int and float, so that a step past the type's end stops there rather than wrapping.</summary>
    private static T Step(T value, int by) => T.CreateSaturating(double.CreateChecked(value) + by);

    private void Show(T value)
    {
        if (data is not null) value = data.Clamp(value);
        inputField.SetQuietly(TypedNumber.Write(value));
        SetDirty(value != data?.startValue);
    }
}
