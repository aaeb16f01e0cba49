using Pommo.GameData;
using Pommo.Menu;
using Pommo.Packet;

namespace Pommo.Processor;

/// <summary>On to the next area's opening if the win has just opened that area; otherwise back to the map.</summary>
internal sealed class BossBattleResultMenuBehavior : ResultBehaviorBase
{
    private SceneType _nextLoadSceneType = SceneType.AreaMap;

    public override ScenePacketManager CreatePacketManager(
        SceneType sceneType, BaseResultMenutData menuData, GamePlayStageData? gamePlayStageData)
    {
        if (FindUnseenOpening(AreaOf(menuData)) is not var (nextAreaID, directionID))
        {
            _nextLoadSceneType = SceneType.AreaMap;
            return CreateAreaMapPacketManager(sceneType, menuData, gamePlayStageData, GamePlayField.Ground);
        }

        _nextLoadSceneType = SceneType.AreaCutScene;
        var packets = new ScenePacketManager(sceneType);
        packets.SetParameter(
            AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET,
            AreaCutSceneDataPacket.CreateDataPacket(directionID, SceneType.AreaMap, nextAreaID, GamePlayField.Ground));
        return packets;
    }

    public override SceneType GetNextLoadSceneType() => _nextLoadSceneType;

    private static (string NextAreaID, string DirectionID)? FindUnseenOpening(string areaID)
    {
        var main = Main.Instance;

        // The last area names no next one, and an empty ID has no opening to ask for.
        if (areaID == main.GameSettingData.FinalAreaID
            || main.AreaMapDataManager.GetParam(areaID) is not { NextAreaID: { Length: > 0 } nextAreaID }
            || !main.UserDataController.IsClearArea(areaID))
        {
            return null;
        }

        var directionID = main.DirectionDataManager.GetAreaOpningDirectionID(nextAreaID);
        return main.UserDataController.FindDirectionShowData(directionID) is { IsShow: false } ? (nextAreaID, directionID) : null;
    }
}
