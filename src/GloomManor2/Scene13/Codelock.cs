namespace Scene13;

/// <summary>The lock of the attic gate, which works as the telephone does.</summary>
public sealed class Codelock : Scene4.Phone
{
    public override string PREFIX_FOR_SERIALIZATON => "p_CODELOCK2_";
}
