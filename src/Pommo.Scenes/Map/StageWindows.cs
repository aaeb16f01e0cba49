/*
 * Builds the windows that tell about a stage's missions, rank rewards, limits and reasons for not
 * starting, along with the heading, start row and boost toggles of a window that starts a stage.
 * Each explaining window creates its controls first, then wires them into the component that fills
 * them. Where rewards are shown, one tooltip is made per window and shared by its reward boxes.
 * Helpers return an object and give its changeable parts through out parameters or a record, so
 * that callers need not search the tree for them.
 */
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Scenes.Common;
using Pommo.UI;
using Pommo.UI.StageSelect;
using static Pommo.UI.StageSelect.StageNotPlayablePop;

namespace Pommo.Scenes.Map;

/// <summary>The windows that explain a stage, which come inactive, and the parts that every window that starts one has.</summary>
internal static class StageWindows
{
    private const float RowHeight = 136;
    private const string NothingHere = "このステージにはないよ";

    /// <summary>A <see cref="StageMissionUI"/>.</summary>
    public static SceneObject Missions()
    {
        // Made before the rows, whose handlers need the tooltip, but added after the window is
        // built, so that it is drawn over the panel.
        var balloon = Theme.ToolTip(out var toolTip);
        // Separate calls, because each entry owns its row, labels and star.
        StageMissionUI.MissionUIInfo[] entries = [Mission(toolTip), Mission(toolTip), Mission(toolTip)];
        return Theme.Window(
                "StageMissions", "ミッション",
                EmptyListNote.AddTo(Layout.Column(6, [.. entries.Select(static entry => entry.Row)]), NothingHere),
                Theme.CloseButton().Ref(out Button close))
            .Add(balloon)
            .With(new StageMissionUI { _closeButton = close, _missionUIInfos = entries })
            .Inactive();
    }

    /// <summary>A <see cref="StageClearRankUI"/>.</summary>
    public static SceneObject Ranks()
    {
        var balloon = Theme.ToolTip(out var toolTip);
        // Each row carries its own rank type. The array gives the order on screen as well as the
        // component's.
        StageClearRankItemUI[] rows =
            [Rank(ScoreRankType.ARank, "A", toolTip), Rank(ScoreRankType.BRank, "B", toolTip), Rank(ScoreRankType.CRank, "C", toolTip)];
        return Theme.Window(
                "StageRanks", "ランクのごほうび",
                EmptyListNote.AddTo(Layout.Column(6, [.. rows.Select(static row => row.SceneObject)]), NothingHere),
                Theme.CloseButton().Ref(out Button close))
            .Add(balloon)
            .With(new StageClearRankUI { _closeButton = close, _stageClearRankItemUI = rows })
            .Inactive();
    }

    /// <summary>A <see cref="StageDescriptionUI"/>.</summary>
    public static SceneObject Description()
    {
        var balloon = Theme.ToolTip(out var toolTip);
        // The row starts empty. Its cells come from the factory below, which runs when the
        // component asks for one and ties it to this window's tooltip.
        var rewards = EmptyListNote.AddTo(Layout.Row(12).Named("Rewards"), NothingHere);
        // The formats put the numbers into the two large labels: 60 becomes "60秒", and 13 with 11
        // becomes "13×11".
        return Theme.Window(
                "StageDescription", "せつめい",
                Layout.Row(12, Fact("せいげん時間", out var time), Fact("フィールド", out var size)),
                Theme.Text("くりかえしクリアのごほうび"),
                rewards,
                Theme.CloseButton().Ref(out Button close))
            .Add(balloon)
            .With(new StageDescriptionUI
            {
                _limitTimeNumberText = time,
                _timeLimitFormat = "{0}秒",
                _fieldSizeNumberText = size,
                _fieldSizeFormat = "{0}×{1}",
                _otherlapRewardObject = rewards,
                _rewardItemDetailUI = new(() => RewardTemplates.ItemDetail(toolTip, 120)),
                _closeButton = close,
            })
            .Inactive();
    }

    /// <summary>A <see cref="StageNotPlayablePop"/>.</summary>
    public static SceneObject NotPlayable()
    {
        var window = Theme.Window(
            "NotPlayable",
            PommoFigure.Build("Sad"),
            Theme.Body("", 30).Named("Reasons").Ref(out Label reasons),
            Theme.CloseButton().As(out var close));
        // The component has no field set for this button, so the handler is attached here.
        close.OnClick(() => window.SetActive(false));
        // The texts name buttons of the stage window: "ブースト" is the offer that StagePopUp passes
        // to StartRow, and "こうたい" is its button for changing partner. Change the wording in both
        // places. Line breaks are set by hand.
        return window
            .With(new StageNotPlayablePop
            {
                _description = reasons,
                _reasonInfos =
                [
                    new(EReason.NoMoreLife, "ハートがたりないよ。\nかいふくをまつか、「ブースト」の\n動画を見るとあそべるよ。"),
                    new(EReason.NoMorePommo, "このなかまは残機がないよ。\nほかのなかまにこうたいしよう。"),
                    new(EReason.NoMoreOzoneTicket, "チャレンジチケットがないよ。\nステージをクリアして、\nオゾンのかけらを集めよう。"),
                ],
            })
            .Inactive();
    }

