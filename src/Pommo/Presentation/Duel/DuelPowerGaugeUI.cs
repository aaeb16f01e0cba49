using Pommo.Common.Objects;

namespace Pommo.UI.Duel;

/// <summary>Sweeps from empty to full, drops, and starts again, a number of times. The duel steps it.</summary>
internal sealed class DuelPowerGaugeUI : RateGaugeUI, IDeltaTimeUpdateableObject
{
    public int CycleCount { get; private set; }

    /// <summary>The seconds of one sweep.</summary>
    public float GaugeMoveTime { get; private set; } = 1;

    public int CurrentCycleCount { get; set; }
    public float CurrentTime { get; set; }

    /// <summary>The sweeps are used up.</summary>
    public bool IsFinish { get; set; }

    public bool UnLimitCycleCount { get; set; }
    public bool StopUpdate { get; set; }

    public void SetGaugeParam(int circleCount, float gaugeMoveTime)
    {
        (CycleCount, GaugeMoveTime) = (circleCount, gaugeMoveTime);
        (Current, CurrentTime, CurrentCycleCount) = (0, 0, 0);
        StopUpdate = IsFinish = false;
    }

    public void DeltaTimeUpdate(float deltaTime)
    {
        if (StopUpdate)
        {
            return;
        }

        if (!UnLimitCycleCount && CurrentCycleCount >= CycleCount)
        {
            IsFinish = true;
            return;
        }

        Current = Scalar.Clamp01(CurrentTime / GaugeMoveTime);
        CurrentTime += deltaTime;
        if (CurrentTime > GaugeMoveTime)
        {
            (Current, CurrentTime) = (0, 0);
            CurrentCycleCount++;
        }
    }
}
