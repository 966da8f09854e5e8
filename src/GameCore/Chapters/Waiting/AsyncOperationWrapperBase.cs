namespace Custom;

/// <summary>What a routine yields to wait for a job of the content packages.</summary>
public abstract class AsyncOperationWrapperBase<T> : Wait
{
    private readonly Lock keepWaitingLock = new();
    private bool _keepWaiting = true;

    public JobStatus Status { get; private set; }

    public T? Result { get; private set; }

    public virtual bool keepWaiting
    {
        get
        {
            lock (keepWaitingLock) return _keepWaiting;
        }
    }

    /// <summary>From 0 to 1 while it waits; 0 once it is done.</summary>
    public abstract float PercentComplete { get; }

    public bool IsDone => !keepWaiting;

    public override bool IsOver => IsDone;

    protected void Handle_Completed(JobStatus status, T? result)
    {
        lock (keepWaitingLock) _keepWaiting = false;
        Status = status;
        if (status == JobStatus.Succeeded) Result = result;
    }
}
