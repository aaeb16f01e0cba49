/*
 * CreateRewardItems walks the rewards and yields one nested routine per item or character, so a
 * row starts only when the one before has finished. Rows are made in ShowRow, which spawns, fills
 * and activates one and waits for its animation. Characters over the limit also go through the
 * exchange window, which holds the sequence until it is closed. Skip may come at any moment: it
 * acts on the current row, and through a flag on the later ones.
 */
using System.Collections;
using Pommo.Common;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.UI;

/// <summary>A heading and its rows in the reward list. Each routine returns when its rows have popped in.</summary>
internal sealed class RewardListItemGroupUI : Component
{
    private const string EXCHANGE_DESCRIPTION = "最大数を超えるため、\nオゾンのかけらに変換します";

    internal required Label _caption;
    internal required SceneObject _listContentTransform;
    internal required Template<RewardListItemUI> _rewardListItemUI;
    internal required ItemExchangeUI _itemExchangeUI;

    private RewardListItemUI? _currentItemUI;
    /// <summary>
    /// Nothing here clears it, so after one Skip the group's later rows are skipped as well.
    /// </summary>
    private bool _isSkipping;

    public IEnumerator CreateRewardItems(string caption, List<RewardItemWithExcess> rewardList)
    {
        _caption.Text = caption;
        SceneObject.SetActive(true);

        var pieces = ItemLook.FindItem(ItemTypeConverter.Instance.ToItemID(ItemStocks.ItemType.ChallengeTicketPieces));
        foreach (var (reward, excessItems) in rewardList)
        {
            foreach (var (itemID, amount) in Pair(reward.Params.ItemIDs, reward.Params.Amounts))
            {
                yield return ShowItem(itemID, amount);
            }

            foreach (var (characterID, amount) in Pair(reward.Params.CharacterIDs, reward.Params.CharacterAmounts))
            {
                yield return ShowCharacter(characterID, amount, pieces, excessItems);
            }
        }
    }

    /// <summary>
    /// This is no iterator, so an unknown ID throws at the call itself, while the row is spawned
    /// only when the returned routine runs.
    /// </summary>
    public IEnumerator ShowItem(string itemID, long amount) => ShowItem(ItemLook.FindItem(itemID), amount);

    public IEnumerator ShowItem(ItemParam item, long amount) => ShowRow(row => row.Initialize(item, amount));

    /// <summary>Copies beyond the limit are shown being exchanged first, and what they became comes last.</summary>
    public IEnumerator ShowCharacter(string characterID, int amount, ItemParam exchangeItemParam, Dictionary<string, int>? excessItems)
    {
        // A character that is not equipment shows nothing at all, and an unknown ID throws.
        if (ItemLook.FindCharacter(characterID) is not { IsEquipment: true } character)
        {
            yield break;
        }

        // No dictionary, or no entry for this character, means no excess.
        var excess = excessItems?.GetValueOrDefault(characterID) ?? 0;
        var exchanged = Main.Instance.UserDataController.GetCharacterExchangeAmount(characterID, excess);
        if (excess > 0)
        {
            yield return ShowExchangedItem(
                character.ImagePath, character.SpriteName, excess,
                exchangeItemParam.IconImagePath, exchangeItemParam.IconSpriteName, exchanged);
        }

        // With an amount of 5 and an excess of 2, the window shows the 2 being exchanged, then a
        // row shows the remaining 3, then a row shows the pieces. With 2 and 2 there is no
        // character row.
        if (amount > excess)
        {
            yield return ShowRow(row => row.Initialize(character, amount - excess));
        }

        if (excess > 0)
        {
            yield return ShowItem(exchangeItemParam, exchanged);
        }
    }

    public IEnumerator ShowExchangedItem(
        string sourceImagePath, string sourceImageName, int sourceAmount,
        string exchangedImagePath, string exchangedImageName, int exchangeAmount)
    {
        _itemExchangeUI.Show(
            SpriteLoder.Load(sourceImagePath, sourceImageName), $"{sourceAmount}",
            SpriteLoder.Load(exchangedImagePath, exchangedImageName), $"{exchangeAmount}",
            EXCHANGE_DESCRIPTION);
        // Skip does not close the window, so even a skipped list waits here until the window is
        // deactivated.
        yield return Wait.While(() => _itemExchangeUI.SceneObject.IsActive);
    }

    public void Skip()
    {
        _isSkipping = true;
        _currentItemUI?.Skip();
    }

    /// <summary>
    /// Zip stops at the shorter list: three IDs with two amounts give two pairs, and the third ID
    /// is not shown.
    /// </summary>
    private static IEnumerable<(string ID, int Amount)> Pair(string ids, string amounts) =>
        ConvertStringParamToArray.GetIDs(ids).Zip(ConvertStringParamToArray.GetInts(amounts));

    private IEnumerator ShowRow(Action<RewardListItemUI> initialize)
    {
        // Kept in the field so that Skip can reach this row while its animation is being waited
        // for.
        var row = _currentItemUI = _rewardListItemUI.Spawn(_listContentTransform);
        initialize(row);
        row.SceneObject.SetActive(true);
        // A Skip made before this row was spawned could not reach it, so the flag passes it on.
        if (_isSkipping)
        {
            row.Skip();
        }

        yield return Wait.Until(() => row.IsFinishAnimation);
    }
}
