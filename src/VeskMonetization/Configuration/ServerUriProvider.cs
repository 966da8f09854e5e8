/// <summary>Where the makers publish advert configurations.</summary>
public static class ServerUriProvider
{
    /// <summary>
    /// Pairs the settings key that holds a server's host with the path below it. A new ServerId
    /// needs an entry here, or Uri throws.
    /// </summary>
    private static readonly Dictionary<ServerId, (string Setting, string Path)> _uris =
        new() { [ServerId.Prod] = ("hosts/config", "/config"), [ServerId.Alpha] = ("hosts/testConfig", "/AppConfigs") };

    public static IReadOnlyDictionary<string, string> Headers { get; } = new Dictionary<string, string>
    {
        ["User-Agent"] = "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/55.0.2883.87 Safari/537.36",
    };

    /// <summary>
    /// The paths begin with a slash, so a host ending in one is trimmed to avoid a double slash.
    /// </summary>
    public static string Uri(ServerId server) => Resources.Settings<string>(_uris[server].Setting).TrimEnd('/') + _uris[server].Path;
}
