namespace Pommo.GameUIEvents;

/// <summary>Knows the touch targets of a play, and runs the handlers that a player's selector has chosen.</summary>
internal sealed class GameUIEventExecutor
{
    private readonly List<GameUIEvent> _targets = [];
    private GameUIEvent[]? _gameUIEventArray;

    public IReadOnlyList<GameUIEvent> GameUIEventList => _targets;

    public void AddUIEvent(GameUIEvent target)
    {
        _targets.Add(target);
        _gameUIEventArray = null;
    }

    public void RemoveUIEvent(GameUIEvent target)
    {
        _targets.Remove(target);
        _gameUIEventArray = null;
    }

    public void ClearRemoveUIEvent()
    {
        _targets.Clear();
        _gameUIEventArray = null;
    }

    /// <summary>In the order of testing: by priority, then front to back, then as they were added.</summary>
    public GameUIEvent[] GetGameUIEventArray() =>
        _gameUIEventArray ??= [.. _targets.OrderByDescending(target => target.Priority).ThenBy(target => target.Transform.Position.Z)];

    public void ExecEvent(GameUIEventSelector selector, bool isPause, int timming)
    {
        var (owner, calls) = (selector.OwnerActorController, selector.PendingCalls);
        if (selector.CurrentSelectUI is { } target && IsDue(target))
        {
            if (Has(ReactionEventType.Down))
            {
                target.OnTouchDownEvent(owner);
            }

            target.OnTouchEvent(owner);
            if (Has(ReactionEventType.Up))
            {
                target.OnTouchUpEvent(owner);
            }

            if (Has(ReactionEventType.Tap))
            {
                target.OnTapEvent(owner);
            }

            if (Has(ReactionEventType.TouchDrag))
            {
                target.OnTouchDragEvent(owner);
            }
        }

        if (Has(ReactionEventType.Leave) && selector.LastSelectUI is { } last && IsDue(last))
        {
            last.OnLeaveEvent(owner);
        }

        bool Has(ReactionEventType call) => (calls & call) != 0;

        bool IsDue(GameUIEvent candidate) => (int)candidate.Timming == timming && (!isPause || candidate.IsEnablePause);
    }

    /// <summary>Ends what the selector's player is pressing: on every target when the play closes, or only on the player's own.</summary>
    public void ExecCancelTouchEvent(GameUIEventSelector selector, bool ownTargetsOnly = false)
    {
        var owner = selector.OwnerActorController;
        foreach (var target in _targets)
        {
            if (!ownTargetsOnly || target.TargetPlayerType == owner.PlayerType)
            {
                target.OnCancelTouchEvent(owner);
            }
        }
    }
}
