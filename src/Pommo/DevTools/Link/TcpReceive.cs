/*
 * Keeps the text of the latest message for DebugLinkPanel to poll, and logs messages and
 * connection changes; each callback returns true.
 */
using System.Text;

namespace Pommo.Debugging.TcpServer;

/// <summary>The usual callbacks of a <see cref="Client"/>.</summary>
internal static class TcpReceive
{
    private static readonly WorldLocal<string> LastMessage = new(() => "");

    public static string ReceiveData => LastMessage.Value;

    public static bool MessageReceived(byte[] data)
    {
        // Stored before logging, because the log line reads it back through ReceiveData.
        LastMessage.Value = Encoding.UTF8.GetString(data);
        return Log("Message from server: " + ReceiveData);
    }

    public static bool ServerConnected() => Log("Server connected");

    public static bool ServerDisconnected() => Log("Server disconnected");

    private static bool Log(string text)
    {
        Logger.Write(text);
        return true;
    }
}
