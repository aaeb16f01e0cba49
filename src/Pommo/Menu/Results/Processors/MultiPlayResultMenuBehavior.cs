/*
 * Hands the area map the played stage's area and the statistics passed in; the next scene is the
 * base class's default, AreaMap.
 */
using Pommo.GameData;
using Pommo.Menu;
using Pommo.Packet;

namespace Pommo.Processor;

/// <summary>Back to the ground of the area's map.</summary>
internal sealed class MultiPlayResultMenuBehavior : ResultBehaviorBase
{
    public override ScenePacketManager CreatePacketManager(
        SceneType sceneType, BaseResultMenutData menuData, GamePlayStageData? gamePlayStageData) =>
        CreateAreaMapPacketManager(sceneType, menuData, gamePlayStageData, GamePlayField.Ground);
}
