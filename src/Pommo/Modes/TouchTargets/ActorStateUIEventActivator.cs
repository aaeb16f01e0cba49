using Pommo.Actor;
using Pommo.UI;

namespace Pommo.GameUIEvents;

/// <summary>Enables its targets only while the human player is in a state, or only while out of it.</summary>
internal sealed class ActorStateUIEventActivator : Component, IGameUIEventActivator
{
    internal required PlayerType _playerType;
    internal TargetStateType _targetState = TargetStateType.LandingMode;
    internal OperatorType _operator = OperatorType.Equal;
    internal OperatorValue _operatorValue = new();

    public enum TargetStateType
    {
        LandingMode,
    }

    public enum OperatorType
    {
        Equal,
        NotEqual,
    }

    /// <summary>Worked out when asked, since the state can change earlier in the very frame of the touch.</summary>
    public bool IsEnableGameUIEvent
    {
        get
        {
            if (_targetState == TargetStateType.LandingMode
                && CurrentPlay.Scene?.GetUser(_playerType)?.OwnerController is PlayerController player)
            {
                field = (player.IsLandingMode == _operatorValue.BoolValue) == (_operator == OperatorType.Equal);
            }

            return field;
        }
    } = true;

    public sealed record OperatorValue(bool BoolValue = true);
}
