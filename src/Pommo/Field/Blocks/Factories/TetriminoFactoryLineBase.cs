namespace Pommo.Blocks;

/// <summary>One kind of piece that a factory can make.</summary>
internal class TetriminoFactoryLineBase
{
    internal required Template<TetriminoBase> _tetrimino;

    private PieceData.TetriminoType? _type;

    public PieceData.TetriminoType TetriminoType => _type ??= _tetrimino.Build().Require<TetriminoBase>().TetriminoType;

    /// <summary>Gives a new piece what is particular to this line.</summary>
    public virtual void Finalize(TetriminoBase piece)
    {
    }
}
