using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Menu;
using Pommo.Packet;

namespace Pommo.Processor;

/// <summary>Where a result screen leads, and what it takes there. Each game type has its own.</summary>
internal abstract class ResultBehaviorBase
{
    /// <param name="gamePlayStageData">The stage's statistics from before the play.</param>
    public virtual ScenePacketManager? CreatePacketManager(
        SceneType sceneType, BaseResultMenutData menuData, GamePlayStageData? gamePlayStageData) => null;

    /// <summary>Valid once the packets have been made.</summary>
    public virtual SceneType GetNextLoadSceneType() => SceneType.AreaMap;

    protected static string AreaOf(BaseResultMenutData menuData) => StageDatas.GetAreaID(menuData.GameResultDataPacket?.StageID);

    protected static ScenePacketManager CreateAreaMapPacketManager(
        SceneType sceneType, BaseResultMenutData menuData, GamePlayStageData? gamePlayStageData, GamePlayField gamePlayField)
    {
        var packets = new ScenePacketManager(sceneType);
        packets.SetParameter(AreaMapDataPacket.AREA_MAP_DATA_PACKET, new AreaMapDataPacket
        {
            AreaID = AreaOf(menuData),
            FieldType = gamePlayField,
            LastPlayGamePlayStageData = gamePlayStageData,
        });
        return packets;
    }
}
