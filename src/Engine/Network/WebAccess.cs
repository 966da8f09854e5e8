namespace Engine;

/// <summary>The game's way to the web.</summary>
public sealed class WebAccess(INetwork? network)
{
    /// <summary>For work on other threads; null when the host has no network.</summary>
    public INetwork? Network => network;

    public bool IsReachable => network?.IsReachable ?? false;

    /// <summary>The text as an http or https address, or null.</summary>
    public static Uri? Address(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Starts a GET that gives up beyond <paramref name="mostBytes"/>, or after so many real seconds without a byte.</summary>
    public WebFetch Get(string url, long mostBytes, float stallSeconds = 20) => new(network, url, mostBytes, TimeSpan.FromSeconds(stallSeconds));
}
