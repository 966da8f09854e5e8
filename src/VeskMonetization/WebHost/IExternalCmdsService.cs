/// <summary>Commands to and from the page around the game. A request replaces a pending one of its kind.</summary>
public interface IExternalCmdsService
{
    event Action<ExternalRecieveCmdId, string>? OnExternalCmdRecieved;

    void Send(ExternalSendingCmdId command);

    void GetAutentificationState(Action<bool>? callback);

    void TryToLogin(Action<bool>? callback);

    void GetRateAvailiableState(Action<bool>? callback);

    void ShowRateNativeDialog();
}
