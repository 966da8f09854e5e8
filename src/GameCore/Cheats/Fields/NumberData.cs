namespace CHEATS.UI;

/// <summary>The description of a number field: its applied value, its bounds, and what applying it does.</summary>
public abstract class NumberData<T> : TemplateField.TemplateData
    where T : struct, INumber<T>, IMinMaxValue<T>
{
    public T startValue;
    public T minValue = T.MinValue;
    public T maxValue = T.MaxValue;
    public Action<T>? onApply;

    public T Clamp(T value) => T.Clamp(value, minValue, maxValue);
}
