using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using GameType = Pommo.MasterData.StageDatas.GameType;

namespace Pommo.Scenes.Debugging;

/// <summary>Stands in for the screen that would have come before, when the game is started in a play or on a result.</summary>
internal static class DirectStart
{
    private static readonly (SceneType Play, SceneType Result, GameType Type)[] Modes =
    [
        (SceneType.SinglePlay, SceneType.SinglePlayResult, GameType.Solo),
        (SceneType.MultiPlay, SceneType.MultiPlayResult, GameType.Multi),
        (SceneType.BossBattle, SceneType.BossBattleResult, GameType.BossBattle),
        (SceneType.ChallengePrize, SceneType.ChallengePrizeResult, GameType.ChallengePrize),
        (SceneType.SecretPlay, SceneType.SecretPlayResult, GameType.Secret),
    ];

    private static UserDataController Saved => Main.Instance.UserDataController;

    /// <summary>Hands a play the first stage of its kind, and a result an empty outcome of that stage. Other scenes need nothing.</summary>
    public static void Prepare(string? scene)
    {
        foreach (var (play, result, type) in Modes)
        {
            if (scene == play.ToString())
            {
                HandStage(FirstStageOf(type));
            }
            else if (scene == result.ToString())
            {
                HandResult(FirstStageOf(type));
            }
        }
    }

    /// <summary>Names the stage for the next play, at no cost to the player.</summary>
    public static void HandStage(string stageID) => Hand(
        StageDataPacket.STAGE_DATA_PACKET,
        StageDataPacket.CreateStageDataPacket(
            Main.Instance.StageDataManager.GetItem(stageID)!,
            OpenRecord(stageID),
            Saved.EquipCharacterID,
            Saved.GetEquipCharacterData()?.Level ?? 1,
            Saved.UserData.CharacterStock,
            Saved.GetItemStocks()));

    private static void HandResult(string stageID) => Hand(
        StageResultDataPacket.RESULT_DATA_PACKET,
        new StageResultDataPacket
        {
            StageID = stageID,
            GamePlayStageData = OpenRecord(stageID).Clone(),
            CharacterStocks = Saved.UserData.CharacterStock.Clone(),
            ItemStocks = Saved.GetItemStocks().Clone(),
            OriginalUserRank = Saved.GetUserRank(),
            OriginalUserRankExperience = Saved.RankExperiencePoint,
        });

    /// <summary>A stage's record, with the prizes that the prize list would have drawn for it.</summary>
    private static GamePlayStageData OpenRecord(string stageID)
    {
        if (StageDatas.GetGameType(stageID) == GameType.ChallengePrize && Saved.IsInvalidPrizeData(stageID))
        {
            Saved.CreatePrizeData(stageID);
        }

        return Saved.FindStageData(stageID, MissionDatas.TermType.Total)!;
    }

    private static string FirstStageOf(GameType type) =>
        Main.Instance.StageDataManager.GetAllStageData().First(row => StageDatas.GetGameType(row.ID) == type).ID;

    private static void Hand(string key, IScenePacket packet)
    {
        var packets = new ScenePacketManager(SceneType.AreaMap);
        packets.SetParameter(key, packet);
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
    }
}
