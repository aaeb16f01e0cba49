/*
 * Turns a layout's enemy list into one cell per tile and back again. CreateLayer fills the cells,
 * an editor changes them through Tiles, and CreateEnemeyData reads them out; a cell's place in the
 * array is the enemy's index in the layout.
 */
using Pommo.MasterData;
using Pommo.UI;

namespace Pommo.StageEditing;

/// <summary>The enemies that a layout starts with, as cells over its field.</summary>
internal sealed class EnemyLayer : OverlayLayer
{
    internal required Template<EnemyTile> _enemyTile;

    /// <summary>Row by row.</summary>
    public EnemyTile[] Tiles { get; private set; } = [];

    public void CreateLayer(FieldDataParam fieldDataParam, GameFieldUI gameFieldUI)
    {
        Tiles = CreateCells(_enemyTile, fieldDataParam.Width, fieldDataParam.Height, gameFieldUI);
        // Null entries are skipped. Each index must lie within the field, so enemies without a
        // cell have to be given one first.
        foreach (var enemy in fieldDataParam.EnemyLayoutData.OfType<EnemyLayoutData>())
        {
            (Tiles[enemy.Index].EnableTile, Tiles[enemy.Index].ID) = (true, enemy.ID);
        }
    }

    public void ActiveLayer(bool active) => SetActive(Tiles, active);

    /// <summary>
    /// Sets only the wanted colour; each cell's own update paints it, transparent where no enemy is
    /// enabled.
    /// </summary>
    public void SetTileColor(string targetID, Color targetColor, Color otherColor) =>
        Array.ForEach(Tiles, cell => cell.Color = cell.ID == targetID ? targetColor : otherColor);

    /// <summary>Every cell that names an enemy, enabled or not.</summary>
    public EnemyLayoutData[] CreateEnemeyData() =>
    [
        .. Tiles.Index()
            .Where(cell => cell.Item.ID.Length > 0 && !cell.Item.ID.Equals(EnemyTile.NO_ENEMY, StringComparison.OrdinalIgnoreCase))
            .Select(cell => new EnemyLayoutData { Index = cell.Index, ID = cell.Item.ID }),
    ];

    public void DestoryLayer()
    {
        Array.ForEach(Tiles, static cell => cell.SceneObject.Destroy());
        // Leaves no reference to a destroyed cell, so that a second call does nothing.
        Tiles = [];
    }
}
