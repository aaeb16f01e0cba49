/*
 * Assembles the stage editor scene: a board with gimmick and enemy layers, and a canvas of
 * controls over it. Build creates the labels and the slider first, because the StageEditor
 * component needs them, and only then the buttons that call its methods. Presses on the free area
 * go to the editor as world positions. Stepper and Field put together the repeated and the larger
 * parts, and Cell makes the overlay picture for both kinds of tile.
 */
using Pommo.Actor.Cell;
using Pommo.MasterData;
using Pommo.Scenes.Common;
using Pommo.Scenes.Play;
using Pommo.StageEditing;

namespace Pommo.Scenes.Debugging;

/// <summary>The editor of the single stages' gimmick ranges and enemies.</summary>
internal static class StageEditorScene
{
    public const string Name = "DebugStageEditor";

    /// <summary>
    /// Gives a new template on each access. SpareScene uses it as well, so a change to the picture
    /// or its size of 0.36 of a tile shows up there too.
    /// </summary>
    public static Template<GimmickTile> GimmickCell => new(static () => Cell("Ui/Panel/Flat", 0.36f).With(new GimmickTile()));

    public static SceneObject Build()
    {
        var field = Field().Ref(out StageEditorGameFieldUI fieldUI);
        var stage = Theme.Banner("", Tone.Violet, 420);
        var id = Theme.Text("", 26).Size(400, 60).BestFit().Ref(out Label idText);
        var status = Theme.Outlined("", 24).Named("Status").Ref(out Label statusText);
        var slider = Theme.Slider("Value", 500, 0, GimmickTile.MAX_VALUE, wholeNumbers: true).Ref(out Slider value);
        var number = Theme.Text("", 32).Ref(out Label valueText);
        // Attached before the value is set, so that the jump to the maximum can also fill in the
        // number, which starts out empty.
        value.ValueChanged += amount => valueText.Text = $"{amount}";
        value.Value = value.MaxValue;
        var editor = new StageEditor
        {
            _fieldUI = fieldUI,
            _stageText = stage.GetInChildren<Label>(includeInactive: true)!,
            _idText = idText,
            _statusText = statusText,
            _valueSlider = value,
        };

        // A fully transparent fill is enough to receive the pointer, and the board behind it stays
        // visible.
        var cells = Ui.Fill("Cells", Color.Clear).With(new PointerTrigger(), out var trigger);
        // The pointer is in screen coordinates, so the main camera turns it into a world position
        // and the depth is dropped before the editor gets it.
        trigger.Down += () => editor.EditCell(Camera.Main!.ToWorld(new Vector3(Input.PointerPosition, 0)).AsVector2());

        // The touch area is listed before the controls; keep it there, or it could lie over the
        // buttons. The seven choices pass their index straight into the GimmickLayerType cast, so
        // 1 gives 0 and the enemy choice gives 6, and their order must match the enum's values.
        var controls = SceneFrame.Canvas(
            "Editor",
            cells,
            Stepper("Stage", stage, editor.StepStage).At(Anchor.Top, 0, -20),
            Theme.Choices(96, index => editor.ShowLayer((GimmickLayerType)index), "1", "2", "3", "4", "5", "6", "敵")
                .At(Anchor.Top, 0, -128),
            status.At(Anchor.Top, 0, -228),
            Theme.Card(720, 200, Stepper("ID", id, editor.StepID).At(0, 48), slider.At(-50, -38), number.At(270, -36))
                .At(Anchor.Bottom, 0, 108),
            Layout.Row(
                    Theme.Button("読み込む", Tone.Sky, height: 92).OnClick(editor.Import),
                    Theme.Button("書き出す", Tone.Good, height: 92).OnClick(editor.Export))
                .At(Anchor.Bottom, 0, 12));

        return SceneFrame.Menu(
            AppDefine.MenuType.None,
            SceneFrame.Music("Bgm/Menu"),
            SceneFrame.WorldCanvas("Backdrop", PlayOrder.Backdrop, Scenery.DaySky()),
            field,
            controls.With(editor));
    }

    /// <summary>
    /// Puts the shown part between two arrow buttons that report -1 and 1; what a step means, and
    /// what happens at either end, is up to the callback.
    /// </summary>
    private static SceneObject Stepper(string name, SceneObject shown, Action<int> step) => Layout.Row(
        16,
        Theme.IconButton("Left", size: 80).OnClick(() => step(-1)),
        shown,
        Theme.IconButton("Right", size: 80).OnClick(() => step(1))).Named(name);

    /// <summary>
    /// Both layers are attached to the board and also set on the field component, so the field
    /// reaches the very objects that are in the scene.
    /// </summary>
    private static SceneObject Field()
    {
        var gimmicks = new GimmickLayer { _gimmickRangeTile = GimmickCell };
        // Enemy cells fill 0.95 of a tile against 0.36 for gimmick cells, so the two kinds are
        // easy to tell apart.
        var enemies = new EnemyLayer { _enemyTile = new(static () => Cell("Hud/Halon", 0.95f).With(new EnemyTile())) };
        return FieldTemplate.Board(out var frame, out var tiles, out _).With(gimmicks, enemies, new StageEditorGameFieldUI
        {
            _tile = new(TileTemplate.Build),
            _playFieldParent = tiles,
            _fieldFrameRect = frame,
            _addFieldFrameSize = FieldTemplate.FrameMargin,
            _gimmickLayer = gimmicks,
            _enemyLayer = enemies,
        });
    }

    /// <param name="size">As a share of a tile, to whose size the cell gets scaled.</param>
    private static SceneObject Cell(string picture, float size) => new SceneObject("Overlay").With(new SpriteView
    {
        Sprite = Sprite.Load(picture) is { } sprite ? new Sprite(sprite.Texture, new Vector2(size)) : null,
        SortingOrder = PlayOrder.Alerts,
    });
}
