/*
 * Plays a decided plan as touch flags and positions, a small step each frame. Update calls the
 * handler for CurrentState: taps on the holder turn the piece, a drag carries it to its cell, or a
 * single tap uses an item. The handlers share _currentSubState as their place in the tap or drag,
 * and GoTo sets it back to Begin. Finish leaves the release showing and goes to Wait, whose first
 * step lifts the finger. A drag whose cell stops taking the piece calls RequestReThink instead.
 */
using Pommo.Blocks;
using Pommo.Engine.Animation;
using Pommo.Field;
using Pommo.Inputs;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Actor;

// The finger that carries a plan out. The pad samples it before the next update, so each change shows a frame later.
internal sealed partial class AIPlayerController
{
    /// <summary>How far the drag has come: 1 at its goal.</summary>
    private float _movePathPoint;

    private Curve[] _movePathAnimationCurveArray = [];
    private Vector3 _lerpStartScreenPosition;
    /// <summary>
    /// Where the finger last pointed. BeginDrag copies it as the start of the drag, so it must
    /// point at the holder first.
    /// </summary>
    private Vector3 _lastTouchScreenPosition;

    public Vector3 ThinkTouchDownScreenPosition { get; private set; }
    public Vector3 ThinkTouchScreenPosition { get; private set; }
    public bool IsThinkTap { get; private set; }
    public bool IsThinkTouch { get; private set; }
    public bool IsThinkTouchUp { get; private set; }
    public bool IsThinkTouchDown { get; private set; }
    public bool IsThinkTouchDrag { get; private set; }
    public bool IsThinkTouchPad { get; private set; }
    public bool IsThinkTouchUpPad { get; private set; }
    public bool IsThinkTapPad => false;
    public bool IsThinkTouchDownPad => false;

    private GameFieldDataController Field => BaseGameData.FieldDataController;

    /// <summary>Paces its drags along their straight line, with the next curve for each piece. Without any the pace is even.</summary>
    public void SetMovePathCurves(Curve[] curves) => _movePathAnimationCurveArray = curves;

    /// <summary>
    /// Without a scene or canvas the world position goes into the conversion unchanged.
    /// </summary>
    private static Vector3 ToTouch(Transform target) => InputManager.Instance.ConvertVirtualTouchPosition(
        Main.Instance.CurrentGamePlayScene?.MainImageDisplayCanvas?.ConvertGameWorldToScreenPosition(target.Position) ?? target.Position);

    private Vector3 TileToTouch(int index) => ToTouch(Field.GetSceneTile(index).Transform);

    /// <summary>
    /// A piece in hand turns directly, once a frame; one on its holder needs a whole tap for each
    /// turn. With _rotateCount 2 on the holder, frames 1 to 3 and 4 to 6 are the taps, and frame 7
    /// goes on to the drag.
    /// </summary>
    private void UpdateRotate()
    {
        var inHand = IsReThinking ? LockTetrimino : null;
        if (inHand is null)
        {
            PointAtHolder();
        }

        if (_rotateCount <= 0)
        {
            GoTo(State.MoveTetrimino);
        }
        else if (inHand is not null)
        {
            inHand.Rotate(leftRotate: true);
            _rotateCount--;
        }
        else if (StepTap())
        {
            _rotateCount--;
        }
    }

    private void UpdateUseSituationItem()
    {
        PointAtHolder();
        if (StepTap())
        {
            Finish();
        }
    }

    /// <summary>One of the three frames of a tap; true for the last.</summary>
    private bool StepTap()
    {
        // Begin presses, Update releases and End shows neither, so that the next tap starts with a
        // fresh press.
        var phase = _currentSubState;
        IsThinkTouchDown = phase == SubState.Begin;
        IsThinkTouchUp = IsThinkTap = phase == SubState.Update;
        _currentSubState = phase == SubState.End ? SubState.Begin : phase + 1;
        return phase == SubState.End;
    }

