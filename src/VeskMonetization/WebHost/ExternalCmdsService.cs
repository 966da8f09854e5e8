/// <summary>The bridge to the page, which answers by calling its methods by name: their spelling is part of the protocol.</summary>
public sealed class ExternalCmdsService : Component, IExternalCmdsService
{
    /// <summary>
    /// The page's text is compared with this exactly, so "True" or "1" counts as false.
    /// </summary>
    private const string Yes = "true";

    [Inject] private IHostPage _page = null!;

    /// <summary>
    /// A reply does not clear its callback, so a second reply from the page invokes it again. With
    /// a null callback the reply is dropped.
    /// </summary>
    private Action<bool>? _getAutentificationStateCallback;
    private Action<bool>? _tryToLoginCallback;
    private Action<bool>? _getRateAvailiableStateCallback;

    public event Action<ExternalRecieveCmdId, string>? OnExternalCmdRecieved;

    /// <summary>
    /// The member's name becomes the function name, so renaming a member changes what is called on
    /// the page.
    /// </summary>
    public void Send(ExternalSendingCmdId command) => _page.Call(command.ToString());

    public void GetAutentificationState(Action<bool>? callback)
    {
        // Stored before sending, so that a page that answers during the call already finds it.
        _getAutentificationStateCallback = callback;
        Send(ExternalSendingCmdId.GetAutentificationState);
    }

    public void TryToLogin(Action<bool>? callback)
    {
        _tryToLoginCallback = callback;
        Send(ExternalSendingCmdId.ShowAutentification);
    }

    public void GetRateAvailiableState(Action<bool>? callback)
    {
        _getRateAvailiableStateCallback = callback;
        Send(ExternalSendingCmdId.GetRateAvailiableState);
    }

    public void ShowRateNativeDialog() => Send(ExternalSendingCmdId.ShowRateNative);

    /// <summary>
    /// The number counts members from None at 0: 3 raises Focused, and inserting a member shifts
    /// the later ones. A number without a member is raised as it is.
    /// </summary>
    public void Recieve(int command) => Raise((ExternalRecieveCmdId)command);

    public void Recieve(string name)
    {
        // Parsing is case-sensitive and also takes digits, so "3" raises Focused too.
        if (Enum.TryParse(name, out ExternalRecieveCmdId command)) Raise(command);
        else Log.Message($"ExternalCmdsService: Cannot parse cmd{name}");
    }

    public void SetCurrentLanguage(string text) => Raise(ExternalRecieveCmdId.SetCurrentLanguage, text);

    public void SetDomain(string text) => Raise(ExternalRecieveCmdId.SetDomain, text);

    public void OnAdsRewardFailed(string text) => Raise(ExternalRecieveCmdId.OnAdsRewardFailed, text);

    public void SetUserAutentificatedState(string text) => _getAutentificationStateCallback?.Invoke(text == Yes);

    public void OnAutentificationClose(string text) => _tryToLoginCallback?.Invoke(text == Yes);

    public void SetRateAvailiableState(string text) => _getRateAvailiableStateCallback?.Invoke(text == Yes);

    private void Raise(ExternalRecieveCmdId command, string text = "") => OnExternalCmdRecieved?.Invoke(command, text);
}
