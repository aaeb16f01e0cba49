namespace Pommo.Mission;

/// <summary>Own Value1 characters that can be equipped.</summary>
internal sealed class TotalCharacterTypeCountMission : CountMissionBase
{
    public override long GetCurrentCount() => Player.HasCharacterTypeCount(true);
}
