using static Pommo.MasterData.MissionDataManager;

namespace Pommo.GameData;

/// <summary>The mission flags of one term. Only those of the term Total record success.</summary>
internal sealed class GamePlayMissionDatas
{
    /// <summary>Indexed by <see cref="MissionModeType"/>.</summary>
    public List<GamePlayMissionDataParam> Params =
        [.. Enumerable.Range(0, (int)MissionModeType.Max).Select(_ => new GamePlayMissionDataParam())];
}

/// <summary>The flags of the missions of one mode.</summary>
internal sealed class GamePlayMissionDataParam
{
    public List<MissionPlayData> MissionPlayDatas = [];
}

/// <summary>The flags of one mission.</summary>
internal sealed class MissionPlayData
{
    public string ID = "";
    public bool Success;
    public bool IsReceiveReward;
}
