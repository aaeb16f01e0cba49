/*
 * Builds the menu scene: a top page with a grid of buttons, and the pages they lead to, which are
 * created hidden. One manager is shared by all the pages, and one list on the top page's component
 * pairs each menu type with its button and page. Build makes the pages first, because every grid
 * entry needs its page, and then adds the way back to the title. Pages share a frame with a
 * heading and a back button, apart from the options, which bring a window of their own. Lists
 * start empty and are given a factory for their cells.
 */
using Pommo.Engine.Platform;
using Pommo.Packet;
using Pommo.Scenes.Characters;
using Pommo.Scenes.Common;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.UI.GameMenuTopUI;

namespace Pommo.Scenes.Menus;

/// <summary>The game menu: Pommo's room, with a button for each page.</summary>
internal static class GameMenuScene
{
    /// <summary>
    /// The space for a page's content. The panel round it is larger by 60 and 130, so 728 by 990.
    /// </summary>
    public const float PageWidth = 668;
    public const float PageHeight = 860;

    public static SceneObject Build()
    {
        // The list must exist before the grid is built, since each Entry call adds to it.
        var top = new GameMenuTopUI { _buttonInfoList = [] };
        var manager = new GameMenuUIManager { _gameMenuTopUI = top };
        var music = SceneFrame.Music("Bgm/Menu").Ref(out BGMPlayer bgm);
        var itemWindow = RewardTemplates.ItemWindow("ItemDetail", "アイテム").Ref(out ItemGetListUI itemDetail);
        // The manager goes into the pages before its own canvas exists, so these calls may store
        // it but should not expect it to be in a scene.
        var (record, gallery, items) = (RecordPage.Build(manager), Gallery(manager, bgm), Items(manager, itemDetail));
        var (characters, options, licences) = (Characters(manager, out var albumWindows), Options(manager), Licences(manager));

        // Arguments are evaluated in order, so the entries register from first to last, and their
        // position sets the timing of their animations.
        var topPage = Ui.Cover(
            "Top",
            PommoFigure.Build().At(-170, 330),
            MenuParts.Speech("おかえり！\nゆっくりしていってね。", 350, 128).At(172, 300),
            Layout.Grid(
                2, new Vector2(336, 168), 12,
                Entry(GameMenuSceneType.Profile, record, "きろく", "Menu/Icon/Record", Tone.Primary),
                Entry(GameMenuSceneType.Gallery, gallery, "おもいで", "Menu/Icon/Gallery", Tone.Danger),
                Entry(GameMenuSceneType.ItemViewer, items, "もちもの", "Menu/Icon/Items", Tone.Good),
                Entry(GameMenuSceneType.CharacterViewer, characters, "ずかん", "Menu/Icon/Characters", Tone.Sky),
                Entry(GameMenuSceneType.Setting, options, "オプション", "Menu/Icon/Options", Tone.Violet),
                Entry(GameMenuSceneType.License, licences, "ライセンス", "Menu/Icon/Licence", Tone.Sky)).At(0, -96),
            Theme.Button("タイトルへもどる", Tone.Plain, 400).Sounding("Se/Decide").At(0, -440).Ref(out Button toTitle));
        // Leaving for the title opens no page, hence the null. Added after the grid, it does not
        // shift the entries' order.
        top._buttonInfoList.Add(new GameMenuButtonInfo(GameMenuSceneType.ReturnTitle, toTitle, null));

        // Pages follow the top page and so are drawn over it. The options, the item window and the
        // album's windows go into the windows layer instead.
        return SceneFrame.Menu(
            AppDefine.MenuType.GameMenu,
            music,
            SceneFrame.Canvas("GameMenu", Room(), topPage.With(top), record, gallery, items, characters, licences).With(manager).Listed(),
            SceneFrame.Windows(options, itemWindow, albumWindows, Theme.SceneBack(SceneBackButtonController.HandlingType.ReturnToTitle)));

        SceneObject Entry(GameMenuSceneType type, SceneObject page, string text, string icon, Tone tone)
        {
            // Read before the entry is added, so it runs from 0 to 5. The sixth button bobs at 2.2
            // + 1.0 = 3.2 and pops in after 0.15, which keeps the buttons out of step.
            var order = top._buttonInfoList.Count;
            var button = Theme.Button(
                text, tone, 336, 168, Ui.Icon(icon, 116).At(-92, 10).Bobbing(3, 2.2f + 0.2f * order), Theme.Outlined(text, 32).At(56, 9));
            top._buttonInfoList.Add(new GameMenuButtonInfo(type, button.Require<Button>(), page));
            // The box is what the grid places, so the button inside can scale without disturbing
            // the layout.
            return Ui.Box("Entry", button.Popping(0.03f * order));
        }
    }

    /// <summary>A sheet between the header and the footer, whose content has <see cref="PageWidth"/> by <see cref="PageHeight"/>.</summary>
    public static SceneObject Page(string name, string title, Tone tone, SceneObject content, out Button back) => Ui.Cover(
        name,
        Ui.Image(
                "Ui/Panel/Window",
                content.At(0, -12),
                Theme.Banner(title, tone, 400).At(Anchor.Top, 0, 42),
                Theme.BackButton().At(Anchor.TopLeft, 10, 38).Ref(out back))
            .Named("Panel").Size(PageWidth + 60, PageHeight + 130).At(0, -22).Popping()).Inactive();

