/*
 * Steps through the solo stages, lets taps change one overlay at a time, and saves or loads the
 * result as JSON. StepStage and Import both end in Open, which rebuilds the field and its overlays
 * from a layout. From then on the edits live in the overlays' cells, and CreateLayout gathers them
 * when Export needs them. The chosen layer and enemy outlast a change of stage, but unsaved edits
 * do not.
 */
using System.Text.Json;
using Pommo.Engine.UI;
using Pommo.Field;
using Pommo.MasterData;
using Pommo.Utilities;
using DebugFile = Pommo.Debugging.IO.File;

namespace Pommo.StageEditing;

/// <summary>Edits the gimmick ranges and the enemies of the single stages, and keeps the results as files in the data folder.</summary>
internal sealed class StageEditor : Component
{
    /// <summary>Choosing no gimmick layer chooses the enemies.</summary>
    public const GimmickLayerType ENEMIES = GimmickLayerType.kMax;

    internal required StageEditorGameFieldUI _fieldUI;
    internal required Label _stageText;
    internal required Label _idText;
    internal required Label _statusText;
    internal required Slider _valueSlider;

    private static readonly Color OtherEnemyColor = new(0.45f, 0.45f, 0.6f, 1);

    private StageDataItem[] _stages = [];
    private string[] _gimmickIDs = [];
    private string[] _enemyIDs = [];
    private GameFieldData _field = new();
    /// <summary>
    /// The layout as opened. Taps do not change it; it supplies the parts that the overlays do not
    /// hold.
    /// </summary>
    private FieldDataParam _layout = new();
    private GimmickLayerType _layer;
    private int _stageIndex;
    private string _enemyID = "";

    public string FilePath => Path.Combine(Host.Current.DataFolder, "layouts", $"{_stages[_stageIndex].ID}.json");

    /// <summary>The layout as it now stands.</summary>
    public FieldDataParam CreateLayout()
    {
        // The copy keeps the opened layout as it was while its gimmicks and enemies are replaced.
        var layout = StoredJson.Clone(_layout);
        // One entry for each layer in the order of the enum, which is how GimmickLayer reads them
        // back.
        layout.GimmickData = [.. Enum.GetValues<GimmickLayerType>().Except([ENEMIES]).Select(_fieldUI.GimmickLayer.CreateGimmickData)];
        layout.EnemyLayoutData = _fieldUI.EnemyLayer.CreateEnemeyData();
        return layout;
    }

    public void StepStage(int step)
    {
        // Adding the length keeps a step of -1 from going negative: with 5 stages, index 0 goes to
        // (0 - 1 + 5) % 5 = 4.
        _stageIndex = (_stageIndex + step + _stages.Length) % _stages.Length;
        _stageText.Text = _stages[_stageIndex].ID;
        _statusText.Text = "マスをタップして編集します";
        // Loads the game's own layout. A file exported earlier comes back only through Import.
        Open(StageDataManager.LoadFieldDataParam(_stages[_stageIndex].Params));
    }

    public void ShowLayer(GimmickLayerType layer)
    {
        // Hides the old layer while _layer still names it. For ENEMIES this finds no gimmick layer
        // and does nothing.
        _fieldUI.GimmickLayer.ActiveLayer(_layer, false);
        _layer = layer;
        _fieldUI.GimmickLayer.ActiveLayer(layer, true);
        _fieldUI.EnemyLayer.ActiveLayer(layer == ENEMIES);
        // Enemies of the chosen ID stand out in white, so this has to run again whenever the
        // choice changes.
        _fieldUI.EnemyLayer.SetTileColor(_enemyID, Color.White, OtherEnemyColor);
        _valueSlider.Interactable = layer != ENEMIES;
        var id = layer == ENEMIES ? _enemyID : _fieldUI.GimmickLayer.GetGimmickID(layer);
        _idText.Text = id.Length > 0 ? id : "なし";
    }

    /// <summary>Changes the shown layer's gimmick, or the enemy that the next tap places.</summary>
    public void StepID(int step)
    {
        if (_layer == ENEMIES)
        {
            _enemyID = Step(_enemyIDs, _enemyID, step);
        }
        else
        {
            _fieldUI.GimmickLayer.SetGimmickID(_layer, Step(_gimmickIDs, _fieldUI.GimmickLayer.GetGimmickID(_layer), step));
        }

        // Refreshes the ID text and the enemies' colours after the change.
        ShowLayer(_layer);
    }

