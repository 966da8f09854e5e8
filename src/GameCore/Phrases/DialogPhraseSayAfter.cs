/// <summary>A phrase that lets certain others finish, and follows them whenever one leaves the screen.</summary>
public class DialogPhraseSayAfter : DialogPhrase
{
    public bool onlyIfActiveInHierichy = true;
    public Term[] sayAfterPhrases = [];

    private bool MaySpeak => !onlyIfActiveInHierichy || Object.ActiveInHierarchy;

    public override void Say()
    {
        if (MaySpeak && !sayAfterPhrases.Any(UIDialog.Shows)) base.Say();
    }

    protected override void OnCreate() => UIDialog.OnPhraseHidden += OnPhraseHidden;

    protected override void OnDestroy() => UIDialog.OnPhraseHidden -= OnPhraseHidden;

    private void OnPhraseHidden(string text)
    {
        if (MaySpeak && sayAfterPhrases.Any(phrase => phrase.Text == text)) base.Say();
    }
}