    // The sky lies behind the wall, and shows through its windows.
    private static SceneObject Room() => Ui.Cover(
        "Room",
        Ui.Image("Sky/Day").Stretch(),
        Scenery.Cloud(-250, 300, 0.7f),
        Scenery.Cloud(-90, 420, 0.5f, 0.7f),
        Ui.Image("Menu/Room").Stretch(),
        Scenery.Twinkles(700, 1000, 3)).NoHits();

    /// <summary>
    /// Gives out the grid inside the scroll view, where a list puts its cells. Three columns of 206
    /// with two gaps of 8 take 634 of the 668, which leaves 34 for the padding at both sides.
    /// </summary>
    private static SceneObject Tiles(string name, int columns, Vector2 cell, out SceneObject grid) => Theme.Scroll(
        name, PageWidth, PageHeight, Layout.Grid(columns, cell, 8).Padding(new Margins(14, 18)).As(out grid));

    /// <summary>
    /// The list gets the menu's music player as well as the Story factory, so the player has to be
    /// built before this page.
    /// </summary>
    private static SceneObject Gallery(GameMenuUIManager manager, BGMPlayer music) =>
        Page("Gallery", "おもいで", Tone.Danger, Tiles("Stories", 3, new Vector2(206, 240), out var grid), out var back)
            .With(new CutSceneGalleryListUI
            {
                _gameMenuUIManager = manager,
                _closeButton = back,
                _onContentTransform = grid,
                _originalContentUIObject = new(Story),
                _movePlayMode = MovieControlMode.Minimal,
                _bgmPlayer = music,
            });

    private static SceneObject Story()
    {
        // The badge is made first because it is both placed on the card and given to the
        // component, which can then show or hide it.
        var mark = Theme.Pill(Tone.Danger, 100, 50, Theme.Outlined("NEW", 22).At(0, 5)).Named("New").At(Anchor.TopLeft, -6, 8).Pulsing();
        var face = Theme.Card(
            206, 240,
            Ui.Image("Menu/Snapshot", Ui.Icon(null, 146).Ref(out Image picture)).At(0, 28),
            Theme.Text("", 26).At(0, -76).Ref(out Label title),
            mark);
        return Theme.Pressable("Story", face, new Button()).Sounding("Se/Decide").Ref(out Button button)
            .With(new ListContentUI { _titleText = title, _iconImage = picture, _button = button, _newBadgeObject = mark });
    }

    private static SceneObject Items(GameMenuUIManager manager, ItemGetListUI detail) =>
        Page("Items", "もちもの", Tone.Good, Tiles("Stocks", 3, new Vector2(206, 196), out var grid), out var back)
            .With(new ItemStockListUI
            {
                _gameMenuUIManager = manager,
                _closeButton = back,
                _onContentTransform = grid,
                _originalContentUIObject = new(Stock),
                _itemDetailUI = detail,
            });

    /// <summary>
    /// Same component as a story's cell, but the button is set as the detail button and there is no
    /// badge.
    /// </summary>
    private static SceneObject Stock()
    {
        var face = Theme.Card(
            206, 196,
            Ui.Icon(null, 108).At(0, 30).Ref(out Image icon),
            Theme.Outlined("", 32, Palette.Gold).Named("Amount").At(Anchor.Right, -14, -12).Ref(out Label amount),
            Theme.Text("", 23).At(0, -54).Ref(out Label title));
        return Theme.Pressable("Stock", face, new Button()).Ref(out Button button)
            .With(new ListContentUI { _titleText = title, _amoutText = amount, _iconImage = icon, _detailButton = button });
    }

    /// <summary>
    /// The album's own windows are given out rather than placed in the page, and the caller must
    /// add them to the scene.
    /// </summary>
    private static SceneObject Characters(GameMenuUIManager manager, out SceneObject windows) =>
        Page("Characters", "ずかん", Tone.Sky, CharacterAlbum.Build(PageWidth, PageHeight, out windows), out var back)
            .With(new CharacterProfileUI { _gameMenuUIManager = manager, _closeButton = back });

    private static SceneObject Options(GameMenuUIManager manager)
    {
        var window = OptionWindow.Build().Ref(out OptionWindowUI options);
        // The window's close button is also given to OptionUI below. With self-closing left on,
        // one press would be answered twice.
        options._selfClose = false;
        return Ui.Cover("Options", window)
            .With(new OptionUI { _gameMenuUIManager = manager, _closeButton = options._closeButton!, _optionWindowUI = options })
            .Inactive();
    }

    private static SceneObject Licences(GameMenuUIManager manager)
    {
        // The fill is transparent: it reserves the rectangle that the web view uses as its
        // container, and has to match the page's content size.
        var area = Ui.Fill("Texts", Color.Clear).Anchor(Anchor.Center).Size(PageWidth, PageHeight);
        var view = area.Attach(new WebView { _container = area.UiRect, _defaultUrl = "Pages/License.html" });
        return Page("Licences", "ライセンス", Tone.Sky, area, out var back)
            .With(new LicenseUI { _gameMenuUIManager = manager, _closeButton = back, _webView = view });
    }
}
