/*
 * Shows the rewards as a sequence of groups driven by one routine. Show activates the window and
 * starts ShowGroups, which spawns a group for each listed type that has rewards and waits for its
 * rows before going on. Skip reaches the group in progress through _currentItemGroup and later
 * ones through _isSkipping. Close destroys the groups and hides the window.
 */
using System.Collections;
using Pommo.Engine.UI;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.UI;

/// <summary>The window that hands over rewards, group by group and row by row.</summary>
internal sealed class RewardListUI : Component
{
    /// <summary>
    /// The order here is the order in which groups are spawned. A type left out is not shown, even
    /// when the dictionary passed to Show has rewards for it.
    /// </summary>
    private static readonly RewardType[] ListedTypes = [RewardType.Score, RewardType.Mission, RewardType.Lap];

    internal required Button? _closeButton;
    internal required Button? _skipButton;
    internal required SceneObject _listContentTransform;
    internal required Template<RewardListItemGroupUI> _rewardListItemGroup;
    internal required RewardListUIInfo[] _rewardListUIInfos;

    private RewardListItemGroupUI? _currentItemGroup;
    private bool _isSkipping;

    public Button? CloseButton => _closeButton;

    public void Show(Dictionary<RewardType, List<RewardItemWithExcess>> rewardDictionary)
    {
        SceneObject.SetActive(true);
        StartRoutine(ShowGroups(rewardDictionary));
    }

    public void Close()
    {
        foreach (var group in _listContentTransform.Children)
        {
            group.Destroy();
        }

        SceneObject.SetActive(false);
    }

    /// <summary>Ends every pop-in from now on at once. Exchange windows still wait for the player.</summary>
    public void Skip()
    {
        _isSkipping = true;
        // The field can still refer to a group that Close has destroyed, hence the OrNull.
        _currentItemGroup.OrNull()?.Skip();
        _skipButton?.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        _closeButton?.Clicked += Close;
        _skipButton?.Clicked += Skip;
    }

    private IEnumerator ShowGroups(Dictionary<RewardType, List<RewardItemWithExcess>> rewardDictionary)
    {
        foreach (var type in ListedTypes)
        {
            // A missing key, a null list and an empty list all fail this pattern, so no heading
            // appears without rows.
            if (rewardDictionary.GetValueOrDefault(type) is not { Count: > 0 } rewards)
            {
                continue;
            }

            _currentItemGroup = _rewardListItemGroup.Spawn(_listContentTransform);
            // Skip only reaches the group that was current when it was pressed, so a group spawned
            // afterwards is told before its rows are created.
            if (_isSkipping)
            {
                _currentItemGroup.Skip();
            }

            var caption = Array.Find(_rewardListUIInfos, info => info.RewardType == type)?.RewardCaption ?? "";
            yield return _currentItemGroup.CreateRewardItems(caption, rewards);
        }

        _skipButton?.SceneObject.SetActive(false);
    }

    /// <summary>The heading of one kind of reward.</summary>
    internal sealed class RewardListUIInfo
    {
        internal RewardType _rewardType = RewardType.Lap;
        internal required string _rewardCaption;

        public RewardType RewardType => _rewardType;

        public string RewardCaption => _rewardCaption;
    }
}
