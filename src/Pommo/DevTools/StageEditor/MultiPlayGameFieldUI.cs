using Pommo.Field;
using Pommo.MasterData;

namespace Pommo.StageEditing;

/// <summary>A match's field for an editor, without either side's colour.</summary>
internal sealed class MultiPlayGameFieldUI : EditorGameFieldUI
{
    public void DebugCreatePlayField(FieldDataParam fieldDataParam, GameFieldData gameField) =>
        CreateMultiPlayField(fieldDataParam, gameField, setState: false);
}
