/*
 * Builds the windows that tell the player what was received: the list of rewards, the exchange of
 * one item for another, and a single item with its description. RewardList is the largest. It
 * creates one tooltip and one exchange window and passes them down through Group and Row, so that
 * every group and row shares them. Groups and rows are not built with the window but handed to the
 * components as factories. Texts and pictures start empty and are left for the components to fill.
 */
using Pommo.UI;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.Scenes.Common;

/// <summary>The windows and rows that show what the player gets. Windows come inactive.</summary>
internal static class RewardTemplates
{
    /// <summary>
    /// 52 narrower than the scroll view, which leaves 26 on each side of a centred row.
    /// </summary>
    private const float RowWidth = Theme.ContentWidth - 52;

    /// <summary>A <see cref="RewardListUI"/> with its tooltip and its exchange window.</summary>
    public static SceneObject RewardList()
    {
        // The tooltip and the exchange window are made before the list because the factory for
        // groups captures both.
        var balloon = Theme.ToolTip(out var toolTip);
        var exchange = ExchangeWindow().Ref(out ItemExchangeUI exchangeUI);
        var groups = Layout.Column(12).Named("Groups").Padding(new Margins(0, 16));
        var list = Theme.Scroll("Rewards", Theme.ContentWidth, 620, groups).Ref(out ScrollView scrollView);

        // Both go in after the window's content, so they draw over the list, and the exchange
        // window over the balloon. The three infos pair each reward type with the caption for its
        // group.
        return Theme.Window(
                "RewardList", "ごほうびゲット！",
                list.With(new ListEndFollower { _scrollView = scrollView }),
                Ui.Box(
                        "Buttons",
                        Theme.CloseButton("OK", Tone.Primary).Ref(out Button close),
                        Theme.IconButton("Skip").At(Anchor.Right, -20, 0).Ref(out Button skip))
                    .Size(Theme.ContentWidth, 100))
            .Add(balloon, exchange)
            .With(new RewardListUI
            {
                _closeButton = close,
                _skipButton = skip,
                _listContentTransform = groups,
                _rewardListItemGroup = new(() => Group(toolTip, exchangeUI)),
                _rewardListUIInfos =
                [
                    new() { _rewardType = RewardType.Score, _rewardCaption = "スコアのごほうび" },
                    new() { _rewardType = RewardType.Mission, _rewardCaption = "ミッションのごほうび" },
                    new() { _rewardType = RewardType.Lap, _rewardCaption = "クリアのごほうび" },
                ],
            })
            .Inactive();
    }

    /// <summary>An <see cref="ItemExchangeUI"/>.</summary>
    public static SceneObject ExchangeWindow() =>
        Theme.Window(
                "ItemExchange", "アイテム変換",
                Layout.Row(20, ExchangeSide(out var source), Ui.Icon("Ui/Icon/Right", 72).Pulsing(0.1f), ExchangeSide(out var exchanged)),
                Theme.Body("").Ref(out Label description),
                Theme.CloseButton("OK", Tone.Primary).Ref(out Button close))
            .With(new ItemExchangeUI
            {
                _description = description,
                _closeButton = close,
                _itemSourceInfo = source,
                _itemExchangedInfo = exchanged,
            })
            .Inactive();

    /// <summary>An <see cref="ItemGetListUI"/>: one item and what it does.</summary>
    public static SceneObject ItemWindow(string name, string title) =>
        Theme.Window(
                name, title,
                Theme.Inset(220, 220, Ui.Icon(null, 170).Ref(out Image icon).Bobbing(5)),
                Theme.Body("").Ref(out Label description),
                Theme.CloseButton().Ref(out Button close))
            .With(new ItemGetListUI { _image = icon, _descriptionText = description, _closeButton = close })
            .Inactive();

    /// <summary>An <see cref="ItemGetDetailUI"/>: an icon and its count, which tells its name while it is held.</summary>
    public static SceneObject ItemDetail(ToolTip toolTip, float size = 96) =>
        Theme.Inset(
                size, size,
                Ui.Icon(null, size - 16).Ref(out Image icon),
                Theme.Outlined("", 24).At(Anchor.BottomRight, -4, 0).Ref(out Label count))
            .Named("Item")
            .With(new ToolTipHandler { _toolTip = toolTip }, out var handler)
            .With(new ItemGetDetailUI { _icon = icon, _label = count, _labelFormat = "×{1}", _toolTipHandler = handler });

    /// <summary>
    /// Called through the factory each time a group is needed. The tooltip and the exchange window
    /// come from the caller, so groups do not make their own.
    /// </summary>
    private static SceneObject Group(ToolTip toolTip, ItemExchangeUI exchange)
    {
        var heading = Theme.Pill(Tone.Good, 380, 60, Theme.Outlined("", 26).BestFit().Stretch(24, 2, 24, 12).Ref(out Label caption));
        // The column holds the heading and is also the content transform of the group, so rows
        // that are added to it line up below the caption.
        var group = Layout.Column(6, heading).Named("Group");
        return group.With(new RewardListItemGroupUI
        {
            _caption = caption,
            _listContentTransform = group,
            _rewardListItemUI = new(() => Row(toolTip)),
            _itemExchangeUI = exchange,
        });
    }

    /// <summary>
    /// Makes one reward line with an empty icon and text. The label format takes the name as {0}
    /// and the count as {1}, and colors only the count.
    /// </summary>
    private static SceneObject Row(ToolTip toolTip)
    {
        // Places the centre of the icon 62 from the left edge of the card. At 84 wide it spans 20
        // to 104, which leaves a gap of 14 before the text starts at 118. A change of one of these
        // numbers calls for a look at the others.
        var icon = Ui.Icon(null, 84).Ref(out Image image).At(-RowWidth / 2 + 62, 7);
        var text = Theme.Text("", 30).Align(Anchor.Left).BestFit().Stretch(118, 6, 18, 20).Ref(out Label detail);
        var card = Theme.Card(RowWidth, 116, icon, text);
        // The icon has a pop of its own within that of the card: from 0.4 up to 1.35 at 0.2, then
        // back to 1 at 0.4.
        var popIn = Motion.PopIn(card)
            .Scale(icon, (0, 0.4f), (0.2f, 1.35f), (0.4f, 1, Ease.OutBack))
            .Sounding("Se/Reward", 0.02f);

        // The animator is on the outer box while the clip works on the card and icon inside it, so
        // the place of the row in the list keeps its size of RowWidth by 116 during the pop.
        return Ui.Box("Reward", card).Size(RowWidth, 116)
            .With(new Animator(new AnimationGraph().State(RewardListItemUI.ITEM_ANIMATION_SHOW, popIn)), out var animator)
            .With(new RewardListItemUI
            {
                _itemImage = image,
                _itemDetail = detail,
                _labelFormat = "{0} <color=#E07B00>×{1}</color>",
                _animator = animator,
                _toolTip = toolTip,
            });
    }

    private static SceneObject ExchangeSide(out ItemExchangeUI.ItemInfo info)
    {
        // The multiplication sign is a label of its own, so the component writes just the number
        // into the other one. The row then keeps the two together whatever the number's length.
        var amount = Layout.Row(2, Theme.Outlined("×", 28, Palette.Gold), Theme.Outlined("", 40, Palette.Gold).Ref(out Label label));
        var side = Theme.Inset(200, 220, Ui.Icon(null, 150).At(0, 22).Ref(out Image image), amount.At(Anchor.Bottom, 0, 6));
        // ExchangeWindow calls this once for the source and once for the result, so both sides
        // look the same and differ only in the field that receives this record.
        info = new() { _image = image, _label = label };
        return side;
    }
}
