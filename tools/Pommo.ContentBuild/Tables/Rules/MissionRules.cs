/*
 * Checks missions, the features they unlock and the achievements and leaderboards of the games
 * service. Mission first checks what its kind needs in Value1 to Value4, then the play condition,
 * and last the rules for where the mission belongs: OfStage for one tied to a stage, OfList for
 * one in the mission list. The leading two digits of the ID decide between these two. The regexes
 * at the end hold the ID format and the count keys that each place refuses.
 */
using System.Text.RegularExpressions;
using Pommo.MasterData;
using Pommo.Mission;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of missions, what they unlock, and the games service's achievements.</summary>
internal static partial class MissionRules
{
    /// <summary>
    /// The mode is padded to two digits to match the start of an ID, and whatever does not start
    /// with GamePlay's digits counts as a stage mission. StageRules uses this to keep list missions
    /// out of a stage's mission slots.
    /// </summary>
    public static bool IsOfStage(string missionID) =>
        !missionID.StartsWith($"{(int)MissionModeType.GamePlay:00}", StringComparison.Ordinal);

    public static void Mission(RowCheck row, MissionDataParam mission)
    {
        row.Require(
            MissionID().IsMatch(row.ID),
            "A mission ID is digits, starting with 00 (solo), 01 (multi), 02 (boss), 03 (prize) or 09.");
        row.Require(mission.Title != "", "The mission needs a Title.");
        row.MayName<AreaMapParam>(mission.TargetAreaID);
        row.MayName<StageDataParam>(mission.TargetStageID);
        row.MayName<RewardParam>(mission.RewardID);
        // This comes before OfStage, so a stage mission's Value1 has been looked up as a stage
        // before its game type is read from the text.
        Values(row, mission);
        Condition(row, mission);
        if (IsOfStage(row.ID))
        {
            OfStage(row, mission);
        }
        else
        {
            OfList(row, mission);
        }
    }

    public static void Unlock(RowCheck row, UnlockFeatureParam unlock)
    {
        row.Names<MissionDataParam>(unlock.MissionID);
        row.MayName<UnlockIllustParam>(unlock.IllustrationID);
    }

    public static void SocialEvent(RowCheck row, SocialEventDataParam social)
    {
        // EventType decides which enum Type is parsed against, so a leaderboard's Type is never
        // read as an achievement's.
        var isLeaderboard = EnumName.Parse<SocialEventDatas.EventType>(social.EventType) == SocialEventDatas.EventType.Leaderboard;
        var isOfArea = isLeaderboard
            ? EnumName.Parse<SocialEventDatas.LeaderboardType>(social.Type) == SocialEventDatas.LeaderboardType.AreaScore
            : EnumName.Parse<SocialEventDatas.AchievementType>(social.Type) == SocialEventDatas.AchievementType.AreaClear;
        if (isOfArea)
        {
            // For area events Value1 is the ID of an area; for the others it is a target number.
            row.Names<AreaMapParam>(social.Value1);
        }
        else
        {
            row.Require(row.Number(social.Value1) > 0, "Value1, the target, must be above 0.");
        }
    }

    private static void OfStage(RowCheck row, MissionDataParam mission)
    {
        row.Require(
            (MissionType)mission.Type is MissionType.GamePlayStageData or MissionType.LessThenGamePlayStageData
            && mission.GetTermType() == TermType.Last,
            "A stage mission has Type 13 or 14 and TermType 4.");
        // Both modes are compared as numbers. An ID starting with 02, for example, needs a boss
        // stage in Value1.
        row.Require(
            GetMissionModeFromTypeNumber(row.ID) == (int)StageDatas.GetGameType(mission.Value1),
            "The ID must start with the mode of the stage in Value1.");
        // Spaces are removed first, so a key written with blanks in it is still caught.
        row.Require(!MergedKey().IsMatch(mission.Value2.Replace(" ", "")), $"\"{mission.Value2}\" is not counted within a single play.");
    }

    private static void OfList(RowCheck row, MissionDataParam mission)
    {
        var type = (MissionType)mission.Type;
        row.Require(mission.RewardID != "", "A mission of the list needs a RewardID.");
        // In the list, Title is the ID of a localized word, while a stage mission only needs some
        // text there.
        row.Names<LocalizeWordDataParam>(mission.Title, "The word for Title");
        row.Require(type != MissionType.LessThenGamePlayStageData, "In the list, Type 14 is met before the first play.");
        // The count key sits in Value2 for GamePlayStageData but in Value3 for
        // TotalGamePlayStageData, so the field to test depends on the kind.
        row.Require(
            !ExtremeKey().IsMatch((type == MissionType.GamePlayStageData ? mission.Value2 : mission.Value3).Replace(" ", "")),
            "In the list, the keys of maxima and minima show huge numbers for unplayed stages.");
        var countsPerTerm = type is MissionType.ChangeCharacter or MissionType.MissionClearCount or MissionType.ShowADS
            or MissionType.StageClear or MissionType.TotalGamePlay or MissionType.TotalGamePlayStageData or MissionType.GamePlayStageData;
        var term = mission.GetTermType();
        // Total suits every kind. Daily to Monthly suit only the kinds above, so HaveItemCount
        // with Daily fails. Last is refused here, since it belongs to stage missions.
        row.Require(
            term is TermType.Total || (countsPerTerm && term is >= TermType.Daily and <= TermType.Monthly),
            "TermType is 0, or 1 to 3 for a kind that counts per term.");
    }

