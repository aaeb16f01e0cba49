using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Mission;

namespace Pommo.UI;

/// <summary>One mission in the list: its progress, its reward, and the button that receives it.</summary>
internal sealed class MissionListContentUI : Component
{
    internal required Label _titleText;
    internal required Label _progressText;
    internal required Slider _progressBar;
    internal required SceneObject _cleareBadge;
    internal required SceneObject _recivedReward;
    internal required Button _reciveButton;
    internal required Button _bonusButton;
    internal required RewardItemIcon[] _rewardIcons;
    internal required Template<MissionDetialUI> _missionDetialWindowTemplate;
    internal required Template<MissionBonusUI> _missionBonusWindowTemplate;
    internal required SceneObject _popupWindoeOwnerCanvas;

    public MissionDataItem DataItem { get; private set; } = new();

    public IMission? Mission { get; private set; }

    public MissionPlayData SuccesFlagData { get; private set; } = new();

    /// <summary>Whether the row was built as a success, with its receive button.</summary>
    public bool ShowsSuccess { get; private set; }

    /// <summary>A saved success stands even when the goal is no longer met, as when the coins to be held have been spent.</summary>
    private bool IsSuccessful => SuccesFlagData.Success || Mission?.IsSuccess() == true;

    public void Initialize(MissionDataItem item, IMission mission, RewardParam? reward, MissionPlayData flags, Action onClick)
    {
        (DataItem, Mission, SuccesFlagData) = (item, mission, flags);
        SceneObject.Name = item.ID;
        var isSuccessful = ShowsSuccess = IsSuccessful;
        _titleText.Text = item.Params.Title;
        _progressText.Text = mission.GetProgressString();
        _progressText.SceneObject.SetActive(!isSuccessful);
        _progressBar.Value = isSuccessful ? 1 : mission.GetProgress();
        _bonusButton.SceneObject.SetActive(IsShowBonusButton());
        _bonusButton.Interactable = isSuccessful;
        if (isSuccessful)
        {
            _reciveButton.Clicked += onClick;
        }

        UpdateBadge();
        ShowReward(RewardPart.Of(reward));
    }

    public void UpdateBadge()
    {
        _cleareBadge.SetActive(IsSuccessful && !SuccesFlagData.IsReceiveReward);
        _recivedReward.SetActive(IsSuccessful && SuccesFlagData.IsReceiveReward);
    }

    public bool IsShowBonusButton() => MissionBonusUI.FindIllustration(DataItem.ID) is not null;

    public void OpenMissionDetielPopUp() => _missionDetialWindowTemplate.Spawn(_popupWindoeOwnerCanvas).Initialize(DataItem);

    public void OpenMissionBonusPopUp() => _missionBonusWindowTemplate.Spawn(_popupWindoeOwnerCanvas).Initialize(DataItem);

    private void ShowReward(RewardPart[] parts)
    {
        foreach (var (i, slot) in _rewardIcons.Index())
        {
            slot.AmoutText.SceneObject.Parent?.SetActive(i < parts.Length);
            if (i < parts.Length)
            {
                slot.IconImage.Sprite = parts[i].Look.Sprite;
                slot.AmoutText.SetText($"x{parts[i].Amount}");
            }
        }
    }

    /// <summary>A slot for one part of the reward. The slot itself is the parent of its text.</summary>
    public sealed record RewardItemIcon(Image IconImage, Label AmoutText);
}
