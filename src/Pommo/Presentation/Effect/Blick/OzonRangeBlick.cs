using Pommo.GameData;

namespace Pommo.Effect.Blick;

/// <summary>Blinks while the disturbance is near the dead line or the clear line. Margins are shares of the field's tile count.</summary>
internal sealed class OzonRangeBlick : RangeBlick
{
    internal float _failedPercent = 0.05f;
    internal float _failedSpeedUpPercent = 0.05f;
    internal float _clearPercent = 0.05f;

    protected override (string State, float Speed) Judge(BaseGameData data)
    {
        // In points, as the lines are: gas and blocks reach the dead line on far fewer tiles than it names.
        float tiles = data.FieldTileCount;
        var (toLoss, toClear) = ((data.DeadLine - data.DistrubPoint) / tiles, (data.DistrubPoint - data.ClearLine) / tiles);
        return toLoss <= _failedPercent ? Failing(toLoss, _failedSpeedUpPercent) : (toClear <= _clearPercent ? CLEAR_STATE : IDLE_STATE, 1);
    }
}
