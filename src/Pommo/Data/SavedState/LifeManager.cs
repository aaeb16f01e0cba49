using Pommo.Utilities;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.GameData;

/// <summary>Gives lives back by the calendar clock, so that they also return while the game is closed.</summary>
internal sealed class LifeManager : SingletonComponent<LifeManager>
{
    private long _recoverLifeIntervalTickTime;

    /// <summary>Ticks until the next life. It keeps counting down while the lives are full.</summary>
    public long RecoverRemainTickTime { get; private set; }

    protected override void OnCreate() => RegisterPersistent();

    protected override void OnStart() =>
        _recoverLifeIntervalTickTime = Main.Instance.GameSettingData.RecoveryLifeTime * TimeSpan.TicksPerSecond;

    protected override void OnUpdate()
    {
        var time = Main.Instance.TimeManager;
        if (!time.IsInitialized)
        {
            return;
        }

        var player = Main.Instance.UserDataController;
        var now = time.CurrentTickTime;
        var elapsed = now - player.GetTickTime(TimeType.LastChangeLife);
        if (elapsed > _recoverLifeIntervalTickTime)
        {
            (var lives, elapsed) = Math.DivRem(elapsed, _recoverLifeIntervalTickTime);

            // The stamp moves first: RecoverLife saves, and a save with the old stamp would grant these lives twice.
            player.SetTimeRecord(TimeType.LastChangeLife, now - elapsed);
            player.RecoverLife((int)Math.Min(lives, UserData.MAX_LIFE));
        }

        RecoverRemainTickTime = _recoverLifeIntervalTickTime - elapsed;
    }
}
