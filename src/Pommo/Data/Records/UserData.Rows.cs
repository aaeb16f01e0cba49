/*
 * Brings a save in line with the master tables, so that areas, stages, missions, tutorials,
 * characters and directions have their records. CreateDefaultUserData fills a new save this way,
 * ResetGamePlayData refills a term after emptying it, and AddMissingRecords completes an existing
 * save. They rely on Completed and WithMissing, which append fresh records behind the stored ones
 * and never overwrite those. Areas, stages and mission flags are held once per term, the rest once
 * per player.
 */
using Pommo.MasterData;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.GameData;

// Giving every row of the master data its record.
internal sealed partial class UserData
{
    /// <summary>A new player's record, before the first reward.</summary>
    public static UserData CreateDefaultUserData(
        AreaMapDataManager areaDataManager,
        StageDataManager stageDataManager,
        TutorialDataManager tutorialDataManager,
        CharacterDataManager characterDataManager,
        DirectionDataManager directionDataManager,
        MissionDataManager missionDataManager)
    {
        var settings = Main.Instance.GameSettingData;
        // The empty with expressions copy the option records, so a change by the player does not
        // write into the shared settings.
        var userData = new UserData
        {
            CharacterStock = CharacterStocks.Create(characterDataManager),
            GameOptionData =
            {
                SoundVolume = settings.SoundVolume with { },
                TetriminoControlData = settings.TetriminoControl with { },
                GraphicsData = settings.GraphicsData with { },
            },
        };
        userData.AddMissingRecords(
            areaDataManager, stageDataManager, tutorialDataManager, characterDataManager, directionDataManager, missionDataManager);
        return userData;
    }

    /// <summary>Starts a term afresh; <see cref="TermType.Max"/> stands for all of them.</summary>
    public void ResetGamePlayData(
        TermType termType, AreaMapDataManager areaDataManager, StageDataManager stageDataManager, MissionDataManager missionDataManager)
    {
        for (var term = 0; term < TERM_COUNT; term++)
        {
            if (termType != TermType.Max && termType != (TermType)term)
            {
                continue;
            }

            // Replaces the whole term, so a reference to the old GamePlayData no longer shows the
            // player's progress.
            GamePlayDatas[term] = new GamePlayData();
            AddMissingRecords(GamePlayDatas[term], areaDataManager, stageDataManager, missionDataManager, compareEveryRow: false);
        }
    }

    /// <summary>
    /// Appends a fresh record for every row that is newer than this save. Records of rows that are gone stay. Rows are only ever
    /// added, so as many records as rows means that none is missing; <paramref name="compareEveryRow"/> looks all the same, for
    /// tables in which a row has taken the place of another.
    /// </summary>
    public void AddMissingRecords(
        AreaMapDataManager areaDataManager,
        StageDataManager stageDataManager,
        TutorialDataManager tutorialDataManager,
        CharacterDataManager characterDataManager,
        DirectionDataManager directionDataManager,
        MissionDataManager missionDataManager,
        bool compareEveryRow = false)
    {
        foreach (var term in GamePlayDatas)
        {
            AddMissingRecords(term, areaDataManager, stageDataManager, missionDataManager, compareEveryRow);
        }

        TutorialPlayData = Completed(
            TutorialPlayData,
            tutorialDataManager.Datas.Items.Select(row => new TutorialPlayData { TutorialID = row.ID }),
            record => record.TutorialID,
            compareEveryRow);
        CharacterStock.Characters = Completed(
            CharacterStock.Characters, CharacterStocks.Create(characterDataManager).Characters, record => record.ID, compareEveryRow);
        // Directions and time records are compared by key on each call, whatever the counts, and
        // so ignore compareEveryRow.
        DirectionShowDatas = WithMissing(
            DirectionShowDatas, directionDataManager.Datas.Items.Select(row => new DirectionShowData { ID = row.ID }), record => record.ID);
        TimeRecordDatas = WithMissing(TimeRecordDatas, TimeRecordData.CreateAll(), record => record.Type);
    }

    /// <summary>
    /// Completes only the mission flags, in each term, and leaves areas, stages and the rest
    /// untouched.
    /// </summary>
    public void AddMissingMissionFlags(MissionDataManager missionDataManager)
    {
        foreach (var term in GamePlayDatas)
        {
            AddMissingMissionFlags(term, missionDataManager, compareEveryRow: false);
        }
    }

    private static void AddMissingRecords(
        GamePlayData term, AreaMapDataManager areas, StageDataManager stages, MissionDataManager missions, bool compareEveryRow)
    {
        term.GamePlayAreaData = Completed(
            term.GamePlayAreaData,
            areas.AreaMapDatas.Items.Select(row => new GamePlayAreaData { AreaID = row.ID }),
            record => record.AreaID,
            compareEveryRow);
        // A stage without a play condition is open from the start, so its unlocking counts as
        // already shown.
        term.GamePlayStageData = Completed(
            term.GamePlayStageData,
            stages.GetAllStageData().Select(row => new GamePlayStageData
            {
                StageID = row.ID,
                ShowUnLockDirection = string.IsNullOrEmpty(row.Params.PlayCondition),
            }),
            record => record.StageID,
            compareEveryRow);
        AddMissingMissionFlags(term, missions, compareEveryRow);
    }

    private static void AddMissingMissionFlags(GamePlayData term, MissionDataManager missions, bool compareEveryRow)
    {
        var lists = term.GamePlayMissionDatas.Params;
        for (var mode = 0; mode < (int)MissionModeType.Max; mode++)
        {
            // Lists are found by mode number, so a missing one is added exactly when its turn
            // comes: if 2 lists are stored, pass 2 adds the third.
            if (mode == lists.Count)
            {
                lists.Add(new GamePlayMissionDataParam());
            }

            var fresh = missions.GetMissionDatas((MissionModeType)mode).Select(row => new MissionPlayData { ID = row.ID });
            // The list is replaced, but the stored records move over as the same objects, so their
            // success and reward flags survive.
            lists[mode].MissionPlayDatas = [.. Completed([.. lists[mode].MissionPlayDatas], fresh, record => record.ID, compareEveryRow)];
        }
    }

    /// <summary>
    /// Skips the comparison when the counts agree. With 3 stored and 4 rows the missing record is
    /// added; with 3 and 3 the same array comes back, even if an ID differs, unless compareEveryRow
    /// is set.
    /// </summary>
    private static T[] Completed<T>(T[] stored, IEnumerable<T> fresh, Func<T, string> idOf, bool compareEveryRow)
    {
        T[] all = [.. fresh];
        return stored.Length == all.Length && !compareEveryRow ? stored : WithMissing(stored, all, idOf);
    }

    /// <summary>
    /// Stored records keep their order, with new ones behind them. ExceptBy also drops a fresh
    /// record whose key repeats an earlier fresh one, so a doubled row gets one record.
    /// </summary>
    private static T[] WithMissing<T, TKey>(T[] stored, IEnumerable<T> fresh, Func<T, TKey> keyOf) =>
        [.. stored, .. fresh.ExceptBy(stored.Select(keyOf), keyOf)];
}
