/*
 * Fills a card with a prize's picture, count and tooltip text and plays its pop animation. A
 * character on the caller's list of new ones takes a longer path: the card is blanked, the
 * presentation runs to its end, and then the card is filled like any other. IsFinishAnimation
 * covers both paths and is what the dealing controller waits for.
 */
using System.Collections;
using System.Globalization;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.UI;

/// <summary>The card of one prize. That of a new character stays blank until the character has been presented.</summary>
internal sealed class ChallengePrizeItemUI : Component
{
    public const string ITEM_ANIMATION_SHOW = "ResultItemPop";

    internal required Label _itemGetCountText;
    internal string _itemCountTextFormat = "x {0}";
    internal required Image _itemImage;
    internal required Animator _animator;
    internal required ToolTipHandler _tooltipHandler;
    internal required ChallengePrizeResultUINewCharacterGetUIManager _challengePrizeResultUINewCharacterGetUIManager;

    private bool _isShowingNewCharacterGet;

    /// <summary>
    /// The flag is needed because the animator is disabled during a presentation, and its state
    /// then says nothing about the pop to come.
    /// </summary>
    public bool IsFinishAnimation => !_isShowingNewCharacterGet && _animator.GetState().NormalizedTime >= 1;

    /// <param name="characterNewGetList">A character that is presented is taken off this list.</param>
    public void Show(PrizeRewardInfo prize, List<string> characterNewGetList)
    {
        // The card shows the first part of the reward, so the reward must have at least one.
        var shown = RewardPart.Of(prize.RewardItem.Params)[0];
        // Remove both tests and takes off: when a new character is won twice, the first card
        // presents it and the second is filled at once.
        if (!shown.IsItem && characterNewGetList.Remove(shown.ID))
        {
            StartRoutine(ShowNewCharacterGet(shown));
        }
        else
        {
            SetImageAndCount(shown);
        }
    }

    private IEnumerator ShowNewCharacterGet(RewardPart prize)
    {
        _isShowingNewCharacterGet = true;
        HideImageAndCount();
        yield return _challengePrizeResultUINewCharacterGetUIManager.ShowNewCharacterGetUI(ItemLook.FindCharacter(prize.ID));
        _isShowingNewCharacterGet = false;
        SetImageAndCount(prize);
    }

    private void SetImageAndCount(RewardPart prize)
    {
        (_tooltipHandler.Description, _itemImage.Sprite) = prize.Look;
        _itemGetCountText.Text = string.Format(CultureInfo.InvariantCulture, _itemCountTextFormat, prize.Amount);
        _itemImage.Enabled = _itemGetCountText.Enabled = _animator.Enabled = true;
        _animator.Play(ITEM_ANIMATION_SHOW);
    }

    private void HideImageAndCount() => _itemImage.Enabled = _itemGetCountText.Enabled = _animator.Enabled = false;
}
