/*
 * Reads the mission table and groups its rows by mode once, at construction. The mode comes from
 * the start of each mission's ID, and the groups are not rebuilt if rows change later.
 */
using System.Globalization;

namespace Pommo.MasterData;

/// <summary>The mission table, indexed by mode.</summary>
internal sealed class MissionDataManager
{
    public const string FilePath = "Data/Mission/Mission";
    public const int TypeNumberStartIndex = 0;
    public const int TypeNumberRange = 2;

    private readonly Dictionary<MissionModeType, List<MissionDataItem>> _missionsByMode;

    /// <summary>
    /// Property initializers run before the constructor body, so Datas is already loaded here. An
    /// ID whose first two characters are no integer throws, and the manager is not built.
    /// </summary>
    public MissionDataManager() =>
        _missionsByMode = Datas.Items.GroupBy(row => GetMissionModeFromID(row.ID)).ToDictionary(mode => mode.Key, mode => mode.ToList());

    public enum MissionModeType
    {
        SinglePlay,
        MultiPlay,
        BossBattle,
        PrizeChallenge,
        ButtlePlay,
        EndlessPlay,
        Secret,
        Ranking,
        Dummy,
        GamePlay,
        Max,
    }

    public MissionDatas Datas { get; } = MasterDataResource.Load<MissionDatas>(FilePath);

    public MissionDataItem? GetMissionItem(string? missionID) => Datas.GetItem(missionID);

    public List<MissionDataItem> GetMissionDatas(MissionModeType type) => _missionsByMode.GetValueOrDefault(type) ?? [];

    public MissionModeType GetMissionModeFromID(string missionID) => (MissionModeType)GetMissionModeFromTypeNumber(missionID);

    /// <summary>
    /// An ID starting "03" gives 3, which GetMissionModeFromID casts to PrizeChallenge; the cast
    /// accepts numbers outside the enum.
    /// </summary>
    public static int GetMissionModeFromTypeNumber(string missionID) =>
        int.Parse(missionID.AsSpan(TypeNumberStartIndex, TypeNumberRange), CultureInfo.InvariantCulture);
}