    private static void Values(RowCheck row, MissionDataParam mission)
    {
        // The meaning of Value1 to Value4 changes with the kind. A new MissionType needs a case
        // here, or its rows end in the default. Where Number stands alone its result is dropped,
        // as only the format matters.
        switch ((MissionType)mission.Type)
        {
            case MissionType.ChangeCharacter or MissionType.ShowADS or MissionType.TotalCharacterLevel
                or MissionType.TotalCharacterTypeCount or MissionType.UserRank or MissionType.AreaClearCount:
                row.Number(mission.Value1);
                break;
            case MissionType.HaveItemCount:
                row.Names<ItemParam>(mission.Value1);
                row.Number(mission.Value2);
                break;
            case MissionType.MissionClearCount or MissionType.TotalGamePlay:
                Selection(row, mission);
                row.Number(mission.Value3);
                break;
            case MissionType.StageClear:
                Selection(row, mission);
                // The match is exact, including the small r in "rankB"; "RankB" is refused.
                row.Require(mission.Value3 is "" or "RankC" or "rankB" or "RankA", "Value3 is empty, \"RankC\", \"rankB\" or \"RankA\".");
                row.Number(mission.Value4);
                break;
            case MissionType.TotalGamePlayStageData:
                Selection(row, mission);
                Key(row, mission.Value3);
                row.Number(mission.Value4);
                break;
            case MissionType.AreaClear:
                row.Names<AreaMapParam>(mission.Value1);
                break;
            case MissionType.GamePlayStageData or MissionType.LessThenGamePlayStageData:
                row.Names<StageDataParam>(mission.Value1);
                Key(row, mission.Value2);
                row.Number(mission.Value3);
                break;
            default:
                // An unknown Type stops here with an exception, before the condition and the
                // placement rules are looked at.
                throw row.Source.Fault(row.ID, $"There is no mission of Type {mission.Type}.");
        }
    }

    /// <summary>
    /// Shared by the kinds that count over several stages. Each area must exist and each mode must
    /// be a GameType, and neither list may be empty.
    /// </summary>
    private static void Selection(RowCheck row, MissionDataParam mission)
    {
        var areas = row.NamesAll<AreaMapParam>(mission.Value1);
        var modes = ConvertStringParamToArray.GetValues(mission.Value2);
        Array.ForEach(modes, mode => EnumName.Parse<StageDatas.GameType>(mode));
        row.Require(areas.Length > 0 && modes.Length > 0, "Value1 lists the areas that count, and Value2 the modes.");
    }

    private static void Key(RowCheck row, string key) => row.Require(CountMissionBase.IsKnownKey(key), $"\"{key}\" is no count key.");

    private static void Condition(RowCheck row, MissionDataParam mission)
    {
        var id = mission.PlayConditionValue;
        // The type picks the table that the ID is looked up in. With None the value is not checked
        // at all, and a type number outside these four gives false and so fails.
        var exists = (PlayConditionType)mission.PlayConditionType switch
        {
            PlayConditionType.None => true,
            PlayConditionType.Mission => row.Tables.Rows<MissionDataParam>().ContainsKey(id),
            PlayConditionType.Stage => row.Tables.Rows<StageDataParam>().ContainsKey(id),
            PlayConditionType.Area => row.Tables.Rows<AreaMapParam>().ContainsKey(id),
            _ => false,
        };
        row.Require(exists, $"PlayConditionValue \"{id}\" names no row for PlayConditionType {mission.PlayConditionType}.");
    }

    /// <summary>
    /// At least one digit must follow the prefix: "011" matches, "01" alone and "0412" do not.
    /// </summary>
    [GeneratedRegex("^0[01239][0-9]+$")]
    private static partial Regex MissionID();

    // These are only filled when a play is merged into a longer term.
    [GeneratedRegex("^(HIGH.*KILL|MOST|M(AX|IN)(?!LINP|CHAIN)|NOUSEPOMMO)|(CONTINUE|RANDOMITEMGAME)CLEAR", RegexOptions.IgnoreCase)]
    private static partial Regex MergedKey();

    /// <summary>
    /// MAX and MINREVERSE match anywhere in the key, MIN and MOST only at its start.
    /// </summary>
    [GeneratedRegex("MAX|^MIN|MINREVERSE|^MOST", RegexOptions.IgnoreCase)]
    private static partial Regex ExtremeKey();
}
