/*
 * Builds the area map scene as one tree of objects and wires it to AreaMapUIManager, which
 * receives references to the buttons, windows and lists made here. Build first makes the empty
 * "Areas" surface and the controls over it, then the windows, and last the manager, since the
 * manager's fields need them all. AreaList and NewsWindow supply two of those parts, and Quakes
 * the camera shakes for the boss. Each window also gets a swipe blocker, so that a drag over an
 * open window does not belong to the map beneath.
 */
using Pommo.Cameras;
using Pommo.Event;
using Pommo.Scenes.Common;
using Pommo.Scenes.Menus;
using Pommo.Scenes.Tutorials;
using Pommo.Sound;
using Pommo.UI;
using Pommo.UI.AreaMap;
using Pommo.UI.StageSelect;

namespace Pommo.Scenes.Map;

/// <summary>The area map: the frame into which the areas are loaded, the controls around them, and their windows.</summary>
internal static class AreaMapScene
{
    /// <summary>
    /// Heights from the middle of the screen, shared by the controls of each row so that they stay
    /// in line.
    /// </summary>
    private const float TopRow = 472;
    private const float BottomRow = -462;
    private const float AreaBadgeSize = 104;

    public static SceneObject Build()
    {
        // The ink fill gives drags a surface to land on, and its trigger feeds the swipe watcher.
        // The manager gets this same object as the parent of the area maps.
        var areas = Ui.Fill("Areas", Palette.Ink)
            .With(new PointerTrigger(), out var trigger)
            .With(new AreaMapSwipeStatusWatcher { _eventTrigger = trigger });
        // The arrows have no press sound of their own; the manager is given "Se/MapJump" for the
        // jump between areas. Their shared box is also passed on, so that both can be handled as
        // one.
        var arrows = Ui.Box(
            "Arrows",
            Theme.IconButton("Left", size: 76).Named("PreviousArea").Sounding(null).At(-232, TopRow).Ref(out Button previous),
            Theme.IconButton("Right", size: 76).Named("NextArea").Sounding(null).At(232, TopRow).Ref(out Button next));
        // The buttons to the ground and to the clouds stand on the same spot, so only one of them
        // can be of use at a time. The manager gets both.
        var controls = SceneFrame.Canvas(
            "Controls",
            arrows,
            Theme.Pressable("News", Ui.Image("Ui/Round/Plain", Ui.Icon("Map/Parts/Letter", 56).At(0, 4)).Size(88), new Button())
                .At(322, TopRow).Ref(out Button newsButton),
            CornerButton("ミッション", "Map/Parts/Missions", Tone.Good).At(-74, BottomRow).Ref(out Button missions)
                .Add(MissionWindow.Badge()),
            CornerButton("プレゼント", "Ui/Icon/Video", Tone.Violet).At(74, BottomRow).Ref(out Button video)
                .Add(AdsTemplates.CoolDown().At(0, 12).Ref(out AdsTimeUI coolDown)),
            CornerButton("ちじょう", "Ui/Icon/Down", Tone.Primary).At(294, BottomRow).Ref(out Button toGround),
            CornerButton("そら", "Ui/Icon/Up", Tone.Sky).At(294, BottomRow).Ref(out Button toCloud),
            AreaList().Ref(out AreaJumpUI areaList));

        var news = NewsWindow();
        var missionList = MissionWindow.Build();
        // The video window comes before the stage pop-up, because StagePopUp.Build takes its
        // AdsUI.
        var cards = AdsTemplates.Window().Ref(out AdsUI adsUI);
        var popUp = StagePopUp.Build(adsUI).Ref(out StageSelectPopUpUIManager stagePopUp);
        var back = Theme.SceneBack(SceneBackButtonController.HandlingType.ReturnToTitle);
        // The last entry is the first child of the back object, so this line depends on the order
        // in which Theme.SceneBack adds its children.
        foreach (var window in (SceneObject[])[popUp, news, missionList, cards, back.Children[0]])
        {
            window.With(new AreaMapSwipeBlocker());
        }

        // The map follows the finger: dragging to the left brings in the next area.
        var swipes = new AreaMapSwipeController { _swipeXDirectionReverse = true };
        var manager = new AreaMapUIManager
        {
            _uiParent = areas,
            _areaMapSwipeController = swipes,
            _stageSelectPopUpUIManager = stagePopUp,
            _newsButton = newsButton,
            _newsUIPopWindow = news,
            _achivementButton = missions,
            _achivementPopWindow = missionList,
            _adsButton = video,
            _adsPopWindow = adsUI,
            _adsTimeUI = coolDown,
            _areaJumpUI = areaList,
            _areaJumpArrowUI = arrows,
            _areaJumpPrev = previous,
            _areaJumpNext = next,
            _areaJumpSE = SoundManager.SoundRequestItem.Se("Se/MapJump"),
            _fieldJumpToGround = toGround,
            _fieldJumpToCloud = toCloud,
        };
        // The map's canvas comes first, then the controls, the tutorials and the windows, which
        // keeps the windows last and over the rest. Manager and swipe controller sit on the map's
        // canvas.
        return SceneFrame.Menu(
            AppDefine.MenuType.AreaMap,
            SceneFrame.WorldCanvas("Map", 0, areas).With(manager, swipes, Quakes()).Listed(),
            controls,
            MapTutorials.Offer(stagePopUp.PlayButton.SceneObject, toCloud.SceneObject),
            SceneFrame.Windows(popUp, news, missionList, cards, back));
    }

