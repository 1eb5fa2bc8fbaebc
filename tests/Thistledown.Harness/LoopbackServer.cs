using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Thistledown.Harness;

/// <summary>A real HTTP server on this computer. It records what it is asked and answers as it was last told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly ConcurrentQueue<ReceivedRequest> _requests = [];
    private readonly ConcurrentQueue<TcpClient> _clients = [];
    private volatile string? _answer;

    public LoopbackServer()
    {
        Answer(200);
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>The base address, for the TimeServer and MessageServer settings.</summary>
    public string Address { get; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public void Answer(int status, string body = "") => _answer =
        $"HTTP/1.1 {status} Reply\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    /// <summary>Takes requests and leaves them hanging.</summary>
    public void NeverAnswer() => _answer = null;

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private async Task Listen()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync();
                _clients.Enqueue(client);
                _ = Serve(client.GetStream());
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // Disposing the listener is how the loop is ended.
        }
    }

    private async Task Serve(NetworkStream stream)
    {
        var request = await ReadRequest(stream);
        var answer = _answer;
        _requests.Enqueue(request);
        if (answer is not null)
            await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
    }

    private static async Task<ReceivedRequest> ReadRequest(Stream stream)
    {
        // Latin-1 reads one character for each byte, which is what Content-Length counts.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        return new ReceivedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}

public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
