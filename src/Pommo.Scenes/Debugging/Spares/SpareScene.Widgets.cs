/*
 * Builds the showcase cards for buttons, number and picture displays, and helper components that
 * work in the background. Most methods create the visible parts first, catch references to them
 * through Ref or out variables, and then pass those to the component under show. Calls such as
 * Initialize and UpdateUI therefore come only after the references are set. A few cards use parts
 * that live outside the card, such as the traveller, which is spawned on a press and outlives the
 * scene.
 */
using Pommo.Common.Objects;
using Pommo.StageEditing;
using Pommo.UI;
using Pommo.UI.StandAloneTitleUI;
using Pommo.Utilities;

namespace Pommo.Scenes.Debugging;

internal static partial class SpareScene
{
    private static Exhibit[] Buttons()
    {
        var balloon = Face("Surprised").Above().Bobbing();
        // The closer holds the same balloon that the card shows, so pressing its button removes
        // the picture from the card.
        var (closer, link, commands) = (new CloseButtonUI { _destroyTargetList = [balloon] }, new OpenUrlUI(), new RunCommandExecuterUI());
        // Both hearts are placed on the same spot; ToggleImage gets one for on and one for off,
        // and the switch starts on.
        var (full, empty) = (Ui.Icon("Ui/Icon/Heart", 120).Above(), Ui.Icon("Ui/Icon/HeartEmpty", 120).Above());
        var heart = Theme.Switch("Heart", isOn: true).Ref(out Toggle toggle)
            .With(new ToggleImage { _toggle = toggle, _onImage = full.Require<Image>(), _offImage = empty.Require<Image>() });
        return
        [
            Bellows(),
            new("消すボタン", balloon, Exhibit.Button("けす", closer.DestroySceneObjects, Tone.Danger).With(closer).Below()),
            new("押すと文字が変わる", StyledButton()),
            new("絵が入れかわる", full, empty, heart.Below()),
            new("リンクをひらく", Exhibit.Button("サイトへ", () => link.OpenURL("https://example.com/")).With(link)),
            new("スクリプトの命令", Exhibit.Button("タイトルへ", () => commands.RunCommand("LoadScene,s@Title")).With(commands)),
        ];
    }

    private static Exhibit Bellows()
    {
        // The string is walked letter by letter, giving the pictures Map/Medal/A, B and C.
        var panel = Theme.Inset(280, 130, Layout.Row(8, [.. "ABC".Select(rank => Ui.Icon($"Map/Medal/{rank}", 80))])).Above();
        // BellowsButton works with these two state names, so the graph takes them from its
        // constants. Closing squeezes the height from 1 to 0 in 0.2 seconds, and opening brings it
        // back with a slight overshoot.
        panel.With(
            new Animator(new AnimationGraph()
                .State(BellowsButton.CLOSE_STATE_NAME, new Clip().ScaleY(panel, (0, 1), (0.2f, 0)))
                .State(BellowsButton.OPEN_STATE_NAME, new Clip().ScaleY(panel, (0, 0), (0.2f, 1, Ease.OutBack)))),
            out var animator);
        var opener = Exhibit.Button("開閉").Ref(out Button button)
            .With(new BellowsButton { _openCloseAnimator = animator, _button = button });
        return new("じゃばら", panel, opener.Below());
    }

    private static SceneObject StyledButton()
    {
        // The face is built before the button because the colour group needs both its image and
        // the label caught inside it.
        var face = Ui.Image("Ui/Button/Primary", Theme.Outlined("おしてみて", 34).At(0, 8).Ref(out Label label)).Size(268, 100);
        // The same button object goes to Pressable and to the colour group, so the group follows
        // the state of the button that is really pressed.
        var button = new StateTellButton();
        return Theme.Pressable("おしてみて", face, button).With(new RichTextColorGroup
        {
            _ownerCanvasRenderer = face.Require<Image>(),
            _childCanvasRenderers = [label],
            _stateTellButton = button,
            _richTexts = [label],
            _normalMaterial = Theme.OutlinedStyle,
            _selectedMaterial = Theme.OutlinedStyle,
            _highlightedMaterial = Theme.OutlinedStyle with { Outline = Palette.Gas },
            _pressedMaterial = Theme.OutlinedStyle with { Outline = Palette.Alarm },
            _disabledMaterial = TextStyle.Plain,
        });
    }

