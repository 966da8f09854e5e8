/*
 * Keeps a text input and a slider on the same number: ShowQuietly sets both without raising their
 * listeners, while a move of the slider writes the text.
 */
namespace CHEATS.UI;

/// <summary>A number typed, or set with a slider between its bounds.</summary>
public abstract class RangeField<T> : TypedNumberField<T>
    where T : struct, INumber<T>, IMinMaxValue<T>, IFormattable
{
    public UiSlider slider = null!;

    /// <summary>
    /// Makes the base check the clamped text even after showing it: a startValue of 15 with bounds
    /// 0 to 10 is marked at once, as 10 differs from 15.
    /// </summary>
    protected override bool CheckedWhenShown => true;

    public override void Release()
    {
        base.Release();
        slider.OrNull()?.OnValueChanged.RemoveListener(OnSliderValueChanged);
    }

    public override void UpdateData(TemplateData data, bool updateView)
    {
        // The bounds go in before the base call, because that call may set the slider to
        // startValue.
        var numbers = (NumberData<T>)data;
        (slider.Min, slider.Max) = (float.CreateSaturating(numbers.minValue), float.CreateSaturating(numbers.maxValue));
        base.UpdateData(data, updateView);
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
        return true;
    }

    protected override void ShowQuietly(T value)
    {
        base.ShowQuietly(value);
        slider.SetQuietly(float.CreateSaturating(value));
    }
}
