using Pommo.Event;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using Pommo.UI;
using static Pommo.UI.SlotReelUI;

namespace Pommo.Actor.Items;

/// <summary>
/// The slot of the versus item. A full gauge draws an item and spins the reel to it; using the item locks the slot, and the item unlocks
/// it when its effect is over.
/// </summary>
internal sealed class SituationItemHolderController : ItemHolderControllerBase
{
    internal required SlotReelUI _slotReelUI;
    internal required SituationItemFactory _itemFactory;

    /// <summary>Shown while an item's effect lasts.</summary>
    internal SceneObject? _equipSituationItemEffect;

    internal SituationItemCountdownShutterUI? _situationItemCountdownShutterUI;

    public SituationItem? SituationItem
    {
        get => SituationItemImageHolder?.SituationItem;
        private set
        {
            SituationItemImageHolder?.SituationItem = value;
            _situationItemCountdownShutterUI?.SetItem(value);
            OwnerPlayer?.Status.HasSituationItem = value is not null;
        }
    }

    public SituationItemImageHolder? SituationItemImageHolder => _holder as SituationItemImageHolder;
    public SlotReelUI SlotReelUI => _slotReelUI;

    /// <summary>The row that has been drawn, until the reel stops.</summary>
    public SituationItemParam? CheatItemParam { get; private set; }

    /// <summary>The kind of the last row drawn.</summary>
    public ItemType CheatItemType { get; private set; } = ItemType.None;

    /// <summary>The candidates of the last draw, which fill the reel.</summary>
    public IReadOnlyList<SituationItemFactory.SituationItemWithRate> SituationItemWithRateBox { get; private set; } = [];

    public ReelState SlotState { get; private set; } = ReelState.Stop;

    public override void UpdateFromManager()
    {
        if (CurrentPlay.Processor is not MultiPlayProcessor match)
        {
            return;
        }

        if (CheatItemParam is null && !IsLock && OwnerPlayer?.Status is { IsCreateSituationItem: true, HasSituationItem: false })
        {
            Draw(match);
        }

        if (CheatItemParam is { } drawn)
        {
            UpdateReel(match, drawn);
        }
    }

    /// <summary>Applies the held item, if it is free to be used.</summary>
    public void Use()
    {
        if (SituationItem is { } item && Lock() is not null)
        {
            item.Apply();
            OwnerPlayer?.Status.UseSituationItemCount += 1;
        }
    }

    public void SetItemOwnerAndTarget(SituationItem item) =>
        (item.Owner, item.Target) = (OwnerPlayer, CurrentPlay.Processor?.GetUser(UserType.Opponent()));

    public void SetActiveEquipEffect(bool active) => _equipSituationItemEffect?.SetActive(active);

    protected override bool _CanLock() => SituationItem is not null;

    protected override void _UnLock()
    {
        SituationItem = null;
        SetActiveEquipEffect(false);
        OwnerPlayer?.Status.SituationItemRouletteExp = 0;
    }

    private void Draw(MultiPlayProcessor match)
    {
        var situation = match.MultiPlayReferee.GetSituationType(UserType);
        if (_itemFactory.SelectSituationItemParam(UserType, situation) is { } drawn)
        {
            (CheatItemParam, CheatItemType, SlotState) = (drawn.ItemParam, drawn.Type, ReelState.Start);
            SituationItemWithRateBox = _itemFactory.SituationItemParamDictionary[situation];
            _slotReelUI.SceneObject.SetActive(true);
        }
    }

    private void UpdateReel(MultiPlayProcessor match, SituationItemParam drawn)
    {
        switch (SlotState)
        {
            case ReelState.Start:
                match.ExecGameEvent(EventType.Roulette, RouletteEventParam.Create(RouletteEventType.Start), UserType);
                _slotReelUI.SetCheatItemWithItemBox(CheatItemType, SituationItemWithRateBox);
                _slotReelUI.SlotStart();
                SlotState = ReelState.Move;
                break;
            case ReelState.Move when !_slotReelUI.IsReelMove:
                SlotState = ReelState.End;
                break;
            case ReelState.End:
                SlotState = ReelState.Stop;
                match.ExecGameEvent(EventType.Roulette, RouletteEventParam.Create(RouletteEventType.Stop), UserType);
                _slotReelUI.SceneObject.SetActive(false);
                break;

            // An item that acts by itself must not do so in the middle of a duel or a pause, or after the match is decided.
            case ReelState.Stop when !drawn.Auto || match.IsRunning:
                Receive(drawn);
                break;
        }
    }

    private void Receive(SituationItemParam drawn)
    {
        CheatItemParam = null;
        if (_itemFactory.CreateItem(drawn) is not { } item)
        {
            return;
        }

        SetItemOwnerAndTarget(item);
        item.CreatorHolderController = this;
        SituationItem = item;
        if (drawn.Auto)
        {
            Use();
        }
    }
}
