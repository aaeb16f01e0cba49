using System.Runtime.InteropServices;
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.Field;

namespace Pommo.Tiles;

/// <summary>
/// One side's combo groups, found afresh on the field and matched with those of the frame before. A frame in which nothing that the
/// groups are made of has changed, since a search that itself changed nothing, keeps them as they are: a search would find them again.
/// </summary>
internal sealed partial class TileGroupDataManager
{
    public const int EmptyGroupID = -1;

    private readonly GroupTypeData[] _groupTypeData;
    private readonly TileStateFlag _playerTypeTileState;
    private readonly TileIndexGroups _groupDictionary = new();
    private readonly int[] _findEdgeListWorkBuffer;
    private readonly int[] _findSquareGroupListWorkBuffer;
    private readonly int[] _inSqaureFlagWorkBuffer;

    /// <summary>The bits of a tile that a search reads: the owner's colour, its preview and the combo mark.</summary>
    private readonly TileStateFlag _inputStates;

    /// <summary>What each tile gave the search, as the last search left it.</summary>
    private readonly TileInput[] _inputs;

    /// <summary>
    /// The field on screen and its count of writes when the inputs were last taken, before which they cannot have changed.
    /// </summary>
    private (GameFieldData? Field, int Writes) _inputsTaken;

    /// <summary>The last search changed nothing on the field and no group, so the next one on the same field would repeat it.</summary>
    private bool _isSettled;
    private bool _enableWithReadyInSquareUpdate = true;

    /// <param name="size">The stage's size, which is known before the field has its tiles.</param>
    public TileGroupDataManager(GameFieldDataController controller, Point2D size, PlayerType userType)
        : this(controller, userType, [new(size.X * size.Y, isCalcComboState: true), new(size.X * size.Y, isCalcComboState: false)])
    {
    }

    private TileGroupDataManager(GameFieldDataController controller, PlayerType userType, GroupTypeData[] sets)
    {
        FieldDataController = controller;
        _playerTypeTileState = TileStateConverter.UserTypeToState(userType);
        _inputStates = _playerTypeTileState | TileStateConverter.UserTypeToReadyInSquareState(userType) | TileStateFlag.InSquare;
        _groupTypeData = sets;

        var tileCount = sets[0].TileGroupIDArray.Length;
        _findEdgeListWorkBuffer = new int[tileCount];
        _findSquareGroupListWorkBuffer = new int[tileCount];
        _inSqaureFlagWorkBuffer = new int[tileCount];
        _inputs = new TileInput[tileCount];
    }

    public GameFieldDataController FieldDataController { get; }

    public PlayerType UserType => TileStateConverter.StateToUserType(_playerTypeTileState);

    /// <summary>Whether edge types and outlines are worked out.</summary>
    public bool EnableEdgeTileUpdate { get; set; } = true;

    /// <summary>Whether the <see cref="GroupType.WithReadyInSquare"/> set is kept up.</summary>
    public bool EnableWithReadyInSquareUpdate
    {
        get => _enableWithReadyInSquareUpdate;
        set => (_enableWithReadyInSquareUpdate, _isSettled) = (value, _isSettled && value == _enableWithReadyInSquareUpdate);
    }

    /// <summary>
    /// Rises whenever a group takes other tiles, and with them other outlines and edge types: nothing else changes those.
    /// </summary>
    public int Reshapes { get; private set; }

    /// <summary>Searches even when the last search would only be repeated, so that the groups kept meanwhile can be checked.</summary>
    public bool SearchesEveryFrame { get; set; }

    /// <summary>Stands in for the owner's combo count on a look-ahead field, which has no play to ask.</summary>
    public int LookAheadComboCount { get; set; }

    public OrderedDictionary<int, TileGroupData>.ValueCollection GetTileGroupDatas(GroupType type) =>
        _groupTypeData[(int)type].TileGroupDictionary.Values;

    public TileGroupData? FindTileGroupData(GroupType type, int id) =>
        _groupTypeData[(int)type].TileGroupDictionary.TryGetValue(id, out var group) ? group : null;

    /// <summary>A copy that shares nothing that changes, on another field if one is given.</summary>
    public TileGroupDataManager Clone(GameFieldDataController? newController)
    {
        var controller = newController ?? FieldDataController;
        return new TileGroupDataManager(controller, UserType, [_groupTypeData[0].Clone(controller), _groupTypeData[1].Clone(controller)])
        {
            EnableEdgeTileUpdate = EnableEdgeTileUpdate,
            EnableWithReadyInSquareUpdate = EnableWithReadyInSquareUpdate,
            LookAheadComboCount = LookAheadComboCount,
        };
    }

    /// <summary>Forgets every group and every ID, as a new manager knows none.</summary>
    public void Forget()
    {
        foreach (var set in _groupTypeData)
        {
            set.Reset();
        }

        _isSettled = false;
    }

    public void Update()
    {
        var changed = TakeInputs();
        if (_isSettled && !changed && !SearchesEveryFrame && !HasPutCountToTake())
        {
            return;
        }

        // The real groups go first: the previewed ones are judged against the marks that they leave.
        _isSettled = true;
        UpdateGroups(_groupTypeData[(int)GroupType.Player], _playerTypeTileState, fullCheck: true);
        if (EnableWithReadyInSquareUpdate)
        {
            var mask = _playerTypeTileState | TileStateConverter.UserTypeToReadyInSquareState(UserType);
            UpdateGroups(_groupTypeData[(int)GroupType.WithReadyInSquare], mask, fullCheck: false);
        }

        _isSettled &= !TakeInputs();
    }

