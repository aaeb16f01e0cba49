namespace Pommo.Mission;

/// <summary>Raise the characters' levels to a sum of Value1.</summary>
internal sealed class TotalCharacterLevelMission : CountMissionBase
{
    public override long GetCurrentCount() => Player.GetTotalCharacterLevel();
}
