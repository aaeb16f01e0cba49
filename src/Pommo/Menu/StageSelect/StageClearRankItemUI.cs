using System.Globalization;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI.StageSelect;

/// <summary>One rank's row of the <see cref="StageClearRankUI"/>.</summary>
internal sealed class StageClearRankItemUI : Component
{
    internal ScoreRankType _rankType = ScoreRankType.ARank;
    internal required Label _scoreText;
    internal required Image _itemIcon;
    internal required Label _itemText;
    internal required ToolTipHandler _toolTipHandler;

    /// <summary>The mark of a rank that has been reached.</summary>
    internal required SceneObject _clearRankIcon;

    /// <summary>Hides the row when the rank has no reward, or it would go on showing that of the stage before.</summary>
    public void InitializeUI(StageDataItem item)
    {
        var rewards = GetRankReward(item.Params);
        SceneObject.SetActive(rewards.Length > 0);
        if (rewards is not [var reward, ..])
        {
            return;
        }

        var reached = Main.Instance.UserDataController.GetStageClearRank(item.ID);
        _scoreText.Text = GetRankBoarderScore(item.Params).ToString("N0", CultureInfo.InvariantCulture);
        _clearRankIcon.SetActive(reached != ScoreRankType.NoRank && reached >= _rankType);
        _toolTipHandler.target = _itemIcon.Transform;
        reward.SetIconAndTooltip(_itemIcon, _toolTipHandler, _itemText);
    }

    private RewardPart[] GetRankReward(StageDataParam stage) => RewardPart.Of(StageDatas.GetScoreRewardID(stage, _rankType));

    private long GetRankBoarderScore(StageDataParam stage) => _rankType switch
    {
        ScoreRankType.ARank => stage.RankABorder,
        ScoreRankType.BRank => stage.RankBBorder,
        ScoreRankType.CRank => stage.RankCBorder,
        _ => 0,
    };
}
