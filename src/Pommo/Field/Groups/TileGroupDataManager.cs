using System.Runtime.InteropServices;
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Field;

namespace Pommo.Tiles;

/// <summary>One side's combo groups, found afresh on the field each frame and matched with those of the frame before.</summary>
internal sealed partial class TileGroupDataManager
{
    public const int EmptyGroupID = -1;

    private readonly GroupTypeData[] _groupTypeData;
    private readonly TileStateFlag _playerTypeTileState;
    private readonly TileIndexGroups _groupDictionary = new();
    private readonly int[] _findEdgeListWorkBuffer;
    private readonly int[] _findSquareGroupListWorkBuffer;
    private readonly int[] _inSqaureFlagWorkBuffer;

    /// <param name="size">The stage's size, which is known before the field has its tiles.</param>
    public TileGroupDataManager(GameFieldDataController controller, Point2D size, PlayerType userType)
        : this(controller, userType, [new(size.X * size.Y, isCalcComboState: true), new(size.X * size.Y, isCalcComboState: false)])
    {
    }

    private TileGroupDataManager(GameFieldDataController controller, PlayerType userType, GroupTypeData[] sets)
    {
        FieldDataController = controller;
        _playerTypeTileState = TileStateConverter.UserTypeToState(userType);
        _groupTypeData = sets;

        var tileCount = sets[0].TileGroupIDArray.Length;
        _findEdgeListWorkBuffer = new int[tileCount];
        _findSquareGroupListWorkBuffer = new int[tileCount];
        _inSqaureFlagWorkBuffer = new int[tileCount];
    }

    public GameFieldDataController FieldDataController { get; }

    public PlayerType UserType => TileStateConverter.StateToUserType(_playerTypeTileState);

    /// <summary>Whether edge types and outlines are worked out.</summary>
    public bool EnableEdgeTileUpdate { get; set; } = true;

    /// <summary>Whether the <see cref="GroupType.WithReadyInSquare"/> set is kept up.</summary>
    public bool EnableWithReadyInSquareUpdate { get; set; } = true;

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
    }

    public void Update()
    {
        // The real groups go first: the previewed ones are judged against the marks that they leave.
        UpdateGroups(_groupTypeData[(int)GroupType.Player], _playerTypeTileState, fullCheck: true);
        if (EnableWithReadyInSquareUpdate)
        {
            var mask = _playerTypeTileState | TileStateConverter.UserTypeToReadyInSquareState(UserType);
            UpdateGroups(_groupTypeData[(int)GroupType.WithReadyInSquare], mask, fullCheck: false);
        }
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

        set.DropUnclaimed();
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
        set.TileGroupDictionary[group.ID] = group;
        foreach (var index in tiles)
        {
            set.TileGroupIDArray[index] = group.ID;
        }

        if (EnableEdgeTileUpdate)
        {
            ClearEdgeTypes(group);
            TraceOutlines(tiles, group.EdgeTileList);
        }

        group.SetTiles(tiles);
    }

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
}
