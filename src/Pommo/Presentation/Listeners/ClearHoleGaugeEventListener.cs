using System.Collections;
using Pommo.UI;

namespace Pommo.Event;

/// <summary>Has the disturbance gauge follow the field when holes appear or grow.</summary>
internal sealed class ClearHoleGaugeEventListener : PlayerEventListenerBase
{
    internal required ClearDistrubPointGaugeUI _clearDistrubPointGaugeUI;

    /// <summary>A scene in which no effect carries an erase to the gauge adds <see cref="TileEventType.Delete"/>.</summary>
    internal TileEventType[] _tileEventTypes = [TileEventType.Spawn, TileEventType.LevelUp];

    public override bool CanExec(PlayerType userType, EventType eventType) => userType == PlayerType && eventType == EventType.Tile;

    public override void OnExecute(IEventParam param)
    {
        if (param is TileEventParam tile && Array.IndexOf(_tileEventTypes, tile.Type) >= 0)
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
