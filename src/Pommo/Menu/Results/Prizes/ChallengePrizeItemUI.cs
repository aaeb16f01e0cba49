using System.Collections;
using System.Globalization;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.MasterData;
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

    public bool IsFinishAnimation => !_isShowingNewCharacterGet && _animator.GetState().NormalizedTime >= 1;

    /// <param name="characterNewGetList">A character that is presented is taken off this list.</param>
    public void Show(PrizeRewardInfo prize, List<string> characterNewGetList)
    {
        var reward = prize.RewardItem.Params;
        if (reward.ItemIDs.Length > 0)
        {
            SetImageAndCount(RewardLook.FirstItem(reward));
        }
        else
        {
            ShowCharacter(reward, characterNewGetList);
        }
    }

    private void ShowCharacter(RewardParam reward, List<string> characterNewGetList)
    {
        var id = RewardDatas.GetIDs(reward.CharacterIDs)[0];
        if (characterNewGetList.Remove(id))
        {
            StartRoutine(ShowNewCharacterGet(ItemLook.FindCharacter(id), RewardLook.FirstCharacter(reward)));
        }
        else
        {
            SetImageAndCount(RewardLook.FirstCharacter(reward));
        }
    }

    private IEnumerator ShowNewCharacterGet(CharacterDataParam character, RewardLook prize)
    {
        _isShowingNewCharacterGet = true;
        SetRevealed(false);
        yield return _challengePrizeResultUINewCharacterGetUIManager.ShowNewCharacterGetUI(character);
        _isShowingNewCharacterGet = false;
        SetImageAndCount(prize);
    }

    private void SetImageAndCount(RewardLook prize)
    {
        _tooltipHandler.Description = prize.Look.Name;
        _itemGetCountText.Text = string.Format(CultureInfo.InvariantCulture, _itemCountTextFormat, prize.Amount);
        _itemImage.Sprite = prize.Look.Sprite;
        SetRevealed(true);
        _animator.Play(ITEM_ANIMATION_SHOW);
    }

    private void SetRevealed(bool isRevealed) => _itemImage.Enabled = _itemGetCountText.Enabled = _animator.Enabled = isRevealed;
}
