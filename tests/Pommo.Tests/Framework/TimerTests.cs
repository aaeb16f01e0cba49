/*
 * Checks the timers that run a game and the limiter that fixes the frame time. GameTimer is driven
 * with explicit deltas or with the world's own frame time, NetworkGameTimer with times set from
 * outside. Each test holds a TestWorld open throughout, because the clock belongs to it.
 */
using Pommo.Common;
using Pommo.Common.Timers;

namespace Pommo.Tests.Framework;

public sealed class TimerTests
{
    [Fact]
    public void A_game_timer_stops_at_its_limit_and_an_endless_one_never()
    {
        using var game = new TestWorld();
        GameTimer limited = new(80), endless = new(-1);
        // 170 half seconds make 85, which passes the limit of 80 but means nothing to the timer
        // built with -1.
        for (var i = 0; i < 170; i++)
        {
            limited.Update(0.5f);
            endless.Update(0.5f);
        }

        Assert.Equal((80f, true, GameTimer.TimerStopType.All), (limited.NowTime, limited.IsTimeOver(), limited.StopType));
        Assert.Equal((85f, false, false), (endless.NowTime, endless.IsTimeOver(), endless.IsInTime()));

        // The limit becomes 100, but the timer stopped itself at 80 and needs Play before it
        // counts again: 100 - 80.5 leaves 19.5.
        limited.AddLimitTime(20);
        limited.Play();
        limited.Update(0.5f);
        Assert.Equal((19.5f, true), (limited.RemainingTime, limited.IsPlay));
    }

    [Fact]
    public void A_stopped_timer_counts_only_its_non_stop_time_and_stays_stopped_through_either_reset()
    {
        using var game = new TestWorld();
        game.Step();
        var timer = new GameTimer(80);
        timer.Update();
        timer.Stop(GameTimer.TimerStopType.Tutorial);
        timer.Update();
        timer.Reset(30);

        Assert.Equal((0f, 0f), (timer.DeltaTime, timer.NowTime));
        // The first update counts in both totals, the one after Stop only in the non-stop total.
        // Reset leaves both totals alone; ResetElapsedTime clears both.
        Assert.Equal((TestWorld.FrameTime, 2 * TestWorld.FrameTime), (timer.ElapsedTime, timer.ElapsedTimeNonStop));
        Assert.Equal((true, GameTimer.TimerStopType.Tutorial), (timer.IsStop, timer.StopType));

        timer.ResetElapsedTime();
        timer.Update();
        Assert.Equal((0f, TestWorld.FrameTime), (timer.ElapsedTime, timer.ElapsedTimeNonStop));
    }

    [Fact]
    public void The_frame_limiter_pins_the_frame_time_until_it_is_switched_off()
    {
        using var game = new TestWorld();
        game.Spawn(new FixFrameChecker());

        // The argument 0 does not mean zero frames: it selects 30 a second.
        FixFrameChecker.Instance.SetFixFrame(0);
        game.Step();
        Assert.Equal((30, 1f / 30), (game.World.FrameRateLimit, Clock.DeltaTime));

        FixFrameChecker.Instance.SetFixFrame(FixFrameChecker.NO_LIMIT);
        game.Step();
        Assert.Equal((null, TestWorld.FrameTime), (game.World.FrameRateLimit, Clock.DeltaTime));
    }

    [Fact]
    public void A_time_from_a_peer_is_taken_as_it_is_and_the_limit_is_tested_by_the_next_step()
    {
        using var game = new TestWorld();
        var timer = new NetworkGameTimer(10);

        timer.SetNowTime(14);
        timer.SetNowTime(12);
        // Times past the limit of 10 do not stop the timer, and stepping back from 14 to 12 gives
        // a DeltaTime of 2, not -2.
        Assert.Equal((12, 2, true), (timer.NowTime, timer.DeltaTime, timer.IsPlay));

        // One step at 4 frames a second adds 0.25, and only now is the limit tested.
        timer.UpdateFixFrame(4);
        Assert.Equal((12.25f, 1, false), (timer.NowTime, timer.FixFrame, timer.IsPlay));
    }
}
