/*
 * Spawns an image per cell and keeps image i over cell i as the piece turns.
 */
namespace Pommo.Blocks;

/// <summary>A piece with one image for each cell.</summary>
internal class StaticImageTetrimino : TetriminoBase
{
    public override bool IsReusable => true;

    protected override void CreatePiecesImages()
    {
        for (var i = 0; i < Pieces.Length; i++)
        {
            AddPieceImage();
        }

        AddCenterPivotImage();
    }

    protected override void PlaceImages()
    {
        // Counts images, not cells, as there are none without an image template.
        for (var i = 0; i < PieceImageList.Count; i++)
        {
            var image = PieceImageList[i].Transform;
            image.LocalPosition = new Vector3(Pieces[i].X, -Pieces[i].Y, image.LocalPosition.Z);
        }
    }
}
