using System.Collections;
using Pommo.UI;

namespace Pommo.Event;

/// <summary>Has the disturbance gauge follow the field when holes appear or grow.</summary>
internal sealed class ClearHoleGaugeEventListener() : SideEventListener<TileEventParam>(EventType.Tile)
{
    internal required ClearDistrubPointGaugeUI _clearDistrubPointGaugeUI;

    protected override void React(TileEventParam param)
    {
        if (param.Type is TileEventType.Spawn or TileEventType.LevelUp)
        {
            StartRoutine(UpdateAfterRecount());
        }
    }

    // The field counts its disturbance once a frame.
    private IEnumerator UpdateAfterRecount()
    {
        yield return null;
        _clearDistrubPointGaugeUI.UpdateGauge();
    }
}
