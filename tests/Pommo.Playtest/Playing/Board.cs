using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Processor.GameProcessor;

namespace Pommo.Playtest.Playing;

/// <summary>What a person sees on the field, and expects of a put. It is a rough model, cheap enough to try every move on.</summary>
internal readonly record struct Board
{
    public Point2D Size { get; private init; }

    public Cells Floor { get; private init; }

    public Cells Own { get; private init; }

    public Cells Rival { get; private init; }

    /// <summary>Cells with a hole or worse. <see cref="Gas"/> is gas or worse.</summary>
    public Cells Holes { get; private init; }

    public Cells Gas { get; private init; }

    public Cells Blocks { get; private init; }

    public Cells Enemies { get; private init; }

    /// <summary>Cells closed to a normal piece by an enemy or by protection.</summary>
    public Cells Closed { get; private init; }

    public int ComboCount { get; private init; }

    /// <summary>The hole levels taken down since the board was read.</summary>
    public int Cleaned { get; private init; }

    public int EnemyHits { get; private init; }

    /// <summary>The tiles erased, each times the square of its combo count, and those turned over.</summary>
    public int Points { get; private init; }

    public Cells Free => Floor - Own - Rival - Blocks;

    private Cells Combo => Own.SquareCorners.AsSquares;

    public static Board Read(GameProcessorBase play)
    {
        var tiles = play.BaseGameData.Field.Tiles;
        var enemies = play.EnemyManager.EnemyActorControllerList.Where(enemy => !enemy.IsDeath).ToList();
        return new Board
        {
            Size = play.BaseGameData.GetStageSize(),
            Floor = Where(tile => !tile.HasState(TileStateFlag.Empty)),
            Own = Where(tile => tile.HasPlayer()),
            Rival = Where(tile => tile.HasEnemy()),
            Holes = Where(tile => tile.HasHole()),
            Gas = Where(tile => tile.HasState(TileStateMask.ANY_LEVEL2 | TileStateMask.ANY_LEVEL3)),
            Blocks = Where(tile => tile.HasState(TileStateMask.ANY_LEVEL3)),
            Enemies = Where(tile => enemies.Exists(enemy => enemy.IsContainIndex(tile.Index1D))),
            Closed = Where(tile => !tile.HasState(TileStateMask.STALEMATE_BLOCKERS) && !play.CanCover(tile, PlayerType.I)),
            ComboCount = play.Player.Status.ComboCount,
        };

        Cells Where(Func<ITile, bool> test) => Cells.Of(tiles.Where(test));
    }

    /// <summary>Every way in which a piece can be put now.</summary>
    public IEnumerable<Move> MovesOf(Piece piece)
    {
        var (open, colored) = (Free - Closed, Own | Rival);
        var touching = colored.IsEmpty ? Floor : colored.WithSurroundings;
        return piece.Placements.Where(move => piece.IsStrong || ((move.Cells - open).IsEmpty && move.Cells.Overlaps(touching)));
    }

    public Board After(Move move)
    {
        var cells = move.Cells & Floor;
        var turned = move.Piece.IsStrong ? default : cells.WithSides & Rival;
        var painted = this with { Own = Own | cells | turned, Rival = Rival - cells - turned, Points = Points + turned.Count };

        var grown = painted.Combo.ConnectedTo(painted.Combo - Combo);
        var count = grown.Overlaps(Combo) ? ComboCount + 1 : 1;
        if (move.Piece.IsStrong)
        {
            return (painted with { ComboCount = count }).Erase(painted.Combo | cells, wiped: cells);
        }

        return grown.IsEmpty ? painted : painted.Erase(painted.Combo - grown) with { ComboCount = count };
    }

    /// <summary>The board once the running combo has finished.</summary>
    public Board Settled() => Erase(Combo);

    private Board Erase(Cells erased, Cells wiped = default)
    {
        if (erased.IsEmpty)
        {
            return this;
        }

        var reach = erased.WithSides;
        var hit = erased | (reach & Blocks);
        var (holes, gas, blocks) = (((Holes - hit) | Gas) - wiped, ((Gas - hit) | Blocks) - wiped, Blocks - hit);
        return this with
        {
            Own = Own - erased,
            Holes = holes,
            Gas = gas,
            Blocks = blocks,
            Cleaned = Cleaned + (Holes - holes).Count + (Gas - gas).Count + (Blocks - blocks).Count,
            EnemyHits = EnemyHits + (Enemies & reach).Count + (2 * (Enemies & wiped).Count),
            Points = Points + (erased.Count * ComboCount * ComboCount),
        };
    }
}
