/// <summary>The player's consent to advertising.</summary>
public interface IConsentService
{
    event Action? OnUpdate;

    bool IsNeedForThisStore { get; }

    bool IsNeedRevokeButton { get; }

    /// <summary>Shows the form again.</summary>
    void Revoke();
}
