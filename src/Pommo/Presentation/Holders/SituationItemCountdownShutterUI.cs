using Pommo.Actor.Items;

namespace Pommo.UI;

/// <summary>Shows how much of a versus item's effect has run out.</summary>
internal sealed class SituationItemCountdownShutterUI : HolderShutterUI
{
    private Item? _item;

    public void SetItem(Item? item) => _item = item;

    public override float GetShutterOpenRate() => _item?.GetLastStatusBuff()?.LifeCondition.CurrentProgress ?? 0;
}
