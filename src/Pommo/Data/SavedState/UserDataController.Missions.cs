using Pommo.Analytics;
using Pommo.MasterData;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.GameData;

// The missions' flags. Success is kept in the term Total, whichever term a mission counts in.
internal sealed partial class UserDataController
{
    public GamePlayMissionDatas GetMissionPlayDatas(TermType termType) => GetGamePlayData(termType).GamePlayMissionDatas;

    /// <summary>The term's flags of one mode, or null for a mode that does not exist.</summary>
    public GamePlayMissionDataParam? GetMissionPlayDataParams(TermType termType, MissionModeType missionType) =>
        GetMissionPlayDatas(termType).Params.ElementAtOrDefault((int)missionType);

    public MissionPlayData? GetMissionSuccessFlagData(string missionID) => FindMissionFlags(TermType.Total, missionID);

    public bool IsClearMission(string missionID) => GetMissionSuccessFlagData(missionID) is { Success: true };

    public int GetSuccessMissionCount(int typeIndex) =>
        GetMissionPlayDataParams(TermType.Total, (MissionModeType)typeIndex)?.MissionPlayDatas.Count(flags => flags.Success) ?? 0;

    /// <summary>How many missions of the list are successful and still hold their reward. Badges ask every frame.</summary>
    public int GetPendingMissionRewardCount()
    {
        var count = 0;
        foreach (var flags in UserData.GamePlayMissionDatas.Params[(int)MissionModeType.GamePlay].MissionPlayDatas)
        {
            if (flags is { Success: true, IsReceiveReward: false } && Root.MissionDataManager.GetMissionItem(flags.ID) is not null)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Marks a mission as successful. <paramref name="isReciveReward"/> only applies to one that had no record yet.</summary>
    public void SetSuccessMission(MissionModeType missionModeType, string missionID, bool isReciveReward)
    {
        var list = UserData.GamePlayMissionDatas.Params[(int)missionModeType].MissionPlayDatas;
        var flags = list.Find(flags => flags.ID == missionID);
        if (flags is null)
        {
            list.Add(flags = new MissionPlayData { ID = missionID, IsReceiveReward = isReciveReward });
        }

        if (flags.Success)
        {
            return;
        }

        flags.Success = true;
        AttributionManager.Instance?.TrackAchievementUnlockedEvent(missionID);
    }

    public void ResetSuccessMission(TermType termType, string missionID) => FindMissionFlags(termType, missionID)?.Success = false;

    /// <summary>Clears the flags that the given terms hold themselves. Every start does this, so it must not reopen any mission.</summary>
    public void ResetMissionSccessData(params ReadOnlySpan<TermType> termTypes)
    {
        foreach (var flags in UserData.GamePlayMissionDatas.Params.SelectMany(mode => mode.MissionPlayDatas))
        {
            foreach (var termType in termTypes)
            {
                ResetSuccessMission(termType, flags.ID);
            }
        }
    }

    /// <summary>Starts a new day, week or month: its statistics begin at nothing, and its listed missions can be won again.</summary>
    public void StartNewTerm(TermType termType)
    {
        ResetMissionSccessData(termType);
        UserData.ResetGamePlayData(termType, Root.AreaMapDataManager, Root.StageDataManager, Root.MissionDataManager);
        foreach (var row in Root.MissionDataManager.GetMissionDatas(MissionModeType.GamePlay))
        {
            if (row.Params.GetTermType() == termType && GetMissionSuccessFlagData(row.ID) is { } flags)
            {
                flags.Success = flags.IsReceiveReward = false;
            }
        }
    }

    /// <summary>Gives every mission its flags, in every term, in the list of its own mode.</summary>
    public void MargeMissionFlag(MissionDataManager dataManager) => UserData.AddMissingMissionFlags(dataManager);

    /// <summary>Marks every mission of a mode whose goal is met.</summary>
    public void MissionCompliteCheck(MissionModeType missionModeType)
    {
        var open = Root.MissionDataManager.GetMissionDatas(missionModeType)
            .Where(row => !IsClearMission(row.ID))
            .Select(Root.MissionFactory.CreateMission)
            .ToList();

        // The second pass lets a mission that counts successes see those of the first.
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var mission in open.Where(mission => mission.IsSuccess()))
            {
                SetSuccessMission(missionModeType, mission.ID, false);
            }
        }
    }

    private MissionPlayData? FindMissionFlags(TermType termType, string missionID) => string.IsNullOrEmpty(missionID)
        ? null
        : GetMissionPlayDataParams(termType, (MissionModeType)GetMissionModeFromTypeNumber(missionID))
            ?.MissionPlayDatas.Find(flags => flags.ID == missionID);
}
