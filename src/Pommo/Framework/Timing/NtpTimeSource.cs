/*
 * Runs a blocking UDP exchange on a worker while the UpdateTime routine waits for it, then turns
 * the server's UTC answer into local ticks. A timeout, a short reply or a socket error reaches the
 * routine as the exchange's exception; it is logged, and NowTime keeps its previous reading.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Net.Sockets;
using Pommo.Debugging;

namespace Pommo.Timing;

/// <summary>Asks a time server, in one SNTP exchange on a worker.</summary>
internal sealed class NtpTimeSource(string sourceURL, int port = TimeManager.NTP_PORT) : ITimeSource
{
    private const int PACKET_LENGTH = 48;
    private const byte CLIENT_REQUEST = 0x0B;
    private const int SECONDS_OFFSET = 40;
    private const int FRACTION_OFFSET = 44;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public string SourceURL => sourceURL;

    public int Port => port;

    public TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(9);

    public long NowTime { get; private set; }

    public bool IsSccessUpdate { get; private set; }

    public IEnumerator UpdateTime()
    {
        // Cleared first, so that the success of an earlier call cannot pass for this one if the
        // exchange fails.
        IsSccessUpdate = false;
        var exchange = World.Current.Workers.StartNew(Exchange);
        yield return Wait.Until(() => exchange.IsCompleted);

        if (exchange.Exception is { } failure)
        {
            Logger.WriteWarning(failure.GetBaseException().Message);
            yield break;
        }

        NowTime = TimeZoneInfo.ConvertTimeFromUtc(exchange.Result, Host.Current.WallClock.LocalTimeZone).Ticks;
        IsSccessUpdate = true;
    }

    private DateTime Exchange()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.SendTimeout = socket.ReceiveTimeout = (int)TimeOut.TotalMilliseconds;

        // Connected, so that only the server can answer; and from a free port, since the server's own is a privileged one.
        socket.Connect(SourceURL, Port);
        var packet = new byte[PACKET_LENGTH];
        packet[0] = CLIENT_REQUEST;
        socket.Send(packet);
        if (socket.Receive(packet) < PACKET_LENGTH)
        {
            throw new InvalidDataException($"The reply of {SourceURL} is cut short.");
        }

        // Bytes 40 to 47 hold the time at which the server sent its reply: whole seconds since
        // 1900, then a 32-bit binary fraction, both big-endian.
        var seconds = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(SECONDS_OFFSET));
        var fraction = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(FRACTION_OFFSET));
        // TicksPerSecond is a long, so both products are worked out in 64 bits and fit. A fraction
        // of 2147483648 gives 5,000,000 ticks, half a second.
        return Epoch.AddTicks(seconds * TimeSpan.TicksPerSecond + fraction * TimeSpan.TicksPerSecond / uint.MaxValue);
    }
}
