namespace Pommo.Mission;

/// <summary>Reach the rank Value1.</summary>
internal sealed class UserRankMission : CountMissionBase
{
    public override long GetCurrentCount() => Player.GetUserRank();
}