    /// <summary>Forecasts each group's combo count, and its score if a processor is given.</summary>
    public void UpdateScore(IFieldPlay? processor)
    {
        UpdateScore(GroupType.Player, processor);
        if (EnableWithReadyInSquareUpdate)
        {
            UpdateScore(GroupType.WithReadyInSquare, processor);
        }
    }

    private void UpdateScore(GroupType type, IFieldPlay? processor)
    {
        var comboCount = FieldDataController.Play?.GetUser(UserType)?.Status.ComboCount ?? LookAheadComboCount;
        foreach (var group in GetTileGroupDatas(type))
        {
            group.ForecastComboCount = group.IsFirstComboGroup ? 1 : comboCount + (group.IsExpansionComboGroup ? 1 : 0);
            group.ForecastScore = processor?.CalculatForecastScore(group) ?? 0;
        }
    }

    private void UpdateGroups(GroupTypeData set, TileStateFlag mask, bool fullCheck)
    {
        Array.Clear(_inSqaureFlagWorkBuffer);
        if (!FieldDataController.FindSquareGroupList(_groupDictionary, _findSquareGroupListWorkBuffer, mask, fullCheck))
        {
            if (set.ID != EmptyGroupID)
            {
                UnmarkTilesOutsideGroups();
                set.Reset();
                _isSettled = false;
            }

            return;
        }

        foreach (var group in set.TileGroupDictionary.Values)
        {
            group.BeginUpdate();
        }

        foreach (var tiles in _groupDictionary)
        {
            tiles.Sort();
            UpdateGroup(set, tiles);
        }

        TraceReshapedOutlines();
        _isSettled &= !set.DropUnclaimed();
        UnmarkTilesOutsideGroups();
    }

    private void UpdateGroup(GroupTypeData set, List<int> tiles)
    {
        var group = set.FindUnclaimed(tiles)
            ?? new TileGroupData(FieldDataController) { ID = set.AddId(), PlayerType = UserType, IsCalcComboState = set.IsCalcComboState };
        if (!CollectionsMarshal.AsSpan(tiles).SequenceEqual(CollectionsMarshal.AsSpan(group.TileList)))
        {
            Reshape(set, group, tiles);
        }
        else if (group.HasRedayInSquare)
        {
            group.RefreshReadyInSquare();
        }

        group.FinishUpdate();
        foreach (var index in tiles)
        {
            _inSqaureFlagWorkBuffer[index] = 1;
        }
    }

    private void Reshape(GroupTypeData set, TileGroupData group, List<int> tiles)
    {
        _isSettled = false;
        Reshapes++;
        set.TileGroupDictionary[group.ID] = group;
        foreach (var index in tiles)
        {
            set.TileGroupIDArray[index] = group.ID;
        }

        if (EnableEdgeTileUpdate)
        {
            ClearEdgeTypes(group);
            _reshaped.Add(group);
        }

        group.SetTiles(tiles);
    }

    /// <summary>Notes what each tile now gives the search, and tells whether any tile gives something else than at the last call.</summary>
    private bool TakeInputs()
    {
        var onScreen = FieldDataController.FieldData as GameFieldData;
        if (onScreen is not null && _inputsTaken == (onScreen, onScreen.Writes))
        {
            return false;
        }

        var (tiles, changed) = (FieldDataController.Tiles, false);
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            var input = new TileInput(tile, tile.Index1D, tile.State & _inputStates, tile.ActorAttackLevel, tile.ForecastActorAttackLevel);
            if (input != _inputs[i])
            {
                (_inputs[i], changed) = (input, true);
            }
        }

        _inputsTaken = (onScreen, onScreen?.Writes ?? 0);
        return changed;
    }

    /// <summary>A put's count of changed tiles waits for the next group that grows; a search would hand it over.</summary>
    private bool HasPutCountToTake() => FieldDataController.Play?.GetUser(UserType)?.Status.LastPutChangeTileCount is not (null or 0);

    private void UnmarkTilesOutsideGroups()
    {
        var tiles = FieldDataController.Tiles;
        for (var i = 0; i < tiles.Length; i++)
        {
            if (_inSqaureFlagWorkBuffer[i] == 0 && tiles[i].HasState(_playerTypeTileState))
            {
                tiles[i].ResetStateFlag(TileStateFlag.InSquare);
            }
        }
    }

    private readonly record struct TileInput(
        ITile? Tile, int Index, TileStateFlag State, ActorStatus.Level Level, ActorStatus.Level ForecastLevel)
    {
        // Written out, as the generated comparison goes through the default comparer of each field: compiled ahead, that boxes both
        // sides of every enum, some thousand times a frame for the two sides' tiles.
        public bool Equals(TileInput other) =>
            ReferenceEquals(Tile, other.Tile) && Index == other.Index && State == other.State && Level == other.Level
            && ForecastLevel == other.ForecastLevel;

        public override int GetHashCode() => HashCode.Combine(Tile, Index, (int)State, (int)Level, (int)ForecastLevel);
    }
}
