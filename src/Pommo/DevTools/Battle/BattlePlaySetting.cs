using Pommo.Network.Buttle;

namespace Pommo.Debugging;

/// <summary>The lobby of a test match between two devices. Without a transport, it only holds the server.</summary>
internal sealed class BattlePlaySetting : Component
{
    internal required Server _server;

    public Server Server => _server;
}
