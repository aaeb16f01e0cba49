namespace Pommo.Mission;

/// <summary>Complete Value3 stage missions in the areas Value1 and the game types Value2.</summary>
internal sealed class MissionClearCountMission : CountMissionBase
{
    protected override string TargetText => Row.Value3;

    public override long GetCurrentCount() => Player.GetMissionClearCount(AreaIDs, GameModeNames, TermType);
}
