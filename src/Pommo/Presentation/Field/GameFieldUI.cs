/*
 * Spawns the grid of tiles for the current play and registers it with the field data. OnStart
 * picks a Create method by the type of the play's data, and each of them goes through CreateTiles.
 * The single field then gets its holes, big objects and hole count, while the other kinds get
 * their visibility and owners through CreateOwnedField. CreateTiles also sets OneTileSize, which
 * ResizeFrame needs, so the frame is fitted last. The curve and the rates are only held here for
 * others to read.
 */
using Pommo.Actor.BigObjects;
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.Field;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>Builds the tiles of a play from its stage, and hands them to the field. It also says how a piece snaps to them.</summary>
internal class GameFieldUI : Component
{
    private const float TILE_DEPTH = -5;

    internal required Template<Tile> _tile;

    /// <summary>Stands at the top-left corner of the largest field.</summary>
    internal required SceneObject _playFieldParent;
    internal Curve _tileFixCurve = [(0, 0), (0.7f, 1), (1, 1)];
    internal float _tetriminoLockRate;
    internal float _affectCurvreRate = 0.2f;
    internal UiRect? _fieldFrameRect;
    internal Vector2 _addFieldFrameSize = new(5, 5);
    internal BigObjectManager? _bigObjectManager;

    public Template<Tile> Tile => _tile;

    public SceneObject PlayFieldParent => _playFieldParent;

    public Curve TileFixCurve => _tileFixCurve;

    public float TetriminoLockRate => _tetriminoLockRate;

    public float AffectCurvreRate => _affectCurvreRate;

    public BigObjectManager? BigObjectManager => _bigObjectManager;

    /// <summary>
    /// One by one until CreateTiles takes the real size from the size manager.
    /// </summary>
    public Vector2 OneTileSize { get; private set; } = Vector2.One;

    public void CreateSignlePlayField(
        FieldDataParam fieldDataParam, BaseGameFieldData gameField, GameFieldDataController? fieldController, bool setState)
    {
        CreateTiles(fieldDataParam, gameField);
        // When setState is false the loop ends before its first step, and the tiles stay as they
        // were spawned. Otherwise HoleTypes needs an entry for every tile, in the same row by row
        // order.
        for (var i = 0; setState && i < gameField.Tiles.Length; i++)
        {
            // The cast holds because CreateTiles has just filled the field with Tile objects.
            SetHole((Tile)gameField.Tiles[i], fieldDataParam.HoleTypes[i]);
        }

        // Big objects and the hole count belong to the controller, so without one the tiles alone
        // are built.
        if (fieldController is null)
        {
            return;
        }

        if (_bigObjectManager is not null)
        {
            // The manager is given its field before any object is created on it.
            _bigObjectManager.Initialize(fieldController);
            foreach (var big in fieldDataParam.BigObjectData)
            {
                _bigObjectManager.Create((BigObject.BigObjectType)big.Type, big.Index, big.SizeX, big.SizeY);
            }
        }

        // Counted from the tiles themselves, and only after the holes above have been set.
        fieldController.HoleCount = gameField.Tiles.Count(tile => tile.HasHole());
    }

    public void CreateMultiPlayField(FieldDataParam fieldDataParam, BaseGameFieldData gameField, bool setState) =>
        CreateOwnedField(fieldDataParam, gameField, setState, isVisible: true);

    public void CreateChallgenPrizeField(FieldDataParam fieldDataParam, BaseGameFieldData gameField, bool setState) =>
        CreateOwnedField(fieldDataParam, gameField, setState, isVisible: true);

    public void CreateBossBattleField(FieldDataParam fieldDataParam, BaseGameFieldData gameField, bool setState) =>
        CreateOwnedField(fieldDataParam, gameField, setState, isVisible: true);

    /// <summary>
    /// Differs from the other owned fields only in that its tiles start with their state hidden.
    /// </summary>
    public void CreateSecretPlayField(FieldDataParam fieldDataParam, BaseGameFieldData gameField, bool setState) =>
        CreateOwnedField(fieldDataParam, gameField, setState, isVisible: false);

