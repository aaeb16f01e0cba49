using Pommo.MasterData;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.GameData;

// The statistics of the stages, term by term.
internal sealed partial class UserDataController
{
    /// <summary>Stands for every rank in <see cref="GetStageClearCount"/>.</summary>
    public const int ANY_RANK = -1;

    private readonly StageRecordIndex[] _gamePlayDataDictionary = new StageRecordIndex[UserData.TERM_COUNT];

    public static bool IsUpdateStageScoreRank(GamePlayStageData now, GamePlayStageData old) => old.ScoreRank < now.ScoreRank;

    public static bool IsRankUpScore(GamePlayStageData now, GamePlayStageData old) => old.ScoreRank != now.ScoreRank;

    public static bool IsUpdateStageHiScore(GamePlayStageData now, GamePlayStageData old) => old.HighScore < now.HighScore;

    public static bool IsUpdateCompleteMission(GamePlayStageData now, GamePlayStageData old) =>
        old.CompleteMissionCount() != now.CompleteMissionCount();

    /// <summary>Whether the stage mission in slot <paramref name="missionCount"/> was completed between the two records.</summary>
    public static bool IsCompleteMission(int missionCount, GamePlayStageData now, GamePlayStageData old) =>
        now.IsCompleteMission[missionCount] && !old.IsCompleteMission[missionCount];

    public static bool IsFirstClear(GamePlayStageData now, GamePlayStageData old) => now.ClearCount == 1 && old.ClearCount == 0;

    /// <summary>Indexes the stage records of every term anew.</summary>
    public void Initialize()
    {
        for (var term = 0; term < UserData.TERM_COUNT; term++)
        {
            _gamePlayDataDictionary[term] = new StageRecordIndex(UserData.GamePlayDatas[term].GamePlayStageData);
        }
    }

    public UserData.GamePlayData GetGamePlayData(TermType termType) => UserData.GetGamePlayData(termType);

    /// <summary>The records of an area's stages of one game type, or of all with None; null when the area has no stages.</summary>
    public IReadOnlyList<GamePlayStageData>? GetGamePlayStageDataList(string areaID, StageDatas.GameType gameType, TermType termType)
    {
        var records = GetIndex(termType).FindArea(areaID);
        return gameType == StageDatas.GameType.None
            ? records
            : records?.Where(record => StageDatas.GetGameType(record.StageID) == gameType).ToList();
    }

    public GamePlayStageData? FindStageData(string stageID, TermType termType) => GetIndex(termType).Find(stageID);

    /// <summary>Makes <paramref name="playData"/> itself the term's record of its stage; false when the term has none to replace.</summary>
    public bool SetStageData(GamePlayStageData playData, TermType termType) => GetIndex(termType).Replace(playData);

    public List<GamePlayStageData> FindStageDatas(string areaID, StageDatas.GameType gameType, TermType termType) =>
        FindStageDatas([areaID], [gameType.ToString()], termType);

    /// <summary>The term's records of the stages that lie in one of the areas and are of one of the named game types.</summary>
    public List<GamePlayStageData> FindStageDatas(string[] areaIDs, string[] gameModeNames, TermType termType) =>
    [
        .. GetGamePlayData(termType).GamePlayStageData.Where(record =>
            areaIDs.Contains(StageDatas.GetAreaID(record.StageID))
            && gameModeNames.Contains(StageDatas.GetGameType(record.StageID).ToString())),
    ];

    public int GetTotalGamePlayCount(string[] areaIDs, string[] gameModeNames, TermType termType) =>
        FindStageDatas(areaIDs, gameModeNames, termType).Sum(record => record.PlayCount);

    /// <summary>The cleared stages whose best rank is exactly <paramref name="rank"/>.</summary>
    public int GetStageClearCount(string[] areaIDs, string[] gameModeNames, int rank, TermType termType) =>
        FindStageDatas(areaIDs, gameModeNames, termType)
            .Count(record => record.IsClearStage() && (rank == ANY_RANK || (int)record.ScoreRank == rank));

    public int GetMissionClearCount(string[] areaIDs, string[] gameModeNames, TermType termType) =>
        FindStageDatas(areaIDs, gameModeNames, termType).Sum(record => record.CompleteMissionCount());

    /// <summary>The records of the stages that a stage waits for, with null for one that has no record.</summary>
    public GamePlayStageData?[] GetConditionLinkGamePlayStageData(GamePlayStageData baseGamePlayStageData) =>
        [.. StageDatas.GetPlayConditionStageIDsFromStageID(baseGamePlayStageData.StageID).Select(id => FindStageData(id, TermType.Total))];

    public ScoreRankType GetStageClearRank(string stageID) => FindStageData(stageID, TermType.Total)?.ScoreRank ?? ScoreRankType.NoRank;

    public bool IsClearStage(string stageID, TermType termType) => FindStageData(stageID, termType)?.IsClearStage() ?? false;

    /// <summary>Books one play in every term. False, with nothing changed, for a stage that has no record.</summary>
    public bool UpdateStagePlayData(GamePlayStageData currentPlayStageData)
    {
        if (FindStageData(currentPlayStageData.StageID, TermType.Total) is null)
        {
            return false;
        }

        for (var term = TermType.Total; term < TermType.Last; term++)
        {
            FindStageData(currentPlayStageData.StageID, term)?.Merge(currentPlayStageData);
        }

        SetStageData(currentPlayStageData, TermType.Last);
        return true;
    }

    // A term's reset replaces its records behind the controller's back, and the index has to follow.
    private StageRecordIndex GetIndex(TermType termType)
    {
        var records = GetGamePlayData(termType).GamePlayStageData;
        ref var index = ref _gamePlayDataDictionary[(int)termType];
        return index.Covers(records) ? index : index = new StageRecordIndex(records);
    }
}
