/*
 * Builds the result screen of a prize stage, with the kill count, the best record and a scrolling
 * grid of prizes. Build makes the shared windows first, then the list and its controller, then the
 * page, and last wires the labels and buttons into ChallengePrizeResultUI. Which heading, badge or
 * hint is seen depends on the packet and is settled by FromResult callbacks when the screen
 * starts. Card is the recipe that the list's controller receives for its prizes.
 */
using Pommo.Scenes.Common;
using Pommo.UI;

namespace Pommo.Scenes.Results;

/// <summary>The result of a prize stage: the Devez broken, and a card for every prize.</summary>
internal static class PrizeResultScene
{
    /// <summary>
    /// Three cards of 180 and two gaps of 12 take 564, which leaves 48 of this width to spare; a
    /// change to the card size or the columns has to keep that sum below it.
    /// </summary>
    private const float ListWidth = 612;
    private static readonly Vector2 CardSize = new(180, 196);

    public static SceneObject Build()
    {
        // One balloon and one character show serve all the prize cards, so both have to exist
        // before the recipe that captures them.
        var balloon = Theme.ToolTip(out var toolTip);
        var newCharacters = NewCharacterCards
            .Stage(static (skip, parent, cards) =>
                new ChallengePrizeResultUINewCharacterGetUIManager { _skipButton = skip, _uiParent = parent, _rarityInfos = cards })
            .Ref(out ChallengePrizeResultUINewCharacterGetUIManager show);
        var ads = AdsTemplates.Window().Ref(out AdsUI adsWindow);

        var none = Theme.Text("プライズまで あとすこし！\nもっとたくさん たおしてみよう", 30).Colored(Palette.Muted);
        var prizes = Theme.Scroll("Prizes", ListWidth, 440, Layout.Grid(3, CardSize, 12).Padding(new Margins(0, 16)).Align(Anchor.Top))
            .Ref(out ScrollView list)
            .Add(none.FromResult(result => none.SetActive(result.PrizeRewardInfoList.Count == 0)));
        var dealer = new ChallengePrizeItemUIController { _challengePrizeItemUI = new(() => Card(toolTip, show)), _scrollView = list };
        var newRecord = Celebration.NewRecord().At(-226, 332).Pulsing();

        // A play that won nothing is not greeted as a win; the list says how close it came.
        var won = Celebration.Heading("プライズゲット！", Tone.Violet, out var title);
        // This overload fills its own caption with the stage's name, whereas the winning heading
        // hands its caption out, for ChallengePrizeResultUI to hold as _titleText.
        var missed = Celebration.Heading("おつかれさま！", Tone.Violet);
        // Both headings stand in the same place, and the two opposite tests leave just one of them
        // active: 3 prizes show the first, 0 prizes the second.
        won.FromResult(result => won.SetActive(result.PrizeRewardInfoList.Count > 0));
        missed.FromResult(result => missed.SetActive(result.PrizeRewardInfoList.Count == 0));

        var page = SceneFrame.SafePanel(
            Scenery.Rays(460).At(150, 340),
            Ui.Icon("Result/Chest", 230).At(150, 340).Pulsing(0.03f),
            Celebration.Hero(256).At(-140, 322),
            Celebration.Board(
                    740,
                    Theme.Text("たおしたフロン", 28).At(0, 331),
                    Theme.Headline("", 96, Palette.Gold).Named("Kills").At(0, 256).Ref(out Label kills),
                    Layout.Row(16, Theme.Text("さいこう記録", 26).Colored(Palette.Muted), Theme.Text("", 32).Named("Best").Ref(out Label best))
                        .At(0, 180),
                    newRecord.FromResult(result => newRecord.SetActive(result.UpdateHiDevezKillCount)),
                    prizes.With(dealer).At(0, -86))
                .At(0, -162),
            won,
            missed,
            Celebration.Buttons(out var video, out var next));

        var screen = new ChallengePrizeResultUI
        {
            _nextButton = next,
            _adsButton = video,
            _titleText = title,
            _scoreText = kills,
            _heightScoreText = best,
            _challengePrizeItemUIController = dealer,
            _adsPopWindow = adsWindow,
        };
        return SceneFrame.Menu(
            AppDefine.MenuType.ChallengePrizeResult,
            SceneFrame.Music("Bgm/Result"),
            SceneFrame.Canvas("Result", Celebration.Backdrop(), page).With(screen).Listed(),
            SceneFrame.Windows(balloon, newCharacters, ads));
    }

    private static SceneObject Card(ToolTip toolTip, ChallengePrizeResultUINewCharacterGetUIManager show)
    {
        var card = Theme.Card(
            CardSize.X, CardSize.Y,
            Ui.Icon(null, 128).At(0, 24).Ref(out Image image),
            Theme.Outlined("", 32, Palette.Gold).At(0, -56).Ref(out Label count));
        // The clip moves the inner card while the animator sits on the box around it, so the
        // sparks are not scaled, turned or faded along with the card. Their reach of 1.6 raises
        // the speed from 300–480 to 480–768.
        var pop = Celebration.Slam(card, "Se/Reward");
        return Ui.Box("Prize", card, Celebration.Sparks(1.6f))
            .With(new Animator(new AnimationGraph().State(ChallengePrizeItemUI.ITEM_ANIMATION_SHOW, pop)), out var animator)
            .With(new ToolTipHandler { _toolTip = toolTip, _toolTipOffset = new(0, 100) }, out var handler)
            .With(new ChallengePrizeItemUI
            {
                _itemGetCountText = count,
                _itemImage = image,
                _animator = animator,
                _tooltipHandler = handler,
                _challengePrizeResultUINewCharacterGetUIManager = show,
            });
    }
}
