using Pommo.Utilities;

namespace Pommo.Debugging;

/// <summary>What a test match's connection window would show.</summary>
internal sealed class ConnectServer : SingletonLookupComponent<ConnectServer>
{
    internal string RoomName = "Unknown";

    private static readonly WorldLocal<bool> Disconnected = new();

    public static bool IsDisconnect => Disconnected.Value;

    public bool IsDisplayWindow { get; private set; }

    public bool IsConnectFailed { get; private set; }

    /// <summary>A second notice takes back the first.</summary>
    public void OnDisconnectedFramServer()
    {
        Disconnected.Value = !IsDisconnect;
        IsDisplayWindow |= IsDisconnect;
    }

    public void OnConnectToServerFailed() => IsDisplayWindow = IsConnectFailed = true;
}
