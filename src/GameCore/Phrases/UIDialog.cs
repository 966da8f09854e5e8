/// <summary>The speech bubble. There is no queue: a phrase replaces the one on show, or is dropped.</summary>
public class UIDialog : UiBehaviour
{
    public UiText message = null!;
    public UiButton? hideButton;
    public float showTime = 3;
    public bool allowReplaceNewestMessage = true;
    public bool allowCloseByClick = true;

    private Routine? showing;

    public static event Action<string>? OnPhraseShown;

    public static event Action<string>? OnPhraseHidden;

    public override UiTabGroup TabGroup => UiTabGroup.DialogText;

    /// <summary>
    /// The text stays in the message after the bubble is hidden, so activity decides: null means
    /// that nothing is on show. DialogManager waits for this null before it says a quiet line.
    /// </summary>
    public string? CurrentActiveMessage => Object.ActiveInHierarchy ? message.Text : null;

    /// <summary>
    /// Compares the texts, not the keys, so two terms with the same text count as the same phrase.
    /// </summary>
    public static bool Shows(Term phrase) => Ui.Get<UIDialog>()?.CurrentActiveMessage == phrase.Text;

    public static void ClearActivatorsCallbacks() => (OnPhraseShown, OnPhraseHidden) = (null, null);

    public override void InitUi()
    {
        // A second call would subscribe the handlers twice.
        if (Initialized) return;
        base.InitUi();
        DezariZozoz.Instance.Dialogs.OnSpeech += ShowMessage;
        DezariZozoz.Instance.Dialogs.OnHide += HideMessage;
        hideButton?.OnClick.RemoveAllListeners();
        hideButton?.OnClick.AddListener(OnHideButton);
        HideBubble();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitUi();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // While the game quits, Instance can be a root that is already destroyed, and there is
        // nothing left to unsubscribe from.
        if (DezariZozoz.Instance.OrNull() is not { } root) return;
        root.Dialogs.OnSpeech -= ShowMessage;
        root.Dialogs.OnHide -= HideMessage;
    }

    private void ShowMessage(string text, float duration)
    {
        if (showing is { IsRunning: true })
        {
            if (!allowReplaceNewestMessage) return;
            showing.Stop();
            // Raised before the text is overwritten, because listeners are told the old phrase.
            // DialogPhraseSayAfter may answer by speaking at once, which runs this method again
            // inside the call.
            OnPhraseHidden?.Invoke(message.Text);
        }

        // A listener may have spoken in between, and its timer must not cut this phrase short.
        showing?.Stop();
        message.Text = text;
        Ui.Show<UIDialog>();
        // A duration of 5 lasts 5 seconds, while 0 or the usual -1 falls back to showTime.
        showing = StartRoutine(HideAfter(duration > 0 ? duration : showTime));
        OnPhraseShown?.Invoke(text);
    }

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        HideBubble();
    }

    private void HideMessage(string phrase)
    {
        // A phrase that has been replaced in the meantime does not take its successor down.
        if (message.Text == phrase) HideBubble();
    }

    private void OnHideButton()
    {
        if (allowCloseByClick) HideBubble();
    }

    private void HideBubble()
    {
        // Read before hiding, since it is null once the object is inactive. If the bubble was
        // hidden already, no event is raised.
        var shown = CurrentActiveMessage;
        Ui.Hide<UIDialog>();
        if (shown is not null) OnPhraseHidden?.Invoke(shown);
    }
}
