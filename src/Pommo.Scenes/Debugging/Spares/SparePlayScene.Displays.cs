/*
 * Supplies the showcase pages for scores, records, halon counts, combos and gauges. Each method
 * builds the digit objects, labels or bars a display needs, sets them in the display's fields and
 * wraps the result in an Exhibit with a caption. The displays read the running play by themselves,
 * mostly for the user Me; only the combo forecast has its group fed in from here. Gauge, Halon,
 * Digits and Number are small builders shared by the pages, and the other part of the class uses
 * the first two as well.
 */
using Pommo.Field;
using Pommo.Tiles;
using Pommo.UI;
using Pommo.UI.UserUI;
using static Pommo.UI.ImmediateNumberUI;

namespace Pommo.Scenes.Debugging;

internal static partial class SparePlayScene
{
    private static Exhibit[] Scores()
    {
        // The first two rows are plain pictures. The wheels need the rolling kind, whose digits
        // carry an animator that answers to AnimationScoreUI.TRIGGER.
        var (sum, best, wheels) = (RollingDigits.Still(6), RollingDigits.Still(6), RollingDigits.Rolling(4));
        var sprites = RollingDigits.Sprites();
        return
        [
            new("合計スコア", Ui.Box("Sum", sum).With(
                new SumScoreUI { _digitValueNumberObjects = sum, _numberImages = sprites, _referenceUser = Me, _time = 1 })),
            new("ハイスコア", Ui.Box("Best", best).With(
                new HighScoreSpriteUI { _digitValueNumberObjects = best, _numberImages = sprites, _referenceUser = Me, _time = 1 })),
            new("1点ずつ回る", Ui.Box("Wheels", wheels).With(
                new AnimationScoreUI { _digitValueNumberObjects = wheels, _numberImages = sprites, _referenceUser = Me })),
        ];
    }

    private static Exhibit[] Records() =>
    [
        new("いまのスコア", Number(new UserStatusScoreUI
        {
            _digits = Digits(6),
            _scoreType = UserStatusScoreUI.ScoreType.CurrentScore,
            _userType = Me,
            _time = 1,
        })),
        new("モードの記録", Number(new GameRecordeScoreUI { _digits = Digits(6) })),
        new("あそんだ時間", Theme.Text("", 40).Ref(out Label time).With(new PlayTimeTextUI { _text = time })),
    ];

    private static Exhibit[] Halons()
    {
        // Holds one layout for each length, so entry 0 has one digit and entry 1 has two. All
        // begin inactive, leaving it to the counter to show the one that fits.
        var layouts = RollingDigits.Layouts(2);
        var badge = Theme.Badge("0", 56).At(44, 24);
        // The badge is its own background, and the label is looked up inside it, so the badge must
        // contain one.
        badge.With(new EnemyCountBadgeUI
        {
            _backGroundImage = badge.Require<Image>(),
            _text = badge.GetInChildren<Label>()!,
            BackGroundImageSprite = Sprite.Load("Ui/Round/Danger"),
            InvalidBackGroundImageSprite = Sprite.Load("Ui/Round/Disabled"),
        });
        var left = Ui.Box("Left", layouts).With(new HalonCountUI { _countPositions = layouts, _numberImages = RollingDigits.Sprites() });
        var beaten = new BrokenEnemyCountUI { _digits = Digits(2), _type = Me, _showType = BrokenEnemyCountUI.ShowEnemyType.Halon };
        return
        [
            new("のこりの数", Halon().At(-40, 0), left.At(44, 0)),
            new("のこりバッジ", Halon(), badge),
            new("たおした数", Halon().At(-40, 0), Number(beaten).At(44, 0)),
        ];
    }

