/*
 * Runs the window that follows a rewarded video. ShowOutcome turns the result into a round of
 * cards or a message. A round goes from category to table row to reward set, fills the previews,
 * draws the winner and saves it as owed; Take then grants it, saves again and lets the close
 * button appear once the card has turned. _rewardDatas and _cheatSelectIndex carry the draw from
 * Show to Take, and OnClose passes the granted reward to OnClosedEvent.
 */
using System.Collections;
using Pommo.Analytics;
using Pommo.Debugging;
using Pommo.Engine.Animation;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Utilities;

namespace Pommo.UI;

/// <summary>
/// What follows a rewarded video: face-down cards to pick from, or the message that there is no reward. The winner is drawn as the
/// window opens, so every card holds the same.
/// </summary>
internal sealed class AdsUI : Component
{
    public const string CARD_SHOW_STATE = "Show";
    private const string FALLBACK_REWARD_SET = "item_ckt";

    internal required SceneObject _adWindow;
    internal required SceneObject _errorWindow;
    internal required Preview[] _previews;
    internal required Reward[] _rewards;
    internal required Button _closeButton;
    internal required Button _errorCloseButton;
    internal required Label _errorDescription;
    internal Template? _revealEffect;
    internal string _skipMessage = "広告がスキップされました。\n報酬は与えられません。";
    internal string _failedMessage = "広告を読み込めませんでした。\n報酬は与えられません。";

    private RewardData[] _rewardDatas = [];
    /// <summary>
    /// Position of the drawn winner in _rewardDatas, set by Show and read again by Take.
    /// </summary>
    private int _cheatSelectIndex;
    /// <summary>
    /// Stays null until a card is taken, so a close after a message reports no reward.
    /// </summary>
    private RewardParam? _rewardedParam;
    private SceneObject? _revealEffectInstance;

    public AdsRewardDatas.Category CurrentCategory { get; set; }

    /// <summary>Called at the next close, with what was granted or null, and then forgotten.</summary>
    public Action<RewardParam?>? OnClosedEvent { get; set; }

    /// <summary>Answers a video. True if it was watched to its end, which is tracked and opens the cards of the category.</summary>
    public bool ShowOutcome(AdShowResult result, AdsRewardDatas.Category category, string adViewType)
    {
        switch (result)
        {
            case AdShowResult.Finished:
                Show(category);
                AttributionManager.Instance?.TrackAdViewEvent(adViewType);
                return true;
            case AdShowResult.Skipped:
                ShowSkip();
                return false;
            default:
                ShowFailed();
                return false;
        }
    }

    public void Show(AdsRewardDatas.Category category)
    {
        var table = Main.Instance.AdsRewardDataManager;
        var rows = table.FindRewardItems(category);
        // If the table chooses nothing, the last row with a positive weight is used, then the
        // first row: weights of 5, 3 and 0 give the row with 3. The category needs at least one
        // row, or the index throws.
        var row = table.ChooseAdsRewardItem(category, RandomProvider.Instance.GetThreadRandom())
            ?? rows.FindLast(static candidate => candidate.Params.Weight > 0)
            ?? rows[0];
        CurrentCategory = category;
        Show(row.Params.RewardSetID);
    }

    /// <summary>False, and nothing opens, for an empty ID.</summary>
    public bool Show(string? bonusPrizeRewardSetId)
    {
        if (string.IsNullOrEmpty(bonusPrizeRewardSetId))
        {
            return false;
        }

        Open(_adWindow);
        var set = FindRewardSet(bonusPrizeRewardSetId);
        // Keeps at most one reward for each preview, in the set's order: 4 IDs with 3 previews
        // keep the first 3. With fewer rewards than previews, Zip leaves the remaining previews as
        // they were.
        _rewardDatas = [.. BonusPrizeRewardSetDatas.GetIDs(set.FirstLapRewardIDs).Take(_previews.Length).Select(RewardData.Of)];
        foreach (var (preview, data) in _previews.Zip(_rewardDatas))
        {
            preview.Fill(data.Shown);
        }

        var rates = BonusPrizeRewardSetDatas.GetRetas(set.Rates);
        // The result indexes _rewardDatas directly, so the rates must match the rewards by
        // position.
        _cheatSelectIndex = UserDataController.ChoiseIndex(RandomProvider.Instance.GetThreadRandom(), rates);

        // The video has been watched, and a quit before a card is taken must not lose what the cards hold.
        var player = Main.Instance.UserDataController;
        player.OweAdsReward(_rewardDatas[_cheatSelectIndex].RewardID, CurrentCategory);
        player.SaveUserData(saveToCloud: false);

        foreach (var card in _rewards)
        {
            card._button.Interactable = true;
            card.Fill(_rewardDatas[_cheatSelectIndex].Shown);
            card._image.SceneObject.SetActive(false);
        }

        // Stays hidden until OfferCloseAfter shows it, which needs a card to have been taken.
        _closeButton.SceneObject.SetActive(false);
        return true;
    }

