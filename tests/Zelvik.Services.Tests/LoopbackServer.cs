/*
 * Answers HTTP requests on the loopback address with whatever a test has registered for a path.
 * The constructor starts listening in the background; each connection is handled on its own, its
 * path is recorded in Requests, and the route's function writes the answer. Disposing cancels the
 * shared token, which ends the listening loop and releases silent routes.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zelvik.Services.Tests;

/// <summary>A tiny web server on this machine that can also go silent or hang up half-way.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so servers can run side by side; the real number is
    /// known after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Tests change routes while connections read them, hence a concurrent map. Serving a path
    /// again replaces its answer.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<Stream, Task>> _routes = new();
    private readonly CancellationTokenSource _stopped = new();
    private readonly int _port;

    public LoopbackServer()
    {
        _listener.Start();
        _port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(Listen);
    }

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Answers the path with the body, and gives its address.</summary>
    public string Serve(string path, string body, bool cutOff = false) =>
        Route(path, stream => Reply(stream, "200 OK", body, cutOff));

    public string Ignore(string path) => Route(path, _ => Task.Delay(Timeout.Infinite, _stopped.Token));

    public string AddressOf(string path) => $"http://127.0.0.1:{_port}/{path}";

    public void Dispose()
    {
        _stopped.Cancel();
        _listener.Dispose();
    }

    private string Route(string path, Func<Stream, Task> answer)
    {
        _routes[path] = answer;
        return AddressOf(path);
    }

    private async Task Listen()
    {
        while (true)
        {
            // Not awaited, so a connection left without an answer does not hold up the next one.
            _ = Handle(await _listener.AcceptTcpClientAsync(_stopped.Token));
        }
    }

    private async Task Handle(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        // "GET /v1/manifest.json HTTP/1.1" gives "v1/manifest.json", without the leading slash,
        // just as routes are registered.
        var path = (await reader.ReadLineAsync())!.Split(' ')[1][1..];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        // Recorded before answering, so a client that has its answer is already listed.
        Requests.Enqueue(path);
        await (_routes.TryGetValue(path, out var answer) ? answer(stream) : Reply(stream, "404 Not Found", "Not here", false));
    }

    private static async Task Reply(Stream stream, string status, string body, bool cutOff)
    {
        var content = Encoding.UTF8.GetBytes(body);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {content.Length}\r\n\r\n"));
        // The header still promises the full length, so closing after half of the body looks like
        // a broken connection.
        await stream.WriteAsync(content.AsMemory(0, cutOff ? content.Length / 2 : content.Length));
    }
}
