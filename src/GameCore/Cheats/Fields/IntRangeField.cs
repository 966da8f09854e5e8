namespace CHEATS.UI;

/// <summary>A whole number on a slider.</summary>
public sealed class IntRangeField : RangeField<int>
{
    public sealed class Data : NumberData<int>
    {
        public override Type FieldType => typeof(IntRangeField);
    }
}
