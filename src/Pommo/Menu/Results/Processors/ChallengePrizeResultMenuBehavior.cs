/*
 * Sends a prize result back to the prize stage list with a packet manager that gets no parameters,
 * so neither the result nor the statistics travel along.
 */
using Pommo.GameData;
using Pommo.Menu;
using Pommo.Packet;

namespace Pommo.Processor;

/// <summary>Back to the list of prize stages.</summary>
internal sealed class ChallengePrizeResultMenuBehavior : ResultBehaviorBase
{
    public override ScenePacketManager CreatePacketManager(
        SceneType sceneType, BaseResultMenutData menuData, GamePlayStageData? gamePlayStageData) => new(sceneType);

    public override SceneType GetNextLoadSceneType() => SceneType.ChallengePrizeStageSelect;
}
