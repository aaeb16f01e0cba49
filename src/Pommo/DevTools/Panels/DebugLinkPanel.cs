/*
 * Drives one Client at a time from the address and port fields. Connect replaces any earlier link,
 * and OnUpdate polls for new messages and a lost connection, since the client's callbacks run on
 * another thread and must not touch the labels.
 */
using System.Globalization;
using System.Net.Sockets;
using Pommo.Debugging.TcpServer;
using Pommo.Engine.UI;

namespace Pommo.Debugging;

/// <summary>Connects to the desktop tool, sends it messages, and shows the last one that came back.</summary>
internal sealed class DebugLinkPanel : Component
{
    internal required TextField _address;
    internal required TextField _port;
    internal required Label _status;
    internal required Label _received;

    private Client? _client;
    private bool _isConnecting;
    private string _shownMessage = "";

    public async Task Connect()
    {
        if (_isConnecting)
        {
            return;
        }

        // A port must fit 1 to 65535: "70000" fails to parse as ushort, and "0" is turned down
        // separately.
        if (_address.Text is not { Length: > 0 } address
            || !ushort.TryParse(_port.Text, CultureInfo.InvariantCulture, out var port) || port == 0)
        {
            _status.Text = "アドレスとポートを入力してください";
            return;
        }

        // Clears _client too, so OnUpdate cannot overwrite the status with the old link's loss
        // during the attempt.
        Disconnect();
        (_isConnecting, _status.Text) = (true, "接続中...");
        try
        {
            // The constructor blocks for up to five seconds while connecting, so it runs on a
            // worker.
            _client = await World.Current.Workers.StartNew(() =>
                new Client(
                    address, port, TcpReceive.ServerConnected, TcpReceive.ServerDisconnected, TcpReceive.MessageReceived, debug: false));
            _status.Text = "接続しました";
        }
        catch (Exception error) when (error is SocketException or TimeoutException or ArgumentException)
        {
            _status.Text = $"接続できません: {error.Message}";
        }

        _isConnecting = false;
        // OnDestroy may have run during the await, when there was no client yet to close.
        if (IsDestroyed)
        {
            Disconnect();
        }
    }

    public void Send(string message) => _status.Text = _client?.Send(message) == true ? "送信しました" : "接続していません";

    protected override void OnUpdate()
    {
        // Compares instances, not text, so a repeated message with the same wording still counts
        // as new.
        if (!ReferenceEquals(TcpReceive.ReceiveData, _shownMessage))
        {
            _shownMessage = TcpReceive.ReceiveData;
            _received.Text = PanelText.Shorten(_shownMessage);
        }

        if (_client?.IsConnected() == false)
        {
            // Setting _client to null here makes the notice appear once rather than on every
            // update.
            Disconnect();
            _status.Text = "接続が切れました";
        }
    }

    protected override void OnDestroy() => Disconnect();

    private void Disconnect()
    {
        _client?.Dispose();
        _client = null;
    }
}
