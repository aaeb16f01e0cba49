/*
 * Checks areas, stages and the fields that stages are played on. Stage verifies the row's own
 * values and then hands over to Conditions, Missions, Rewards and Mode; Mode alone needs the
 * field, which is loaded just before it. The game type is read from the stage's ID, and Mode uses
 * it to pick further rules from VersusRules, EnemyRules or PrizeRules. Layout checks a field by
 * itself, without knowing which stage uses it.
 */
using System.Text.RegularExpressions;
using Pommo.GameData;
using Pommo.MasterData;
using GameType = Pommo.MasterData.StageDatas.GameType;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of areas, stages and their fields.</summary>
internal static partial class StageRules
{
    private const int MAX_SIDE = 10;

    public static void Area(RowCheck row, AreaMapParam area)
    {
        row.Require(AreaID().IsMatch(row.ID), "An area ID is a secret flag and three digits.");
        row.NamesAll<AreaMapParam>(area.PlayCondition);
        row.MayName<AreaMapParam>(area.PrevAreaID);
        var next = row.MayName<AreaMapParam>(area.NextAreaID);
        // The link must hold both ways: if 0001 names 0002 as next, 0002 must name 0001 as
        // PrevAreaID. An area without a next one passes.
        row.Require(next is null || next.PrevAreaID == row.ID, "The next area's PrevAreaID must lead back here.");
        // Secret areas are excused from the numbering, the two directions and the prize stage, but
        // not from the images and prefabs below.
        if (!AreaMapDatas.IsSecretArea(row.ID))
        {
            // Index counts secret rows too, so a secret area placed among the others uses up a
            // number.
            row.Require(row.ID == StageDatas.CreateAreaID(row.Index + 1), "Areas are numbered from 0001 in table order.");
            row.Names<DirectionParam>(DirectionDataManager.CreateDirectionID(row.ID, 0), "The opening direction");
            row.Names<DirectionParam>(DirectionDataManager.CreateDirectionID(row.ID, 1), "The ending direction");
            row.Names<StageDataParam>(StageDatas.CreateStageID(row.ID, 0, GameType.ChallengePrize), "The prize stage");
        }

        row.Template(area.BoforeAreaMapPrefabPath);
        row.Template(area.AfterAreaMapPrefabPath);
        row.Template(area.ApperBossPrefabPath);
        row.Sprite(area.BossStageTexturePath, area.BossStageIconSpriteName);
        row.Sprite(area.BossStageClearTexturePath, area.BossStageClearIconSpriteName);
        row.Sprite(area.AreaIconImagePath, area.AreaIconSpriteName);
        row.Template(area.AppearBossVoicePath);
    }

    public static void Stage(RowCheck row, StageDataParam stage)
    {
        row.Require(StageID().IsMatch(row.ID), "A stage ID is an event flag, a game type, an area ID, a secret flag and three digits.");
        row.Names<AreaMapParam>(stage.AreaID);
        // The area is stored twice, in the column and inside the ID, and the two must agree.
        row.Require(stage.AreaID == StageDatas.GetAreaID(row.ID), "AreaID differs from the area in the stage's ID.");
        // The order is strict: 3000, 2000, 1000 passes, but two equal borders fail.
        row.Require(
            stage.RankABorder > stage.RankBBorder && stage.RankBBorder > stage.RankCBorder && stage.RankCBorder > 0,
            "The rank borders must be A > B > C > 0.");
        // A fresh record supplies the default caption, so a row that still has the default counts
        // as having none.
        row.Require(stage.CaptionText != new StageDataParam().CaptionText, "The stage needs a CaptionText.");
        row.Require(stage.PlayTime > 0, "PlayTime must be above 0: the play would be over as it starts.");
        row.Sprite(stage.BackGroundImagePath, stage.BackGroundSpriteName);
        row.MayName<TutorialDataParam>(stage.TutorialID);
        row.MayName<DirectionParam>(stage.PrepareDirectionID);
        // The override level matters only when a character is named; it must then exist in that
        // character's sheet.
        if (stage.OverrideCharactorID != "")
        {
            CharacterRules.Plays(row, stage.OverrideCharactorID, stage.OverrideCharactorLevel);
        }

        // Flags to switch on and flags to switch off are both checked as names of UserFlagType;
        // the parsed values are dropped.
        foreach (var flag in StageDatas.GetOnFlags(stage).Concat(StageDatas.GetOffFlags(stage)))
        {
            EnumName.Parse<UserFlagType>(flag);
        }

        Conditions(row, stage);
        Missions(row, stage);
        Rewards(row, stage);
        // The field is loaded here for the rules that compare it with the stage.
        Mode(row, stage, row.Record<FieldDataParam>(stage.FieldDataParamPath));
    }

    public static void Layout(RowCheck file, FieldDataParam field)
    {
        file.Require(field is { Width: > 0 and <= MAX_SIDE, Height: > 0 and <= MAX_SIDE }, $"A field's sides are 1 to {MAX_SIDE} tiles.");
        Array.ForEach(field.EnemyLayoutData, enemy => file.Names<EnemyDataParam>(enemy.ID, "The enemy"));
        foreach (var gimmick in field.GimmickData)
        {
            file.MayName<GimmickStatusParam>(gimmick.ID, "The gimmick");
            // A negative hole level marks a gap in the field, and a gimmick may not reach over
            // one. Level 0 and above are tiles.
            file.Require(gimmick.Range.All(tile => field.HoleTypes[tile.Index] >= 0), $"The gimmick \"{gimmick.ID}\" covers a gap.");
        }
    }

