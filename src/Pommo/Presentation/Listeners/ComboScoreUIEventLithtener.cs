/*
 * Turns the world position of an erased combo into a canvas position at the movers' depth, shifts
 * it by an offset and hands it on with the score.
 */
using Pommo.UI;

namespace Pommo.Event;

/// <summary>Sends an erased combo's score to the counter.</summary>
internal sealed class ComboScoreUIEventLithtener() : SideEventListener<ComboEventParam>(EventType.Combo)
{
    internal required MovingScoreManager _manager;
    internal Vector3 _offset;

    protected override void React(ComboEventParam param)
    {
        if (param.Type == ComboEventType.Delete)
        {
            _manager.Play(CurrentPlay.ToCanvas(param.CenterPosition, MovingObjectController.DEPTH) + _offset, param.Score);
        }
    }
}
