using Pommo.Blocks;
using Pommo.Cameras;
using Pommo.UI;

namespace Pommo.Event.Game;

/// <summary>Shakes the field when a strong piece lands.</summary>
internal sealed class PutTetriminoCameraShakeEventListener() : SideEventListener<TetriminoEventParam>(EventType.Tetrimino)
{
    /// <summary>The name of each attack level's shake.</summary>
    internal required Dictionary<TetriminoBase.AttackLevelType, string> _table;

    protected override void React(TetriminoEventParam param)
    {
        if (param is { Type: not TetriminoEventType.Cancel, Tetrimino: { } piece and not ItemTetrimino }
            && _table.TryGetValue(piece.AttackLevel, out var name))
        {
            CurrentPlay.Scene?.CameraShakeManager?.Play(CameraShakeManager.TEMPLATE_FOLDER + name);
        }
    }
}
