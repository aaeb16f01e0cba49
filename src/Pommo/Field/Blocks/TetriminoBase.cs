using Pommo.Common;

namespace Pommo.Blocks;

/// <summary>A piece on screen.</summary>
internal class TetriminoBase : Component
{
    internal PieceData.TetriminoType _tetriminoType = PieceData.TetriminoType.Z;

    /// <summary>What a put may overrule. Every level but <see cref="Normal"/> lifts the placement rules.</summary>
    public enum AttackLevelType
    {
        None = -1,
        Normal,
        Strong,
        Special,
        Knockout,
    }

    public PieceData PieceData => field ??= PieceData.CreatePieceData(_tetriminoType);

    public Point2D[] Pieces => PieceData.Pieces;

    public AttackLevelType AttackLevel { get; set; }
}
