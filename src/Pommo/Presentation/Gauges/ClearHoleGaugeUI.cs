/*
 * Reads the play's counts at each update and sets the gauge's two ends and its level as shares of
 * all tiles. Follow remembers each count and reports its old and new values to the gauge effects.
 */
using static Pommo.UI.GaugeEffect;

namespace Pommo.UI;

/// <summary>The share of clean tiles, between markers for the dead line and the clear line.</summary>
internal sealed class ClearHoleGaugeUI : RangeRateGaugeUI
{
    internal GaugeEffect[] _gaugeEffect = [];

    private int? _currentGameOverOzonCount;
    private int? _currentGameClearOzonCount;
    private int? _currentGameOzonCount;

    protected override void OnUpdate()
    {
        if (CurrentPlay.Data is not { FieldTileCount: > 0 and var total } data)
        {
            return;
        }

        // The lines count unclean tiles, so they are taken from the total. With 200 tiles and a
        // dead line of 150, the marker stands at 50 / 200 = 0.25.
        Begin = Follow(ref _currentGameOverOzonCount, total - data.DeadLine, TargetParamType.GameOverLine) / total;
        End = Follow(ref _currentGameClearOzonCount, total - data.ClearLine, TargetParamType.GameClearLine) / total;
        Current = Follow(ref _currentGameOzonCount, data.OzonCount, TargetParamType.OzonCount) / total;
        base.OnUpdate();
    }

    private float Follow(ref int? shown, int count, TargetParamType type)
    {
        // The first time, the old value is the new one, so no change is reported.
        SpawnEffect(_gaugeEffect, type, shown ?? count, count);
        shown = count;
        return count;
    }
}
