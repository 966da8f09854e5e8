/// <summary>Whether the speech bubble shows a phrase, as a condition.</summary>
public class OnDialogPhrase : TolLogicBehaviourBase
{
    public Condition condition;
    public Term phraseKey = null!;

    public enum Condition
    {
        TrueWhenShown,
        TrueWhenHidden,
    }

    /// <summary>
    /// With TrueWhenHidden the comparison is against false, so a phrase that is not showing gives
    /// true.
    /// </summary>
    public override bool CalcLogicResult() => UIDialog.Shows(phraseKey) == (condition == Condition.TrueWhenShown);

    /// <summary>
    /// Matches the key that TolActivator builds from the same prefix and the phrase it is told of.
    /// </summary>
    public override bool IsKeyUsedHere(string key) => key == TolActivator.PHRASE_PREFIX + phraseKey.Text;

    /// <summary>
    /// Listens to the dialog only while somebody observes this source.
    /// </summary>
    protected override void OnFirstObserver()
    {
        UIDialog.OnPhraseHidden += OnPhrase;
        UIDialog.OnPhraseShown += OnPhrase;
    }

    protected override void OnLastObserverGone()
    {
        UIDialog.OnPhraseHidden -= OnPhrase;
        UIDialog.OnPhraseShown -= OnPhrase;
    }

    /// <summary>
    /// The dialog's events are static and would keep a destroyed source subscribed. Removing a
    /// handler that is not there does nothing.
    /// </summary>
    protected override void OnDestroy() => OnLastObserverGone();

    /// <summary>
    /// Any phrase notifies, not just this one; observers recalculate, so an unrelated phrase costs
    /// only a refresh.
    /// </summary>
    private void OnPhrase(string text) => NotifyObserversDirect();
}
