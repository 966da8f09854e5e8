using System.Globalization;
using System.Text;

/// <summary>The date by the network, which the player cannot put forward. Every date is local, and null if nobody told it.</summary>
public static class DateTimeManager
{
    private const int DaytimePort = 13;
    private const int DaytimeServersAsked = 5;
    private const int LongestDaytimeAnswer = 1024;

    public static int requestsTimeoutMs { get; set; } = 5000;

    /// <summary>Whether the settings name anybody to ask.</summary>
    public static bool HasHosts => WebSites.Length + DaytimeServers.Length > 0;

    private static string[] WebSites => Resources.Settings<string[]>("hosts/web");

    private static string[] DaytimeServers => Resources.Settings<string[]>("hosts/daytime");

    private static TimeSpan Limit => TimeSpan.FromMilliseconds(requestsTimeoutMs);

    /// <summary>Asks the web sites at once, and the time servers if none of them answers with a date.</summary>
    public static IEnumerator GetDateTimeFromNet(Action<DateTime?>? callback)
    {
        DateTime? date = null;
        if (Web.Network is { } network)
        {
            var (sites, servers) = (WebSites, DaytimeServers);
            var asking = Task.Run(async () =>
                await FirstDate(sites.Select(url => GetDateFrom(network, url))) ?? await GetFastestNISTDate(network, servers));
            while (!asking.IsCompleted) yield return Wait.EndOfFrame;
            if (asking.IsCompletedSuccessfully) date = asking.Result;
        }

        callback?.Invoke(date);
    }

    public static async Task<DateTime?> GetDateFrom(INetwork network, string url) => WebAccess.Address(url) is { } address
        ? FromUniversal(await OrNothing(network.Header(address, "date", Limit)), "ddd, dd MMM yyyy HH:mm:ss 'GMT'")
        : null;

    /// <summary>Tries a few of the servers, each written <c>host[:port]</c>, in random order.</summary>
    public static async Task<DateTime?> GetFastestNISTDate(INetwork network, IEnumerable<string> servers)
    {
        foreach (var server in servers.Shuffle().Take(DaytimeServersAsked))
        {
            if (!Uri.TryCreate($"daytime://{server}", UriKind.Absolute, out var address)) continue;
            var port = address.Port < 0 ? DaytimePort : address.Port;
            var answer = await OrNothing(network.Listen(address.DnsSafeHost, port, LongestDaytimeAnswer, Limit));
            if (ReadDaytime(Encoding.ASCII.GetString(answer ?? [])) is { } date) return date;
        }

        return null;
    }

    // As in "60201 23-09-14 12:00:00 50 0 0 ...", where the sixth field is 0 from a healthy server.
    private static DateTime? ReadDaytime(string answer) =>
        answer.Split(' ') is [_, var day, var time, _, _, "0", ..] ? FromUniversal($"20{day} {time}", "yyyy-M-d H:m:s") : null;

    private static DateTime? FromUniversal(string? text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var local) ? local : null;

    private static async Task<DateTime?> FirstDate(IEnumerable<Task<DateTime?>> requests)
    {
        await foreach (var answered in Task.WhenEach(requests))
        {
            if (await answered is { } date) return date;
        }

        return null;
    }

    private static async Task<T?> OrNothing<T>(Task<T> request)
    {
        try
        {
            return await request;
        }
        catch (IOException)
        {
            return default;
        }
    }
}