    /// <summary>A square button with a picture over its text, named by that.</summary>
    public static SceneObject CornerButton(string text, string icon, Tone tone) =>
        Theme.Button(text, tone, 142, 124, Ui.Icon(icon, 58).At(0, 24), Theme.Outlined(text, 22).At(0, -22));

    /// <summary>
    /// Pairs each kind of shake with a template path made of the folder and the enum member's own
    /// name; renaming a member therefore changes the path that is looked up.
    /// </summary>
    private static AreaMapCameraShakeEventListener Quakes() => new()
    {
        _userType = PlayerType.I,
        _table = new()
        {
            [ShakeType.BossAppear] = CameraShakeManager.TEMPLATE_FOLDER + nameof(ShakeType.BossAppear),
            [ShakeType.BossDrop] = CameraShakeManager.TEMPLATE_FOLDER + nameof(ShakeType.BossDrop),
        },
    };

    /// <summary>
    /// Builds the badge at the top left and the list of areas that hangs from it. AreaJumpUI gets a
    /// factory rather than a finished badge, so each entry it asks for is a new object with its own
    /// button.
    /// </summary>
    private static SceneObject AreaList()
    {
        var entries = Layout.Column(4).Padding(new Margins(0, 10)).Ref(out StackLayout layout);
        // The list hangs by its top edge at 472 - 54 = 418, just under the badge, whose lower edge
        // is at 472 - 104 / 2 = 420. Its width leaves 4 on either side of an entry.
        var list = Ui.Scroll("List", entries).Width(AreaBadgeSize + 8).Pivot(Anchor.Top).At(-320, TopRow - 54)
            .With(new Image { Sprite = Sprite.Load("Ui/Panel/Dark") });
        // "Outside" covers the screen behind the list and the badge: a press beside them, or the
        // back key, reaches its button, while presses on the list and the badge do not.
        return Ui.Cover(
                "AreaList",
                Ui.Cover("Outside").With(new Button(), out var outside).OnBackKey(),
                list,
                AreaBadge().Named("Areas").At(-320, TopRow).Ref(out Button top))
            .With(new AreaJumpUI
            {
                _topButton = top,
                _areaButtonTemplate = new(static () => AreaBadge().Ref(out Button button).With(new AreaJumpButton { _button = button })),
                _buttonScrollViewObject = list,
                _scrollViewTransForm = list.UiRect,
                _listTansform = entries.Transform,
                _verticalLayoutGroup = layout,
                _invisibleHideUIButton = outside,
            });
    }

    /// <summary>
    /// The icon starts without a sprite, because the same badge serves as the top button and as the
    /// entry for any area.
    /// </summary>
    private static SceneObject AreaBadge() => Theme.Pressable("Area", Ui.Icon(null, AreaBadgeSize), new Button()).Sounding("Se/Page");

    private static SceneObject NewsWindow()
    {
        var window = Theme.Window(
            "NewsWindow", "おしらせ",
            PommoFigure.Build("Happy"),
            Theme.Body("5つのエリアで、ポンモの\n空のおそうじがはじまったよ！", 32),
            Theme.Body("そらとちじょうのステージをぜんぶ\nクリアすると、ボスがあらわれるよ。\nひみつのステージもさがしてみてね。"),
            Theme.CloseButton().As(out var close));
        // The handler needs the finished window, so it is attached after the window is built,
        // through the button that As handed out. Hiding rather than destroying lets the window pop
        // in again at its next activation.
        close.OnClick(() => window.SetActive(false));
        return window.Inactive();
    }
}
