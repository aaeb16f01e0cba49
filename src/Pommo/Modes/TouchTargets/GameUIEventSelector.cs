/*
 * Turns the owner's touch flags into one selected target and a set of due handlers. Update gathers
 * the flags in a bit mask, finds the first target that accepts them, lets a direction button move
 * the choice to a neighbour, then compares it with the choice of the frame before.
 * GameUIEventExecutor.ExecEvent reads the results, which stand until the next Update, so Update
 * has to come first in a frame.
 */
using Pommo.Actor;
using Pommo.Cameras;
using Pommo.Pad;

namespace Pommo.GameUIEvents;

/// <summary>Picks, once a frame, the one target under a player's touch, and which of its handlers are due.</summary>
internal sealed class GameUIEventSelector(IActorPlayerController owner)
{
    public IActorPlayerController OwnerActorController => owner;

    public GameUIEvent? CurrentSelectUI { get; private set; }

    /// <summary>The target of the frame before.</summary>
    public GameUIEvent? LastSelectUI { get; private set; }

    /// <summary>The handlers that are due: Leave on <see cref="LastSelectUI"/>, the others on <see cref="CurrentSelectUI"/>.</summary>
    public ReactionEventType PendingCalls { get; private set; }

    public void Update(GameUIEvent[] targets)
    {
        var touch = When(owner.IsTouchUp, ReactionEventType.Up) | When(owner.IsTouchDown, ReactionEventType.Down)
            | When(owner.IsTap, ReactionEventType.Tap) | When(owner.IsTouch, ReactionEventType.Touch);

        LastSelectUI = CurrentSelectUI;
        CurrentSelectUI = touch == 0 ? null : Navigate(HitTest(targets, touch));

        var hasStayed = CurrentSelectUI == LastSelectUI;
        // A drag needs the same target in two frames running. A leave needs a finger that was
        // already down, so neither a fresh press nor a frame without IsTouch brings one.
        PendingCalls = touch
            | When(hasStayed && owner.IsTouchDrag, ReactionEventType.TouchDrag)
            | When(!hasStayed && owner.IsTouch && !owner.IsTouchDown, ReactionEventType.Leave);
    }

    private static ReactionEventType When(bool condition, ReactionEventType type) => condition ? type : 0;

    private GameUIEvent? HitTest(GameUIEvent[] targets, ReactionEventType touch)
    {
        var touchPoint = Main.Instance.CameraManager.GetCamera(CameraManager.CameraType.Main).ToWorld(owner.GetTouchNowPosition());
        // Null with no piece in hand, which rules out the targets that test the piece's position.
        var piecePoint = owner.LockTetrimino?.Transform.Position;
        foreach (var target in targets)
        {
            var point = target.ReactionPositionType == ReactionPositionType.Tetrimino ? piecePoint : touchPoint;
            // A target that accepts only Down (4) is not found while the finger is merely held
            // (16), since 4 & 16 is 0, and so counts as left.
            if (target.SceneObject.IsActiveInTree && target.IsEnable && target.TargetPlayerType == owner.PlayerType
                && (target.ReactionEventType & touch) != 0 && point is not null && target.Contains(point.Value))
            {
                return target;
            }
        }

        return null;
    }

    private GameUIEvent? Navigate(GameUIEvent? target) => target?.GameUIEventIndex switch
    {
        { Left: { } left } when IsPushed(GamePadButton.LEFT) => left,
        { Up: { } up } when IsPushed(GamePadButton.UP) => up,
        { Right: { } right } when IsPushed(GamePadButton.RIGHT) => right,
        { Down: { } down } when IsPushed(GamePadButton.DOWN) => down,
        _ => target,
    };

    private bool IsPushed(GamePadButton button) => owner.IsButtonState(button, GamePadButtonState.PUSH);
}
