/*
 * Fetches over HTTP and raw TCP within a time limit. Get, Header and Listen hand their work to
 * Ask, which applies the loopback rule, runs the work on the thread pool and gives it one token
 * source for both the caller's cancel and the limit. Timeouts, cancels and HTTP or socket errors
 * leave Ask as IOException.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Engine.Sdl;

/// <summary>The machine's network or, for tests and tools, its loopback alone.</summary>
public sealed class DesktopNetwork(bool loopbackOnly) : INetwork
{
    private const int ReachabilityLastsMs = 2000;

    /// <summary>A trickle below this in one stall's time counts as no answer, so that a host cannot hold a request by dripping bytes.</summary>
    private const int FewestBytesPerStall = 1024;

    /// <summary>
    /// Proxy and redirects go off with loopbackOnly because Ask checks just the first host, and
    /// either could lead past it. The client's own timeout is off since Ask's token bounds the
    /// wait.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseProxy = !loopbackOnly, AllowAutoRedirect = !loopbackOnly }) { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>
    /// Starts one full period in the past, so the first read of IsReachable asks the system.
    /// </summary>
    private long askedAt = -ReachabilityLastsMs;

    /// <summary>Asking the system is slow, and the game may ask every frame.</summary>
    public bool IsReachable
    {
        get
        {
            // Asked at 10000, a read at 11999 gets the stored answer and one at 12000 asks again.
            // With loopbackOnly the system is not asked, and the answer is what was last set,
            // false at first.
            if (loopbackOnly || Environment.TickCount64 - askedAt < ReachabilityLastsMs) return field;
            askedAt = Environment.TickCount64;
            return field = NetworkInterface.GetIsNetworkAvailable();
        }

        set;
    }

    public Task<byte[]> Get(Uri address, long mostBytes, TimeSpan stall, Action<long> received, CancellationToken cancel) =>
        Ask(address.DnsSafeHost, stall, cancel, async patience =>
        {
            using var answer = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            using var stream = await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(patience.Token);
            var body = new MemoryStream();
            var buffer = new byte[1 << 16];
            long counted = 0;
            while (await stream.ReadAsync(buffer, patience.Token) is > 0 and var count)
            {
                // Checked before the write, so the body never outgrows mostBytes; exactly
                // mostBytes is accepted.
                if (body.Length + count > mostBytes) throw new IOException($"The answer is longer than {mostBytes} bytes.");
                body.Write(buffer, 0, count);
                received(body.Length);
                // With two reads of 600 bytes, the first leaves the timer running and the second,
                // at 1200, restarts it.
                if (body.Length - counted < FewestBytesPerStall) continue;
                counted = body.Length;
                patience.CancelAfter(stall);
            }

            return body.ToArray();
        });

    public Task<string?> Header(Uri address, string name, TimeSpan limit) => Ask(address.DnsSafeHost, limit, default, async patience =>
    {
        using var answer = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        return answer.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;
    });

    public Task<byte[]> Listen(string host, int port, int mostBytes, TimeSpan limit) => Ask(host, limit, default, async patience =>
    {
        using var peer = new TcpClient();
        await peer.ConnectAsync(host, port, patience.Token);
        var buffer = new byte[mostBytes];
        // A peer that closes early yields a shorter array; one that stays open without filling the
        // buffer runs into the limit.
        return buffer[..await peer.GetStream().ReadAtLeastAsync(buffer, mostBytes, throwOnEndOfStream: false, patience.Token)];
    });

    private async Task<T> Ask<T>(string host, TimeSpan limit, CancellationToken cancel, Func<CancellationTokenSource, Task<T>> ask)
    {
        if (loopbackOnly && !(IPAddress.TryParse(host, out var ip) && IPAddress.IsLoopback(ip))) throw new IOException($"'{host}' is beyond loopback.");
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(limit);
        try
        {
            // Off the caller's context, so that a caller may block on the answer.
            return await Task.Run(() => ask(patience)).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            throw new IOException(cancel.IsCancellationRequested ? "The request was cancelled." : $"'{host}' timed out.");
        }
        catch (Exception error) when (error is HttpRequestException or SocketException or ArgumentException)
        {
            throw new IOException(error.Message, error);
        }
    }
}
