using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest.Playing;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Playtest.Balance;

/// <summary>One play of a stage, by someone who has come as far as its area.</summary>
/// <param name="Record">What the game has saved of the play.</param>
internal sealed record Trial(string Player, PlayReport Report, GamePlayStageData Record)
{
    /// <summary>The level that the first character has in each area, for a player who spends coins as they come.</summary>
    private static readonly int[] Levels = [1, 4, 6, 8, 9];

    public bool IsWon => Record.ClearCount > 0;

    public static Trial Play(string stageID, string player, int seed)
    {
        using var game = GameRun.FromTitle(seed);
        try
        {
            var stage = StagePlay.Enter(game, stageID, saved => Reach(saved, StageDatas.GetAreaID(stageID)));
            stage.PlayOut(Players.Create(player, seed));
            stage.WaitUntilSaved();
            return new Trial(player, stage.Report(seed), Main.Instance.UserDataController.FindStageData(stageID, TermType.Total)!);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"Stage {stageID}, player {player}, seed {seed}: {failure.Message}");
        }
    }

    private static void Reach(UserDataController saved, string areaID)
    {
        saved.GetEquipCharacterData()!.Level = Levels[int.Parse(areaID, null) - 1];
        var earlier = Main.Instance.StageDataManager.GetAllStageData().Where(row => string.CompareOrdinal(row.Params.AreaID, areaID) < 0);
        foreach (var row in earlier)
        {
            saved.AddExperiencePoint(row.Params.RankExperiencePoint);
            Array.ForEach(StageDatas.GetOnFlags(row.Params), flag => saved.SetFlag(flag, true));
        }
    }
}