    private static void Conditions(RowCheck row, StageDataParam stage)
    {
        // Asking for earlier rows only also rules out stages that wait for each other.
        foreach (var id in row.NamesAll<StageDataParam>(stage.PlayCondition))
        {
            // The comparison is strict, so a stage cannot wait for itself: the row at index 4 may
            // name only those at 0 to 3.
            row.Require(row.Tables.Rows<StageDataParam>().IndexOf(id) < row.Index, $"PlayCondition \"{id}\" must be an earlier row.");
            row.Require(
                StageDatas.GetGameType(id) != GameType.Secret,
                $"PlayCondition \"{id}\" is a secret stage, which is never cleared.");
        }
    }

    private static void Missions(RowCheck row, StageDataParam stage)
    {
        foreach (var id in (string[])[stage.Mission1ID, stage.Mission2ID, stage.Mission3ID])
        {
            var mission = row.MayName<MissionDataParam>(id, "The mission");
            // An unused slot gives null and passes. A used one must hold a stage mission whose
            // Value1 is this very stage, so two stages cannot share a mission.
            row.Require(
                mission is null || (MissionRules.IsOfStage(id) && mission.Value1 == row.ID),
                $"The mission \"{id}\" is not this stage's.");
        }
    }

    private static void Rewards(RowCheck row, StageDataParam stage)
    {
        row.MayName<RewardParam>(stage.FirstLapRewardID);
        row.MayName<RewardParam>(stage.OtherLapRewardID);
        row.MayName<RewardParam>(stage.ScoreRankARewardID);
        row.MayName<RewardParam>(stage.ScoreRankBRewardID);
        row.MayName<RewardParam>(stage.ScoreRankCRewardID);
        // Only the counts are compared: three reward IDs with two rates fail.
        row.Require(
            row.NamesAll<RewardParam>(stage.RandomRewardIDs).Length == StageDatas.GetRewardRates(stage).Count,
            "RandomRewardRates needs one rate for each of RandomRewardIDs.");
    }

    private static void Mode(RowCheck row, StageDataParam stage, FieldDataParam field)
    {
        // Entries without a gimmick stay in the list as null, which keeps the positions of the
        // layout; the prize and secret cases rely on the first one.
        var gimmicks = field.GimmickData.Select(gimmick => row.MayName<GimmickStatusParam>(gimmick.ID, "The field's gimmick")).ToList();
        var mode = StageDatas.GetGameType(row.ID);
        // Requiring exactly 0 rules out both holes, which are positive, and gaps, which are
        // negative.
        row.Require(
            mode == GameType.Solo || (field.HoleTypes.All(level => level == 0) && field.BigObjectData.Length == 0),
            "Only a solo stage shows its field's holes, gas, blocks and gaps.");
        row.Require(
            mode is GameType.Multi or GameType.BossBattle || field.PlayerTypes.All(owner => owner == 0),
            "Only a versus or boss stage shows its field's colours.");
        switch (mode)
        {
            case GameType.Solo:
                // Gaps count as 0. Holes of 2 and 1 with a gap of -1 give 3, and a 2 by 2 object
                // of Type 1 adds 4 * (1 + 1) = 8, so the field starts at 11. ClearLine must be
                // below that and DeadLine above it.
                var disturbance = field.HoleTypes.Sum(level => Math.Max(0, level))
                    + field.BigObjectData.Sum(big => big.SizeX * big.SizeY * (big.Type + 1));
                row.Require(
                    stage.ClearLine < disturbance && disturbance < stage.DeadLine,
                    $"The field starts with a disturbance of {disturbance}, which must lie between ClearLine and DeadLine.");
                row.Require(
                    gimmicks.All(gimmick => gimmick is null || EnemyRules.ActsOnHoles(gimmick)),
                    "A solo stage has only hole gimmicks.");
                break;
            case GameType.Multi:
                VersusRules.Stage(row, stage);
                break;
            // A boss stage has to meet all the versus rules and the boss rules on top.
            case GameType.BossBattle:
                VersusRules.Stage(row, stage);
                EnemyRules.BossStage(row, stage, field);
                break;
            case GameType.ChallengePrize:
                // The type is checked before PrizeRules reads the gimmick's slots, since only a
                // spawner has meaningful ones. A first entry without a gimmick fails as well.
                row.Require(gimmicks[0]?.Type == EnemyRules.SPAWN_DEVEZ, $"The field's first gimmick must be a {EnemyRules.SPAWN_DEVEZ}.");
                PrizeRules.Stage(row, stage, gimmicks[0]!);
                break;
            case GameType.Secret:
                row.Require(gimmicks[0]?.Type == EnemyRules.SPAWN_COINS, $"The field's first gimmick must be a {EnemyRules.SPAWN_COINS}.");
                break;
        }
    }

    /// <summary>
    /// The first digit is the secret flag: both "0001" and "1001" match.
    /// </summary>
    [GeneratedRegex("^[01][0-9]{3}$")]
    private static partial Regex AreaID();

    /// <summary>
    /// The ID has ten digits. "0000010002" reads as event flag 0, game type 0, area 0001, secret
    /// flag 0 and number 002.
    /// </summary>
    [GeneratedRegex("^[01][0-4][01][0-9]{3}[01][0-9]{3}$")]
    private static partial Regex StageID();
}
