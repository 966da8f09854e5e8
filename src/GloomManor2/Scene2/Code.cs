namespace Scene2;

/// <summary>The sum on the boiler room's locker, whose gaps take the loose digits.</summary>
public sealed class Code : SlotDrag<Code_Numb, Code_Slot>
{
    public const string PREFIX_FOR_SERIALIZATION = "p_CODE_";

    protected override string Prefix => PREFIX_FOR_SERIALIZATION;
}