    /// <summary>Fits the frame around the tiles.</summary>
    public void ResizeFrame(int width, int height) => _fieldFrameRect?.Size = _addFieldFrameSize + OneTileSize * new Vector2(width, height);

    protected override void OnStart()
    {
        // Without a play there is no layout to build from, so no tiles are made and the frame
        // keeps its size.
        if (CurrentPlay.Data is not { FieldDataParam: var layout } data)
        {
            return;
        }

        switch (data)
        {
            case MultiPlayGameData:
                CreateMultiPlayField(layout, data.Field, setState: true);
                break;
            case ChallengePrizeGameData:
                // The owners in the layout are not applied to this kind of play.
                CreateChallgenPrizeField(layout, data.Field, setState: false);
                break;
            case BossBattleGameData:
                CreateBossBattleField(layout, data.Field, setState: true);
                break;
            case SecretPlayGameData:
                CreateSecretPlayField(layout, data.Field, setState: true);
                break;
            default:
                CreateSignlePlayField(layout, data.Field, data.FieldDataController, setState: true);
                break;
        }

        // Has to follow the switch, because the frame is measured in the tile size that
        // CreateTiles sets.
        ResizeFrame(layout.Width, layout.Height);
    }

    private static void SetHole(Tile tile, int holeType)
    {
        // The value -1 marks a cell as empty, and 1 to 3 become hole levels 0 to 2. Any other
        // value, such as 0, leaves the tile as it was spawned.
        if (holeType == -1)
        {
            tile.SetStateFlag(TileStateFlag.Empty);
        }
        else if (holeType is >= 1 and <= 3)
        {
            tile.SetHoleLevel((Tile.HoleLevel)(holeType - 1));
        }
    }

    private void CreateOwnedField(FieldDataParam layout, BaseGameFieldData gameField, bool setState, bool isVisible)
    {
        foreach (var tile in CreateTiles(layout, gameField))
        {
            tile.SetVisibleTileState(isVisible);
            // An owner of 1 flags the tile for the player and 2 for the enemy. Any other number
            // leaves it without an owner.
            if (setState && layout.PlayerTypes[tile.Index1D] is (1 or 2) and var owner)
            {
                tile.SetStateFlag(owner == 1 ? TileStateFlag.Player : TileStateFlag.Enemy);
            }
        }
    }

    /// <summary>
    /// Tiles are made row by row, so a tile's place in the array, its Index1D and its entry in the
    /// layout's lists are all the same number.
    /// </summary>
    private Tile[] CreateTiles(FieldDataParam layout, BaseGameFieldData gameField)
    {
        var sizes = GameFieldSizeManager.Instance;
        OneTileSize = sizes.TileSize;
        // The corner depends on the size of this field, and half a tile leads from it to the
        // centre of the first tile.
        var firstCentre = sizes.CalcLeftTopPosition(layout.Width, layout.Height) + sizes.HalfTileSize;
        var tiles = new Tile[layout.Width * layout.Height];
        for (var i = 0; i < tiles.Length; i++)
        {
            // In a field 10 wide, index 23 lies in row 2, column 3.
            var (row, column) = Math.DivRem(i, layout.Width);
            var centre = firstCentre + OneTileSize * new Vector2(column, row);
            var tile = tiles[i] = _tile.Spawn(_playFieldParent);
            tile.SceneObject.SetActive(true);
            tile.Transform.LocalScale = new Vector3(OneTileSize, 1);
            // Centres are reckoned with y growing downwards, so the sign is turned to put later
            // rows lower on the screen.
            tile.Transform.LocalPosition = new Vector3(centre.X, -centre.Y, TILE_DEPTH);
            (tile.Index, tile.Index1D) = (new Point2D(column, row), i);
            tile.SetBackGroundState(true);
        }

        // The field must know its tiles before this returns, since CreateSignlePlayField reads
        // them back from it.
        gameField.SetFieldInfo(layout.Width, layout.Height, [.. tiles]);
        return tiles;
    }
}
