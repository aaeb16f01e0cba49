using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Transitions;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Processor;

// The one way into a stage, from whichever screen is current: what it costs, what is taken along, and the scene that it leads to.
internal partial class AreaMapProcessor
{
    private static bool IsCharacterFree => Main.Instance.CharactorDataManager.GetParam(Player.EquipCharacterID) is { IsFreeUse: true };

    /// <summary>Whether the player can pay: a ticket for a prize stage, else a life and one of a character that is not free.</summary>
    public static bool CanOnPlayGame(string stageID) => IsPrizeStage(stageID)
        ? Player.GetItemStock(ItemType.ChallengeTicket) > 0
        : Player.HasLife && (IsCharacterFree || Player.GetEquipCharacterData() is { Amount: > 0 });

    /// <summary>Pays, saves, and ends the current screen towards the stage, or towards the cut scene that comes before it.</summary>
    public static void OnPlayGame(string stageID)
    {
        if (Main.Instance.StageDataManager.GetItem(stageID) is not { } stage || Main.Instance.CurrentScene?.Processor is not { } screen)
        {
            return;
        }

        SetTakeItemStocks(stageID);
        PayOnPlayGame(stageID);
        var (packets, packet) = SetNextPacketStageData(stage);
        Player.SaveUserData(saveToCloud: false);

        var (scene, direction) = (GetPlayScene(stageID), stage.Params.PrepareDirectionID);
        var isMemory = Player.IsClearArea(StageDatas.GetAreaID(stageID)) && !IsPrizeStage(stageID);
        if (Main.Instance.DirectionDataManager.GetParam(direction) is not null
            && Player.FindDirectionShowData(direction) is not { IsShow: true })
        {
            var cutScene = AreaCutSceneDataPacket.CreateDataPacket(direction, scene, packet);
            packets.SetParameter(AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET, cutScene);
            (scene, isMemory) = (SceneType.AreaCutScene, false);
        }

        screen.NextLoadSceneType = scene;
        screen.TransitionType = isMemory ? TransitionType.MemorySimpleIamge : TransitionType.SimpleImage;
        screen.SetForceTermination();
    }

    private static SceneType GetPlayScene(string stageID) => StageDatas.GetGameType(stageID) switch
    {
        StageDatas.GameType.Multi => SceneType.MultiPlay,
        StageDatas.GameType.BossBattle => SceneType.BossBattle,
        StageDatas.GameType.ChallengePrize => SceneType.ChallengePrize,
        StageDatas.GameType.Secret => SceneType.SecretPlay,
        _ => SceneType.SinglePlay,
    };

    private static bool IsPrizeStage(string stageID) => StageDatas.GetGameType(stageID) == StageDatas.GameType.ChallengePrize;

    /// <summary>Lends the play as many of each item as there are tickets, within its limit. The play's end settles them.</summary>
    private static void SetTakeItemStocks(string stageID)
    {
        var converter = ItemTypeConverter.Instance;
        foreach (var item in PlayItems.GetCanTakeItems(StageDatas.GetGameType(stageID)))
        {
            var ticket = converter.ToBuyTicket(item);
            var taken = Main.Instance.GameSettingData.TakenIntoPlay(converter.ToItemID(ticket), Player.GetItemStock(ticket));
            Player.SetItemStock(item, taken, false);
        }
    }

    private static void PayOnPlayGame(string stageID)
    {
        if (IsPrizeStage(stageID))
        {
            Player.AddItemStock(ItemType.ChallengeTicket, -1, false);
            return;
        }

        if (!IsCharacterFree && Player.GetEquipCharacterData() is { Amount: > 0 } character)
        {
            character.Amount--;
        }

        Player.PayLife();
    }

    private static (ScenePacketManager Packets, StageDataPacket Packet) SetNextPacketStageData(StageDataItem stage)
    {
        var packet = StageDataPacket.CreateStageDataPacket(
            stage,
            Player.FindStageData(stage.ID, MissionDatas.TermType.Total) ?? new GamePlayStageData { StageID = stage.ID },
            Player.EquipCharacterID,
            Player.GetEquipCharacterData()?.Level ?? 1,
            Player.UserData.CharacterStock,
            Player.GetItemStocks());
        var packets = new ScenePacketManager(SceneType.AreaMap);
        packets.SetParameter(StageDataPacket.STAGE_DATA_PACKET, packet);
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        return (packets, packet);
    }
}
