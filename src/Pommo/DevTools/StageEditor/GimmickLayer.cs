/*
 * Keeps one list entry of cells and an ID for each gimmick layer, and converts them from and to
 * GimmickData. CreateLayer fills the list in the order of the enum, so that GetLayer can use the
 * enum's value as the position. DestoryLayer has to run before the next CreateLayer, which appends
 * to the list.
 */
using Pommo.Actor.Cell;
using Pommo.MasterData;
using Pommo.UI;

namespace Pommo.StageEditing;

/// <summary>The six gimmick layers of a layout, as cells over its field.</summary>
internal sealed class GimmickLayer : OverlayLayer
{
    internal required Template<GimmickTile> _gimmickRangeTile;

    private readonly List<Layer> _gimmickRangeLayerList = [];

    public void CreateLayer(int width, int height, GimmickData?[] gimmickData, GameFieldUI gameFieldUI)
    {
        for (var i = 0; i < (int)GimmickLayerType.kMax; i++)
        {
            // A missing or null entry still makes an empty layer, since leaving it out would shift
            // the later ones to wrong positions.
            var data = gimmickData.ElementAtOrDefault(i) ?? new GimmickData();
            var layer = new Layer(CreateCells(_gimmickRangeTile, width, height, gameFieldUI)) { ID = data.ID };
            foreach (var range in data.Range)
            {
                (layer.Tiles[range.Index].EnableTile, layer.Tiles[range.Index].MoveValue) = (true, range.Value);
            }

            _gimmickRangeLayerList.Add(layer);
        }
    }

    /// <summary>Null for <see cref="GimmickLayerType.kMax"/>.</summary>
    public Layer? GetLayer(GimmickLayerType layer) => _gimmickRangeLayerList.ElementAtOrDefault((int)layer);

    /// <summary>
    /// The first cell answers for its layer, because ActiveLayer switches all the cells together.
    /// Null means that no layer is shown.
    /// </summary>
    public Layer? GetActiveLayer() => _gimmickRangeLayerList.Find(static layer => layer.Tiles is [{ SceneObject.IsActive: true }, ..]);

    public void ActiveLayer(GimmickLayerType layer, bool active) => SetActive(GetLayer(layer)?.Tiles ?? [], active);

    public string GetGimmickID(GimmickLayerType layer) => GetLayer(layer)?.ID ?? "";

    /// <summary>
    /// Does nothing when the layer does not exist.
    /// </summary>
    public void SetGimmickID(GimmickLayerType layer, string id) => GetLayer(layer)?.ID = id;

    /// <summary>
    /// Only enabled cells are written, each with its position in the array as the index.
    /// </summary>
    public GimmickData CreateGimmickData(GimmickLayerType layer) => new()
    {
        ID = GetGimmickID(layer),
        Range =
        [
            .. (GetLayer(layer)?.Tiles ?? []).Index()
                .Where(cell => cell.Item.EnableTile)
                .Select(cell => new GimmickRangeData { Index = cell.Index, Value = cell.Item.MoveValue }),
        ],
    };

    public void DestoryLayer()
    {
        foreach (var cell in _gimmickRangeLayerList.SelectMany(layer => layer.Tiles))
        {
            cell.SceneObject.Destroy();
        }

        // Otherwise GetLayer would go on finding the destroyed cells in front of the new ones.
        _gimmickRangeLayerList.Clear();
    }

    /// <summary>One gimmick and its cells, row by row.</summary>
    public sealed class Layer(GimmickTile[] tiles)
    {
        public string ID { get; set; } = "";

        public GimmickTile[] Tiles => tiles;
    }
}
