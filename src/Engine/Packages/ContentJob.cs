namespace Engine;

/// <summary>Something that <see cref="ContentPackages"/> was asked for. It ends on the main thread.</summary>
public class ContentJob
{
    private Action? completed;

    /// <summary>A listener that comes after the end is called at once.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone) value();
            else completed += value;
        }

        remove => completed -= value;
    }

    public JobStatus Status { get; private set; }

    public bool IsDone => Status != JobStatus.None;

    public string? Error { get; private set; }

    /// <summary>When the host answered and what it sent was turned away: why, in a sentence for the player.</summary>
    public string? Refusal { get; private set; }

    public DownloadStatus Progress { get => field with { IsDone = IsDone }; internal set; }

    internal void End(string? error = null, string? refusal = null)
    {
        (Status, Error, Refusal) = (error is null ? JobStatus.Succeeded : JobStatus.Failed, error, refusal);
        completed?.Invoke();
    }
}

/// <summary>A job with an answer.</summary>
public sealed class ContentJob<T> : ContentJob
{
    public T? Result { get; internal set; }
}
