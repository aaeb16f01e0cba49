namespace Pommo.GameData;

/// <summary>The data of a boss stage, whose second side is the boss's partner.</summary>
internal sealed class BossBattleGameData(ulong gameSeed = 0, ulong[]? playerRandomSeedArray = null, ulong[]? enemyRandomSeedArray = null)
    : TwoSidedGameData(gameSeed, playerRandomSeedArray, enemyRandomSeedArray);
