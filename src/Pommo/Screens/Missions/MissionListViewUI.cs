/*
 * Builds a row for each mission that can be shown, sorts the rows into two tabs and pays out
 * rewards. Opening the window, receiving a reward and the start of a new term all lead to Refresh,
 * which checks goals, drops outdated rows, has BuildMissionUI add the missing ones through AddRow,
 * and then updates the badge and the button for receiving everything. The two row lists mirror
 * what is on the screen, so a row has to be destroyed and removed from its list together.
 */
using System.Globalization;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Sound;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.UI;

/// <summary>The window that lists missions and pays their rewards: one tab for those still open, one for those received.</summary>
internal sealed class MissionListViewUI : Component
{
    internal MissionModeType _targetMissionMode = MissionModeType.GamePlay;
    internal required Template<MissionListContentUI> _missionListItemTemplate;
    internal required SceneObject _canReciveRewardMissionTransform;
    internal required SceneObject _recivedRewardMissionTransform;
    internal required SceneObject _canReciveRewardMissionListObject;
    internal required SceneObject _recivedRewardMissionListObject;
    internal required TabImageInfo[] _tabImageInfos;
    internal required Button _closeButton;
    internal required Button _allReceiveRewardButton;
    internal required RewardListUI _rewardListUI;
    internal required SoundManager.SoundRequestItem _canReceiveRewardSE;
    internal required SceneObject _canReciveRewardBadge;
    internal required Label _canReciveRewardCountText;

    private readonly List<MissionListContentUI> _canReciveRewardMissionList = [];
    private readonly List<MissionListContentUI> _recivedRewardMissionList = [];

    /// <summary>The next resets of the day, the week and the month when the rows were last built.</summary>
    private (long Daily, long Weekly, long Monthly) _builtInTerms;

    public enum ListType
    {
        CanRecive,
        RecivedReward,
    }

    public bool CanAllRecviveReward { get; private set; }

    private static UserDataController Player => Main.Instance.UserDataController;

    /// <summary>
    /// A tuple compares by value, so OnUpdate notices when one of the three reset times has moved.
    /// </summary>
    private static (long Daily, long Weekly, long Monthly) CurrentTerms => (
        Player.GetTickTime(TimeRecordData.TimeType.DailyMissionReset),
        Player.GetTickTime(TimeRecordData.TimeType.WeeklyMissionReset),
        Player.GetTickTime(TimeRecordData.TimeType.MonthlyMissionReset));

    /// <summary>Puts rows in the order of their missions' numbers, in the list and on the screen.</summary>
    public static void SortList(List<MissionListContentUI> rows)
    {
        // Compares numbers and not text, so 9 comes before 10. The IDs therefore have to be whole
        // numbers, or long.Parse throws.
        rows.Sort(static (a, b) => NumberOf(a).CompareTo(NumberOf(b)));
        foreach (var row in rows.Select(static row => row.SceneObject))
        {
            // Moves the row to the last place. Done for the rows in sorted order, this leaves the
            // siblings in that same order.
            row.SiblingIndex = row.Parent!.Children.Length - 1;
        }

        static long NumberOf(MissionListContentUI row) => long.Parse(row.DataItem.ID, CultureInfo.InvariantCulture);
    }

