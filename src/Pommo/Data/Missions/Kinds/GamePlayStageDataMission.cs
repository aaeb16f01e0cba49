namespace Pommo.Mission;

/// <summary>Bring the statistic Value2 of the stage Value1 to Value3.</summary>
internal sealed class GamePlayStageDataMission : CountMissionBase
{
    protected override string TargetText => Row.Value3;

    public override long GetCurrentCount() => GetStageStatistic();
}
