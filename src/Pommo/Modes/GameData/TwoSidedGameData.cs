/*
 * Sets up the player's side and then the opponent's, each from its own seeds, and creates the
 * tables for versus play on first use. The blank constructor runs neither step, so no side exists
 * after it.
 */
using Pommo.MasterData;

namespace Pommo.GameData;

/// <summary>The data of a play in which the computer has a side too.</summary>
internal abstract class TwoSidedGameData : BaseGameData
{
    protected TwoSidedGameData(ulong gameSeed, ulong[]? playerRandomSeedArray, ulong[]? enemyRandomSeedArray)
    {
        InitializePlay(gameSeed, playerRandomSeedArray);
        InitializeOpponent(enemyRandomSeedArray);
    }

    protected TwoSidedGameData(Blank _)
    {
    }

    public MultiPlayAIDataManager MultiPlayAIDataManager => field ??= new();

    public JudgmentDataManager JudgmentDataManager => field ??= new();

    public DuelDataManager DuelDataManager => field ??= new();

    public DuelMoveGaugeDataManager DuelMoveGaugeDataManager => field ??= new();
}
