/// <summary>Runs queued work in order, each piece as a routine of its own, so that one which throws does not stop the rest.</summary>
public sealed class MainThreadDispatcher : Component, IMainThreadExecutor
{
    /// <summary>
    /// Static, so all dispatchers share one queue; each access takes the lock on it.
    /// </summary>
    private static readonly Queue<Action> _executionQueue = [];

    public void ExecuteInMainThread(Action action) => Enqueue(action);

    public void Enqueue(IEnumerator routine)
    {
        lock (_executionQueue) _executionQueue.Enqueue(() => StartRoutine(routine));
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    public Task<bool> EnqueueAsync(Action action)
    {
        // Without this option, code awaiting the task could run inline inside SetResult, on the
        // thread that is running the queue.
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                action();
                done.SetResult(true);
            }
            catch (Exception thrown)
            {
                // The exception goes to whoever awaits the task and does not escape into the
                // routine.
                done.SetException(thrown);
            }
        });
        return done.Task;
    }

    protected override void OnUpdate()
    {
        // The lock is held until the queue is empty, so other threads that enqueue wait meanwhile.
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var start)) start();
        }
    }

    private static IEnumerator ActionWrapper(Action action)
    {
        action();
        yield return null;
    }
}
