/*
 * Checks that a time source is believed only when it gives a proper answer, and that the device
 * clock is used otherwise. Each test starts a one-shot server on a loopback port, answered from a
 * background thread, and points a real NTP or web source at it. ReadWithDeviceClockBehind then
 * runs the TimeGetter until it settles. The server's time and DeviceTime lie years apart, so the
 * result tells which source won.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pommo.Common;
using Pommo.Engine.Platform;
using Pommo.Playtest;
using Pommo.Timing;

namespace Pommo.Tests.Framework;

public sealed class TimeSourceTests
{
    private static readonly DateTime DeviceTime = new(2025, 3, 12, 10, 0, 0);

    [Theory]
    [InlineData(48, true)]
    [InlineData(12, false)]
    [InlineData(0, false)]
    public void A_time_server_is_believed_only_for_a_whole_reply(int replyLength, bool isBelieved)
    {
        var serverTime = new DateTime(2030, 1, 2, 3, 4, 5, 500, DateTimeKind.Utc);
        var reply = new byte[48];
        // An NTP reply carries its transmit time at byte 40 as whole seconds since 1900,
        // big-endian. The cast drops the half second, which goes into the next field.
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(serverTime - new DateTime(1900, 1, 1)).TotalSeconds);
        // The fraction counts in units of 1/2^32 second, so 2^31 is the 500 milliseconds of
        // serverTime.
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), 1u << 31);
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var server = Serve(() =>
        {
            IPEndPoint? client = null;
            socket.Receive(ref client);
            if (replyLength > 0)
            {
                socket.Send(reply, replyLength, client);
            }
        });

        var source = new NtpTimeSource("127.0.0.1", ((IPEndPoint)socket.Client.LocalEndPoint!).Port)
        {
            // With no reply the source has to wait its time out, so that case gets 50
            // milliseconds; the others get ample time for a slow machine.
            TimeOut = TimeSpan.FromSeconds(replyLength > 0 ? 30 : 0.05),
        };
        var read = ReadWithDeviceClockBehind(source);

        server.Join();
        Assert.Equal(isBelieved ? serverTime : DeviceTime, read);
    }

    [Theory]
    [InlineData("200 OK", """{"id":"a","it":0.5,"st":640000000000000001,"leap":36}""", true)]
    [InlineData("200 OK", "{}", false)]
    [InlineData("200 OK", "<html>", false)]
    [InlineData("503 Busy", """{"st":640000000000000001}""", false)]
    public void A_web_service_is_believed_only_when_it_tells_a_time(string status, string body, bool isBelieved)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var server = Serve(() =>
        {
            using var client = listener.AcceptTcpClient();
            using var request = new StreamReader(client.GetStream());
            // Reads the request up to the blank line that ends its headers before answering.
            while (request.ReadLine() is { Length: > 0 })
            {
            }

            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        });

        var read = ReadWithDeviceClockBehind(new UrlTimeSource($"http://{listener.LocalEndpoint}/", 30));

        Assert.True(server.Join(TimeSpan.FromSeconds(30)));
        Assert.Equal(isBelieved ? new DateTime(640000000000000001) : DeviceTime, read);
    }

    private static Thread Serve(ThreadStart answer)
    {
        // A background thread cannot keep the test process alive if no client ever connects.
        var thread = new Thread(answer) { IsBackground = true };
        thread.Start();
        return thread;
    }

    private static DateTime ReadWithDeviceClockBehind(ITimeSource source)
    {
        using var game = new TestWorld(clock: new ManualClock(DeviceTime));
        game.World.Host.Provide<IReachability>(new Online());
        var getter = new TimeGetter();
        // Order matters: the source under test comes first, and the local clock is the fallback
        // that yields DeviceTime when it fails.
        getter.AddTimeSource(source);
        getter.AddTimeSource(new LocalTimeSource());
        game.Spawn(new TheadDispacther()).RegisterCoroutione(getter.UpdateTime());

        // The update is a coroutine that advances only with game steps, while the reply arrives in
        // real time, so the game is stepped until the getter is ready or a minute has passed.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return getter.IsInitialized;
            },
            TimeSpan.FromMinutes(1)));
        return new DateTime(getter.NowTime);
    }

    private sealed class Online : IReachability
    {
        public bool IsInternetReachable => true;
    }
}
