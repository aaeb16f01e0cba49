/*
 * Tests the debugging client over a real loopback socket, with the test playing the tool at the
 * other end. The constructor starts a listener, connects a Client to it and keeps the accepted
 * stream as _peer. Bytes written to _peer come back through OnMessage into _received, while
 * messages sent by the client are read from _peer. Both directions frame a message as its UTF-8
 * byte count, a colon and the payload. The client's callbacks need not run on the test's thread,
 * hence the concurrent queue and the task that signals disconnection.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pommo.Debugging.TcpServer;
using DebugFile = Pommo.Debugging.IO.File;

namespace Pommo.Tests.DevTools;

public sealed class DebugLinkTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TestWorld _game = new();
    private readonly TcpListener _tool = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _received = [];
    private readonly TaskCompletionSource _disconnected = new();
    private readonly Client _client;
    private readonly NetworkStream _peer;

    public DebugLinkTests()
    {
        _tool.Start();
        // Port 0 lets the system choose a free port, so the number can be read only after Start.
        var port = ((IPEndPoint)_tool.LocalEndpoint).Port;
        _client = new Client("127.0.0.1", port, TcpReceive.ServerConnected, OnDisconnected, OnMessage, debug: false);
        // AcceptSocket blocks until the client has connected. The read timeout turns a missing
        // message into a failure instead of a hang.
        _peer = new NetworkStream(_tool.AcceptSocket(), ownsSocket: true) { ReadTimeout = (int)Patience.TotalMilliseconds };
        // Without this, small writes could be held back and merged, and the split frames would not
        // arrive in pieces.
        _peer.Socket.NoDelay = true;
    }

    public void Dispose()
    {
        _client.Dispose();
        _peer.Dispose();
        _tool.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The bar only separates writes and is not sent. The first case sends the frame "12:hello
    /// world!" in four pieces; in the second, ポン counts as 6 because each character takes three
    /// bytes. Malformed lengths are passed over up to their colon, and a payload cut off by the
    /// close is dropped.
    /// </summary>
    [Theory]
    [InlineData("1|2:hello| wor|ld!", "hello world!")]
    [InlineData("1:a0:6:ポン", "a,,ポン")]
    [InlineData("abc:-1:+2::1x:2:ok", "ok")]
    [InlineData("2:ok9:cut", "ok")]
    public async Task Frames_arrive_whole_however_they_are_split_joined_malformed_or_cut_off(string writes, string expected)
    {
        foreach (var part in writes.Split('|'))
        {
            _peer.Write(Encoding.UTF8.GetBytes(part));
            await Task.Delay(10, TestContext.Current.CancellationToken);
        }

        _peer.Dispose();
        // Closing the peer ends the stream, and waiting for the callback ensures that every frame
        // has been handled before the queue is compared.
        await _disconnected.Task.WaitAsync(Patience, TestContext.Current.CancellationToken);

        Assert.Equal(expected, string.Join(',', _received));
        Assert.Equal(_received.Last(), TcpReceive.ReceiveData);
        Assert.False(_client.Send("too late"));
    }

    [Fact]
    public async Task An_enormous_length_ends_the_connection()
    {
        // The number exceeds what 64 bits can hold. The peer stays open, so the disconnection has
        // to come from the client's side.
        _peer.Write("99999999999999999999999:"u8);

        await _disconnected.Task.WaitAsync(Patience, TestContext.Current.CancellationToken);

        Assert.False(_client.IsConnected());
    }

    [Fact]
    public void Messages_go_out_as_the_tool_expects_them()
    {
        _client.Send("");
        _client.SendStringMessage("空", MessageTarget.Console, "unused");
        _client.Send(Client.CreateFileListMessage("Stage"));
        _client.Send(Client.CreateExistFileMessage("a"));
        _client.Send(Client.CreateReadFileMessage("b"));
        DebugFile.Save("Stage/1.json", new[] { 1, 2 }, DebugFile.Target.Server, _client);

        // A raw string cannot begin its content with a quote, so the pieces added to this start
        // with a space that TrimStart removes.
        var start = $$"""{"Client":"{{IpAddressGetter.GetIpv4Address()}}","MessageType":""";
        string[] expected =
        [
            "",
            start + """ "OutPut","OutPutTarget":"Console","FileName":"","Data":"空"}""".TrimStart(),
            start + """ "GetFileList","OutPutTarget":"","TargetDirectory":"Stage"}""".TrimStart(),
            start + """ "ExistFile","OutPutTarget":"","FileName":"a"}""".TrimStart(),
            start + """ "ReadFile","OutPutTarget":"","FileName":"b"}""".TrimStart(),
            start + """ "OutPut","OutPutTarget":"File","FileName":"Stage/1.json","Data":[1,2]}""".TrimStart(),
        ];
        // Frames are read off one stream, so the expected texts must stand in the order of the
        // sends. Each read takes exactly the expected number of bytes.
        Assert.All(expected, json =>
        {
            var frame = Encoding.UTF8.GetBytes($"{Encoding.UTF8.GetByteCount(json)}:{json}");
            var read = new byte[frame.Length];
            _peer.ReadExactly(read);
            Assert.Equal(Encoding.UTF8.GetString(frame), Encoding.UTF8.GetString(read));
        });
    }

    [Fact]
    public void A_file_below_the_resources_gives_its_resource_path() =>
        Assert.Equal("Data/Stage/1", DebugFile.ConvertAssetFullPathToResourcesPath(@"C:\Game\Resources\Data\Stage\1.json"));

    private bool OnMessage(byte[] data)
    {
        _received.Enqueue(Encoding.UTF8.GetString(data));
        return TcpReceive.MessageReceived(data);
    }

    /// <summary>
    /// The task completes only if ServerDisconnected returns true. TrySetResult returns false on a
    /// repeated call, where SetResult would throw.
    /// </summary>
    private bool OnDisconnected() => TcpReceive.ServerDisconnected() && _disconnected.TrySetResult();
}
