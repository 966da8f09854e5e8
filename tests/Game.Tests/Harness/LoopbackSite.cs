using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests;

/// <summary>A web server on loopback that serves the files of a folder.</summary>
public sealed class LoopbackSite : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackSite()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public MemoryFolder Files { get; } = new();

    /// <summary>The file of which only half is sent, and then nothing more.</summary>
    public string? StallsOn { get; set; }

    /// <summary>The file that is sent a byte at a time, a tenth of a second apart.</summary>
    public string? Trickles { get; set; }

    /// <summary>The path of every request, in order.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }

    private async Task Serve()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1].TrimStart('/');
        Asked.Enqueue(path);
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        var (status, body) = Files.Read(path) is { } file ? ("200 OK", file) : ("404 Not Found", []);
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        for (var i = 0; path == Trickles && i < body.Length; i++)
        {
            await stream.WriteAsync(body.AsMemory(i, 1));
            await Task.Delay(100, closing.Token);
        }

        if (path == Trickles) return;
        await stream.WriteAsync(body.AsMemory(0, path == StallsOn ? body.Length / 2 : body.Length));
        if (path == StallsOn) await Task.Delay(Timeout.Infinite, closing.Token);
    }
}
