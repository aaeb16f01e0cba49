/*
 * Supplies the number of cleared areas, which the base class compares with Value1.
 */
namespace Pommo.Mission;

/// <summary>Clear Value1 areas.</summary>
internal sealed class AreaClearCountMission : CountMissionBase
{
    public override long GetCurrentCount() => Player.GetAreaClearCount();
}
