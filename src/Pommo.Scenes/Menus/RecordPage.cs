/*
 * Builds the record page as a strip of four tabs, each with its own scrolling sheet hung beneath
 * it. Tab makes a heading with its sheet as a child and returns the pieces in a RecordUIInfo;
 * Build gathers the headings under one clipping mask and gives mask, tabs and the Row template to
 * UserRecordUI. The sheets hold empty columns at first, and lines made from Row belong in them.
 */
using Pommo.UI;
using static Pommo.UI.UserRecordUI;

namespace Pommo.Scenes.Menus;

/// <summary>The game menu's page of the player's record.</summary>
internal static class RecordPage
{
    private const float TabWidth = GameMenuScene.PageWidth / 4;
    private const float TabHeight = 84;

    public static SceneObject Build(GameMenuUIManager manager)
    {
        RecordUIInfo[] tabs =
        [
            Tab(RecordType.Player, "プレイヤー", PommoFigure.Build("Happy")),
            Tab(RecordType.GamePlay, "プレイ"),
            Tab(RecordType.Area, "エリア", Figures(150, "Map/Medal/B", "Map/Medal/A", "Map/Medal/C")),
            Tab(RecordType.Collection, "コレクション", Figures(190, "Character/Sakuramo/Happy", "Map/Gift/Gold", "Character/Namimo/Happy")),
        ];
        // The strip is 84 high and clips whatever is under the mask, while a sheet begins 92 below
        // the top of its tab. A sheet therefore stays out of sight as long as its heading is under
        // the mask.
        var mask = Ui.Cover("Unselected", [.. tabs.Select(static tab => tab.UIObject.SceneObject)]).Clip();
        var strip = Ui.Box("Tabs", mask).Size(GameMenuScene.PageWidth, TabHeight).Anchor(Anchor.Top);
        var content = Ui.Box("Content", strip).Size(GameMenuScene.PageWidth, GameMenuScene.PageHeight);
        return GameMenuScene.Page("Record", "きろく", Tone.Primary, content, out var back).With(new UserRecordUI
        {
            _gameMenuUIManager = manager,
            _closeButton = back,
            _recordContentItem = new(Row),
            _mask = mask,
            _textOnMaterial = Theme.HeadlineStyle,
            _textOffMaterial = Theme.OutlinedStyle,
            _uiInfos = tabs,
        });
    }

    private static RecordUIInfo Tab(RecordType type, string text, params ReadOnlySpan<SceneObject> decoration)
    {
        // Centres four tabs on the strip: type 0 sits 1.5 tab widths left of the middle and type 3
        // as far to the right. The values of RecordType must run from 0 to 3 for this to hold.
        var x = ((int)type - 1.5f) * TabWidth;
        // The lines get a column of their own, so those added later still stand above the
        // decoration.
        var rows = Layout.Column(0).Named("Rows");
        var sheet = Theme.Scroll(
            "Sheet",
            GameMenuScene.PageWidth,
            GameMenuScene.PageHeight - TabHeight - 8,
            Layout.Column(44, [rows, .. decoration]).Padding(new Margins(0, 16)));
        var face = Ui.Fill("", Color.Clear).Anchor(Anchor.Center).Size(TabWidth, TabHeight)
            .Add(Theme.Outlined(text, 23).At(0, 8).Ref(out Label label));
        var button = Theme.Pressable(text, face, new Button()).Sounding("Se/Page");
        // The sheet is a child of a heading moved by x, so -x brings it back to the middle of the
        // page, whichever tab it hangs from.
        var heading = Ui.Image(MenuParts.UnselectedTab, button, sheet.At(Anchor.Top, -x, -TabHeight - 8))
            .Named($"{type}Tab").Size(TabWidth - 2, TabHeight).At(x, 0);
        return new()
        {
            Type = type,
            ShowButton = button.Require<Button>(),
            UIObject = heading.Require<Image>(),
            OnImage = MenuParts.SelectedTab,
            OffImage = MenuParts.UnselectedTab,
            ButtonText = label,
            ContentParent = rows,
        };
    }

    /// <summary>
    /// The second bobbing value grows by 0.4 per figure (2, 2.4, 2.8), so they do not move in step.
    /// The fixed box holds the place in the row while the icon moves inside it.
    /// </summary>
    private static SceneObject Figures(float size, params string[] sprites) =>
        Layout.Row(8, [.. sprites.Select((sprite, i) => Ui.Box("Figure", Ui.Icon(sprite, size).Bobbing(6, 2 + 0.4f * i)).Size(size))]);

    private static SceneObject Row() => Ui.Box(
            "Line",
            Theme.Text("").Anchor(Anchor.Left).Ref(out Label title),
            Theme.Text("", 32).Named("Count").Colored(MenuParts.Accent).Anchor(Anchor.Right).Ref(out Label count),
            Ui.Fill("Rule", Color.White).Anchor(Anchor.Bottom).Height(3).StretchX())
        .Size(GameMenuScene.PageWidth - 72, 70)
        .With(new UserRecordContentItemUI { _titleText = title, _countText = count });
}
