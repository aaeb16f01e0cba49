/*
 * Lists the kinds of table that TableSet works from. Its Read takes the entry whose Path equals
 * the file name, or else the first folder entry that the name starts with, and uses that entry's
 * reader; Compile then runs its rule. Compile also demands a file for each entry that is not a
 * folder, so adding one here makes its file mandatory, while a folder may stay empty.
 * TableSet.Rows looks a table up by row type with Single, so a row type that is looked up this way
 * must stand in exactly one entry.
 */
using Pommo.ContentBuild.Tables.Rules;
using Pommo.MasterData;
using static Pommo.ContentBuild.Tables.TableKind;

namespace Pommo.ContentBuild.Tables;

/// <summary>Every table that the game reads, with its rule and the rows that code or a record's defaults name.</summary>
internal static class TableKinds
{
    /// <summary>
    /// The factory decides the stored form. Rows keeps IDs as text, while NumberedRows demands
    /// ascending numbers and stores them as integers. The bonus prizes wrap their rule in Ascending
    /// but use Rows, so their IDs are checked as numbers and stored as text. ComboGroups flattens
    /// lists: a group "g" of [1.5, 2] becomes the rows "g_0" with 1.5 and "g_1" with 2. Trailing
    /// strings are required IDs, which in a folder each sheet must have. An entry without a rule
    /// still has its files parsed and its required rows checked.
    /// </summary>
    public static IReadOnlyList<TableKind> All { get; } =
    [
        Record<GameSettingData>(GameSettingData.SettingFilePath, SettingRules.Settings),

        Rows<AreaMapParam>(AreaMapDataManager.FilePath, StageRules.Area),
        Rows<StageDataParam>(StageDataManager.FilePath, StageRules.Stage),
        Record("Data/Stage/", StageRules.Layout, FieldDrawing.Read),

        NumberedRows<StageLevelSheetDataParam>("Data/StageLevel/", PrizeRules.SpawnLevel, "0"),
        NumberedRows<BrokenEnemyBonusDataParam>("Data/BrokenEnemyBonus/", PrizeRules.KillBonus, "0"),
        Rows("Data/BonusPrize/", Ascending<BonusPrizeParam>(PrizeRules.Prize)),
        Rows<BonusPrizeRewardSetParam>(BonusPrizeRewardSetDataManager.FilePath, PrizeRules.RewardSet, "item_ckt", "0001"),
        Rows<ChallengePrizeBannerParam>(ChallengePrizeBannerDataManager.FilePath, PrizeRules.Banner),

        Rows<CharacterDataParam>(CharacterDataManager.FilePath, CharacterRules.Character, "c0001", "a0001", "z0001"),
        NumberedRows<CharacterLevelDataParam>("Data/CharacterLevel/", CharacterRules.Level, "1"),
        ComboGroups("Data/ComboTime/", (group, count, time) => new ComboTimeParam { GroupID = group, ComboCount = count, Time = time }),
        ComboGroups("Data/ComboExp/", (group, count, exp) => new ComboExpParam { GroupID = group, ComboCount = count, Exp = exp }),
        Rows<RankExperienceParam>(RankExperienceDataManager.FilePath, CharacterRules.Rank, "1"),

        Rows<ItemParam>(ItemDataManager.FilePath, ItemRules.Item, ItemRules.AllItemIDs()),
        Rows<RewardParam>(RewardDataManager.FilePath, ItemRules.Reward),
        Rows<ProductParam>(ProductDataManager.FilePath, ItemRules.Product),
        Rows<AdsRewardParam>(AdsRewardDataManager.FilePath, ItemRules.AdReward),
        Record<StageRewardListDatas>(StageRewardListDataManager.FilePath),

        Rows<EnemyDataParam>(EnemyDataManager.FilePath, EnemyRules.Enemy, "Devez_0001", "Devez_0002", "Devez_0003"),
        Rows<EnemyVoiceDataParam>(EnemyVoiceDataManager.FilePath, EnemyRules.Voice),
        Rows<EnemyStrongAttackDataParam>(EnemyStrongAttackDataManager.FilePath, EnemyRules.StrongAttack),
        Record<ShineShapeDataParam>("Data/ShineShape/", EnemyRules.ShineShape),
        Rows<GimmickStatusParam>(GimmickStatusDataManager.FilePath, EnemyRules.Gimmick),

        Rows<JudgmentParam>(JudgmentDataManager.FilePath, VersusRules.Referee, "003"),
        Rows<DuelParam>(DuelDataManager.FilePath, VersusRules.Duel, "00001"),
        Rows<DuelMoveGaugeParam>(DuelMoveGaugeDataManager.FilePath, VersusRules.Gauge),
        Rows<MultiPlayAIParam>(MultiPlayAIDataManager.FilePath, VersusRules.ComputerPlayer, "001"),
        Rows<SituationItemParam>(SituationItemDataManager.FilePath, VersusRules.Item),
        Rows<SituationItemSetParam>(SituationItemSetDataManager.FilePath, VersusRules.ItemSet, "00001"),

        Rows<DirectionParam>(DirectionDataManager.FilePath, FlowRules.Direction, FlowRules.LOCKED_THUMBNAIL, "00000"),
        Rows<AreaCutSceneParam>(AreaCutSceneDataManager.FilePath),
        Rows<LoadSceneDataParam>(LoadSceneDataManager.FilePath, FlowRules.Scene, FlowRules.AllSceneNames()),
        Rows<TutorialDataParam>(TutorialDataManager.FilePath, FlowRules.Tutorial, "000001", "000003", "005000", "005001"),
        Rows<LocalizeWordDataParam>(LocalizeWordDataManager.FilePath),
        Rows<StandAloneParam>(StandAloneDataManager.StandAloneFilePath, rule: null, "0"),

        Rows<MissionDataParam>(MissionDataManager.FilePath, MissionRules.Mission),
        Rows<UnlockFeatureParam>(UnlockFeatureDataManager.FilePath, MissionRules.Unlock),
        Rows<UnlockIllustParam>(UnlockIllustDataManager.FilePath, (row, illust) => row.Picture(illust.IllustrationPath)),
        Rows<SocialEventDataParam>(SocialEventDataManager.FilePath, MissionRules.SocialEvent),
    ];
}
