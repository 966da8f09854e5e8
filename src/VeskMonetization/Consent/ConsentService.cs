/// <summary>Starts the consent flow with the container, and lets the player change their mind later.</summary>
public sealed class ConsentService : IConsentService, IConsentServiceDebug, IInitializable
{
    private const string NO_IMPLEMENTATION_ERROR = "ConsentService: ConsentImplementation are not defined! Maybe something wrong!";

    private IMainThreadExecutor mainThreadExecutor = null!;
    private GlobalRoutinePlayer routinePlayer = null!;

    /// <summary>
    /// Handlers go straight to the implementation's event and nothing is kept here, so one added
    /// while Implementation is null is lost without an error.
    /// </summary>
    public event Action? OnUpdate { add => Implementation?.OnUpdateStatus += value; remove => Implementation?.OnUpdateStatus -= value; }

    public IConsentImplementation? Implementation { get; private set; }

    public bool IsNeedForThisStore => true;

    /// <summary>
    /// False without an implementation, which keeps ConsentRevokeButton hidden.
    /// </summary>
    public bool IsNeedRevokeButton => Implementation?.IsNeedRevokeButton ?? false;

    /// <summary>
    /// Creates the implementation but does not start it; it has to run before Initialize, which
    /// passes on the executor and player set here.
    /// </summary>
    [Inject]
    public void Constuct(IMainThreadExecutor executor, GlobalRoutinePlayer player, IConsentSdk sdk) =>
        (mainThreadExecutor, routinePlayer, Implementation) = (executor, player, ConsentImplementation.Create(sdk));

    public void Initialize() => Demand()?.Init(mainThreadExecutor, routinePlayer);

    public void Revoke() => Demand()?.Revoke();

    /// <summary>
    /// Serves the calls that cannot work without an implementation: it logs the lack and returns
    /// null, so Initialize and Revoke then do nothing. The properties read Implementation directly
    /// and stay silent.
    /// </summary>
    private IConsentImplementation? Demand()
    {
        if (Implementation is null) NO_IMPLEMENTATION_ERROR.LogEditor();
        return Implementation;
    }

    /// <summary>Lets the revoke button be tried without an SDK.</summary>
    public sealed class EditorDummyImplementation : IConsentImplementation
    {
        public event Action? OnUpdateStatus;

        public bool IsNeedRevokeButton => true;

        public string DebugStatus => "Editor dummy!";

        /// <summary>
        /// Starts no routine; it raises the event once, so that listeners already attached refresh
        /// themselves.
        /// </summary>
        public void Init(IMainThreadExecutor mainThreadExecutor, Component routinePlayer) => OnUpdateStatus?.Invoke();

        public void Revoke() => "Revoke consent was called!".LogEditor();

        public void DebugReset() { }

        public void DebugUpdate() { }

        public void DebugLoadForm() { }

        public void DebugShowForm() { }
    }
}
