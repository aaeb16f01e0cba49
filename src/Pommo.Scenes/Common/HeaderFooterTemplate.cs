/*
 * Builds one canvas that holds the top and bottom bars of the menu screens and joins their
 * controllers in a HeaderFooterUIManager. Header and Footer each build a bar, give it an animator
 * from Sliding, and return the controller through an out parameter. The manager's show and hide
 * state names drive that animator, so both bars answer to the same names. Smaller helpers make the
 * gauges, counters, hearts and tabs, and hand back the labels and rectangles that the controllers
 * write to. The rank panel is the one piece that is opened and closed by handlers written here.
 */
using Pommo.GameData;
using Pommo.UI;
using Pommo.UI.AreaMap;

namespace Pommo.Scenes.Common;

/// <summary>The header and the footer of the menu screens. Both start out of sight.</summary>
internal static class HeaderFooterTemplate
{
    /// <summary>What a screen must leave free at its top.</summary>
    public const float HeaderHeight = 132;

    /// <summary>What a screen must leave free at its bottom. The selected tab stands a little higher.</summary>
    public const float FooterHeight = 140;

    /// <summary>How far a bar's background reaches past the edge of the safe area, and so how far it must slide.</summary>
    private const float Overhang = 200;
    /// <summary>
    /// Five tabs of this width make a row of 740.
    /// </summary>
    private const float TabWidth = 148;

    public static SceneObject Build()
    {
        // The header comes after the footer so that its rank panel, which covers the whole area,
        // draws over the footer too. SetCanvasAreaSize gets this same area as its target, so both
        // bars follow whatever size it is given.
        var area = Ui.Cover("SafeArea", Footer(out var footer), Header(out var header));
        return Ui.Canvas("HeaderFooter", CanvasOrder.HeaderFooter, area.With(new SetCanvasAreaSize { _target = area.UiRect }))
            .With(new HeaderFooterUIManager { _haderUIController = header, _footerUIController = footer });
    }

    private static SceneObject Header(out HeaderUIController controller)
    {
        // Built before the bar because two handlers below capture it: the rank button opens it,
        // and the header closes it when it slides away.
        var rankPanel = RankPanel();
        var rank = Ui.Box(
                "",
                Theme.Text("ランク", 22).At(Anchor.Left, 100, 20),
                Gauge(Tone.Good, 140, 30, out var experience).At(Anchor.Left, 76, -14),
                Ui.Image("Ui/Round/Primary", Theme.Outlined("", 42).BestFit().Stretch(14, 0, 14, 9).Ref(out Label rankNumber))
                    .Size(92).At(Anchor.Left, 0, -4))
            .Size(216, 96);

        // The background has a top margin of -200, so it reaches that far above the bar and fills
        // the screen beyond the safe area. The contents keep to the bar's own height of 132.
        var bar = Ui.Box(
                "Bar",
                Ui.Image("Bars/Header").Stretch(0, -Overhang, 0, -12),
                Theme.Pressable("Rank", rank, new Button()).At(Anchor.Left, 10, 6).Ref(out Button rankButton),
                Lives(out var lives).At(-32, 6),
                Counter("Coins", "Bars/Coin", 262, out var coins).At(Anchor.Right, -12, 33),
                Counter("Tickets", "Bars/Ticket", 96, out var tickets).At(Anchor.Right, -178, -20),
                Gauge(Tone.Sky, 140, 44, out var piecesGauge).Named("Pieces").At(Anchor.Right, -12, -20).Add(
                    Ui.Icon("Bars/Piece", 48).At(Anchor.Left, -18, 0),
                    Theme.Outlined("", 22).BestFit().Stretch(28, 0, 10, 0).Ref(out Label pieces)))
            .Anchor(Anchor.Top).Height(HeaderHeight).StretchX();
        // This only opens the panel. Closing is done by the panel's own click and back key, or by
        // the header as it leaves.
        rankButton.Clicked += () => rankPanel.SetActive(true);

        // The bar travels 132 + 200 = 332 upwards, its height plus the overhang, since a shorter
        // way would leave part of the background in sight. The panel is not a child of the bar and
        // would stay behind, so it is closed at the start of the hide clip.
        return Ui.Cover("Header", bar, rankPanel)
            .With(Sliding(bar, HeaderHeight + Overhang, () => rankPanel.SetActive(false)), out var animator)
            .With(new HeaderUIController
            {
                _animator = animator,
                _userRankButton = rankButton,
                _userRankText = rankNumber,
                _userRankGaugeMask = experience,
                _lifeUI = lives,
                _localCurrentyNumberText = coins,
                _ticketNumberText = tickets,
                _ticketGaugeRectTransfrom = piecesGauge,
                _ticketGaugeParentRectTransfrom = (UiRect)piecesGauge.Parent!,
                _ticketPiecesNumberText = pieces,
            }, out controller);
    }