    private static Exhibit[] Displays()
    {
        // Snap positions are given in the slider's own units: on a range of 0 to 100, the value 50
        // is the middle.
        var slider = Theme.Slider("Snap", 320, 0, 100, wholeNumbers: true).Ref(out Slider amount)
            .With(new SnapSlider { _slider = amount, _snapPosition = [0, 50, 100], _vacuumPercent = 12 });
        // The placeholder takes the slider's value, so 50 reads as 50%.
        var percent = Theme.Text("", 56).Named("Percent").Ref(out Label percentText)
            .With(new SliderText { _slider = amount, _text = percentText, _formatText = "{0}%" });

        // Loads Boss/1/Clean to Boss/5/Clean in order, which is also the order for turning pages.
        // The null check is only silenced, so a missing picture would enter the list as null.
        List<Sprite> bosses = [.. Enumerable.Range(1, 5).Select(area => Sprite.Load($"Boss/{area}/Clean")!)];
        var album = Ui.Icon(null, 140).Ref(out Image picture);
        var viewer = album.Attach(new ViewSpriteListUI { _viewImage = picture, _spriteList = bosses });
        var turners = Layout.Row(Theme.IconButton("Left").OnClick(viewer.OnPrevius), Theme.IconButton("Right").OnClick(viewer.OnNext));

        // The same two digit positions go to the counter and into the box on the card, so what the
        // counter changes is what is shown.
        var layouts = RollingDigits.Layouts(2);
        // Starting at 8 lets two presses, 9 and then 10, show the step from one digit to two.
        var level = new LevelCounterUI { _countPositions = layouts, _numberImages = RollingDigits.Sprites(), Number = 8 };
        var count = Theme.Headline("0", 72, Palette.Gold).Ref(out Label countText);
        // The pop animation is built on the count's own object and uses the trigger name that
        // ComboCountUI defines.
        var combo = count.Attach(
            new ComboCountUI { _uiNumber = countText, _comboAnimation = RollingDigits.Pops(count, ComboCountUI.POPUP_TRIGGER) });
        return
        [
            new("半分に吸いつく", percent.Above(), slider.Below()),
            new("絵をめくる", album.Above(), turners.Below()),
            new("レベル", Ui.Box("Level", layouts).With(level).Above().Scaled(1.4f), Exhibit.Button("あげる", () => level.Number++).Below()),
            new("コンボの数", count.Above(), Exhibit.Button("つなぐ", () => combo.ComboCount++).Below()),
            ItemRow(),
            ResultScore(),
        ];
    }

    private static Exhibit ItemRow()
    {
        var row = Theme.Inset(
            316,
            200,
            Ui.Icon(null, 100).At(-50, 30).Ref(out Image icon),
            Theme.Text("", 44).At(60, 24).Ref(out Label amount),
            Theme.Text("").Size(290, 44).BestFit().At(0, -58).Ref(out Label name));
        // The initialiser sets the icon and both labels before Initialize is called with the item
        // to show.
        row.Attach(new ItemGetListContentUI { _iconImage = icon, _nameText = name, _amountText = amount })
            .Initialize(new ItemGetInfo("1000001", 3));
        return new("もらったアイテム", row);
    }

    private static Exhibit ResultScore()
    {
        var score = Theme.Headline("", 56, Palette.Gold).Named("Score").Ref(out Label text)
            .With(new ResultNumberTextUI { _text = text, _pointKind = ResultNumberTextUI.Kind.Score, _displayComma = true, _time = 1 });
        // The bar pivots on its left edge at -140, half of its 280 width, and starts with a
        // horizontal scale of 0. It therefore grows to the right from the track's left side, and a
        // scale of 1 would reach 140.
        var meter = Ui.Image("Ui/Bar/Good").Size(280, 28).Pivot(Anchor.Left).At(-140, 0).Scaled(0, 1)
            .With(new MultiPlayResultScoreMeterUI { _currentPoint = 70, _maxPoint = 100, _time = 1 });
        return new("リザルトの数え上げ", score.Above(), Ui.Image("Ui/Bar/Track", meter).Size(292, 40).At(0, -44));
    }

