/*
 * Builds the scene that lists prize stages, the banner template for its entries, and the detail
 * window behind them. Build makes the window first and hands its ChallengePrizeStageDitialUI, with
 * the empty column for the banners, to the list builder. Banner is not called here: MapContent
 * registers it as a template for each area. Detail puts the window together from slots, lap arrows
 * and shared stage parts, and gives its component references to all that changes.
 */
using Pommo.MasterData;
using Pommo.Scenes.Common;
using Pommo.Sound;
using Pommo.UI;
using Pommo.UI.PrizeSelect;
using Pommo.UI.StageSelect;

namespace Pommo.Scenes.Map;

/// <summary>The prize tab: a banner for each cleared area, and the window that starts its prize stage.</summary>
internal static class PrizeListScene
{
    /// <summary>
    /// Sets how many slots the window has. Five slots of 112 with four gaps of 5 make 580, which is
    /// just Theme.ContentWidth; another count needs another slot width.
    /// </summary>
    private const int PrizesInLap = 5;
    private const float BannerWidth = 640;
    private const float BannerHeight = 216;

    public static SceneObject Build()
    {
        // The column starts empty and is passed to the list builder as the place for the banners.
        var banners = Layout.Column(10).Named("Banners").Padding(new Margins(0, 14));
        var detail = Detail().Ref(out ChallengePrizeStageDitialUI detailUI);
        // The same builder is added to the canvas as a component and given to the manager, so both
        // work on one object.
        var builder = new ChallengePrizeStageSelectListBuilder
        {
            _stageDitialUI = detailUI,
            _challengePrizeCanvas = banners,
            _inverse = true,
        };
        return SceneFrame.Menu(
            AppDefine.MenuType.ChallengePrizeStageSelect,
            SceneFrame.Music("Bgm/Menu"),
            SceneFrame.Canvas(
                    "PrizeList",
                    Scenery.DaySky(),
                    Scenery.Twinkles(700, 1000),
                    Theme.Banner("プライズチャレンジ", Tone.Primary, 480).At(0, 470),
                    Ui.Icon("Map/Gift/Gold", 96).At(-296, 474).Turned(10).Bobbing(5),
                    Ui.Icon("Map/Gift/Silver", 96).At(296, 474).Turned(-10).Bobbing(5, 2.9f),
                    Theme.Outlined("フロンをたくさんたおして、ごほうびをもらおう！", 26).At(0, 396),
                    Ui.Scroll("List", banners).Size(720, 870).At(0, -70))
                .With(builder, new ChallengePeizeStageSelectUIManager { _listBuilder = builder })
                .Listed(),
            SceneFrame.Windows(detail, Theme.SceneBack(SceneBackButtonController.HandlingType.ReturnToTitle)));
    }

    public static SceneObject Banner(AreaPlan area)
    {
        // The area's sky is shifted up and cut to rounded corners inside the card. The wider
        // margin of 26 at the bottom leaves the card's lower edge in view.
        var view = Ui.Cover("View", Ui.Image(area.Art("Sky")).Scaled(0.84f).At(0, 300)).Stretch(12, 12, 12, 26).Clip(20).NoHits();
        // Kept in a variable because it is needed twice: as the card's last child, over the rest,
        // and as the icon that the list item controls.
        var mark = Theme.Pill(Tone.Danger, 116, 56, Theme.Outlined("NEW", 26).At(0, 5)).Named("New").At(Anchor.TopLeft, -10, 10).Pulsing();
        var face = Theme.Card(
            BannerWidth, BannerHeight,
            view,
            Theme.Headline(area.Name, 50).At(0, 24),
            Theme.Pill(area.Tone, 260, 56, Theme.Outlined("フロンたいじ", 26).At(0, 5)).At(0, -44),
            Ui.Icon("Map/Gift/Gold", 110).At(Anchor.Right, -26, -12).Bobbing(5),
            mark);
        // The whole card is the button, and the list item gets it as the way to open the detail
        // window.
        return Theme.Pressable("Banner", face, new Button()).Ref(out Button button)
            .With(new ChallengePrizeStageListItem { _popUpStageDitialUIButton = button, _newImageIcon = mark });
    }

