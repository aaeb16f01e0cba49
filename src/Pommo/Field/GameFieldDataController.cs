using System.Diagnostics.CodeAnalysis;
using Pommo.Actor.Cell;
using Pommo.Cameras;
using Pommo.Common;
using Pommo.Debugging;

namespace Pommo.Field;

/// <summary>
/// Every question about the grid and every change to it. X is the column and Y the row, counted from the top left.
/// Searches write into lists and buffers of the caller (buffers hold one entry a cell) and keep nothing themselves,
/// so controllers over different fields can work on different threads.
/// </summary>
internal sealed partial class GameFieldDataController
{
    public GameFieldDataController(BaseGameFieldData fieldData)
    {
        ResetGameField(fieldData);
        Enhancer = new TileStatusEnhancer(this);
    }

    public BaseGameFieldData FieldData { get; private set; }

    public TileStatusEnhancer Enhancer { get; }

    /// <summary>The play that runs on this field, set by its processor.</summary>
    public IFieldPlay? Play { get; set; }

    public ITile[] Tiles => FieldData.Tiles;
    public int Width => FieldData.Width;
    public int Height => FieldData.Height;
    public int TileCount => Tiles.Length;
    public ITile FirstTile => Tiles[0];
    public ITile LastTile => Tiles[^1];

    public int HoleCount { get => FieldData.DistrubCount; set => FieldData.DistrubCount = value; }
    public int DistrubTileCount => (FieldData as GameFieldData)?.DistrubCount ?? 0;
    public int CleanTileCount => (FieldData as GameFieldData)?.CleanTileCount ?? 0;
    public bool IsClearnField => CleanTileCount == FieldData.ValidTileCount;
    public float DirtyPercent => (float)DistrubTileCount / FieldData.ValidTileCount;
    public float CleanPercent => 1 - DirtyPercent;

    [MemberNotNull(nameof(FieldData))]
    public void ResetGameField(BaseGameFieldData fieldData)
    {
        FieldData = fieldData;
        (fieldData as GameFieldData)?.Controller = this;
    }

    /// <summary>Steps every scene tile that has work and refreshes the field's counters, which do not follow changes in between.</summary>
    public void Update(float deltaTime) => ((GameFieldData)FieldData).Step(deltaTime);

    /// <summary>Null outside the field, unless the caller vouches for the index.</summary>
    public ITile? GetTile(int index, bool isNoCheckInField = false) => isNoCheckInField || IsValidTilesIndex(index) ? Tiles[index] : null;

    /// <inheritdoc cref="GetTile(int, bool)"/>
    public ITile? GetTile(int w, int h, bool isNoCheckInField = false) =>
        isNoCheckInField || IsInField(w, h) ? Tiles[Convert2Dto1DTileIndex(w, h)] : null;

    /// <inheritdoc cref="GetTile(int, bool)"/>
    public ITile? GetTile(Point2D index, bool isNoCheckInField = false) => GetTile(index.X, index.Y, isNoCheckInField);

    /// <summary>The tile at an index that must lie inside the field on screen.</summary>
    public Tile GetSceneTile(int index) => (Tile)Tiles[index];

    public int Convert2Dto1DTileIndex(int x, int y) => x + (y * Width);

    public int Convert2Dto1DTileIndex(Point2D index) => Convert2Dto1DTileIndex(index.X, index.Y);

    public Point2D Convert1DTo2DTileIndex(int index) => new(index % Width, index / Width);

    /// <summary>The point after a half turn about the field's centre.</summary>
    public Point2D ConvertInverseTileIndex(Point2D index) => new(Width - index.X - 1, Height - index.Y - 1);

    public bool IsInWidth(int x) => x >= 0 && x < Width;

    public bool IsInHeight(int y) => y >= 0 && y < Height;

    public bool IsInField(int x, int y) => IsInWidth(x) && IsInHeight(y);

    public bool IsInField(Point2D index) => IsInField(index.X, index.Y);

    public bool IsInField(Point2D index, int offsetX, int offsetY) => IsInField(index.X + offsetX, index.Y + offsetY);

    public bool IsInField(int index1D, int offsetX, int offsetY) =>
        index1D < TileCount && IsInField(Convert1DTo2DTileIndex(index1D), offsetX, offsetY);