    private static Exhibit[] Helpers()
    {
        // The label starts empty and its wording comes from the list, which has entries for
        // Android and iOS only.
        var store = Theme.Text("", 32).Ref(out Label storeText).With(new PlatformDependentTextUI
        {
            _platformText = storeText,
            _platformInfos =
            [
                new() { _platformType = PlatformDependentTextUI.PlatformType.Android, _text = "ストアで配信中" },
                new() { _platformType = PlatformDependentTextUI.PlatformType.iOS, _text = "べつのストアで配信中" },
            ],
        });
        var endless = Exhibit.Button("スタート", Tone.Violet).Ref(out Button start)
            .Attach(new EndlessGameStartButtonUI { _gameStartButton = start });
        // Attach returned the component, so the handler goes through its Button; the card further
        // down takes its SceneObject for the same reason.
        endless.Button.Clicked += static () => Open(EndlessResultScene.Name);

        // The same figure is shown on the card and handed to the activator, which decides when it
        // appears.
        var late = Face("Happy").Popping();
        var properties = Theme.Inset(300, 100, Theme.Text("").Ref(out Label propertyText))
            .Attach(new StagePropertyUI { _propertyUI = propertyText });
        properties.UpdateUI(Main.Instance.StageDataManager.StageDatas, "0001", 0);
        return
        [
            new("ストアごとの文言", store),
            new("エンドレスの入口", endless.SceneObject),
            new("読みこみ後に出る", late, Ui.Box("Activator").With(new CoreObjectActivator { _coreObject = late })),
            Traveller(),
            Updatables(),
            new("ステージの情報欄", properties.SceneObject.Above(), Theme.Caption("項目はありません").At(0, -44)),
        ];
    }

    private static Exhibit Traveller()
    {
        const float stay = 20;
        // The canvas is built with the page but is not part of the card; it enters the world only
        // when the button is pressed.
        var pommo = Ui.Canvas("Traveller", Common.CanvasOrder.Notices, Face("Happy", 120).At(Anchor.BottomLeft, 8, 8).Bobbing()).NoHits();
        var call = Exhibit.Button("よぶ").GreyWhenOff().Ref(out Button button).OnClick(() =>
        {
            // There is only one traveller, and it is destroyed after its stay, so the button is
            // switched off for good on the first press.
            button.Interactable = false;
            // The component that keeps the object across scene changes is added before the spawn.
            // The delayed destroy then ends its stay after 20 seconds, whichever scene is open.
            pommo.With(new DontDestroyObject()).Spawn().Destroy(stay);
        });
        return new("シーンをまたぐ", Theme.Text($"{stay}秒のあいだ\nどこへでもついてくる", 26).Above(), call.Below());
    }

    private static Exhibit Updatables()
    {
        var hand = Ui.Icon("Ui/Icon/Gear", 130);
        // The turner is attached to the gear and also wrapped in a holder, because the container's
        // list takes holders.
        var turner = new Turner(hand.Transform);
        var holder = new UpdatableObjectHolder { _updateableOjbect = turner };
        return new("シーンの時計で回る", hand.With(turner, holder, new UpdatableObjectContainer
        {
            _updateableOjbectHolderList = [holder],
            _updateableOjbectList = [hand],
        }));
    }

    /// <summary>
    /// Has no update of its own: the wheel moves only when something calls DeltaTimeUpdate, which
    /// is why it is handed to the container above.
    /// </summary>
    private sealed class Turner(Transform wheel) : Component, IDeltaTimeUpdateableObject
    {
        private float _degrees;

        /// <summary>
        /// Takes off 90 degrees per second, so half a second turns the wheel by -45 and a full turn
        /// takes 4 seconds. The angle is kept in the field and not read back from the transform.
        /// </summary>
        public void DeltaTimeUpdate(float deltaTime) => wheel.LocalAngle = _degrees -= 90 * deltaTime;
    }
}
