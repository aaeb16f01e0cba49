namespace Pommo.Blocks;

/// <summary>A piece turns about its pivot cell, so it needs an offset for each way it faces to rest centred.</summary>
internal sealed class TetriminoHolderOffseter : HolderOffseter
{
    /// <summary>By <see cref="PieceData.DirectionType"/>.</summary>
    internal RotateOffset[] _rotateOffsetArray = [default];

    private TetriminoBase? _ownerTetriminoBase;

    public override Vector3 Offset => (int)(_ownerTetriminoBase?.CurrentDirection ?? 0) is var facing && facing < _rotateOffsetArray.Length
        ? _rotateOffsetArray[facing].Offset
        : Vector3.Zero;

    protected override void OnCreate() => _ownerTetriminoBase = SceneObject.Get<TetriminoBase>();

    public readonly record struct RotateOffset(Vector3 Offset);
}
