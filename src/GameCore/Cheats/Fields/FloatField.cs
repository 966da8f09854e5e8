namespace CHEATS.UI;

/// <summary>A number with a fraction, with plus and minus.</summary>
public sealed class FloatField : NumberField<float>
{
    public sealed class Data : NumberData<float>
    {
        public override Type FieldType => typeof(FloatField);
    }
}
