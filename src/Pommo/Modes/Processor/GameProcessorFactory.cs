/*
 * Chooses the processor for a play scene from the game type and the kind of data passed in.
 * Missing data is ruled out first, so the later arms can rely on it. Multi, BossBattle and Battle
 * also need their own data class, and a mismatch falls through to null, which the caller must
 * handle.
 */
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.Network.Buttle;
using Pommo.Processor.GameProcessor;
using static Pommo.AppDefine;

namespace Pommo.Processor;

/// <summary>Makes the processor of a play scene.</summary>
internal static class GameProcessorFactory
{
    /// <summary>Null for a type that has no processor, or no data to play with.</summary>
    public static GameProcessorBase? CreateGameProcessor(
        GamePlayScene scene, GameType gameType, BaseGameData? data, SceneObjectContainerManager containers) => gameType switch
        {
            _ when data is null => null,
            GameType.Single => new SinglePlayProcessor(scene, data, containers),
            GameType.Multi when data is MultiPlayGameData match => new MultiPlayProcessor(scene, match, containers),
            GameType.ChallengePrize => new ChallengePrizeProcessor(scene, data, containers),
            GameType.BossBattle when data is BossBattleGameData boss => new BossBattleProcessor(scene, boss, containers),
            GameType.SecretPlay => new SecretPlayProcessor(scene, data, containers),
            GameType.Endless => new EndlessPlayProcessor(scene, data, containers),
            GameType.Battle when data is MultiPlayGameData match => Announce(new BattlePlayProcessor(scene, match, containers)),
            _ => null,
        };

    private static BattlePlayProcessor Announce(BattlePlayProcessor battle)
    {
        // Without a server instance the assignment is skipped, and the battle is still returned.
        // With one, this replaces the processor it held before.
        Server.Instance?.BattlePlayProcessor = battle;
        return battle;
    }
}
