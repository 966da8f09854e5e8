namespace CHEATS.UI;

/// <summary>A number typed, or set with a slider between its bounds.</summary>
public abstract class RangeField<T> : TemplateField
    where T : struct, INumber<T>, IMinMaxValue<T>, IFormattable
{
    public UiSlider slider = null!;
    public UiInput inputField = null!;

    protected NumberData<T>? data;

    private T Typed => TypedNumber.Read<T>(inputField.Text);

    public override void Release()
    {
        base.Release();
        slider.OrNull()?.OnValueChanged.RemoveListener(OnSliderValueChanged);
        inputField.OrNull()?.OnEndEdit.RemoveListener(OnInputEndEdit);
    }

    public override void UpdateData(TemplateData data, bool updateView)
    {
        base.UpdateData(data, updateView);
        this.data = (NumberData<T>)data;
        (slider.Min, slider.Max) = (float.CreateSaturating(this.data.minValue), float.CreateSaturating(this.data.maxValue));
        if (updateView) ShowQuietly(this.data.startValue);
        SetDirty(this.data.Clamp(Typed) != this.data.startValue);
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

    public void OnInputEndEdit(string text)
    {
        var value = TypedNumber.Read<T>(text);
        if (data is not null) value = data.Clamp(value);
        ShowQuietly(value);
        SetDirty(value != data?.startValue);
    }

    public void OnSliderValueChanged(float value)
    {
        inputField.SetQuietly(TypedNumber.Write(value));
        SetDirty(data is not null && value != float.CreateSaturating(data.startValue));
    }

    protected override bool Init()
    {
        base.Init();
        slider.OnValueChanged.AddListener(OnSliderValueChanged);
        inputField.OnEndEdit.AddListener(OnInputEndEdit);
        return true;
    }

    private void ShowQuietly(T value)
    {
        inputField.SetQuietly(TypedNumber.Write(value));
        slider.SetQuietly(float.CreateSaturating(value));
    }
}
