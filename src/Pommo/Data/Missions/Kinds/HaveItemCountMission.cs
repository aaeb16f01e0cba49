namespace Pommo.Mission;

/// <summary>Hold Value2 of the item Value1.</summary>
internal sealed class HaveItemCountMission : CountMissionBase
{
    protected override string TargetText => Row.Value2;

    public override long GetCurrentCount() => Player.GetItemStock(Row.Value1);
}
