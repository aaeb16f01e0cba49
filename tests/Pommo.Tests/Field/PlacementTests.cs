/*
 * Checks where pieces may be laid on a field, how their shapes turn, and what a put or a turn does
 * to the tiles. Fields are drawn as text, one word per row, with P and E for the two players'
 * tiles. A piece is a list of cells relative to a pivot, and the controller adds the point or
 * index it is asked about before it looks at tiles. The later tests go on to the state and attack
 * level of single tiles, and to rectangles that run over a row's end.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Field;
using static Pommo.Blocks.PieceData;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Tests.Field;

public sealed class PlacementTests
{
    /// <summary>
    /// The index is the upper left cell of the O. On a bare field it only has to stay inside; once
    /// a tile is owned by either side, a normal piece must touch one, a corner being enough, and
    /// must not cover one. Holes and # do not block it. With the other levels shown every index is
    /// accepted, even those where the piece sticks out of the field.
    /// </summary>
    [Theory]
    [InlineData("..... ..... ..... .....", AttackLevelType.Normal, "xxxx. xxxx. xxxx. .....")]
    [InlineData("P.... ..... ..... .....", AttackLevelType.Normal, ".x... xx... ..... .....")]
    [InlineData("..... ..... ..... ....E", AttackLevelType.Normal, "..... ..xx. ..x.. .....")]
    [InlineData("P3#.. 12... ..... .....", AttackLevelType.Normal, ".x... xx... ..... .....")]
    [InlineData("PE... ..... ..... .....", AttackLevelType.None, "xxxxx xxxxx xxxxx xxxxx")]
    [InlineData("PE... ..... ..... .....", AttackLevelType.Strong, "xxxxx xxxxx xxxxx xxxxx")]
    [InlineData("PE... ..... ..... .....", AttackLevelType.Special, "xxxxx xxxxx xxxxx xxxxx")]
    [InlineData("PE... ..... ..... .....", AttackLevelType.Knockout, "xxxxx xxxxx xxxxx xxxxx")]
    internal void An_O_piece_fits_where_its_attack_level_allows(string picture, AttackLevelType level, string fits)
    {
        using var field = new TestField(picture);
        var piece = CreatePieceData(TetriminoType.O);

        Assert.Equal(fits, field.Draw(index => field.Controller.CanPutPiece(piece, index, level) ? 'x' : '.'));
    }

    [Theory]
    [InlineData(TetriminoType.I, "..x.. ..x.. ..x.. ..x.. .....", "..... ..... xxxx. ..... .....")]
    [InlineData(TetriminoType.J, "..... ..xx. ..x.. ..x.. .....", "..... .x... .xxx. ..... .....")]
    [InlineData(TetriminoType.L, "..... ..x.. ..x.. ..xx. .....", "..... ...x. .xxx. ..... .....")]
    [InlineData(TetriminoType.O, "..... ..... ..xx. ..xx. .....", "..... ..... ..xx. ..xx. .....")]
    [InlineData(TetriminoType.S, "..... ..... ..xx. .xx.. .....", "..... ..x.. ..xx. ...x. .....")]
    [InlineData(TetriminoType.T, "..... ..x.. .xxx. ..... .....", "..... ..x.. .xx.. ..x.. .....")]
    [InlineData(TetriminoType.Z, "..... ..... .xx.. ..xx. .....", "..... ...x. ..xx. ..x.. .....")]
    [InlineData(TetriminoType.Square2x2, "..... .xx.. .xx.. ..... .....", "..... .xx.. .xx.. ..... .....")]
    [InlineData(TetriminoType.Square3x3, ".xxx. .xxx. .xxx. ..... .....", ".xxx. .xxx. .xxx. ..... .....")]
    internal void A_shape_turns_left_about_its_pivot(TetriminoType type, string upright, string turned)
    {
        using var field = new TestField("..... ..... ..... ..... .....");
        var piece = CreatePieceData(type);
        // The copy is taken before the turn and drawn after it, which shows that turning the piece
        // does not reach the copy's cells.
        var clone = piece.Clone();

        piece.RotatePieces(leftRotate: true);

        Assert.Equal((upright, turned), (Draw(clone), Draw(piece)));
        string Draw(PieceData shape) => field.Draw(i => field.Controller.ContainIndex(new Point2D(2, 2), shape.Pieces, i) ? 'x' : '.');
    }

    [Fact]
    public void An_inverse_piece_is_a_half_turn_that_keeps_its_facing()
    {
        var (inverse, turned) = (CreatePieceData(TetriminoType.L), CreatePieceData(TetriminoType.L));

        // Inverting moves the cells like two quarter turns but leaves the direction at Up, whereas
        // two real turns end at Down.
        inverse.InversePiece();
        turned.RotatePieces(leftRotate: false);
        Assert.Equal(DirectionType.Right, turned.CurrentDirection);
        turned.RotatePieces(leftRotate: false);

        Assert.Equal(turned.Pieces, inverse.Pieces);
        Assert.Equal((DirectionType.Up, DirectionType.Down), (inverse.CurrentDirection, turned.CurrentDirection));
    }

    [Fact]
    public void A_piece_object_is_tested_and_laid_by_its_own_cells_and_attack_level()
    {
        using var field = new TestField("P... .E.. ....");
        var (at, piece) = (field.Controller, new TetriminoBase { _tetriminoType = TetriminoType.O, AttackLevel = AttackLevelType.Normal });

        // At (2, 0) the piece touches the enemy's tile 5, while index 1 + 4, column 1 of row 1, is
        // that tile itself. At (3, 1) the right half of the piece lies outside the field.
        Assert.Equal(
            (true, false, true, false),
            (at.CanPutPiece(piece, new Point2D(2, 0)), at.CanPutPiece(piece, 1 + 4),
                at.ExistsTileFromTetrimino(new Point2D(2, 1), piece), at.ExistsTileFromTetrimino(new Point2D(3, 1), piece)));
        Assert.Equal(
            (true, false),
            (at.HasTileState(Point2D.zero, piece, TileStateFlag.Enemy), at.HasTileState(new Point2D(2, 0), piece, TileStateFlag.Enemy)));
        Assert.True(at.HasTileStateFromAroundPieces(2, piece.Pieces, TileStateFlag.Enemy));
        // From index 6 the piece covers 6, 7, 10 and 11; the player's tile 0 is not next to any of
        // these.
        Assert.False(at.HasTileStateFromAroundPieces(2 + 4, piece.Pieces, TileStateFlag.Player));

        // The attack level comes from the piece and the actor's level from the argument, as the
        // assertion on tile 6 shows.
        at.SetTileStateFromTetrimino(new Point2D(2, 1), piece, ActorStatus.Level.Level2, true, TileStateFlag.Player);
        Assert.Equal("P... .EPP ..PP", field.Picture);
        Assert.Equal((AttackLevelType.Normal, ActorStatus.Level.Level2), (field[6].AttackLevel, field[6].ActorAttackLevel));

        List<int> touched = [];
        // Of the four cells only index 11 lies inside the field, so the callback is told about
        // that one and the rest are skipped without an error.
        at.SetTileStateFromTetrimino(
            new Point2D(3, 2), piece, ActorStatus.Level.Level1, false, TileStateFlag.Player, (tile, _, _) => touched.Add(tile.Index1D));
        Assert.Equal([11], touched);
        Assert.Equal("P... .EPP ..PP", field.Picture);
    }

    [Fact]
    public void A_strong_put_takes_the_rivals_tile_and_no_later_put_lowers_its_level()
    {
        using var field = new TestField("E");
        var tile = field[0];
        // Leftover marks from a square and a prepared put; the strong put has to clear them
        // together with the rival's flag.
        tile.SetStateFlag(TileStateFlag.InSquare | TileStateFlag.PlayerPutReady);

        tile.TrySetPutStateWithAttackLevel(PlayerType.I, AttackLevelType.Strong, ActorStatus.Level.Level3, true, overWrite: true);
        Assert.Equal(TileStateFlag.BackGound | TileStateFlag.Player | TileStateFlag.ForceErase, tile.State);

        // The weaker put does not lower the attack level from Strong, but the actor's level does
        // follow the latest put, from 3 down to 1.
        tile.TrySetPutStateWithAttackLevel(PlayerType.I, AttackLevelType.Normal, ActorStatus.Level.Level1, false, overWrite: true);
        field.Run(0.1f);
        Assert.Equal((AttackLevelType.Strong, ActorStatus.Level.Level1), (tile.AttackLevel, tile.ActorAttackLevel));

        // Ending the combo is what resets the attack level, leaving a bare background tile.
        tile.FinishCombo();
        field.Run(0.1f);
        Assert.Equal((TileStateFlag.BackGound, AttackLevelType.None), (tile.State, tile.AttackLevel));
    }

    [Fact]
    public void Protection_stops_a_piece_from_turning_a_tile_but_not_a_gimmick()
    {
        using var field = new TestField("PP.");
        // Protects tile 0 for five seconds, and no time passes in this test, so the buff is still
        // active for both rounds.
        field[0].StatusController.AddStatusBuff(
            ActorStatusBuff.CreateStatusBuff(BuffType.InverseProtection, new ActorStatusBuffTimeLifeCondition(5)));

        Assert.Equal("PE.", AfterTurning(index => field[index].TryInversePieceTile()));
        // Starts from the result of the first round, so tile 1 turns back to P while the protected
        // tile 0 now turns to E.
        Assert.Equal("EP.", AfterTurning(field.Controller.TryInversePlayerTile));

        string AfterTurning(Func<int, bool> turn)
        {
            // The return values are dropped; what counts is the picture after all three tiles were
            // tried, the bare one included, which has no side to turn.
            Array.ForEach([0, 1, 2], index => turn(index));
            return field.Picture;
        }
    }

    [Fact]
    public void A_rectangle_wraps_into_the_next_row_but_not_past_the_last()
    {
        using var field = new TestField(".... ....");

        Assert.True(field.Controller.SetTilesState(2, 3, 1, TileStateFlag.Player));
        // The second row of this rectangle would be indices 6, 7 and 8, and 8 is past the last
        // tile. The call fails as a whole, so no E is written on the tiles that do exist.
        Assert.False(field.Controller.SetTilesState(2, 3, 2, TileStateFlag.Enemy));

        Assert.Equal("..PP P...", field.Picture);
        // ContainIndex follows the wrap and finds index 4 in the run 2, 3, 4. IsContainIndex goes
        // by columns, and index 4 is column 0 of the next row, outside the rectangle.
        Assert.True(field.Controller.ContainIndex(2, 3, 1, 4));
        Assert.False(field.Controller.IsContainIndex(2, 3, 1, 4));
    }

    [Fact]
    public void A_smaller_field_is_centred_in_the_frame()
    {
        using var field = new TestField(".");

        // The size being placed, 6 by 8, comes from the arguments and not from the one-tile field
        // drawn above.
        Assert.Equal(new Vector2(142, 71), GameFieldSizeManager.Instance.CalcLeftTopPosition(6, 8));
    }
}
