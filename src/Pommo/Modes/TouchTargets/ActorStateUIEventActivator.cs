using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>Enables its targets only while the human player is in a state, or only while out of it.</summary>
internal sealed class ActorStateUIEventActivator : Component, IGameUIEventActivator
{
    internal required PlayerType _playerType;
    internal TargetStateType _targetState;
    internal OperatorType _operator;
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

    public bool IsEnableGameUIEvent { get; private set; } = true;

    /// <summary>Late, so that it has seen what the processor did in this frame.</summary>
    protected override void OnLateUpdate()
    {
        if (_targetState == TargetStateType.LandingMode
            && Main.Instance.CurrentGamePlayScene?.GetUser(_playerType)?.OwnerController is PlayerController player)
        {
            IsEnableGameUIEvent = (player.IsLandingMode == _operatorValue.BoolValue) == (_operator == OperatorType.Equal);
        }
    }

    public sealed record OperatorValue(bool BoolValue = true);
}
