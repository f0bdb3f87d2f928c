using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Combwright.Tests.Support;

/// <summary>A real HTTP server on this computer that answers, fails, stalls or floods as told. Other paths get 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentDictionary<string, Func<Stream, Task>> routes = new();

    public LoopbackServer()
    {
        listener.Start();
        Endpoint = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>The server's address, without a closing slash.</summary>
    public string Endpoint { get; }

    /// <summary>The request line and header lines of every request so far, joined by line feeds.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public LoopbackServer Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    public LoopbackServer Serve(string path, byte[] body, int status = 200) => Route(path, async stream =>
    {
        await SendHead(stream, status, $"Content-Length: {body.Length}");
        await Send(stream, body);
    });

    /// <summary>Promises a body and never sends it.</summary>
    public LoopbackServer Stall(string path) => Route(path, async stream =>
    {
        await SendHead(stream, 200, "Content-Length: 100");
        await Task.Delay(Timeout.Infinite, stop.Token);
    });

    /// <summary>Promises a body and hangs up.</summary>
    public LoopbackServer Drop(string path) => Route(path, stream => SendHead(stream, 200, "Content-Length: 100"));

    /// <summary>Sends a chunked body that has no end.</summary>
    public LoopbackServer Flood(string path) => Route(path, async stream =>
    {
        const int chunkSize = 64 * 1024;
        var chunk = Encoding.ASCII.GetBytes($"{chunkSize:x}\r\n{new string('x', chunkSize)}\r\n");
        await SendHead(stream, 200, "Transfer-Encoding: chunked");
        while (true)
            await Send(stream, chunk);
    });

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    LoopbackServer Route(string path, Func<Stream, Task> answer)
    {
        routes[path] = answer;
        return this;
    }

    // This and every answer end by an exception when the server stops or the client leaves; nobody waits for them.
    async Task Listen()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(stop.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        using var reader = new StreamReader(stream);
        List<string> head = [];
        while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 } line)
            head.Add(line);

        Requests.Enqueue(string.Join('\n', head));
        var path = head[0].Split(' ', '?')[1];
        await (routes.TryGetValue(path, out var answer) ? answer(stream) : SendHead(stream, 404, "Content-Length: 0"));
    }

    Task SendHead(Stream stream, int status, string framing) => Send(
        stream, Encoding.ASCII.GetBytes($"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n{framing}\r\nConnection: close\r\n\r\n"));

    Task Send(Stream stream, byte[] bytes) => stream.WriteAsync(bytes, stop.Token).AsTask();
}
