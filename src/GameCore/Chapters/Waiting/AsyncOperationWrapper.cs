/*
 * Turns a content job into something a routine can wait for. Each constructor hooks the job's
 * Completed event, which passes the outcome to Handle_Completed in the base and so ends the wait.
 */
namespace Custom;

/// <summary>Waits for a job that has an answer.</summary>
public sealed class AsyncOperationWrapper<T> : AsyncOperationWrapperBase<T>
{
    public AsyncOperationWrapper(ContentJob<T> handle)
    {
        Handle = handle;
        // Status and result are read when the job completes, not when it is wrapped.
        handle.Completed += () => Handle_Completed(handle.Status, handle.Result);
    }

    public ContentJob<T> Handle { get; }

    public override float PercentComplete => keepWaiting ? Handle.Progress.Percent : 0;
}

/// <summary>Waits for a job that has none.</summary>
public sealed class AsyncOperationWrapper : AsyncOperationWrapperBase<object>
{
    public AsyncOperationWrapper(ContentJob handle)
    {
        Handle = handle;
        handle.Completed += () => Handle_Completed(handle.Status, null);
    }

    public ContentJob Handle { get; }

    public override float PercentComplete => keepWaiting ? Handle.Progress.Percent : 0;
}