    /// <summary>Widens a window's banner for a stage's name, which it gives, and puts a button named "Close" at its end.</summary>
    public static Label Heading(SceneObject window, out Button close)
    {
        // The path relies on the names that Theme.Window gives its parts, so the window must have
        // a banner. An empty title is enough, as StagePopUp shows.
        var banner = window.Find("Panel/Banner")!.Width(520);
        // The banner's parent is the panel. Without IgnoreLayout the button would be arranged as
        // one more item of its contents.
        banner.Parent!.Add(Theme.RoundClose().At(Anchor.TopRight, 14, 32).IgnoreLayout().Ref(out close));
        return banner.GetInChildren<Label>()!;
    }

    /// <summary>A video's button and the start button, which is silent: the window sounds by whether the stage can start.</summary>
    public static SceneObject StartRow(string offer, out Button video, out Button start) => Layout.Row(
        8,
        AdsTemplates.Button(offer, 236, 112).Ref(out video),
        Theme.Button("あそぶ", Tone.Primary, 336, 112, Theme.Headline("あそぶ！", 46).At(6, 9)).Sounding(null).Ref(out start));

    /// <summary>The toggles of the boosts that a kind of stage takes, each named by its item type.</summary>
    public static SceneObject Boosts(StageDatas.GameType gameType, out BoostItemInfo[] boosts)
    {
        // One toggle per item type, in the order that PlayItems gives. The row below takes its
        // objects from this array, so the caller's entries and the visible toggles are the same.
        // No types means an empty row.
        boosts = Array.ConvertAll(PlayItems.GetCanTakeBoostItems(gameType), Boost);
        return Layout.Column(
            4,
            Theme.Caption("つかうブーストをえらぼう（長おしでせつめい）"),
            Layout.Row(12, [.. boosts.Select(static boost => boost.ToggleButton.SceneObject)]));
    }

    private static BoostItemInfo Boost(ItemStocks.ItemType type)
    {
        // The chosen look is a whole second button face with a tick. As the toggle's check mark it
        // comes and goes with the toggle's state, and as the first child it stays under the icon
        // and the ticket count.
        var chosen = Ui.Image("Ui/Button/Good", Theme.CheckMark(48).At(Anchor.TopLeft, -8, 8).Popping()).Stretch();
        // The icon's path is made from the enum member's name, so renaming a member means renaming
        // its sprite too.
        var face = Ui.Image(
            "Ui/Button/Plain",
            chosen,
            Ui.Icon($"Item/{type}", 84).At(0, 12),
            Theme.Outlined("", 28).Named("Tickets").At(Anchor.BottomRight, -14, 16).Ref(out Label tickets));
        // The returned object is not kept, because Boosts reaches it through the toggle's
        // SceneObject.
        Theme.Pressable(type.ToString(), face.Size(136, 132), new Toggle { CheckMark = chosen })
            .Sounding("Se/Toggle").Ref(out Toggle toggle);
        return new() { ItemType = type, ToggleButton = toggle, Price = tickets };
    }

    /// <summary>
    /// The gold star sits on an empty one, so hiding it leaves the outline. The condition's text
    /// shrinks to fit the space that the star and the reward leave.
    /// </summary>
    private static StageMissionUI.MissionUIInfo Mission(ToolTip toolTip)
    {
        var star = Ui.Icon("Ui/Icon/Star", 64).Named("Success").Popping(0.15f);
        var row = Theme.Card(
            Theme.ContentWidth, RowHeight,
            Ui.Icon("Ui/Icon/StarEmpty", 64).At(Anchor.Left, 14, 7).Add(star),
            Theme.Text("", 24).Wrap(366).Align(Anchor.Left).BestFit().Stretch(82, 8, 132, 22).Ref(out Label condition),
            Reward(toolTip, out var icon, out var amount, out var handler));
        return new(row, condition, amount, icon, star, handler);
    }

    /// <summary>
    /// Attach returns the component rather than the object, which is why Ranks goes through
    /// SceneObject to lay out the rows.
    /// </summary>
    private static StageClearRankItemUI Rank(ScoreRankType rank, string letter, ToolTip toolTip)
    {
        // Kept in a variable because it is both placed on the card and handed to the component. It
        // starts hidden.
        var reached = Theme.CheckMark(56).Named("Reached").At(128, 34).Popping(0.15f);
        return Theme.Card(
                Theme.ContentWidth, RowHeight,
                Ui.Icon($"Map/Medal/{letter}", 100).At(Anchor.Left, 18, 6),
                Theme.Caption("スコア").At(Anchor.Left, 134, 34),
                Theme.Text("", 42).At(Anchor.Left, 134, -8).Ref(out Label score),
                Reward(toolTip, out var icon, out var amount, out var handler),
                reached.Inactive())
            .Named($"Rank{letter}")
            .Attach(new StageClearRankItemUI
            {
                _rankType = rank,
                _scoreText = score,
                _itemIcon = icon,
                _itemText = amount,
                _toolTipHandler = handler,
                _clearRankIcon = reached,
            });
    }

    /// <summary>
    /// The box starts without picture or amount. Its handler is given the shared tooltip, but what
    /// that should say is set later through the handler.
    /// </summary>
    private static SceneObject Reward(ToolTip toolTip, out Image icon, out Label amount, out ToolTipHandler handler) =>
        Theme.Inset(
                108, 98,
                Ui.Icon(null, 76).At(0, 6).Ref(out icon),
                Theme.Outlined("", 24).At(Anchor.BottomRight, -6, -2).Ref(out amount))
            .Named("Reward").At(Anchor.Right, -20, 7)
            .With(new ToolTipHandler { _toolTip = toolTip }, out handler);

    private static SceneObject Fact(string caption, out Label value) =>
        Theme.Inset(284, 140, Theme.Caption(caption).At(0, 38), Theme.Text("", 50).At(0, -16).Ref(out value));
}
