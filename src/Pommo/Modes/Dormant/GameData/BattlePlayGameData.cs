namespace Pommo.GameData;

/// <summary>The data of a match between two devices, which have agreed on their seeds.</summary>
internal sealed class BattlePlayGameData(ulong[]? playerRandomSeedArray, ulong[]? enemyRandomSeedArray)
    : MultiPlayGameData(0, playerRandomSeedArray, enemyRandomSeedArray);
