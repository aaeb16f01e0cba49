using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;

namespace Pommo.Playtest;

/// <summary>Opens a result screen on an outcome that no play has made, for runs that need a particular one.</summary>
internal static class PreparedResult
{
    /// <param name="prepare">Fills the outcome in, and may change the saved state as the play would have.</param>
    public static GameRun Open(SceneType scene, string stageID, Action<StageResultDataPacket, UserDataController> prepare)
    {
        var game = GameRun.FromTitle();
        game.WaitUntilLoaded();
        var saved = Main.Instance.UserDataController;
        game.SkipTutorials();
        var result = new StageResultDataPacket
        {
            StageID = stageID,
            GamePlayStageData = saved.FindStageData(stageID, MissionDatas.TermType.Total)!.Clone(),
            CharacterStocks = saved.UserData.CharacterStock.Clone(),
            ItemStocks = saved.GetItemStocks().Clone(),
            OriginalUserRank = saved.GetUserRank(),
            OriginalUserRankExperience = saved.RankExperiencePoint,
        };
        prepare(result, saved);
        saved.AddExperiencePoint(result.FinalExperience);

        Progress.Jump(SceneType.Title, scene, StageResultDataPacket.RESULT_DATA_PACKET, result);
        game.WaitForScene(scene.ToString());
        return game;
    }
}
