/// <summary>Waits until something is no longer in the way, looking at once and then twice a second.</summary>
internal abstract class AWaitFor(Func<bool> isNeedWait)
{
    private const float TimeDelay = 0.5f;

    private Routine? running;

    /// <summary>While one wait runs, a further one is dropped.</summary>
    public void Wait(Component routinePlayer, Action onDone)
    {
        if (running is not { IsRunning: true }) running = routinePlayer.StartRoutine(CorWait(onDone));
    }

    private IEnumerator CorWait(Action onDone)
    {
        var pause = Engine.Wait.RealSeconds(TimeDelay);
        while (isNeedWait()) yield return pause;
        onDone();
    }
}
