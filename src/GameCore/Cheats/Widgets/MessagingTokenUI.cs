/// <summary>Would show the push-messaging token; this game has no push messaging, and says so.</summary>
public sealed class MessagingTokenUI : Component
{
    public const string OffNotice = "Push messaging is off in this game, so there is no token.";

    public UiText tokenText = null!;

    private Routine? fetch;

    /// <summary>
    /// The handle stays set after the routine ends, so further calls do nothing until OnDisable
    /// clears it.
    /// </summary>
    public void UpdateToken() => fetch ??= StartRoutine(GetMessagingToken());

    public void CopyToClipboard() => App.Clipboard = tokenText.Text;

    protected override void OnStart() => UpdateToken();

    protected override void OnDisable()
    {
        // Stopping and then clearing the handle lets the next UpdateToken start a new routine.
        fetch?.Stop();
        fetch = null;
    }

    private IEnumerator GetMessagingToken()
    {
        tokenText.Text = OffNotice;
        Log.Message(OffNotice);
        yield return null;
    }
}
