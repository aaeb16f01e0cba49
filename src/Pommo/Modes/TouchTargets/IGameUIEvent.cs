using Pommo.Actor;
using Pommo.Pad;

namespace Pommo.GameUIEvents;

/// <summary>Which point is tested against a target's area.</summary>
internal enum ReactionPositionType
{
    Touch,

    /// <summary>The pivot of the piece in hand.</summary>
    Tetrimino,
}

/// <summary>States of a touch. Only Up, Down, Tap and Touch can select a target.</summary>
[Flags]
internal enum ReactionEventType
{
    Up = 1,
    Hover = 2,
    Down = 4,
    Tap = 8,
    Touch = 16,
    TouchDrag = 32,
    Leave = 64,
    Enter = 128,
    UpDown = Up | Down,
    UpDownTap = UpDown | Tap,
    UpDownTouch = UpDown | Touch,
    UpDownDrag = UpDown | TouchDrag,
    UpDownTapLeave = UpDownTap | Leave,
    ALL = UpDownTapLeave | Hover | Touch | TouchDrag,
}

/// <summary>The slots of a frame in which targets react, in order. A duel runs only its own.</summary>
internal enum UpdateTimming
{
    None,
    StartButton,
    FolderTap,
    CoolTime,
    TakeOutTetriminoFromFolder,
    Duel,
    Continue,
    Max,
}

/// <summary>Something in a play that reacts to one player's touches. Every handler gets that player's controller.</summary>
internal interface IGameUIEvent
{
    GameUIEventIndex? GameUIEventIndex { get; }
    GamePadButton ShortcutButton { get; }
    PlayerType TargetPlayerType { get; }
    UpdateTimming Timming { get; }
    ReactionEventType ReactionEventType { get; }
    ReactionPositionType ReactionPositionType { get; }

    /// <summary>Higher is tested first.</summary>
    int Priority { get; }
    bool IsEnable { get; }

    /// <summary>It also reacts while the play is paused.</summary>
    bool IsEnablePause { get; }

    void OnTouchEvent(IActorPlayerController controller);

    void OnTouchDownEvent(IActorPlayerController controller);

    void OnTouchUpEvent(IActorPlayerController controller);

    void OnTapEvent(IActorPlayerController controller);

    void OnTouchDragEvent(IActorPlayerController controller);
}

/// <summary>A target's neighbours, for a pad with direction buttons.</summary>
internal sealed record GameUIEventIndex(GameUIEvent? Up, GameUIEvent? Left, GameUIEvent? Right, GameUIEvent? Down);