    public void ShowSkip() => ShowMessage(_skipMessage);

    public void ShowFailed() => ShowMessage(_failedMessage);

    /// <summary>
    /// The handler runs while the window is still open, and before the fields are cleared, so a
    /// handler that it sets during the call is cleared as well.
    /// </summary>
    public void OnClose()
    {
        OnClosedEvent?.Invoke(_rewardedParam);
        (OnClosedEvent, _rewardedParam) = (null, null);
        SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        foreach (var card in _rewards)
        {
            // Each handler keeps its own card. The choice decides which card turns and where the
            // effect appears, not what is won.
            card._button.Clicked += () => Take(card);
        }

        _closeButton.Clicked += OnClose;
        _errorCloseButton.Clicked += OnClose;
    }

    protected override void OnEnable() => EnableBars(false);

    /// <summary>
    /// Undoes OnEnable here and not in OnClose, so that the bars come back however the window gets
    /// hidden. The effect goes too, or it would still be there in the next round.
    /// </summary>
    protected override void OnDisable()
    {
        EnableBars(true);
        _revealEffectInstance?.Destroy();
        _revealEffectInstance = null;
    }

    private static void EnableBars(bool isEnabled) =>
        HeaderFooterUIManager.Instance.OrNull()?.InteractableButton(HeaderFooterUIManager.UIType.Both, isEnabled);

    private static BonusPrizeRewardSetParam FindRewardSet(string id)
    {
        var sets = Main.Instance.BonusPrizeRewardSetDataManager;
        // An unknown ID still gives a round, drawn from the fallback set. Only if that set is
        // missing too does the call throw.
        if (sets.GetParam(id) is { } set)
        {
            return set;
        }

        Logger.WriteWarning("AdsUI:bonusPrizeRewardId [{0}] cannot be found.. Fallback to [{1}]", id, FALLBACK_REWARD_SET);
        return sets.GetParam(FALLBACK_REWARD_SET) ?? throw new KeyNotFoundException($"There is no reward set '{FALLBACK_REWARD_SET}'.");
    }

    private void Open(SceneObject window)
    {
        // The inner windows are switched before the outer object, so that a closed window does not
        // open on the one shown last.
        _adWindow.SetActive(window == _adWindow);
        _errorWindow.SetActive(window == _errorWindow);
        SceneObject.SetActive(true);
    }

    private void ShowMessage(string message)
    {
        Open(_errorWindow);
        _rewardedParam = null;
        _errorDescription.Text = message;
    }

    private void Take(Reward card)
    {
        var animator = card._button.SceneObject.Require<Animator>();
        animator.Play(CARD_SHOW_STATE);
        // Locks all the cards, not only the one taken, so that a round grants one reward.
        Array.ForEach(_rewards, static other => other._button.Interactable = false);
        StartRoutine(OfferCloseAfter(animator));
        _revealEffectInstance = _revealEffect?.Spawn(card._effectParent);

        // Granted and saved before the card has turned, so that quitting now loses nothing.
        var player = Main.Instance.UserDataController;
        // The same entry that Show recorded as owed, so the grant matches what was saved.
        _rewardedParam = _rewardDatas[_cheatSelectIndex].RewardParam;
        player.GrantAdsReward(_rewardedParam, CurrentCategory);
        player.SaveUserData(saveToCloud: false);
    }

    private IEnumerator OfferCloseAfter(Animator animator)
    {
        yield return Wait.Until(() => animator.HasFinished(CARD_SHOW_STATE));
        _closeButton.SceneObject.SetActive(true);
    }

    /// <summary>A slot that shows one of the rewards on offer.</summary>
    internal class Preview
    {
        internal required Image _image;
        internal required Label _amount;
        internal required ToolTipHandler _toolTipHandler;

        public void Fill(RewardPart reward)
        {
            (_toolTipHandler.Description, _image.Sprite) = reward.Look;
            _amount.Text = $"x{reward.Amount}";
        }
    }

    /// <summary>A card. Its button's animator turns it over.</summary>
    internal sealed class Reward : Preview
    {
        internal required Button _button;
        internal required SceneObject _effectParent;
    }

    private sealed record RewardData(RewardPart Shown, string RewardID, RewardParam RewardParam)
    {
        public static RewardData Of(string rewardID)
        {
            var reward = Main.Instance.RewardDataManager.GetParam(rewardID)
                ?? throw new KeyNotFoundException($"There is no reward '{rewardID}'.");
            // A reward with character IDs is shown by its first part that is not an item, one
            // without them by its first item. This picks only the picture and amount, since the
            // whole reward is kept for the grant. First throws if no part fits.
            var showsItem = reward.CharacterIDs.Length == 0;
            return new(RewardPart.Of(reward).First(part => part.IsItem == showsItem), rewardID, reward);
        }
    }
}
