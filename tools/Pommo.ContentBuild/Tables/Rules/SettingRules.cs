/*
 * Checks the single record of game settings: the score factors and their table sizes, the
 * character and reward that a player starts with, the final area, the reset times and the item
 * limits. References are resolved through the same lookups that table rows use, so the settings
 * can only name rows that exist.
 */
using Pommo.MasterData;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of the game settings.</summary>
internal static class SettingRules
{
    private const int SPECIAL_LEVELS = 8;

    // The index of a big object of 5 by 5 is 30.
    private const int BIG_SIZES = 31;

    public static void Settings(RowCheck file, GameSettingData settings)
    {
        var score = settings.Score;
        // The property pattern requires all four scores to be above 0 at once.
        file.Require(score is { Tile: > 0, Hole: > 0, Gas: > 0, Block: > 0 }, "Tile, Hole, Gas and Block must score.");
        file.Require(
            score.SpecialAttack.Length == SPECIAL_LEVELS && score.SpecialAttack.All(factor => factor > 0),
            $"SpecialAttack needs {SPECIAL_LEVELS} factors above 0.");
        file.Require(
            score is { BigHoleRange.Length: BIG_SIZES, BigGasRange.Length: BIG_SIZES, BigBlockRange.Length: BIG_SIZES },
            $"BigHoleRange, BigGasRange and BigBlockRange need {BIG_SIZES} entries each.");

        // CharacterRules forbids equipment for "a0001" and "z0001", so neither of them can be the
        // CharacterID.
        file.Require(file.Names<CharacterDataParam>(settings.CharacterID).IsEquipment, "CharacterID cannot be equipped.");
        // The starting reward has to include the starting character, or the settings would select
        // one that this reward does not grant.
        var granted = RewardDatas.GetIDs(file.Names<RewardParam>(settings.InitlaizeRewardID).CharacterIDs);
        file.Require(granted.Contains(settings.CharacterID), $"The reward \"{settings.InitlaizeRewardID}\" must grant CharacterID.");

        file.Names<AreaMapParam>(settings.FinalAreaID);
        file.Require(settings.RecoveryLifeTime > 0, "RecoveryLifeTime must be above 0.");
        // Hours run from 0 to 23 and weekdays from 0 to 6. The day of the month stops at 28
        // because February may have no later one.
        file.Require(
            settings is { DailyResetTime: >= 0 and < 24, WeeklyResetDay: >= 0 and < 7, MonthlyResetDay: > 0 and <= 28 },
            "Each reset time must come round in every day, week and month.");
        Array.ForEach(settings.InGameItemLimits, limit => file.Names<ItemParam>(limit.ID, nameof(settings.InGameItemLimits)));
    }
}
