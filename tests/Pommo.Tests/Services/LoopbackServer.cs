using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pommo.Tests.Services;

/// <summary>
/// An HTTP server on this machine alone that gives every request the reply that the test has set, or misbehaves as the test has
/// scripted. Each connection is answered on its own, so that one the server holds up keeps no later request waiting.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    public LoopbackServer(int status, string body)
    {
        Reply = (status, body);
        _listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync();
                _ = Task.Run(async () =>
                {
                    using (client)
                    {
                        await Answer(client.GetStream());
                    }
                });
            }
        });
    }

    public string Address => $"http://{_listener.LocalEndpoint}/clientapis";

    /// <summary>The method, path and body of each request.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>The header lines of all requests.</summary>
    public List<string> Headers { get; } = [];

    public (int Status, string Body) Reply { get; set; }

    /// <summary>A slow server: no reply goes out before this is over.</summary>
    public Task Delay { get; init; } = Task.CompletedTask;

    /// <summary>
    /// Writes whatever it likes in place of <see cref="Reply"/>, with a token that ends when the server closes. The connection
    /// closes when it returns.
    /// </summary>
    public Func<Stream, CancellationToken, Task>? Misbehaviour { get; set; }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var request = (await reader.ReadLineAsync())!.Split(' ');
        var content = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            lock (Headers)
            {
                Headers.Add(header);
            }

            if (header.Split(": ") is ["Content-Length", var length] && int.TryParse(length, out var count))
            {
                content = new char[count];
            }
        }

        if (content.Length > 0)
        {
            await reader.ReadBlockAsync(content);
        }

        lock (Requests)
        {
            Requests.Add($"{request[0]} {request[1]} {new string(content)}");
        }

        await Delay;
        if (Misbehaviour is { } misbehaviour)
        {
            try
            {
                await misbehaviour(stream, _closing.Token);
            }
            catch (Exception error) when (error is IOException or OperationCanceledException)
            {
                // The game hung up first, or the test is over.
            }

            return;
        }

        var (status, body) = Reply;
        var headers = $"Location: /elsewhere\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Reply\r\n{headers}\r\n\r\n{body}"));
    }
}