    private void UpdateMove(float deltaTime)
    {
        // A missing holder ends here too. End comes a frame after the drag arrives, so the finger
        // is seen at the goal before it lets go.
        if (ChoiseHolderController is not Blocks.TetriminoHolderController || _currentSubState == SubState.End)
        {
            Finish();
        }
        else if (EvaluteResult.PieceData is not { } shape)
        {
            RequestReThink();
        }
        else if (_currentSubState == SubState.Begin)
        {
            BeginDrag(ChoiseHolderController);
        }
        else
        {
            (IsThinkTouchDown, IsThinkTouch, IsThinkTouchDrag) = (false, true, true);
            // Asked again in each frame of the drag, since the cell may be taken on the way.
            if (Field.CanPutPiece(shape, EvaluteResult.Index, IsSpecialAttack ? AttackLevelType.Special : AttackLevelType.Normal))
            {
                AdvanceDrag(deltaTime);
            }
            else
            {
                RequestReThink();
            }
        }
    }

    private void BeginDrag(HolderController holder)
    {
        if (holder.CanLock())
        {
            PointAtHolder();
            IsThinkTouchDown = IsThinkTouch = IsThinkTouchPad = true;
            _lerpStartScreenPosition = _lastTouchScreenPosition;
        }

        // Needs the start set above, as the speed depends on the length of the drag.
        InitializeTetriminoMoveSpeed();
        _currentSubState = SubState.Update;
    }

    /// <summary>The row's two speeds are the seconds of a drag of no length and of one across the whole field.</summary>
    private void InitializeTetriminoMoveSpeed()
    {
        var start = TileToTouch(Field.GetTileFromScreenPosition(_lerpStartScreenPosition)?.Index1D ?? 0);
        var diagonal = Vector3.Distance(TileToTouch(0), TileToTouch(Field.TileCount - 1));
        var share = diagonal > 0 ? Vector3.Distance(start, TileToTouch(EvaluteResult.Index)) / diagonal : 0;
        // With speeds of 0.4 and 1.2 and a share of 0.5 the drag takes 0.8 seconds, so MoveSpeed
        // is 1.25 a second.
        Status.MoveSpeed = 1 / float.Lerp(Param.MinMoveSpeed, Param.MaxMoveSpeed, share);
    }

    private void AdvanceDrag(float deltaTime)
    {
        _movePathPoint += Status.MoveSpeed * deltaTime;
        PointAt(Vector3.Lerp(_lerpStartScreenPosition, TileToTouch(EvaluteResult.Index), GetPathShare()) with { Z = 0 });
        _currentSubState = _movePathPoint >= 1 ? SubState.End : SubState.Update;
    }

    /// <summary>
    /// The first arm makes the drag end exactly on its goal, whatever value the curve ends with.
    /// The empty arm must precede the modulo, which would otherwise divide by zero. With three
    /// curves and a PutCount of 7, the curve at index 1 is used.
    /// </summary>
    private float GetPathShare() => _movePathAnimationCurveArray switch
    {
        _ when _movePathPoint >= 1 => 1,
        [] => _movePathPoint,
        var curves => curves[Status.PutCount % curves.Length].Evaluate(_movePathPoint),
    };

    /// <summary>Lets go, which puts the piece in hand.</summary>
    private void Finish()
    {
        // Has to come first, as it clears the very flags that are set below.
        LiftFinger();
        IsReThinking = false;
        IsThinkTouchUp = IsThinkTouchPad = IsThinkTouchUpPad = IsForcePutTetrimino = true;
        GoTo(State.Wait);
    }

    /// <summary>
    /// Clears the two orders along with the touches: a leftover IsUseSituationItem would send the
    /// next think straight to the item. The positions stay.
    /// </summary>
    private void LiftFinger()
    {
        IsThinkTap = IsThinkTouch = IsThinkTouchUp = IsThinkTouchDown = IsThinkTouchDrag = IsThinkTouchPad = IsThinkTouchUpPad = false;
        IsForcePutTetrimino = IsUseSituationItem = false;
    }

    private void PointAtHolder()
    {
        if (ChoiseHolderController is { } holder)
        {
            PointAt(ToTouch(holder.Transform));
        }
    }

    private void PointAt(Vector3 position) => ThinkTouchDownScreenPosition = ThinkTouchScreenPosition = _lastTouchScreenPosition = position;
}