    private static SceneObject Detail()
    {
        // The slots are made once and kept in an array, because the row shows them and the
        // component fills them in. A lazy query would make a second set that is never seen.
        ChallengePrizePrizeListUI.PrizeLayoutInfo[] slots = [.. Enumerable.Range(0, PrizesInLap).Select(static _ => Slot())];
        // A slot holds only its picture and labels, so its panel is reached as the picture's
        // parent. This works as long as Slot puts the picture straight into the panel.
        var prizes = Layout.Row(5, [.. slots.Select(static slot => slot.Image.SceneObject.Parent!)]).Named("Prizes")
            .With(new ChallengePrizePrizeListUI
            {
                _prizeInfoLayouts = slots,
                _silverSprite = Sprite.Load("Map/Gift/Silver"),
                _goldSprite = Sprite.Load("Map/Gift/Gold"),
            }, out var prizeList);
        // The title is empty but not null: Theme.Window makes a banner only for a title that is
        // not null, and the stage's name is written later into the label taken from Heading.
        var window = Theme.Window(
            "PrizeDetail", "",
            Layout.Column(
                14,
                Theme.Inset(
                    Theme.ContentWidth, 96,
                    Theme.Text("さいこう記録").At(Anchor.Left, 28, 0),
                    Theme.Outlined("", 50, Palette.Gold).Named("Record").At(Anchor.Right, -32, 2).Ref(out Label record)),
                Ui.Box(
                    "Laps",
                    LapArrow("PreviousLap", Anchor.Left).Ref(out Button previous),
                    Theme.Text("たおした数でもらえるごほうび", 26),
                    LapArrow("NextLap", Anchor.Right).Ref(out Button next))
                    .Size(Theme.ContentWidth, 76),
                prizes,
                StageWindows.Boosts(StageDatas.GameType.ChallengePrize, out var boosts),
                Layout.Row(6, Ui.Icon("Bars/Ticket", 44), Theme.Text("チケットを1まいつかうよ", 24)),
                StageWindows.StartRow("いれかえ", out var video, out var start)));
        // Needs the finished window, and hands out both the title label and the close button for
        // the component below.
        var title = StageWindows.Heading(window, out var close);
        // These are added to the window itself and not to its panel, so they lie over the panel
        // and take no room in its column.
        return window
            .Add(
                Theme.ToolTip(out var toolTip),
                StageWindows.NotPlayable().Ref(out StageNotPlayablePop notPlayable),
                Theme.Notice("VideoFailed", "動画をさいごまで見ると、\nごほうびをいれかえられるよ。").Ref(out YesNoPopUpUI videoFailed))
            .With(new ChallengePrizeStageDitialUI
            {
                _stageTitleText = title,
                _highKillCountText = record,
                _previousLapButton = previous,
                _nextLapButton = next,
                _challengePrizePrizeListUI = prizeList,
                _boostItemInfoArray = boosts,
                _toolTip = toolTip,
                _adsButton = video,
                _adsErrorPop = videoFailed,
                _gameStartButton = start,
                _closeButton = close,
                _stageNotPlayablePop = notPlayable,
                _playableSE = SoundManager.SoundRequestItem.Se("Se/Decide"),
                _unplayableSE = SoundManager.SoundRequestItem.Se("Se/Deny"),
            })
            .Inactive();
    }

    /// <summary>
    /// The side names the icon as well as the anchor, so it has to be Left or Right, for which
    /// icons are used elsewhere too.
    /// </summary>
    private static SceneObject LapArrow(string name, Anchor side) =>
        Theme.IconButton(side.ToString(), size: 76).Named(name).Sounding("Se/Page").Anchor(side);

    /// <summary>
    /// Builds one prize panel and returns only the parts that change. The panel is not returned,
    /// but stays reachable as the parent of the picture.
    /// </summary>
    private static ChallengePrizePrizeListUI.PrizeLayoutInfo Slot()
    {
        Theme.Inset(
            112, 176,
            Theme.Caption("").Named("Number").At(0, 66).Ref(out Label number),
            Ui.Icon(null, 90).At(0, 6).Ref(out Image picture),
            Ui.Icon("Enemy/Body/DevezIcon", 34).At(-35, -60),
            Theme.Text("", 24).Named("Count").At(17, -60).Ref(out Label count));
        // The order here is picture, count, number, which differs from the order in which they are
        // built; both labels have the same type, so a swap would still compile.
        return new(picture, count, number);
    }
}