    public bool IsValidTilesIndex(int index) => index >= 0 && index < TileCount;

    /// <summary>Tests the row-major index only: a column past the right edge passes if it wraps into a row of the field.</summary>
    public bool IsValidTilesIndex(Point2D index) => IsValidTilesIndex(Convert2Dto1DTileIndex(index));

    /// <summary>The cell is in the field and has some bit of the flag.</summary>
    public bool CheckTileState(Point2D index, TileStateFlag flag) => StateAt(index).HasAny(flag);

    /// <summary>Lists the tiles with some bit of the flag; false if there is none.</summary>
    public bool GetTileList(List<ITile> refList, TileStateFlag flag, IReadOnlyList<ITile>? tiles = null) =>
        Filter(refList, tiles ?? Tiles, flag, wanted: true);

    /// <summary>Lists the tiles with no bit of the flag; false if there is none.</summary>
    public bool GetTileListIgnore(List<ITile> refList, TileStateFlag flag, IReadOnlyList<ITile>? tiles = null) =>
        Filter(refList, tiles ?? Tiles, flag, wanted: false);

    /// <summary>Lists the indices of the tiles that have the flag, or with <paramref name="ignore"/> of those that lack it.</summary>
    public bool FindAllTileFromState(List<int> refResult, TileStateFlag flag, bool ignore, bool fullCheck)
    {
        refResult.Clear();
        var states = KeptStates;
        for (var i = 0; i < TileCount; i++)
        {
            if (StateOf(this, states, i).Has(flag, fullCheck) != ignore)
            {
                refResult.Add(i);
            }
        }

        return refResult.Count > 0;
    }

    public bool AnyPlayDamageAnimation() => Array.Exists(Tiles, static tile => tile.IsPlayDamageAnimation());

    /// <summary>The first tile whose collider lies under a point of the screen.</summary>
    public Tile? GetTileFromScreenPosition(Vector3 screenPosition) =>
        Main.Instance.CameraManager.TryGetCamera(CameraManager.CameraType.Main) is { } camera
            ? GetTileFromWorldPosition(camera.ToWorld(screenPosition))
            : null;

    public Tile? GetTileFromScreenPosition(Vector2 screenPosition) => GetTileFromScreenPosition(new Vector3(screenPosition, 0));

    public Tile? GetTileFromWorldPosition(Vector3 worldPosition)
    {
        foreach (var cell in Tiles)
        {
            if (cell is Tile { Collider2D: { } area } tile && area.Contains(worldPosition))
            {
                return tile;
            }
        }

        return null;
    }

    /// <summary>Logs which tiles have some bit of the state.</summary>
    public void PintHasStateTile(TileStateFlag state) =>
        Logger.Write($"-------------{Environment.NewLine}{FieldData.Format(tile => tile.HasState(state) ? 1 : 0)}{Environment.NewLine}");

    private static bool Filter(List<ITile> result, IReadOnlyList<ITile> tiles, TileStateFlag flag, bool wanted)
    {
        result.Clear();
        for (var i = 0; i < tiles.Count; i++)
        {
            if (tiles[i].HasState(flag) == wanted)
            {
                result.Add(tiles[i]);
            }
        }

        return result.Count > 0;
    }

    /// <summary>
    /// The tiles' states side by side, by index, if this is the field on screen, which keeps them so; empty for any other. A search that
    /// reads them there reaches far fewer places in memory than one that asks each tile.
    /// </summary>
    private ReadOnlySpan<TileStateFlag> KeptStates =>
        FieldData is GameFieldData { States: var states } && states.Length == TileCount ? states : default;

    private static TileStateFlag StateOf(GameFieldDataController field, ReadOnlySpan<TileStateFlag> kept, int index) =>
        kept.IsEmpty ? field.Tiles[index].State : kept[index];

    /// <summary>No bit at all outside the field.</summary>
    internal TileStateFlag StateAt(Point2D index) =>
        IsInField(index.X, index.Y) ? StateOf(this, KeptStates, Convert2Dto1DTileIndex(index.X, index.Y)) : TileStateFlag.None;
}
