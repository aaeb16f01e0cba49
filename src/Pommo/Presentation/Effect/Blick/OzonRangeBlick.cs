using Pommo.GameData;

namespace Pommo.Effect.Blick;

/// <summary>Blinks while the share of clean tiles is near the dead line or the clear line.</summary>
internal sealed class OzonRangeBlick : RangeBlick
{
    internal float _failedPercent = 0.05f;
    internal float _failedSpeedUpPercent = 0.05f;
    internal float _clearPercent = 0.05f;

    protected override (string State, float Speed) Judge(BaseGameData data)
    {
        float tiles = data.FieldTileCount;
        var (clean, failing, clearing) = (data.OzonCount / tiles, 1 - data.DeadLine / tiles, 1 - data.ClearLine / tiles);
        return failing >= 0 && clean <= failing + _failedPercent
            ? Failing(clean - failing, _failedSpeedUpPercent)
            : (clearing >= 0 && clean >= clearing - _clearPercent ? CLEAR_STATE : IDLE_STATE, 1);
    }
}