    public void Show(ListType type)
    {
        SceneObject.SetActive(true);
        ShowListContent(type);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void ShowListContent(ListType type)
    {
        SetActiveTab(type);
        _canReciveRewardMissionListObject.SetActive(type == ListType.CanRecive);
        _recivedRewardMissionListObject.SetActive(type == ListType.RecivedReward);
    }

    public void SetActiveTab(ListType type)
    {
        foreach (var tab in _tabImageInfos)
        {
            tab.ButtonImage.Sprite = tab.TabType == type ? tab.ActiveSprite : tab.UnActiveSprite;
        }
    }

    public List<MissionListContentUI> GetMissionContentList(bool received) =>
        received ? _recivedRewardMissionList : _canReciveRewardMissionList;

    /// <summary>
    /// Has to choose by the same flag as GetMissionContentList, or a row would stand in one tab and
    /// be listed in the other.
    /// </summary>
    public SceneObject GetMissionContentListUIParent(bool received) =>
        received ? _recivedRewardMissionTransform : _canReciveRewardMissionTransform;

    /// <param name="replace">Builds every row anew. Otherwise rows are only added, so that one just received stays where it was.</param>
    public void BuildMissionUI(bool replace)
    {
        List<MissionListContentUI>[] tabs = [_canReciveRewardMissionList, _recivedRewardMissionList];
        if (replace)
        {
            // Recorded with every full build; otherwise OnUpdate would see a difference in each
            // frame and build again.
            _builtInTerms = CurrentTerms;
            foreach (var rows in tabs)
            {
                rows.ForEach(static row => row.SceneObject.Destroy());
                // AddRow skips missions that are still listed, so without this the destroyed rows
                // would not be replaced.
                rows.Clear();
            }
        }

        Main.Instance.MissionDataManager.GetMissionDatas(_targetMissionMode).ForEach(AddRow);
        Array.ForEach(tabs, SortList);
    }

    public void ReceiveReward(MissionListContentUI row, bool isShowList)
    {
        // A received row stays in place with its click handler, so this keeps a second click from
        // paying again.
        if (row.SuccesFlagData.IsReceiveReward || row.DataItem.Params.RewardID.Length == 0)
        {
            return;
        }

        // The goal may have been met since missions were last checked, and the next of a chain opens only on a saved success.
        Player.SetSuccessMission(_targetMissionMode, row.DataItem.ID, isReciveReward: true);
        // The row's own flags drive UpdateBadge and IsPending, so they change here, before either
        // reads them.
        row.SuccesFlagData.IsReceiveReward = true;
        Player.ReciveReward(row.DataItem.Params.RewardID);
        Player.SaveUserData(saveToCloud: false);
        row.UpdateBadge();
        // AllReciveReward passes false, and then shows one window and refreshes once for the whole
        // batch.
        if (isShowList)
        {
            SoundManager.Instance.Play(_canReceiveRewardSE);
            ShowRewards([row]);
            Refresh(replace: false);
        }
    }

    public void AllReciveReward()
    {
        // FindAll returns a new list, so the rows to be shown stay the same while Refresh changes
        // the tab's list.
        var rows = _canReciveRewardMissionList.FindAll(IsPending);
        rows.ForEach(row => ReceiveReward(row, isShowList: false));
        ShowRewards(rows);
        Refresh(replace: false);
    }

    public void UpdateBadge()
    {
        // The count comes from the player's data and not from the rows, unlike the state of the
        // button for receiving everything.
        var count = Player.GetPendingMissionRewardCount();
        _canReciveRewardBadge.SetActive(count > 0);
        _canReciveRewardCountText.SetText($"{count}");
    }

    public void UpdateCanAllReciveRewardStatus()
    {
        CanAllRecviveReward = _canReciveRewardMissionList.Exists(IsPending);
        _allReceiveRewardButton.Interactable = CanAllRecviveReward;
    }

    protected override void OnEnable() => Refresh(replace: true);

    protected override void OnUpdate()
    {
        // The start of a term clears its missions, so a list that is open then is built again.
        if (CurrentTerms != _builtInTerms)
        {
            Refresh(replace: true);
        }
    }

    protected override void OnStart()
    {
        _closeButton.Clicked += Hide;
        _allReceiveRewardButton.Clicked += AllReciveReward;
        foreach (var tab in _tabImageInfos)
        {
            tab.TabButton.Clicked += () => ShowListContent(tab.TabType);
        }

        // The tab images follow whichever list is already active when the window starts.
        SetActiveTab(_recivedRewardMissionListObject.IsActive ? ListType.RecivedReward : ListType.CanRecive);
    }

    /// <summary>
    /// Looks at the saved success alone. A goal that has just been met counts once
    /// MissionCompliteCheck has saved it.
    /// </summary>
    private static bool IsPending(MissionListContentUI row) => row.SuccesFlagData is { Success: true, IsReceiveReward: false };

    /// <summary>
    /// PlayConditionValue holds the ID of the earlier mission. If that is 11, this mission stays
    /// hidden until the reward of 11 has been received; missing flags for 11 also count as waiting.
    /// </summary>
    private static bool WaitsForEarlierReward(MissionDataParam mission) =>
        mission.PlayConditionType == (int)MissionDatas.PlayConditionType.Mission
        && Player.GetMissionSuccessFlagData(mission.PlayConditionValue) is not { IsReceiveReward: true };

    private void Refresh(bool replace)
    {
        // A reward just received can meet another goal, such as the coins or the characters to be held.
        Player.MissionCompliteCheck(_targetMissionMode);
        // These rows were built before their goal was met, so they have no receive handler. They
        // have to go before BuildMissionUI runs, since AddRow would take them as already listed
        // and leave them as they are.
        foreach (var stale in _canReciveRewardMissionList.FindAll(static row => row.SuccesFlagData.Success && !row.ShowsSuccess))
        {
            stale.SceneObject.Destroy();
            _canReciveRewardMissionList.Remove(stale);
        }

        BuildMissionUI(replace);
        UpdateBadge();
        UpdateCanAllReciveRewardStatus();
    }

    private void AddRow(MissionDataItem item)
    {
        var mission = Main.Instance.MissionFactory.CreateMission(item);
        if (Player.GetMissionSuccessFlagData(item.ID) is not { } flags || !mission.CanPlay() || WaitsForEarlierReward(item.Params))
        {
            return;
        }

        // Only the tab that the flags name is searched. A mission received while the window is
        // open thus gets a row in the received tab, besides the one that stays in the open tab
        // until the next full build.
        var rows = GetMissionContentList(flags.IsReceiveReward);
        if (rows.Exists(listed => listed.DataItem.ID == item.ID))
        {
            return;
        }

        var row = _missionListItemTemplate.Spawn(GetMissionContentListUIParent(flags.IsReceiveReward));
        var reward = Main.Instance.RewardDataManager.GetParam(item.Params.RewardID);
        row.Initialize(item, mission, reward, flags, () => ReceiveReward(row, isShowList: true));
        rows.Add(row);
    }

    private void ShowRewards(List<MissionListContentUI> rows)
    {
        // OfType drops the nulls of rewards that were not found; if nothing is left, no window
        // opens.
        var rewards = rows.Select(static row => Main.Instance.RewardDataManager.GetItem(row.DataItem.Params.RewardID))
            .OfType<RewardItem>()
            .Select(static reward => new RewardItemWithExcess(reward, null))
            .ToList();
        if (rewards.Count > 0)
        {
            _rewardListUI.Show(new() { [RewardType.Mission] = rewards });
        }
    }

    public sealed record TabImageInfo(ListType TabType, Sprite? ActiveSprite, Sprite? UnActiveSprite, Image ButtonImage, Button TabButton);
}
