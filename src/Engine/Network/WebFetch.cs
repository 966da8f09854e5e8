/*
 * Starts its request on the thread pool when constructed, then reports on that task without
 * blocking; one token source serves both the time limit and Cancel.
 */
namespace Engine;

/// <summary>A GET under way. A routine can yield it; once it is over it has either a body or an error.</summary>
public sealed class WebFetch : Wait
{
    private readonly CancellationTokenSource cancel = new();
    private readonly Task<byte[]> task;
    private readonly TimeSpan whole;
    private long received;
    private bool cancelled;

    internal WebFetch(INetwork? network, string url, long mostBytes, TimeSpan stall, TimeSpan whole)
    {
        this.whole = whole;
        cancel.CancelAfter(whole);
        // Both throws happen inside the task, so a missing network or a bad address shows in Error
        // instead of escaping the constructor.
        task = Task.Run(() =>
            (network ?? throw new IOException("There is no network.")).Get(
                WebAccess.Address(url) ?? throw new IOException($"'{url}' is not a web address."),
                mostBytes, stall, count => Volatile.Write(ref received, count), cancel.Token));
    }

    public override bool IsOver => task.IsCompleted;

    public long BytesReceived => Volatile.Read(ref received);

    public byte[]? Body => task.IsCompletedSuccessfully ? task.Result : null;

    public string? Error => task.IsFaulted && cancel.IsCancellationRequested && !cancelled
        ? $"The answer took longer than {whole.TotalSeconds:0} seconds."
        : task.Exception?.InnerException?.Message;

    public void Cancel()
    {
        // Set before the token fires, so that Error does not mistake the resulting fault for the
        // time limit.
        cancelled = true;
        cancel.Cancel();
    }
}
