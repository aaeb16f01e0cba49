/*
 * Checks the rows of characters, of the level sheets they point to and of the player's ranks,
 * handing each condition to the row's Require and each reference to one of its lookups. Character
 * ends in Plays, which looks for a level in that character's own sheet; StageRules calls the same
 * Plays for a stage that overrides the character. Level and Rank share CountsFromOne, which ties
 * an ID to its position in the table.
 */
using Pommo.MasterData;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of characters, their levels and the player's ranks.</summary>
internal static class CharacterRules
{
    public static void Character(RowCheck row, CharacterDataParam character)
    {
        row.Require(character.Name != "", "The character needs a Name.");
        // The parsed value is dropped; the call only checks that Type is written as a member of
        // the enum.
        EnumName.Parse<CharacterDatas.CharacterType>(character.Type);
        row.Require(Enum.IsDefined(character.GetRarityType()), "Rarity is 1, 2 or 3.");
        row.Require(row.ID is not ("a0001" or "z0001") || !character.IsEquipment, "Equipment must be 0.");
        // The count includes this row itself, so a number that nobody shares gives exactly 1.
        row.Require(
            row.Tables.Rows<CharacterDataParam>().Values.Count(other => other.SortNomber == character.SortNomber) == 1,
            "Another character has this SortNomber.");
        row.MayName<CharacterDataParam>(character.AbNormalID);
        row.Sprite(character.ImagePath, character.SpriteName);
        Plays(row, row.ID, character.FirstLevel);
    }

    /// <summary>The character exists, and its sheet has the level.</summary>
    public static void Plays(RowCheck row, string id, int level)
    {
        var character = row.Names<CharacterDataParam>(id, "The character");
        // Level sheets are keyed by the level written as text, so level 3 is looked up as "3".
        row.Require(
            row.Sheet<CharacterLevelDataParam>(character.LevelSheetPath).ContainsKey($"{level}"),
            $"\"{id}\" has no level {level}.");
    }

    public static void Level(RowCheck row, CharacterLevelDataParam level)
    {
        CountsFromOne(row);
        row.Require(level.BaseCount is 2 or 3, "BaseCount, the number of piece holders, is 2 or 3.");
        row.Require(
            row.Sheet<ComboTimeParam>(level.ComboTimePath).Values.Any(step => step.GroupID == level.ComboTimeGroupID && step.Time > 0),
            $"ComboTimeGroupID \"{level.ComboTimeGroupID}\" names no group with any time.");
        row.Require(
            row.Sheet<ComboExpParam>(level.ComboExpPath).Values.Any(step => step.GroupID == level.ComboExpGroupID),
            $"ComboExpGroupID \"{level.ComboExpGroupID}\" names no group.");
    }

    public static void Rank(RowCheck row, RankExperienceParam rank)
    {
        CountsFromOne(row);
        // The first row has no PreviousID and must hold 0. After that the rise is strict: 0, 100,
        // 250 passes, 0, 100, 100 does not.
        row.Require(
            row.PreviousID is null
                ? rank.ExperiencePoint == 0
                : rank.ExperiencePoint > row.Names<RankExperienceParam>(row.PreviousID).ExperiencePoint,
            "ExperiencePoint starts at 0 and rises with every rank.");
    }

    /// <summary>
    /// Index counts from 0, so the row at index 0 must be "1". The comparison is of text, so "01"
    /// fails.
    /// </summary>
    private static void CountsFromOne(RowCheck row) =>
        row.Require(row.ID == $"{row.Index + 1}", "The IDs run 1, 2, 3 and on, without gaps.");
}
