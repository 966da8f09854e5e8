namespace Scene31;

/// <summary>The cage round the crypt's lantern, shut by lettered buttons. Its saved order is the one that the doctors' corridor keypad keeps.</summary>
public sealed class CodeLockCage : ButtonsCodeLock
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CODELOCK_";

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;
}
