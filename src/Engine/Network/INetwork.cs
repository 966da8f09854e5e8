namespace Engine;

/// <summary>The host's network. Any thread may call it; a request that fails throws <see cref="IOException"/>.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>A GET that fails on an error status, beyond <paramref name="mostBytes"/>, or after <paramref name="stall"/> in which less than a kilobyte came.</summary>
    Task<byte[]> Get(Uri address, long mostBytes, TimeSpan stall, Action<long> received, CancellationToken cancel);

    /// <summary>One header of the answer to a GET, whatever its status. The body is not read.</summary>
    Task<string?> Header(Uri address, string name, TimeSpan limit);

    /// <summary>What a TCP peer says until it closes, or its first <paramref name="mostBytes"/>. The limit covers connecting too.</summary>
    Task<byte[]> Listen(string host, int port, int mostBytes, TimeSpan limit);
}
