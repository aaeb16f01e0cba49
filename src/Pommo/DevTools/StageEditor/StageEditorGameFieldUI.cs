/*
 * Builds a stage's field together with both overlays from one layout, and tears all three down
 * together. A rebuild must clear first, because the gimmick layer appends to what it has. The
 * editor reaches the cells through the two layer properties.
 */
using Pommo.Field;
using Pommo.MasterData;

namespace Pommo.StageEditing;

/// <summary>A single stage's field under its gimmick and enemy overlays.</summary>
internal sealed class StageEditorGameFieldUI : EditorGameFieldUI
{
    internal required GimmickLayer _gimmickLayer;
    internal required EnemyLayer _enemyLayer;

    public GimmickLayer GimmickLayer => _gimmickLayer;

    public EnemyLayer EnemyLayer => _enemyLayer;

    public void StageEditorCreatePlayField(
        FieldDataParam fieldDataParam, BaseGameFieldData gameField, GameFieldDataController? fieldController)
    {
        // Unlike the match field of the editor, this one asks for the state to be set.
        CreateSignlePlayField(fieldDataParam, gameField, fieldController, setState: true);
        _gimmickLayer.CreateLayer(fieldDataParam.Width, fieldDataParam.Height, fieldDataParam.GimmickData, this);
        _enemyLayer.CreateLayer(fieldDataParam, this);
    }

    public override void DebugClearField(GameFieldData gameField)
    {
        // The overlay cells are not among the field's tiles, so each layer destroys its own.
        base.DebugClearField(gameField);
        _gimmickLayer.DestoryLayer();
        _enemyLayer.DestoryLayer();
    }
}
