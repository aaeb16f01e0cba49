using Pommo.Field;
using Pommo.UI;

namespace Pommo.StageEditing;

/// <summary>A field display that waits for an editor to build and clear it, rather than building a play's field as it starts.</summary>
internal abstract class EditorGameFieldUI : GameFieldUI
{
    public virtual void DebugClearField(GameFieldData gameField) =>
        Array.ForEach(gameField.ActorTiles ?? [], static tile => tile.SceneObject.Destroy());

    protected sealed override void OnStart()
    {
    }
}
