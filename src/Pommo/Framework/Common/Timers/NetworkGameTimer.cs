namespace Pommo.Common.Timers;

/// <summary>A game timer that takes its time from a peer.</summary>
internal sealed class NetworkGameTimer(float limitTime) : GameTimer(limitTime)
{
    public void SetNowTime(float nowTime)
    {
        DeltaTime = Math.Abs(nowTime - NowTime);
        NowTime = NowTimeNonStop = nowTime;
    }
}
