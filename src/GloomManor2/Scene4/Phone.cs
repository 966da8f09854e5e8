namespace Scene4;

/// <summary>The nurse's telephone. A full number is checked and cleared at once, so its observers must latch the result.</summary>
public class Phone : TextCodeLock
{
    public virtual string PREFIX_FOR_SERIALIZATON => "p_PHONE_";

    protected sealed override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override void OnAppended()
    {
        if (text.Text.Length != maxLength) return;
        NotifyObserversDirect();
        ResetText();
    }
}
