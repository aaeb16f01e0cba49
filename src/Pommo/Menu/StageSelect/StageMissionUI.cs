/*
 * Opens for one stage and fills a fixed set of rows, one for each mission slot. Show keeps the ID,
 * activates the window and has UpdateText look up the stage; if there is none, UpdateText closes
 * the window again.
 */
using Pommo.Engine.UI;

namespace Pommo.UI.StageSelect;

/// <summary>The window that lists a stage's three missions, with their rewards and stamps.</summary>
internal sealed class StageMissionUI : Component
{
    internal required Button _closeButton;
    internal required MissionUIInfo[] _missionUIInfos;

    public string StageID { get; private set; } = "";

    public void Show(string stageID)
    {
        StageID = stageID;
        // An empty ID is stored, but neither opens the window nor refreshes its rows.
        if (stageID != "")
        {
            SceneObject.SetActive(true);
            UpdateText();
        }
    }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnStart() => _closeButton.Clicked += Close;

    private void UpdateText()
    {
        if (Main.Instance.StageDataManager.GetParam(StageID) is not { } stage)
        {
            Close();
            return;
        }

        // A row's position in the array is the mission's index within the stage, so the order of
        // the rows matters.
        foreach (var (i, entry) in _missionUIInfos.Index())
        {
            // A row without a mission would go on showing that of the stage before.
            var mission = Main.Instance.MissionDataManager.GetMissionItem(stage.GetMissionID(i));
            entry.Row.SetActive(mission is not null);
            if (mission is null)
            {
                continue;
            }

            entry.ConditionText.Text = mission.Params.Title;
            entry.SuccessIcon.SetActive(Main.Instance.UserDataController.IsClearMission(mission.ID));
            // Takes the last part of the reward: of three parts, the third is shown. An empty
            // reward leaves the icon and text as they were.
            if (RewardPart.Of(mission.Params.RewardID) is [.., var reward])
            {
                reward.SetIconAndTooltip(entry.RewardIcon, entry.ToolTipHandler, entry.RewardText);
            }
        }
    }

    internal sealed record MissionUIInfo(
        SceneObject Row, Label ConditionText, Label RewardText, Image RewardIcon, SceneObject SuccessIcon, ToolTipHandler ToolTipHandler);
}
