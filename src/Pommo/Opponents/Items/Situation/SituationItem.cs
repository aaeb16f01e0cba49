/*
 * Plays out one versus item, from the moment its slot uses it until the slot is free again. Apply
 * pays the row's score to the owner, then either runs the fall-down attack as a routine or lets
 * Act choose by Type. Some kinds change a status on the spot; others go through AddBuff, and their
 * buffs call back into Start, Cancel and End. The slot stays locked until the last of those buffs
 * has ended. The row, owner, target and CreatorHolderController must be set before Apply, which
 * the factory and the slot do between them.
 */
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Event;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Actor.Items;

/// <summary>An item from the versus reel. Its target is its owner's opponent, and its slot stays locked for as long as it acts.</summary>
internal sealed partial class SituationItem(ItemType type) : SpriteItem(type)
{
    /// <summary>
    /// Turns the percentages of the master data into fractions: a Rate of 50 becomes 0.5.
    /// </summary>
    private const float PERCENT = 0.01f;

    private SoundManager.SoundRequestItem? _startUpSE;

    /// <summary>
    /// The factory assigns the row only after it has created the item, so code that runs during
    /// creation still sees an empty default row.
    /// </summary>
    public SituationItemParam SituationItemParam { get; set; } = new();
    /// <summary>
    /// The slot that holds this item, set before the item is put there. While it is null, slot
    /// effects and unlocking are skipped.
    /// </summary>
    public SituationItemHolderController? CreatorHolderController { get; set; }

    /// <summary>Shown on the item's slot when it is used.</summary>
    public Template? OriginalStartUpEffect { get; private set; }

    public SituationItemFactoryLine.OtherEffectInfo[] OtherEfectInfos { get; private set; } = [];

    private SituationItemParam Row => SituationItemParam;

    public override void Initialize(ItemFactoryLineBase lineBase)
    {
        base.Initialize(lineBase);
        // A line of another kind leaves the item without a start-up effect or sound and with an
        // empty effect list.
        if (lineBase is SituationItemFactoryLine line)
        {
            (OriginalStartUpEffect, _startUpSE, OtherEfectInfos) = (line._startUpEffect, line._startUpSE, line._otherEfectInfos);
        }
    }

    public override void Apply()
    {
        base.Apply();
        // The pattern also gives the non-null locals used below; without both sides and a versus
        // match nothing is scored or started.
        if (Owner is not { } owner || Target is not { } target || CurrentPlay.Processor is not MultiPlayProcessor match)
        {
            return;
        }

        owner.Status.Score += Row.Score;
        if (Type == ItemType.FallDownAttack)
        {
            // The attack runs on as a routine of the scene, so this branch must not release the
            // slot here.
            match.OwnerScene.StartRoutine(FallDownAttack(match, owner));
        }
        else
        {
            Act(match, owner, target);
            // With no buff there will be no End to release the slot, so an item that acts at once
            // does it here.
            if (CreateBuffsList.Count == 0)
            {
                CreatorHolderController?.UnLock();
            }
        }

        CreateStartUpEffect();
        PlayStartUpSE();
    }

    public override void Start(ActorStatusBuff buff)
    {
        // Stays on until the slot is unlocked, which switches it off again.
        CreatorHolderController?.SetActiveEquipEffect(true);
        if (Type == ItemType.MinimalAttack)
        {
            WeakenPieces();
        }
    }

    /// <summary>
    /// A cancelled buff must clean up as an expired one does, or the slot would stay locked.
    /// </summary>
    public override void Cancel(ActorStatusBuff buff) => End(buff);

    public override void End(ActorStatusBuff buff)
    {
        base.End(buff);

        // By now the slot may hold the next item, which a late end must not throw away.
        if (BuffEffectInstanceListDictionary.Count > 0 || CreatorHolderController?.SituationItem != this)
        {
            return;
        }

        if (Type == ItemType.MinimalAttack)
        {
            RepairPieces();
        }

        // Undone before the unlock, which takes this item out of the slot; a further End then
        // stops at the check above.
        ControlTetrimihoHolderControllerList.ForEach(static holder => holder.Shutter.IsForceOpen = false);
        CreatorHolderController.UnLock();
    }

    public Template? FindOtherEffect(string name) => OtherEfectInfos.FirstOrDefault(info => info.Name == name)?.Effect;

    /// <summary>
    /// Holders that are missing or of another type drop out, and a null side gives an empty
    /// sequence.
    /// </summary>
    private static IEnumerable<TetriminoHolderController> HoldersOf(ActorPlayer? side, params HolderID[] ids) =>
        ids.Select(id => side?.FindHolderConterller(id)).OfType<TetriminoHolderController>();

    private static IEnumerable<TetriminoHolderController> PlainHoldersOf(ActorPlayer? side) =>
        HoldersOf(side, HolderID.TetriminoHolder1, HolderID.TetriminoHolder2, HolderID.TetriminoHolder3);

