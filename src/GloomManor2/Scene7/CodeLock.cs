namespace Scene7;

/// <summary>The keypad in the doctors' corridor. It is checked by its enter key, and an entry stays until it is cleared.</summary>
public sealed class CodeLock : TextCodeLock
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CODELOCK_";

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void ValidateText() => NotifyObserversDirect();
}
