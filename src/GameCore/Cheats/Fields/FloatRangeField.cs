namespace CHEATS.UI;

/// <summary>A number on a slider.</summary>
public sealed class FloatRangeField : RangeField<float>
{
    public sealed class Data : NumberData<float>
    {
        public override Type FieldType => typeof(FloatRangeField);
    }
}
