/*
 * Owns a single cloned piece: CreateCloneTetrimino replaces it, and the other methods do nothing
 * while there is none.
 */
using Pommo.Blocks;

namespace Pommo.Debugging;

/// <summary>Keeps one copy of a slot's piece, to be moved, turned and looked at without touching the play.</summary>
internal sealed class DebugTetriminoRenderer
{
    /// <summary>
    /// A clone destroyed elsewhere, as with its scene, reads as null.
    /// </summary>
    public TetriminoBase? CloneTetrimino { get => field.IsAlive() ? field : null; private set; }

    public void CreateCloneTetrimino(TetriminoHolderController holderController)
    {
        // An empty slot gives null, yet the previous copy is still destroyed.
        var clone = holderController.TetriminoHolder?.Tetrimino?.Clone();
        CloneTetrimino?.SceneObject.Destroy();
        CloneTetrimino = clone;
    }

    public void ShowDebugPieces()
    {
        Logger.Write("clone");
        CloneTetrimino?.ShowLog();
    }

    public void TrySetPosition(Vector3 position) => CloneTetrimino?.Transform.Position = position;

    public void TrySetScale(Vector3 scale) => CloneTetrimino?.Transform.LocalScale = scale;

    public void TryRotateion(int rotationCount)
    {
        // Makes one right turn per count, so 3 ends like one left turn in orientation; zero or
        // less turns nothing.
        for (var i = 0; i < rotationCount; i++)
        {
            CloneTetrimino?.Rotate(leftRotate: false);
        }
    }
}
