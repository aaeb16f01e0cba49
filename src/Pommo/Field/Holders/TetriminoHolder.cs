using Pommo.Engine.UI;

namespace Pommo.Blocks;

/// <summary>Keeps a resting piece on its slot, at a thumbnail's size.</summary>
internal class TetriminoHolder : HolderBase
{
    internal Vector2 _thumbnailSize = new(0.5f, 0.5f);
    internal Image? _image;

    public Image? Image => _image;

    public TetriminoBase? Tetrimino
    {
        get => HoldObject as TetriminoBase;
        set
        {
            HoldObject = value;
            UpdateTetriminoPlacement();
        }
    }

    /// <summary>False if the holder is empty.</summary>
    public bool RotateTetrmino(bool rotateLeft)
    {
        Tetrimino?.Rotate(rotateLeft);
        UpdateTetriminoPlacement();
        return Tetrimino is not null;
    }

    protected override void OnUpdate() => UpdateTetriminoPlacement();

    // A piece is no child of its holder, so it would stay on screen when its slot is hidden.
    protected override void OnEnable() => Tetrimino?.SceneObject.SetActive(true);

    protected override void OnDisable() => Tetrimino?.SceneObject.SetActive(false);

    private void UpdateTetriminoPlacement()
    {
        if (Tetrimino?.Transform is { } piece)
        {
            piece.Position = (Transform.Position + HolderObjectOffset) with { Z = piece.Position.Z };
            piece.LocalScale = new Vector3(_thumbnailSize * HolderObjectOffsetSize, 1);
        }
    }
}