    /// <summary>Puts the chosen value or enemy on the cell at a point of the world, or takes it off if it is there already.</summary>
    public void EditCell(Vector2 point)
    {
        // A tile is hit when the point is within half a tile of its centre on both axes. On a
        // shared edge the first tile in the array wins.
        var half = _fieldUI.OneTileSize / 2;
        var index = Array.FindIndex(
            _field.ActorTiles ?? [], tile => Vector2.LessThanOrEqualAll(Vector2.Abs(tile.Transform.Position.AsVector2() - point), half));
        if (index < 0)
        {
            return;
        }

        // The tile's index is used for the overlay's cell too, so both arrays must keep the same
        // order. When no gimmick layer is active, the enemies are being edited.
        if (_fieldUI.GimmickLayer.GetActiveLayer()?.Tiles[index] is { } cell)
        {
            // With the slider at 3, an empty cell is enabled with 3, a cell with 2 changes to 3,
            // and a cell with 3 is switched off and reset to 0.
            cell.EnableTile = !cell.EnableTile || cell.MoveValue != (int)_valueSlider.Value;
            cell.MoveValue = cell.EnableTile ? (int)_valueSlider.Value : 0;
        }
        else
        {
            var enemy = _fieldUI.EnemyLayer.Tiles[index];
            // A different enemy on the cell is replaced; the same one is taken off. White fits
            // either way, as a disabled cell is transparent.
            enemy.EnableTile = enemy.ID != _enemyID;
            (enemy.ID, enemy.Color) = (enemy.EnableTile ? _enemyID : EnemyTile.NO_ENEMY, Color.White);
        }
    }

    public void Export() => Report("書き出しました", "書き出せません", () =>
    {
        // The folder may not exist before the first export; creating one that is already there
        // does no harm.
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        DebugFile.Save(FilePath, CreateLayout(), DebugFile.Target.Local, null);
    });

    public void Import() => Report("読み込みました", "読み込めません", () =>
    {
        var layout = StoredJson.Deserialize<FieldDataParam>(File.ReadAllText(FilePath));
        // The check comes before Open, so a file that fails it leaves the current field and edits
        // in place. The exception is caught in Report.
        Open(IsSound(layout) ? layout : throw new JsonException("The cells do not fit the field."));
    });

    protected override void OnStart()
    {
        _stages = Array.FindAll(
            Main.Instance.StageDataManager.GetAllStageData(), row => StageDatas.GetGameType(row.ID) == StageDatas.GameType.Solo);
        // The empty ID in front lets stepping reach a layer without a gimmick.
        _gimmickIDs = ["", .. new GimmickStatusDataManager().GetIDs()];
        _enemyIDs = new EnemyDataManager().GetIDs();
        _enemyID = _enemyIDs[0];
        // Comes last, because opening a stage reads the enemy chosen above. It needs at least one
        // solo stage.
        StepStage(0);
    }

    /// <summary>
    /// Wraps round at both ends. An ID that is not in the list counts as the first, so a step of 1
    /// leads to the second.
    /// </summary>
    private static string Step(string[] ids, string current, int step) =>
        ids[(Math.Max(Array.IndexOf(ids, current), 0) + step + ids.Length) % ids.Length];

    // The file may have been edited by hand.
    private static bool IsSound(FieldDataParam layout) =>
        layout.Width > 0 && layout.Width <= GameFieldSizeManager.MaxSize.X
        && layout.Height > 0 && layout.Height <= GameFieldSizeManager.MaxSize.Y
        && layout.HoleTypes.Length == layout.Width * layout.Height
        && layout.GimmickData.SelectMany(gimmick => gimmick?.Range ?? []).Select(range => range?.Index)
            .Concat(layout.EnemyLayoutData.Select(enemy => enemy?.Index))
            .All(index => index >= 0 && index < layout.HoleTypes.Length);

    /// <summary>The shipped layouts give their enemies no cell, since a play picks its own. The overlay needs one for each.</summary>
    private static void SeatEnemies(FieldDataParam layout)
    {
        // Free cells have a hole type of 0 or more and no enemy yet. If cells 0, 1 and 3 qualify
        // by type and an enemy holds 1, the first two unseated enemies get 0 and 3.
        var free = Enumerable.Range(0, layout.HoleTypes.Length)
            .Where(index => layout.HoleTypes[index] >= 0)
            .Except(layout.EnemyLayoutData.Select(enemy => enemy.Index))
            .ToList();
        foreach (var (enemy, index) in layout.EnemyLayoutData.Where(enemy => enemy.Index < 0).Zip(free))
        {
            enemy.Index = index;
        }
    }

    private void Open(FieldDataParam layout)
    {
        // Has to come before the overlays are built, since the enemy layer uses each index to pick
        // a cell.
        SeatEnemies(layout);
        // Clears through the old field data, which alone leads to the old tiles, before it is
        // replaced.
        _fieldUI.DebugClearField(_field);
        (_layout, _field) = (layout, new GameFieldData());
        _fieldUI.StageEditorCreatePlayField(layout, _field, new GameFieldDataController(_field));
        _fieldUI.ResizeFrame(layout.Width, layout.Height);
        _field.StartAnimation();
        // New cells start hidden, so the chosen layer has to be shown again.
        ShowLayer(_layer);
    }

    /// <summary>
    /// Runs the file work and shows how it went. Only file, access and JSON errors become the
    /// failure message; others pass through to the caller.
    /// </summary>
    private void Report(string success, string failure, Action fileWork)
    {
        var outcome = success;
        try
        {
            fileWork();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            outcome = failure;
        }

        _statusText.Text = $"{Path.GetRelativePath(Host.Current.DataFolder, FilePath)} を{outcome}";
    }
}
