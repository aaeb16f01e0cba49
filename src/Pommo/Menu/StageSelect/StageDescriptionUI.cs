/*
 * Fills the window with a stage's details each time its scene object is enabled, and empties it
 * when disabled. Show only activates the object; OnEnable then runs UpdateDetail, which reads
 * StageID, so the ID has to be in place first. The reward rows spawned on the way are kept in a
 * list, from which OnDisable destroys them.
 */
using System.Globalization;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.GameData.ItemStocks;

namespace Pommo.UI.StageSelect;

/// <summary>The window with a stage's time limit, its field's size, and what another clear gives.</summary>
internal sealed class StageDescriptionUI : Component
{
    internal required Label _limitTimeNumberText;
    internal required Label _fieldSizeNumberText;
    internal required string _timeLimitFormat;
    internal required string _fieldSizeFormat;
    internal required Template<ItemGetDetailUI> _rewardItemDetailUI;
    internal required SceneObject _otherlapRewardObject;
    internal required Button _closeButton;

    /// <summary>Set it before <see cref="Show"/>.</summary>
    public string StageID { get; set; } = "";

    private List<ItemGetDetailUI> CreateItemGetDetailIUList { get; } = [];

    public void Show() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    protected override void OnStart() => _closeButton.Clicked += Close;

    protected override void OnEnable() => UpdateDetail();

    protected override void OnDisable()
    {
        // Rows are spawned anew at the next enabling, so any left here would appear twice.
        CreateItemGetDetailIUList.ForEach(static row => row.SceneObject.Destroy());
        CreateItemGetDetailIUList.Clear();
    }

    /// <summary>
    /// Wraps a plain amount as a reward part, so that currencies pass through the same check and
    /// row as the other rewards.
    /// </summary>
    private static RewardPart Currency(ItemType type, int amount) => new(ItemTypeConverter.Instance.ToItemID(type), amount, IsItem: true);

    private void UpdateDetail()
    {
        // With no ID or an unknown stage, the labels keep their former text and no row is added.
        if (StageID == "" || Main.Instance.StageDataManager.GetParam(StageID) is not { } stage)
        {
            return;
        }

        var field = StageDataManager.LoadFieldDataParam(stage);
        // The cast drops the fraction: 90.9 seconds show as 90.
        _limitTimeNumberText.Text = string.Format(CultureInfo.InvariantCulture, _timeLimitFormat, (int)stage.PlayTime);
        _fieldSizeNumberText.Text = string.Format(CultureInfo.InvariantCulture, _fieldSizeFormat, field.Width, field.Height);
        Array.ForEach(RewardPart.Of(stage.OtherLapRewardID), InsertReward);
        InsertReward(Currency(ItemType.LocalCurrency, stage.LocalCurrency));
        InsertReward(Currency(ItemType.ChallengeTicketPieces, stage.ChallengeTicketPieces));
    }

    private void InsertReward(RewardPart reward)
    {
        // A part without an ID or with an amount of 0 gets no row, so a stage that gives no ticket
        // pieces doesn't list them.
        if (reward is { ID.Length: > 0, Amount: > 0 })
        {
            var row = _rewardItemDetailUI.Spawn(_otherlapRewardObject);
            row.Initialize(reward.ID, reward.Amount, reward.IsItem);
            row.SceneObject.SetActive(true);
            CreateItemGetDetailIUList.Add(row);
        }
    }
}
