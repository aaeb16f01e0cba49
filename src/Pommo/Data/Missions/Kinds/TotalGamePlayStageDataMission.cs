namespace Pommo.Mission;

/// <summary>Bring the statistic Value3, summed over the areas Value1 and the game types Value2, to Value4.</summary>
internal sealed class TotalGamePlayStageDataMission : CountMissionBase
{
    protected override string TargetText => Row.Value4;

    public override long GetCurrentCount() =>
        Player.FindStageDatas(AreaIDs, GameModeNames, TermType).Sum(record => GetStagePlayDataParamByKey(record, Row.Value3));
}
