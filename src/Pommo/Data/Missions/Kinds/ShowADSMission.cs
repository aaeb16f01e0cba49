/*
 * Supplies the ads watched within the mission's term, which the base class compares with Value1.
 */
namespace Pommo.Mission;

/// <summary>Watch Value1 video ads.</summary>
internal sealed class ShowADSMission : CountMissionBase
{
    public override long GetCurrentCount() => Player.GetGamePlayData(TermType).ShowADSCount;
}
