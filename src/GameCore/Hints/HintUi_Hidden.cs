/// <summary>A hint button that is never shown and gets no hints.</summary>
public sealed class HintUi_Hidden : HintUi
{
    public override bool GetActiveState() => false;
}
