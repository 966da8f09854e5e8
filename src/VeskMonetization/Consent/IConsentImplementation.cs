/// <summary>One way to obtain consent, with its steps laid open for the developer panel.</summary>
public interface IConsentImplementation
{
    event Action? OnUpdateStatus;

    bool IsNeedRevokeButton { get; }

    string DebugStatus { get; }

    void Init(IMainThreadExecutor mainThreadExecutor, Component routinePlayer);

    void Revoke();

    void DebugReset();

    void DebugUpdate();

    void DebugLoadForm();

    void DebugShowForm();
}
