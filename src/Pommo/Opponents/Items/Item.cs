/*
 * Carries one use of an item from its creation to the end of the buffs that it made. Initialize
 * has to come before Apply, which reads the row and the effect template that it stores, and Target
 * has to be set by then or Apply does no more than mark the item as applied. A buff made here
 * names the item as its creator. The buff list decides when the item is finished, while the
 * dictionary holds the effects that End takes down.
 */
using Pommo.Actor.Status;
using Pommo.Engine.Particles;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Actor.Items;

/// <summary>An item, and the effects of the four that come from the stock. It follows the life of the buffs that it creates.</summary>
internal class Item(ItemType type) : IItem, IStatusBuffNotification
{
    private const int MAX_SPECIAL_LEVEL = 6;

    private static readonly HolderID[] s_pieceSlots = [HolderID.TetriminoHolder1, HolderID.TetriminoHolder2, HolderID.TetriminoHolder3];

    public ItemType Type => type;

    /// <summary>Who uses it.</summary>
    public ActorPlayer? Owner { get; set; }

    /// <summary>Whom it affects.</summary>
    public ActorPlayer? Target { get; set; }

    /// <summary>Only the stock kinds have a row.</summary>
    public ItemParam? ItemParam { get; private set; }

    public Template? OriginalBuffEffect { get; private set; }

    /// <summary>What is shown for as long as each buff lives.</summary>
    public Dictionary<ActorStatusBuff, List<SceneObject>> BuffEffectInstanceListDictionary { get; } = [];

    public List<ActorStatusBuff> CreateBuffsList { get; } = [];

    public bool IsEquip { get; private set; }

    public bool IsApply { get; protected set; }

    /// <summary>All its buffs have finished.</summary>
    public bool IsFinish { get; protected set; }

    /// <summary>
    /// Kinds outside the stock map to None, so GetStock and ToItemID accept them without throwing.
    /// </summary>
    public static ItemStocks.ItemType ConvertItemTypeToItemDataType(ItemType type) => type switch
    {
        ItemType.Square1x1 => ItemStocks.ItemType.SpAttack1x1,
        ItemType.Square2x2 => ItemStocks.ItemType.SpAttack2x2,
        ItemType.SpAttackLevelUp => ItemStocks.ItemType.SpAttackLevelUp,
        ItemType.WaitTimeZero => ItemStocks.ItemType.CoolTimiZero,
        _ => ItemStocks.ItemType.None,
    };

    public static string ToItemID(ItemType type) => ItemTypeConverter.Instance.ToItemID(ConvertItemTypeToItemDataType(type));

    /// <summary>How many of a kind a side of the running play has left.</summary>
    public static long GetStock(PlayerType side, ItemType type) =>
        CurrentPlay.StocksOf(side)?.GetStockAmount(ConvertItemTypeToItemDataType(type)) ?? 0;

    public virtual void Initialize(ItemFactoryLineBase lineBase)
    {
        OriginalBuffEffect = lineBase._buffEffect;
        ItemParam = Main.Instance.ItemDataManager.GetParam(ToItemID(type));
    }

    public bool Equip()
    {
        // The old value is read before the flag is set, so only the first call returns true.
        var wasEquipped = IsEquip;
        IsEquip = true;
        return !wasEquipped;
    }

    public virtual void Apply()
    {
        // Set before the kind is looked at, so it holds even when nothing below acts.
        // ItemHolderController reads it on unlocking and charges the stock for an applied item
        // even if the use was cancelled.
        IsApply = true;
        switch (type)
        {
            case ItemType.WaitTimeZero when Target is not null:
                LiftWaitTime(Target);
                break;
            case ItemType.SpAttackLevelUp when Target is not null:
                RaiseSpecialLevel(Target.Status);
                break;
        }
    }

    public virtual void Start(ActorStatusBuff buff)
    {
    }

    public virtual void Cancel(ActorStatusBuff buff)
    {
    }

    public virtual void End(ActorStatusBuff buff)
    {
        // Taking the entry out first makes a second End for the same buff do nothing. Each effect
        // lives on for its emitter's duration, or goes without delay if it has no emitter.
        if (BuffEffectInstanceListDictionary.Remove(buff, out var effects))
        {
            effects.ForEach(effect => effect.Destroy(effect.Get<ParticleEmitter>()?.Duration ?? 0));
        }
    }

    public ActorStatusBuff? GetLastStatusBuff() => CreateBuffsList is [.., var last] ? last : null;

    public void FinishStatusBuff(ActorStatusBuff buff)
    {
        CreateBuffsList.Remove(buff);
        // Once true it stays true, even if a buff is added later.
        IsFinish |= CreateBuffsList.Count == 0;
    }

    /// <summary>To the next whole level: what was charged towards it is not carried over.</summary>
    private static void RaiseSpecialLevel(ActorStatus status)
    {
        // The cast drops the fraction: 2.7 becomes 2, then 3. With a maximum of 4, a charge of 4
        // gives 5, which is cut back to 4, and no maximum lifts the result above
        // MAX_SPECIAL_LEVEL.
        float level = Math.Min((int)status.SpAttackExp + 1, Math.Min((int)status.MaxSpAttackExp, MAX_SPECIAL_LEVEL));
        status.SetStatus(ActorStatus.StatusType.SpAttackExp, level, applyBuff: false);
    }

    private void LiftWaitTime(ActorPlayer target)
    {
        var life = new ActorStatusBuffTimeLifeCondition(ItemParam?.Value ?? 0);
        var buff = ActorStatusBuff.CreateStatusBuff(BuffType.InvalidWaitTime, life, creator: this);
        target.StatusController.AddStatusBuff(buff);
        CreateBuffsList.Add(buff);
        if (OriginalBuffEffect is not { } template)
        {
            // The buff is already in force here; only the display is left out, and End copes with
            // a buff that has no entry.
            return;
        }

        // The list is stored before it is filled, so End finds each effect spawned below. Slots
        // that the target lacks are passed over.
        var effects = BuffEffectInstanceListDictionary[buff] = [];
        foreach (var id in s_pieceSlots)
        {
            if (target.OwnerController.SelectableHolderControllerList.FirstOrDefault(slot => slot.ID == id) is { } slot)
            {
                effects.Add(template.Spawn(slot.SceneObject));
                effects[^1].SetActive(true);
            }
        }
    }
}
