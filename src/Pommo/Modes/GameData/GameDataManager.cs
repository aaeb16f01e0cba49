/*
 * Picks the data class that fits a play's game type, builds it and keeps it for the scene. Both
 * properties can be set only through CreateGameData, and once it has built something, later calls
 * change nothing. For a battle or its replay the random seeds are taken from the server object at
 * that moment, or passed as null if there is none.
 */
using Pommo.Network.Buttle;
using static Pommo.AppDefine;

namespace Pommo.GameData;

/// <summary>Builds and holds the one <see cref="BaseGameData"/> of a play scene.</summary>
internal sealed class GameDataManager : Component
{
    public BaseGameData? GameData { get; private set; }

    public GameType GameType { get; private set; }

    /// <summary>Null when the data exists already, and for a type that has none.</summary>
    public BaseGameData? CreateGameData(GameType gameType)
    {
        if (GameData is not null)
        {
            // The existing data is not handed back here; a caller that wants it reads GameData.
            return null;
        }

        // Set even for a type without data. GameData then stays null, so another call can still
        // succeed.
        GameType = gameType;
        return GameData = gameType switch
        {
            GameType.Single => new SinglePlayGameData(),
            GameType.Multi or GameType.MultiStudy => new MultiPlayGameData(),
            GameType.BossBattle => new BossBattleGameData(),
            GameType.ChallengePrize => new ChallengePrizeGameData(),
            GameType.SecretPlay => new SecretPlayGameData(),
            GameType.Battle or GameType.ReplayBattle =>
                new BattlePlayGameData(Server.Instance?.GetPlayerRandomSeedArray(), Server.Instance?.GetEnemyRandomSeedArray()),
            GameType.ReplaySingle => new ReplaySinglePlayGameData(),
            GameType.ReplayMulti => new ReplayMultiPlayGameData(),
            _ => null,
        };
    }
}