    private static SceneObject? Show(Template? effect, SceneObject? parent)
    {
        var copy = parent is null ? null : effect?.Spawn(parent);
        copy?.SetActive(true);
        return copy;
    }

    /// <summary>
    /// The amount is signed: an item worth 500 passes -500 to lower the target's score. Unlike the
    /// plain addition in Apply, this also raises a score event for the side concerned.
    /// </summary>
    private static void ChangeScore(GameProcessorBase match, ActorPlayer side, ScoreEventType type, int amount)
    {
        side.Status.Score += amount;
        match.ExecGameEvent(EventType.Score, ScoreEventParam.Create(type, amount), side.PlayerType);
    }

    private void Act(GameProcessorBase match, ActorPlayer owner, ActorPlayer target)
    {
        // Lifetime for the buffs that last for Row.Count placed pieces; the kinds that count
        // something else make their own condition.
        var puts = new ActorStatusBuffPutTetriminoControlLifeCondition(Row.Count);
        switch (Type)
        {
            case ItemType.AddCoolTime:
                AddBuff(target.StatusController, BuffType.AddCoolTime, puts, new() { Rate = Row.Rate * PERCENT }, PlainHoldersOf(target));
                break;
            case ItemType.ChargePGauge:
                owner.Status.SpAttackExp += Row.Rate * PERCENT;
                break;
            case ItemType.ContinuePAttack:
                var specialPuts = new ActorStatusBuffPutSpecialTetriminoControlLifeCondition(Row.Count);
                var special = HoldersOf(owner, HolderID.SpTetriminoHolder);
                AddBuff(owner.StatusController, BuffType.ContinuePAttack, specialPuts, new() { PommoPower = Row.Power }, special);
                break;
            // With a Rate of 30, CutCoolTime gives 0.3 and CutOffCoolTIme gives -0.3; at 100 both
            // give -1. The cast drops decimals, so 99.5 still counts as below 100.
            case ItemType.CutCoolTime or ItemType.CutOffCoolTIme:
                // A negative rate switches the cool time off.
                var rate = Row.Rate * PERCENT * (Type == ItemType.CutOffCoolTIme || (int)Row.Rate >= 100 ? -1 : 1);
                AddBuff(owner.StatusController, BuffType.CutCoolTime, puts, new() { Rate = rate }, PlainHoldersOf(owner));
                break;
            case ItemType.DisableRotate:
                AddBuff(target.StatusController, BuffType.DisableRotate, puts);
                break;
            case ItemType.FinishLinP:
                owner.Status.ForceFinishCombo = true;
                break;
            case ItemType.ImplementCoin:
                owner.Status.BonusCoin += Row.Count;
                break;
            case ItemType.InstantPAttack:
                DealSpecialPiece(owner);
                break;
            // Counts pieces created, not placed. Start and End pair this kind with WeakenPieces
            // and RepairPieces.
            case ItemType.MinimalAttack:
                var creations = new ActorStatusBuffCreateTetriminoControlLifeCondition(Row.Count);
                AddBuff(target.StatusController, BuffType.OverrideTetrimino, creations).IsAutoDestory = false;
                break;
            case ItemType.OzonEater:
                EatTiles(match.BaseGameData, owner, target);
                break;
            case ItemType.Protection:
                ProtectTiles(match.BaseGameData, owner);
                break;
            case ItemType.ScoreDown:
                ChangeScore(match, target, ScoreEventType.Negative, -Row.Score);
                break;
            case ItemType.ScoreUp:
                ChangeScore(match, owner, ScoreEventType.Positive, Row.Score);
                break;
        }
    }

    /// <param name="shownOn">Each of these shows the item's effect until the buff ends.</param>
    private ActorStatusBuff AddBuff(
        StatusController target,
        BuffType buffType,
        IActorStatusBuffLifeCondition life,
        ActorStatusBuffParams? buffParams = null,
        IEnumerable<Component>? shownOn = null)
    {
        var buff = ActorStatusBuff.CreateStatusBuff(buffType, life, buffParams, creator: this);
        target.AddStatusBuff(buff);
        CreateBuffsList.Add(buff);
        // The entry is made even when there is nothing to show, because End counts the entries to
        // learn whether other buffs of this item still run.
        BuffEffectInstanceListDictionary[buff] =
            [.. (shownOn ?? []).Select(place => Show(OriginalBuffEffect, place.SceneObject)).OfType<SceneObject>()];
        return buff;
    }

    private void CreateStartUpEffect() => Show(OriginalStartUpEffect, CreatorHolderController?.SceneObject);

    private void PlayStartUpSE()
    {
        if (_startUpSE is { } sound)
        {
            SoundManager.Instance.PlaySE(sound);
        }
    }
}
