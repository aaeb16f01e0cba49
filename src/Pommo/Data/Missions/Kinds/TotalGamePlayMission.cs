namespace Pommo.Mission;

/// <summary>Play Value3 times in the areas Value1 and the game types Value2.</summary>
internal sealed class TotalGamePlayMission : CountMissionBase
{
    protected override string TargetText => Row.Value3;

    public override long GetCurrentCount() => Player.GetTotalGamePlayCount(AreaIDs, GameModeNames, TermType);
}
