namespace Pommo.Event;

/// <summary>A listener for the events of one side.</summary>
internal abstract class PlayerEventListenerBase : EventListenerBase
{
    internal PlayerType _userType = PlayerType.Unknown;

    public PlayerType PlayerType => _userType;
}
