/*
 * Holds one TCP link, over which length-prefixed frames travel both ways. The constructor
 * connects, calls serverConnected, then starts a background thread that hands each payload to
 * messageReceived. Senders on any thread share the stream under a lock. Whichever side fails first
 * disposes the connection, which also ends the receiving loop, and that thread then calls
 * serverDisconnected.
 */
using System.Net.Sockets;

namespace Pommo.Debugging.TcpServer;

/// <summary>The connection to a desktop tool. Its callbacks, apart from the first, come on a thread of its own.</summary>
internal sealed partial class Client : IDisposable
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

    private readonly TcpClient _connection;
    private readonly NetworkStream _stream;
    private readonly Lock _writeLock = new();
    private readonly bool _debug;
    /// <summary>
    /// Volatile, because the receiving thread or a sender clears it while another thread polls
    /// IsConnected.
    /// </summary>
    private volatile bool _isConnected = true;

    /// <param name="debug">Writes the connection's troubles to the console.</param>
    /// <exception cref="TimeoutException">The tool did not answer in time.</exception>
    /// <exception cref="SocketException">The tool refused the connection, or its name is unknown.</exception>
    public Client(
        string serverIp, int serverPort, Func<bool>? serverConnected, Func<bool>? serverDisconnected, Func<byte[], bool> messageReceived,
        bool debug)
    {
        ArgumentException.ThrowIfNullOrEmpty(serverIp);
        ArgumentOutOfRangeException.ThrowIfLessThan(serverPort, 1);
        ArgumentNullException.ThrowIfNull(messageReceived);

        _debug = debug;
        _connection = Connect(serverIp, serverPort);
        _stream = _connection.GetStream();
        // Runs on the constructing thread before the receiver starts, so no message can arrive
        // ahead of it.
        serverConnected?.Invoke();
        new Thread(() => Receive(messageReceived, serverDisconnected)) { IsBackground = true, Name = "Debug link" }.Start();
    }

    public bool IsConnected() => _isConnected;

    /// <summary>Writes one frame. A failed write gives false and ends the connection.</summary>
    public bool Send(byte[] data)
    {
        try
        {
            // A frame must go out whole: if two senders interleaved, the peer would read one's
            // bytes as part of the other's payload.
            lock (_writeLock)
            {
                _stream.Write(Frames.Wrap(data));
                _stream.Flush();
                return true;
            }
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            Trace(exception);
            // Closing the stream also fails the receiver's pending read, so serverDisconnected
            // still follows from that thread.
            Dispose();
            return false;
        }
    }

    public void Dispose()
    {
        _isConnected = false;
        _stream.Dispose();
        _connection.Dispose();
    }

    private static TcpClient Connect(string serverIp, int serverPort)
    {
        var connection = new TcpClient();
        // After five seconds the token cancels the attempt, which surfaces as
        // OperationCanceledException and is turned into a TimeoutException below. Other failures
        // pass through unchanged, but the socket is released in both cases.
        using var timeout = new CancellationTokenSource(ConnectTimeout);
        try
        {
            connection.ConnectAsync(serverIp, serverPort, timeout.Token).AsTask().GetAwaiter().GetResult();
            return connection;
        }
        catch (OperationCanceledException)
        {
            connection.Dispose();
            throw new TimeoutException($"Timeout connecting to {serverIp}:{serverPort}");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Receive(Func<byte[], bool> messageReceived, Func<bool>? serverDisconnected)
    {
        try
        {
            // Null means the peer closed between frames, so the loop ends without an exception; a
            // stream cut inside a payload throws instead.
            while (Frames.Read(_stream) is { } payload)
            {
                Diagnostics.Guard(() => messageReceived(payload));
            }
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            Trace(exception);
        }

        // Reached after a clean end, a broken stream or a local Dispose alike, so the callback
        // also follows a disconnect this side asked for.
        Dispose();
        Diagnostics.Guard(() => serverDisconnected?.Invoke());
    }

    private void Trace(Exception exception)
    {
        if (_debug)
        {
            Console.WriteLine($"Debug link: {exception.Message}");
        }
    }
}
