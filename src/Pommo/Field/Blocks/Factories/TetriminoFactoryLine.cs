namespace Pommo.Blocks;

/// <summary>A line whose pieces get an attack level.</summary>
internal sealed class TetriminoFactoryLine : TetriminoFactoryLineBase
{
    internal TetriminoBase.AttackLevelType _attackLevel;

    public override void Finalize(TetriminoBase piece) => piece.AttackLevel = _attackLevel;
}
