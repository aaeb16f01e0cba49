using Pommo.GameData;
using Pommo.Packet;

namespace Pommo.Scenes.Debugging;

/// <summary>Stands in for the map in debug scenes that start in a play.</summary>
internal static class DebugStage
{
    /// <summary>Hands the stage and the saved partner to the play scene that is spawned next.</summary>
    public static void Prepare(string stageID)
    {
        var saved = Main.Instance.UserDataController;
        var packet = StageDataPacket.CreateStageDataPacket(
            Main.Instance.StageDataManager.GetItem(stageID)!,
            new GamePlayStageData { StageID = stageID },
            saved.EquipCharacterID,
            saved.GetEquipCharacterData()?.Level ?? 1,
            saved.UserData.CharacterStock,
            saved.GetItemStocks());
        var packets = new ScenePacketManager(SceneType.AreaMap);
        packets.SetParameter(StageDataPacket.STAGE_DATA_PACKET, packet);
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
    }
}
