/*
 * Passes an editor's calls on to a GimmickLayer, which holds the cells and IDs, and clears it
 * along with the field's tiles. Until that layer's CreateLayer has run, and again after a clear,
 * IDs read as empty and setting one does nothing.
 */
using Pommo.Field;
using Pommo.MasterData;

namespace Pommo.StageEditing;

/// <summary>An endless play's field for an editor: gimmick layers, and no enemies.</summary>
internal sealed class EndlessPlayGameFieldUI : EditorGameFieldUI
{
    internal required GimmickLayer _gimmickLayer;

    public void ShowGimmickLayer(GimmickLayerType layer, bool show) => _gimmickLayer.ActiveLayer(layer, show);

    public GimmickData CreateGimmickData(GimmickLayerType layer) => _gimmickLayer.CreateGimmickData(layer);

    public string GetGimmickID(GimmickLayerType layer) => _gimmickLayer.GetGimmickID(layer);

    public void SetGimmickID(GimmickLayerType layer, string id) => _gimmickLayer.SetGimmickID(layer, id);

    public override void DebugClearField(GameFieldData gameField)
    {
        base.DebugClearField(gameField);
        _gimmickLayer.DestoryLayer();
    }
}
