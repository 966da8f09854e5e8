/// <summary>A window of values inside a wider one.</summary>
public class RangeFloat
{
    public float valueMin = -0.5f;
    public float valueMax = 0.5f;
    public float rangeMinValue = -1;
    public float rangeMaxValue = 1;

    public float Range => Math.Abs(valueMax - valueMin);

    public float MaxRange => Math.Abs(rangeMinValue - rangeMaxValue);

    public bool RangeIsSet => Range < MaxRange;

    public float Clamp(float value) => value.Clamp(valueMin, valueMax);

    public float ClampByMaxRange(float value) => value.Clamp(rangeMinValue, rangeMaxValue);

    /// <summary>Marks a field whose outer window is not to be edited.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ConstRangeAttribute : Attribute;
}
