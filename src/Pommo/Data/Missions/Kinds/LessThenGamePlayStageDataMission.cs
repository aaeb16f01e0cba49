namespace Pommo.Mission;

/// <summary>Keep the statistic Value2 of the stage Value1 at or below Value3.</summary>
internal sealed class LessThenGamePlayStageDataMission : LessThenCountMissionBase
{
    protected override string TargetText => Row.Value3;

    public override long GetCurrentCount() => GetStageStatistic();
}
