namespace CHEATS.UI;

/// <summary>A whole number, with plus and minus.</summary>
public sealed class IntField : NumberField<int>
{
    public sealed class Data : NumberData<int>
    {
        public override Type FieldType => typeof(IntField);
    }
}
