/// <summary>Shows one network's adverts of one type.</summary>
public abstract class BaseAdScript(AdsType adsType) : BaseLogScript, IDisposable
{
    private Component routinePlayer = null!;
    private IMainThreadExecutor mainThreadExecutor = null!;

    public AdsType AdsType => adsType;

    public abstract void Init(Component routinePlayer, IMainThreadExecutor mainThreadExecutor, AppConfig appConfig);

    public abstract bool IsReadyToShow();

    public abstract bool IsExecutingNow();

    public abstract void Dispose();

    public void CallInMainThread(Action action) => mainThreadExecutor.ExecuteInMainThread(action);

    protected static void StopRoutine(Routine? routine) => routine?.Stop();

    protected static IEnumerator CorWait(float seconds, Action? action)
    {
        yield return Engine.Wait.RealSeconds(seconds);
        action?.Invoke();
    }

    protected void SetRoutinePlayer(Component player) => routinePlayer = player;

    protected void SetMaintThreadExecutor(IMainThreadExecutor executor) => mainThreadExecutor = executor;

    protected Routine? StartRoutine(IEnumerator steps) => routinePlayer.StartRoutine(steps);

    /// <summary>Acts after so many seconds of real time, unless the routine is stopped first.</summary>
    protected Routine? Wait(float seconds, Action? action) => StartRoutine(CorWait(seconds, action));

    /// <summary>A callback for an SDK, which may call it on any thread.</summary>
    protected Action OnMainThread(Action action) => () => CallInMainThread(action);

    /// <inheritdoc cref="OnMainThread(Action)"/>
    protected Action<T> OnMainThread<T>(Action<T> action) => value => CallInMainThread(() => action(value));
}
