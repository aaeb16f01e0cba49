using Pommo.Actor;
using Pommo.Engine.Animation;
using Pommo.Engine.Physics;
using Pommo.Pad;
using Pommo.Processor.GameProcessor;
using Pommo.UI;

namespace Pommo.GameUIEvents;

/// <summary>A touch target. This plain one does nothing but keep touches from the targets below it.</summary>
internal class GameUIEvent : Component, IGameUIEvent
{
    public const int DEFAULT_PRIORITY = 300_000;

    internal required HitArea _collider2D;
    internal required PlayerType _targetPlayerType;
    internal int _priority = DEFAULT_PRIORITY;
    internal ReactionPositionType _reactionPositionType;
    internal ReactionEventType _reactionEventType = ReactionEventType.Down;
    internal Animator? _reactionAnimator;
    internal GameUIEventIndex? _gameUIEventIndex;
    internal GamePadButton _shortcutButton;

    /// <summary>Enables the target in place of its own switch: an activator by its answer, any other by being on.</summary>
    internal Component? _syncActiveObject;
    internal bool _inverseSyncActive;

    private GameUIEventExecutor? _executor;

    public GameUIEventIndex? GameUIEventIndex => _gameUIEventIndex;
    public GamePadButton ShortcutButton => _shortcutButton;
    public PlayerType TargetPlayerType => _targetPlayerType;
    public ReactionEventType ReactionEventType => _reactionEventType;
    public ReactionPositionType ReactionPositionType => _reactionPositionType;
    public int Priority => _priority;
    public virtual UpdateTimming Timming => UpdateTimming.None;
    public virtual bool IsEnablePause => false;

    public bool IsEnable
    {
        get => _syncActiveObject is { } source
            ? ((source as IGameUIEventActivator)?.IsEnableGameUIEvent ?? source.Enabled) != _inverseSyncActive
            : field;
        set;
    } = true;

    protected static GameProcessorBase? Play => CurrentPlay.Processor;

    public bool Contains(Vector3 worldPoint) => _collider2D.Contains(worldPoint);

    public virtual void OnTouchEvent(IActorPlayerController controller) { }

    public virtual void OnTouchDownEvent(IActorPlayerController controller) { }

    public virtual void OnTouchUpEvent(IActorPlayerController controller) { }

    public virtual void OnTapEvent(IActorPlayerController controller) { }

    public virtual void OnTouchDragEvent(IActorPlayerController controller) { }

    /// <summary>The finger is still down, but no longer on the target.</summary>
    public virtual void OnLeaveEvent(IActorPlayerController controller) { }

    /// <summary>The play is closing: forget any press.</summary>
    public virtual void OnCancelTouchEvent(IActorPlayerController controller) { }

    /// <summary>At the start, not on creation: the scene's root starts first, so a target may be active from the beginning.</summary>
    protected override void OnStart()
    {
        _executor = CurrentPlay.Scene?.GameUIEventExecutor;
        _executor?.AddUIEvent(this);
    }

    protected override void OnDestroy() => _executor?.RemoveUIEvent(this);

    protected void RestartReaction()
    {
        _reactionAnimator?.SceneObject.SetActive(false);
        _reactionAnimator?.SceneObject.SetActive(true);
    }
}
