/// <summary>What an SDK may report of one advert, on any thread. Failures come with the SDK's message.</summary>
public sealed record AdListener
{
    public Action? Loaded { get; init; }

    public Action<string>? FailedToLoad { get; init; }

    public Action? Opened { get; init; }

    public Action<string>? FailedToOpen { get; init; }

    public Action? Rewarded { get; init; }

    public Action? Closed { get; init; }

    public Action? Paid { get; init; }
}
