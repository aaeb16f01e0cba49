using Pommo.Actor.Cell;

namespace Pommo.Field;

/// <summary>
/// The field on screen, whose cells are scene tiles. It steps only the tiles that have work, and keeps each tile's state beside the
/// others, so that a frame of the play need not reach every tile to count the holes and colours.
/// </summary>
internal sealed class GameFieldData : BaseGameFieldData
{
    /// <summary>Each tile's state, as the tile writes it.</summary>
    private TileStateFlag[] _states = [];

    /// <summary>
    /// The tiles whose next step could change something. A tile whose step would change nothing is passed over, exactly as if its
    /// step had run, until a write to it or to its buffs wakes it.
    /// </summary>
    private bool[] _isAwake = [];

    /// <summary>Null if the cells are of another kind.</summary>
    public Tile[]? ActorTiles { get; private set; }

    public int CleanTileCount => ValidTileCount - DistrubCount;

    /// <summary>The controller that was last put over this field. The tiles reach their play through it.</summary>
    public GameFieldDataController? Controller { get; set; }

    public override void SetFieldInfo(int width, int height, ITile[] tiles)
    {
        base.SetFieldInfo(width, height, tiles);
        ActorTiles = tiles.All(tile => tile is Tile) ? [.. tiles.Cast<Tile>()] : null;
        _states = [.. ActorTiles?.Select(tile => tile.State) ?? []];
        _isAwake = [.. ActorTiles?.Select(_ => true) ?? []];
        Writes++;
        for (var i = 0; i < _states.Length; i++)
        {
            ActorTiles![i].JoinField(this, i);
        }
    }

    public override void StartAnimation()
    {
        foreach (var tile in ActorTiles ?? [])
        {
            tile.StartAnimation();
        }
    }

    /// <summary>
    /// Steps the tiles in order and refreshes the counters, which do not follow changes in between. Each tile is counted as it is
    /// just after its own step, before the steps of the tiles after it, whose buffs may change it.
    /// </summary>
    public void Step(float deltaTime)
    {
        var tiles = ActorTiles ?? throw new InvalidOperationException("Only a field of scene tiles is stepped.");
        var (count, points, hasUserTile) = (0, 0, false);
        for (var i = 0; i < tiles.Length; i++)
        {
            if (_isAwake[i])
            {
                tiles[i].Upate(deltaTime);
                _isAwake[i] = tiles[i].HasStepWork;
            }

            var state = _states[i];
            hasUserTile |= state.HasAny(TileStateMask.OWNED);
            if (state.HasAny(TileStateMask.ANY_HOLE))
            {
                count++;
                points += state.HasAny(TileStateMask.ANY_LEVEL3) ? 3 : state.HasAny(TileStateMask.ANY_LEVEL2) ? 2 : 1;
            }
        }

        (HasUserTile, DistrubCount, DistrubPoint) = (hasUserTile, count, points);
    }

    /// <summary>Each tile's state, by index, as the tile wrote it last.</summary>
    public ReadOnlySpan<TileStateFlag> States => _states;

    /// <summary>Has the tile in this place stepped from the next run of <see cref="Step"/> that comes to it.</summary>
    public void Wake(int slot) => _isAwake[slot] = true;

    /// <summary>Rises whenever a tile takes or loses a colour, or is made empty or part of the board.</summary>
    public int ColorChanges { get; private set; }

    /// <summary>
    /// Rises whenever the tiles are replaced, or a tile's state, its index or either of its actor levels changes: while it stands still,
    /// whatever was read of those is still right.
    /// </summary>
    public int Writes { get; private set; }

    /// <summary>Takes note of a change of a tile's index or actor levels.</summary>
    public void NoteWrite() => Writes++;

    /// <summary>Takes note of a tile's new state.</summary>
    public void Follow(int slot, TileStateFlag state)
    {
        Writes++;
        if (((_states[slot] ^ state) & (TileStateMask.OWNED | TileStateFlag.Empty)) != 0)
        {
            ColorChanges++;
        }

        _states[slot] = state;
    }
}
