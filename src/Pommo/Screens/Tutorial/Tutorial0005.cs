using System.Collections;
using Pommo.Actor;
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.GameData;
using Pommo.Processor.GameProcessor;

namespace Pommo.Tutorial;

/// <summary>The special attack: the player is given the item that charges it, and then puts the special piece on its tile.</summary>
internal sealed class Tutorial0005 : InPlayTutorial
{
    private const float CHARGE_MARGIN = 0.5f;

    public enum Sequence
    {
        ItemToField,
        SpecialAttackBaseToField,
    }

    public Sequence CurrentSequence { get; private set; }

    public bool SuccessPutOnField { get; private set; }

    protected override bool CanTeach => ProcessBase is SinglePlayProcessor;

    public override bool CheckPiecesOnFixPutIndexs(Point2D baseIndex, TetriminoBase tetrimino) =>
        CurrentSequence == Sequence.ItemToField || IsTargetTile(baseIndex, 0);

    public override void UnLockTetrimino(ActionState actionState) => SuccessPutOnField |= actionState != ActionState.Cancel;

    protected override void Prepare() => TargetTetriminoHolderController?.ForceRecreteTetrimino();

    protected override IEnumerator Teach()
    {
        GrantItem();
        EnableHolderControllerFromItemType(Holders, ItemType.SpAttackLevelUp, true);
        yield return HoldTimeUntil(() => Status.SpAttackExp + CHARGE_MARGIN >= 1);
        EnableHolderControllerFromItemType(Holders, ItemType.SpAttackLevelUp, false);
        yield return WaitForMove(static () => true);

        _sequencer.SetTrigger("Step2");
        (CurrentSequence, IsOverrideCheckPiecesOnFixPutIndexs) = (Sequence.SpecialAttackBaseToField, true);
        SuccessPutOnField = false;
        EnableHolderControllerFromHolderID(Holders, HolderControllerBase.HolderID.SpTetriminoHolder, true);
        yield return WaitForMove(() => SuccessPutOnField);
    }

    /// <remarks>
    /// The gift is for this play only. The resume record keeps the stock from before it, so that a play cut off before the gift is
    /// used drops it, as a play that ends does, and does not turn it into a ticket for each time that the tutorial comes back.
    /// </remarks>
    private void GrantItem()
    {
        var saved = Main.Instance.UserDataController;
        saved.AddItemStock(ItemStocks.ItemType.SpAttackLevelUp, 1, isNew: false);
        saved.FindTutorial(TutorialID)?.IsCompleteGrant = true;
    }
}
