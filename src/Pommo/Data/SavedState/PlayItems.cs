using static Pommo.GameData.ItemStocks.ItemType;
using static Pommo.MasterData.StageDatas;

namespace Pommo.GameData;

/// <summary>The kinds of item that a stage lets the player take along.</summary>
internal static class PlayItems
{
    /// <summary>The items that are used by hand during the play.</summary>
    public static ItemStocks.ItemType[] GetCanTakeItems(GameType gameType) =>
        gameType == GameType.ChallengePrize ? [] : [SpAttack1x1, SpAttack2x2, SpAttackLevelUp, CoolTimiZero];

    /// <summary>The items that act throughout the play.</summary>
    public static ItemStocks.ItemType[] GetCanTakeBoostItems(GameType gameType) => gameType == GameType.ChallengePrize
        ? [SpAttackExperienceUp, EnemyBrokenCountUp, EnemyAttackRateDown, EnemySpawnRateUp]
        : [ScoreUp, ExperienceUp, ChallengeTicketPiecesUp, LocalCurrencyUp];
}
