using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Field;

namespace Pommo.Tiles;

/// <summary>One combo group. The same object, with the same ID, stands for it from frame to frame.</summary>
internal sealed class TileGroupData(GameFieldDataController controller)
{
    private const float HIT_MARGIN = 0.1f;

    public GameFieldDataController GameFieldDataController => controller;

    public int ID { get; init; } = TileGroupDataManager.EmptyGroupID;

    public PlayerType PlayerType { get; init; } = PlayerType.Other;

    /// <summary>The group marks its tiles as <see cref="TileStateFlag.InSquare"/>; a group with previews does not.</summary>
    public bool IsCalcComboState { get; init; }

    /// <summary>The present pass has found this group again.</summary>
    public bool IsFinishUpdate { get; private set; }

    /// <summary>Some tile is only previewed as part of a square.</summary>
    public bool HasRedayInSquare { get; private set; }

    /// <summary>None of its tiles was in a combo before this pass.</summary>
    public bool IsFirstComboGroup { get; private set; }

    /// <summary>It gained a tile in this pass; a first group is an expansion too.</summary>
    public bool IsExpansionComboGroup { get; private set; }

    public bool IsComboGroup => IsFirstComboGroup || IsExpansionComboGroup;

    /// <summary>The tiles changed by the puts that made or expanded it.</summary>
    public int InverseTileCount { get; private set; }

    public long ForecastScore { get; set; }

    public int ForecastComboCount { get; set; }

    /// <summary>Where its labels go, in the world: always over one of its tiles.</summary>
    public Vector3 UIPosition { get; private set; }

    /// <summary>Ascending.</summary>
    public List<int> TileList { get; private init; } = [];

    /// <summary>Closed walks over the edge tiles: first the outer one, clockwise, then one around each enclosed gap.</summary>
    public List<List<int>> EdgeTileList { get; private init; } = [];

    public ActorStatus.Level MaxSpecialAttackLevel { get; private set; }

    /// <summary>Only ever rises while the group lives.</summary>
    public ActorStatus.Level MaxForecastSpecialAttackLevel { get; private set; }

    /// <summary>Every tile of the outline still has its place on it.</summary>
    public bool IsValidEdgeList(List<int> outline)
    {
        foreach (var index in outline)
        {
            if (controller.Tiles[index].GetSquareEdgeType(PlayerType) == TileSquareEdgeType.None)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A copy, on another field if one is given. Its two levels start afresh.</summary>
    public TileGroupData Clone(GameFieldDataController? newController) => new(newController ?? controller)
    {
        ID = ID,
        PlayerType = PlayerType,
        IsCalcComboState = IsCalcComboState,
        IsFinishUpdate = IsFinishUpdate,
        HasRedayInSquare = HasRedayInSquare,
        IsFirstComboGroup = IsFirstComboGroup,
        IsExpansionComboGroup = IsExpansionComboGroup,
        InverseTileCount = InverseTileCount,
        ForecastScore = ForecastScore,
        ForecastComboCount = ForecastComboCount,
        UIPosition = UIPosition,
        TileList = [.. TileList],
        EdgeTileList = EdgeTileList.ConvertAll(outline => new List<int>(outline)),
    };

    public void BeginUpdate() => IsFinishUpdate = IsFirstComboGroup = IsExpansionComboGroup = false;

    public void SetTiles(List<int> tiles)
    {
        TileList.Clear();
        TileList.AddRange(tiles);
        UIPosition = FindUIPosition();
        RefreshReadyInSquare();
    }

    public void RefreshReadyInSquare()
    {
        var ready = TileStateConverter.UserTypeToReadyInSquareState(PlayerType);
        HasRedayInSquare = false;
        foreach (var index in TileList)
        {
            HasRedayInSquare |= controller.Tiles[index].HasState(ready);
        }
    }

    /// <summary>Tells a new combo from a grown one and from one that stands still, by the marks that the last pass left.</summary>
    public void FinishUpdate()
    {
        var inCombo = TileStateConverter.UserTypeToState(PlayerType) | TileStateFlag.InSquare;
        var oldTiles = 0;
        MaxSpecialAttackLevel = ActorStatus.Level.Level0;
        foreach (var index in TileList)
        {
            var tile = controller.Tiles[index];
            MaxSpecialAttackLevel = Higher(MaxSpecialAttackLevel, tile.ActorAttackLevel);
            MaxForecastSpecialAttackLevel = Higher(MaxForecastSpecialAttackLevel, tile.ForecastActorAttackLevel);
            oldTiles += tile.HasState(inCombo, fullCheck: true) ? 1 : 0;
            if (IsCalcComboState)
            {
                tile.SetStateFlag(TileStateFlag.InSquare);
            }
        }

        IsFinishUpdate = true;
        IsFirstComboGroup = oldTiles == 0;
        IsExpansionComboGroup = IsFirstComboGroup || oldTiles < TileList.Count;
        if (IsExpansionComboGroup && controller.Play?.GetUser(PlayerType)?.Status is { } status)
        {
            InverseTileCount += status.LastPutChangeTileCount;
            status.LastPutChangeTileCount = 0;
        }
    }

    private static ActorStatus.Level Higher(ActorStatus.Level a, ActorStatus.Level b) => a > b ? a : b;

    /// <summary>The middle of the tiles, or the tile nearest to it where the middle falls outside the group.</summary>
    private Vector3 FindUIPosition()
    {
        if (TileList.Count == 0 || controller.Tiles[TileList[0]] is not Tile)
        {
            return Vector3.Zero;
        }

        var middle = Vector3.Zero;
        foreach (var index in TileList)
        {
            middle += controller.GetSceneTile(index).Transform.Position;
        }

        middle /= TileList.Count;
        var range = GameFieldSizeManager.Instance.HalfTileSize + new Vector2(HIT_MARGIN);
        var (nearest, nearestDistance) = (middle, float.MaxValue);
        foreach (var index in TileList)
        {
            var tile = controller.GetSceneTile(index);
            if (tile.HitTest(middle, range))
            {
                return middle;
            }

            var distance = Vector3.DistanceSquared(tile.Transform.Position, middle);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (tile.Transform.Position, distance);
            }
        }

        return nearest;
    }
}
