namespace Pommo.Mission;

/// <summary>A mission whose goal is to stay at or below a number.</summary>
internal abstract class LessThenCountMissionBase : CountMissionBase
{
    public override bool IsSuccess() => GetCurrentCount() <= GetTargetCount();
}
