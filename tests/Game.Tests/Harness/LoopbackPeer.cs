/*
 * Accepts callers in a background loop until the listener is stopped, and answers each without
 * holding up the next. The words are read anew for every caller, so a test may change them between
 * calls.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests;

/// <summary>A TCP server on loopback that says one thing to every caller.</summary>
public sealed class LoopbackPeer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="says">Null is silence.</param>
    public LoopbackPeer(string? says, bool endlessly = false)
    {
        Says = says;
        listener.Start();
        // Port 0 lets the system choose, so the address is known only after the start.
        Address = $"{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true) _ = Answer(await listener.AcceptSocketAsync(), endlessly);
        });
    }

    /// <summary>Its host and port.</summary>
    public string Address { get; }

    public string? Says { get; set; }

    public void Dispose() => listener.Stop();

    private async Task Answer(Socket caller, bool endlessly)
    {
        using var stream = new NetworkStream(caller, ownsSocket: true);
        if (Says is { } words)
        {
            do await stream.WriteAsync(Encoding.ASCII.GetBytes(words));
            while (endlessly);
            // Closes only the sending side: the caller sees the end of the words but can still
            // send.
            caller.Shutdown(SocketShutdown.Send);
        }

        // Reads until the caller closes; for a silent peer this is what holds the connection open.
        await stream.CopyToAsync(Stream.Null);
    }
}
