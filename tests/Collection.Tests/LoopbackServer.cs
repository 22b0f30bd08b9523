using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Collection.Tests;

/// <summary>A web server that sends exactly the bytes it is given, however wrong they are.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="replies">One for each request; the last is repeated.</param>
    public LoopbackServer(params Reply[] replies)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/bundles/";
        _ = Task.Run(async () =>
        {
            for (var count = 0; ; count++) _ = Answer(await listener.AcceptTcpClientAsync(), replies[Math.Min(count, replies.Length - 1)]);
        });
    }

    public string Address { get; }
    public ConcurrentQueue<string?> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Answer(TcpClient client, Reply reply)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        Requests.Enqueue(await reader.ReadLineAsync());
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} Status\r\nContent-Length: {reply.Body.Length + reply.Missing}\r\n\r\n"));
        await stream.WriteAsync(reply.Body);
        if (reply.Stalls) await reader.ReadToEndAsync();
    }

    /// <param name="Missing">How many more bytes are promised than sent.</param>
    /// <param name="Stalls">Whether the connection then stays open until the client gives up.</param>
    public sealed record Reply(byte[] Body, int Status = 200, int Missing = 0, bool Stalls = false);
}