    /// <summary>A gauge that code fills by giving <paramref name="mask"/> a share of its parent's width.</summary>
    private static SceneObject Gauge(Tone tone, float width, float height, out UiRect mask)
    {
        // The fill is taken out of the bar and put in a clipping box of the same size, itself
        // inside a Span that keeps the full width. The picture has a fixed size and hangs from the
        // left, so narrowing the mask cuts it instead of squashing it. With a Span 100 wide, a
        // mask of 25 shows the left quarter. The controllers rely on the mask's parent being this
        // Span, so keep that nesting.
        var gauge = Theme.Bar(tone, width, height, out var fill);
        var (picture, size) = (fill.SceneObject, fill.UiRect.Size);
        var cut = Ui.Box("Mask", picture.Anchor(Anchor.Left).Size(size.X, size.Y).At(0, 0)).Anchor(Anchor.Left).Size(size.X, size.Y).Clip();
        mask = cut.UiRect;
        return gauge.Add(Ui.Box("Span", cut).Size(size.X, size.Y));
    }

    /// <summary>
    /// The icon hangs 14 past the left end, and the number keeps 36 free on that side so that long
    /// values shrink rather than run under it.
    /// </summary>
    private static SceneObject Counter(string name, string icon, float width, out Label number) =>
        Ui.Image(
                "Ui/Bar/Track",
                Ui.Icon(icon, 50).At(Anchor.Left, -14, 0),
                Theme.Text("", 28).Colored(Color.White).Align(Anchor.Right).BestFit().Stretch(36, 0, 15, 0).Ref(out number))
            .Named(name).Size(width, 44);

    private static SceneObject Lives(out LifeUI lifeUI)
    {
        // One heart for each life up to the maximum, so a change of MAX_LIFE changes the row by
        // itself. LifeUI receives the same array along with the full and the empty sprite.
        SceneObject[] hearts = [.. Enumerable.Range(0, UserData.MAX_LIFE).Select(static _ => Ui.Icon("Ui/Icon/Heart", 48))];
        // The time grows to the left when it runs to hours, and its word goes before it.
        var countdown = Ui.Box(
                "CountdownSpace",
                Theme.Text("", 24).Named("Countdown").Height(32).At(Anchor.Right, 0, 0).Ref(out Label time)
                    .Add(Theme.Text("あと", 22).Anchor(Anchor.Left).Pivot(Anchor.Right).At(-10, 0)))
            .Size(124, 32);
        return Layout.Column(0, Layout.Row(-4, hearts), countdown).Named("Lives").With(new LifeUI
        {
            _lifeContainer = hearts,
            _life = Sprite.Load("Ui/Icon/Heart"),
            _noLife = Sprite.Load("Ui/Icon/HeartEmpty"),
            _remaningTimeText = time,
        }, out lifeUI);
    }

    /// <summary>A card under the rank button, which a touch anywhere closes.</summary>
    private static SceneObject RankPanel()
    {
        // The card hangs from the top left at -132 - 10 = -142, which puts it 10 below the header.
        var card = Theme.Card(400, 136, Theme.Text("", 30).BestFit().Stretch(20, 10, 20, 24).Ref(out Label description))
            .At(Anchor.TopLeft, 14, -HeaderHeight - 10).Popping();
        // The button is on the full cover, not on the card, so a touch outside the card closes it
        // as well. The swipe blocker shares the object and is therefore active only while the
        // panel is.
        var panel = Ui.Cover("RankPanel", card)
            .With(new Button(), new UserRankUI { _description = description }, new AreaMapSwipeBlocker());
        return panel.OnClick(() => panel.SetActive(false)).OnBackKey().Inactive();
    }