    private static Exhibit[] Combos()
    {
        var (layouts, digits) = (RollingDigits.Layouts(5), RollingDigits.Still(3));
        var (score, chain) = (Ui.Box("Score", layouts), Ui.Box("Chain", digits));
        // Attach gives back the component and not the object, which lets the follower below write
        // to it.
        var forecast = score.Attach(new ComboScoreUI
        {
            _countPositions = layouts,
            _numberImages = RollingDigits.Sprites(),
            _animator = RollingDigits.Pops(score, ComboScoreUI.TRIGGER),
            UserType = Me,
        });
        // The forecast does not choose a group by itself. The follower reads the first group's ID
        // on every update and passes it on only when it has changed.
        score.With(Exhibit.Follow(FirstGroupID, id => forecast.ComboUIIndex = id));
        // Both triggers lead to the same short swelling, so a growing chain and a finished one
        // look alike here.
        chain.With(new ComboChainUI
        {
            _userType = Me,
            _digitValueNumberObjects = digits,
            _numberImages = RollingDigits.Sprites(),
            _chainAnimatior = RollingDigits.Pops(chain, ComboChainUI.IN_COMBO_ANIMATION_TRIGGER, ComboChainUI.FINISH_ANIMATION_TRIGGER),
        });
        // The last counter takes animated digits instead of those from Digits, since their graph
        // also answers to ChainNumberUI.FINISH_TRIGGER.
        return
        [
            new("見こみスコア", score),
            new("つないだマス", chain),
            new("マスの数え上げ", Number(new ChainNumberUI { _digits = RollingDigits.Animated(2), _userType = Me })),
        ];

        // Takes the first group only, even when there are several. No play, no groups or an empty
        // collection all give NO_SCORE.
        static int FirstGroupID() => CurrentPlay.GroupsOf(Me)?.GetTileGroupDatas(GroupType.WithReadyInSquare) is { Count: > 0 } groups
            ? groups.ElementAt(0).ID
            : ComboScoreUI.NO_SCORE;
    }

    private static Exhibit[] Gauges()
    {
        var layouts = RollingDigits.Layouts(3);
        var timer = Ui.Box("Timer", layouts).With(new TimerUI { _countPositions = layouts, _numberImages = RollingDigits.Sprites() });

        // Anchored to the left end of the bar, so a change of width moves only its right end.
        var fill = Ui.Image("Ui/Bar/Sky").Height(28).Anchor(Anchor.Left);
        var (deadLine, clearLine) = (Marker(Palette.Alarm), Marker(Palette.Good));
        // The dead line serves as the start point and the clear line as the end point. Swapping
        // them would swap the red and green ends of the range.
        var gauge = Gauge(fill, deadLine, clearLine)
            .With(new ClearHoleGaugeUI
            {
                _frontRectTransform = fill.UiRect,
                _startPointRectTransform = deadLine.UiRect,
                _endPointRectTransform = clearLine.UiRect,
            });

        // Squares of size 1, so the scale set on them is also their size. The field is a child of
        // the frame, which makes its scale a share of the frame's. The box around both shrinks
        // them: a frame scaled to 1000 takes up 120 on the card.
        var (frame, field) = (UnitSquare(Palette.Ink), UnitSquare(Palette.Own));
        frame.Add(field.With(new GameFieldTileRateScaleSetter { _transform = field.Transform }))
            .With(new GameFieldSizeSetter { _transform = frame.Transform });
        return [new("のこり時間", timer), new("きれいなマス", gauge), new("わくと盤の大きさ", Ui.Box("Map", frame).Scaled(0.12f))];

        static SceneObject Marker(Color color) => Ui.Fill("Marker", color).Anchor(Anchor.Center).Size(6, 52);

        static SceneObject UnitSquare(Color color) => Ui.Box("Square").With(new Image { Color = color }).Size(1);
    }

    /// <summary>
    /// Pivots on the left and sits at -92, half of its 184, so the bar is centred. The track comes
    /// first and lies behind the parts; its negative margins let it stand out 8 and 6 beyond them.
    /// </summary>
    private static SceneObject Gauge(params ReadOnlySpan<SceneObject> parts) =>
        Ui.Box("Gauge", [Ui.Image("Ui/Bar/Track").Stretch(-8, -6), .. parts]).Size(184, 28).Pivot(Anchor.Left).At(-92, 0);

    private static SceneObject Halon() => Ui.Icon("Hud/Halon", 84);

    private static OneDigitNumberImageUI[] Digits(int count) => Numerals.Digits(count, 56, sheet: Numerals.Ink);

    private static SceneObject Number(ImmediateNumberUI display) => Numerals.Row("Number", display, AlignmentType.Center);
}
