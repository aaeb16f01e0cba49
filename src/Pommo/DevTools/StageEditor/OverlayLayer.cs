/*
 * Spawns one cell per tile for the overlays that derive from it, and switches such cells on and
 * off. The cells share the field's parent and tile size, so that they line up with its tiles.
 */
using Pommo.Engine.Rendering;
using Pommo.Field;
using Pommo.UI;

namespace Pommo.StageEditing;

/// <summary>Lays editable cells over a field, one in front of each tile.</summary>
internal abstract class OverlayLayer : Component
{
    private const float DEPTH = -10;

    /// <summary>Hidden cells, row by row.</summary>
    protected static T[] CreateCells<T>(Template<T> template, int width, int height, GameFieldUI gameFieldUI) where T : Component
    {
        var size = gameFieldUI.OneTileSize;
        var corner = GameFieldSizeManager.Instance.CalcLeftTopPosition(width, height);
        var cells = new T[width * height];
        for (var i = 0; i < cells.Length; i++)
        {
            // With a width of 5, cell 7 is in row 1, column 2, and its centre lies 2.5 tiles right
            // of the corner and 1.5 down.
            var (row, column) = Math.DivRem(i, width);
            var centre = corner + (size * new Vector2(column + 0.5f, row + 0.5f));
            var cell = template.Build().Inactive().Spawn(gameFieldUI.PlayFieldParent);
            cell.Transform.LocalScale = new Vector3(size, 1);
            // Rows count downwards while Y points up, hence the minus.
            cell.Transform.LocalPosition = new Vector3(centre.X, -centre.Y, DEPTH);
            cell.Require<SpriteView>().Color = new Color(0, 0, 0, 0.5f);
            cells[i] = cell.Require<T>();
        }

        return cells;
    }

    protected static void SetActive(IEnumerable<Component> cells, bool active)
    {
        foreach (var cell in cells)
        {
            cell.SceneObject.SetActive(active);
        }
    }
}