    private static SceneObject Footer(out FooterUIController controller)
    {
        // The order here is the order of the tabs in the row, and the same array goes to the
        // controller, so a new tab needs only a new entry. Only tabs with hasBadge get an object
        // for the notification mark.
        FooterUIController.ButtonInfo[] tabs =
        [
            Tab(SceneType.AreaMap, "マップ", Ui.Icon("Bars/Map", 84)),
            Tab(SceneType.Briefing, "ポンモ", Ui.Icon("Character/Pommo/Normal", 104), hasBadge: true),
            Tab(SceneType.ChallengePrizeStageSelect, "プライズ", Ui.Icon("Bars/Prize", 72), hasBadge: true),
            Tab(SceneType.Shop, "ショップ", Ui.Icon("Bars/Shop", 72)),
            Tab(SceneType.GameMenu, "メニュー", Ui.Icon("Ui/Icon/Menu", 72)),
        ];

        // The mirror image of the header: the background reaches 200 below the bar, so the footer
        // has to slide by -140 - 200 = -340 to be gone.
        var bar = Ui.Box(
                "Bar",
                Ui.Image("Bars/Footer").Stretch(0, 0, 0, -Overhang),
                Layout.Row(0, [.. tabs.Select(static tab => tab.Button.SceneObject)]))
            .Anchor(Anchor.Bottom).Height(FooterHeight).StretchX();
        return Ui.Cover("Footer", bar)
            .With(Sliding(bar, -FooterHeight - Overhang), out var animator)
            .With(new FooterUIController { _animator = animator, _buttonInfos = tabs }, out controller);
    }

    /// <summary>
    /// Makes one tab and the record that ties its scene to its button, animator and badge. The
    /// plate and the padlock start inactive, and the select and lock states are what show them.
    /// </summary>
    private static FooterUIController.ButtonInfo Tab(SceneType scene, string text, SceneObject icon, bool hasBadge = false)
    {
        // At 140 + 26 = 166 the plate is taller than the bar. It is anchored at the bottom, so the
        // selected tab rises 26 above the others.
        var plate = Ui.Image("Ui/Button/Primary").Named("Plate").Anchor(Anchor.Bottom).Size(TabWidth, FooterHeight + 26).Inactive();
        var label = Theme.Outlined(text, 25).At(0, -36);
        var padlock = Ui.Icon("Ui/Icon/Lock", 52).At(26, 8).Inactive();
        // Stays null for a tab without notifications, and HasNotification is set from the same
        // flag, so the two always agree. It joins the face last, to draw over the icon and the
        // padlock.
        var badge = hasBadge ? Theme.Badge("!", 44).At(42, 44).Pulsing(0.08f).Inactive() : null;
        var face = Ui.Box("", plate, icon.At(0, 19), label, padlock).Size(TabWidth, FooterHeight);
        badge?.SetParent(face);

        // The clips hold the plate, icon, label and padlock made above. The idle state has no clip
        // of its own. On selection the plate grows from 0.7 of its height while the icon rises by
        // 18 and the label by 10.
        var graph = new AnimationGraph()
            .State(FooterUIController.IDLE_STATE_NAME)
            .State(FooterUIController.LOCK_STATE_NAME, new Clip()
                .Show(padlock)
                .Tint(icon, (0, Color.Hex(0x7583B8)))
                .Tint(label, (0, Color.Hex(0xAAB4DC))))
            .State(FooterUIController.SPAWN_SELECT_STATE_NAME, new Clip()
                .Show(plate)
                .ScaleY(plate, (0, 0.7f), (Motion.PopTime, 1, Ease.OutBack))
                .MoveY(label, (0, 0), (Motion.PopTime, 10, Ease.OutBack))
                .MoveY(icon, (0, 0), (Motion.PopTime, 18, Ease.OutBack))
                .Scale(icon, (0, 1), (0.1f, 1.3f), (0.3f, 1.1f, Ease.OutBack)));

        Theme.Pressable(text, face, new Button()).Sounding("Se/Page").Ref(out Button button).With(new Animator(graph), out var animator);
        return new() { SceneType = scene, Button = button, Animator = animator, HasNotification = hasBadge, NotificationObject = badge };
    }

    // A hidden bar stays active: the title selects a tab while the footer is away, and an inactive animator would not hear of it.
    private static Animator Sliding(SceneObject bar, float away, Action? onLeaving = null) => new(new AnimationGraph()
        .State("Away", new Clip().MoveY(bar, away))
        .State(HeaderFooterUIManager.SHOW_STATE_NAME, new Clip().MoveY(bar, Curve.Eased(away, 0, 0.3f, Ease.OutCubic)))
        .State(HeaderFooterUIManager.HIDE_STATE_NAME, new Clip()
            .MoveY(bar, Curve.Eased(0, away, 0.3f, Ease.InCubic))
            .Event(0, () => onLeaving?.Invoke())));
}
