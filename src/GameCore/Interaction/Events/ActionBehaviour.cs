/// <summary>Fires an event now or after a delay, if its object is then in the wanted state.</summary>
public class ActionBehaviour : Component
{
    public ActiveCondition invokeType;
    public float defaultDelay;
    public DelayType delayType;
    public SceneEvent action = new();

    private Routine? delayed;

    public enum DelayType
    {
        GameTime,
        RealTime,
        Frames,
    }

    public bool CanBeIvoked() => invokeType.CanBeIvoked(Object);

    public void Invoke() => Invoke(defaultDelay);

    public void Invoke(float delay)
    {
        // Tested here and again after the wait, so a delayed event needs the wanted state at both
        // moments.
        if (!CanBeIvoked()) return;
        if (delay == 0) action.Invoke();
        else if (delayed is { IsRunning: true }) Log.Message("Delayed invocation already started!", this);
        else delayed = StartRoutine(InvokeAfter(delay));
    }

    /// <summary>
    /// Cancels a pending event without firing it; enabling the object again does not resume the
    /// wait.
    /// </summary>
    protected override void OnDisable() => delayed?.Stop();

    private IEnumerator InvokeAfter(float delay)
    {
        switch (delayType)
        {
            case DelayType.GameTime: yield return Wait.Seconds(delay); break;
            case DelayType.RealTime: yield return Wait.RealSeconds(delay); break;
            case DelayType.Frames:
                // A fraction counts as a whole frame: 2.5 waits three, for frames 0, 1 and 2.
                for (var frame = 0; frame < delay; frame++) yield return null;
                break;
            default:
                Log.Error($"Not implemented delay type - {delayType}", this);
                yield return null;
                break;
        }

        // Cleared before the event fires, so that a handler can start a new delayed invocation
        // instead of being turned away because this routine is still running.
        delayed = null;
        if (CanBeIvoked()) action.Invoke();
    }
}
