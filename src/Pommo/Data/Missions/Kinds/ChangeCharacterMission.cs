namespace Pommo.Mission;

/// <summary>Change the equipped character Value1 times.</summary>
internal sealed class ChangeCharacterMission : CountMissionBase
{
    public override long GetCurrentCount() => Player.GetGamePlayData(TermType).ChangePommoCount;
}
