namespace Pommo.Blocks;

/// <summary>A square piece drawn as one stretched image, which hangs from the middle of its top edge.</summary>
internal class ScalebleImageTetrimino : TetriminoBase
{
    /// <summary>Its one image is placed and stretched for every deal.</summary>
    public override bool IsReusable => true;

    public void UpdateScale()
    {
        if (PieceImageList is not [var image, ..])
        {
            return;
        }

        // An even square has no middle column. It rests centred, but in hand it must lie over its cells.
        var x = State is TetriminoState.Normal or TetriminoState.PutReady && Size.X % 2 == 0 ? -0.5f : 0;
        image.Transform.LocalPosition = new Vector3(x, Size.Y - (IsInverse ? 2.5f : 0.5f), 0);
        image.Transform.LocalScale = new Vector3(Size.X, Size.Y, 1);
    }

    protected override void CreatePiecesImages() => AddPieceImage();

    protected override void PlaceImages() => UpdateScale();
}
