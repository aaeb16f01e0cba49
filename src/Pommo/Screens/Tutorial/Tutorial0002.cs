/*
 * Teach moves through two sequences, and CurrentSequence tells CheckPiecesOnFixPutIndexs which
 * entry of the turn list a dragged piece is checked against. The play reports a put piece through
 * UnLockTetrimino, which sets SuccessTetriminoOnField, and the script's waits poll that flag. The
 * flag must be cleared between the sequences, or the second piece would count as put at once.
 */
using System.Collections;
using Pommo.Actor;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Processor.GameProcessor;

namespace Pommo.Tutorial;

/// <summary>The first two pieces: one is dragged to its tile, the other is turned first.</summary>
internal sealed class Tutorial0002 : InPlayTutorial
{
    public enum Sequence
    {
        BaseToField,
        RotateToField,
    }

    public Sequence CurrentSequence { get; private set; }

    public bool SuccessTetriminoOnField { get; private set; }

    protected override bool CanTeach => ProcessBase is SinglePlayProcessor;

    /// <summary>
    /// False as well when there is no holder or it has no piece, since the null chain then compares
    /// unequal.
    /// </summary>
    private bool IsTurned => TargetTetriminoHolderController?.Tetrimino?.PieceData.CurrentDirection == PieceData.DirectionType.Right;

    /// <summary>
    /// The first piece needs only the right tile. The second needs its direction too: over the
    /// right tile but not yet turned, it is refused.
    /// </summary>
    public override bool CheckPiecesOnFixPutIndexs(Point2D baseIndex, TetriminoBase tetrimino) => CurrentSequence == Sequence.BaseToField
        ? IsTargetTile(baseIndex, 0)
        : IsTargetTile(baseIndex, 1) && tetrimino.PieceData.CurrentDirection == TetrimonoTurnDataList[1].Direction;

    // A press on a holder counts as a cancel, and can come in the very frame of the landing.
    public override void UnLockTetrimino(ActionState actionState) => SuccessTetriminoOnField |= actionState != ActionState.Cancel;

    protected override void Prepare()
    {
        // The types are queued before the holder is made to recreate its piece, so that the new
        // piece can come from the queue.
        TetrimonoTurnDataList.ForEach(turn => TargetTetriminoHolderController?.EnqueueCreateTetriminoType(turn.Type));
        TargetTetriminoHolderController?.ForceRecreteTetrimino();
    }

    protected override IEnumerator Teach()
    {
        IsOverrideCheckPiecesOnFixPutIndexs = true;
        // Without rotation the first piece can only be dragged; it is allowed again for the
        // second.
        Status.EnableRotateTetrimino = false;
        EnableHolderControllerFromHolderID(Holders, HolderControllerBase.HolderID.TetriminoHolder1, true);
        yield return WaitForGuide("Step1");
        yield return WaitForMove(() => SuccessTetriminoOnField);

        _sequencer.SetTrigger("Step2");
        Status.EnableRotateTetrimino = true;
        (CurrentSequence, SuccessTetriminoOnField) = (Sequence.RotateToField, false);
        yield return WaitForGuide("Step3");
        // The landing counts too: a piece turned and put quickly may have left the holder before
        // IsTurned is polled, and the wait would then never end.
        yield return HoldTimeUntil(() => IsTurned || SuccessTetriminoOnField);

        _sequencer.SetTrigger("Step4");
        yield return WaitForMove(() => SuccessTetriminoOnField);

        _sequencer.SetTrigger("Step5");
        yield return WaitForGuide("Step6");
    }
}
