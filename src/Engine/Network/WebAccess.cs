namespace Engine;

/// <summary>The game's way to the web.</summary>
public sealed class WebAccess(INetwork? network)
{
    /// <summary>For work on other threads; null when the host has no network.</summary>
    public INetwork? Network => network;

    public bool IsReachable => network?.IsReachable ?? false;

    /// <summary>The text as an http or https address, or null.</summary>
    public static Uri? Address(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>
    /// Starts a GET that gives up beyond <paramref name="mostBytes"/>, after so many real seconds in which less than a kilobyte came,
    /// or, when it is given, once <paramref name="wholeSeconds"/> have passed.
    /// </summary>
    public WebFetch Get(string url, long mostBytes, float stallSeconds = 20, float? wholeSeconds = null) => new(
        network, url, mostBytes, TimeSpan.FromSeconds(stallSeconds), wholeSeconds is { } whole ? TimeSpan.FromSeconds(whole) : Timeout.InfiniteTimeSpan);
}
