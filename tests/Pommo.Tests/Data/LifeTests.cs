/*
 * Tests how spent lives come back and how play time adds up as the clock moves. Run lets time pass
 * in play, LookAway lets it pass away from the game, and Restart lets it pass between two
 * sessions. The expected numbers follow from a start with five lives and from the recovery
 * interval in the settings.
 */
using Pommo.GameData;

namespace Pommo.Tests.Data;

/// <summary>Lives and play time, which both follow the calendar clock.</summary>
public sealed class LifeTests : IDisposable
{
    private readonly DataWorld _game = new();

    private int Lives => _game.Player.UserData.Life;

    private TimeSpan Interval => TimeSpan.FromSeconds(_game.Main.GameSettingData.RecoveryLifeTime);

    private static TimeSpan UntilNextLife => new(LifeManager.Instance.RecoverRemainTickTime);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_life_comes_back_one_interval_after_the_first_was_spent()
    {
        _game.Run.Run(100);
        Pay(1);
        _game.Run.Run((float)Interval.TotalSeconds - 1);
        Pay(1);
        Assert.Equal(3, Lives);

        // The second payment does not restart the wait: one second past the first interval, 3
        // lives become 4.
        _game.Run.Run(2);
        Assert.Equal(4, Lives);
    }

    [Fact]
    public void Lives_come_back_while_the_game_is_closed_and_only_once()
    {
        Pay(3);
        // From 2 lives, 2.55 intervals give back two and leave 0.45 of an interval to wait for the
        // third.
        _game.Restart(Interval * 2.55);
        Assert.Equal(4, Lives);
        Assert.Equal((Interval * 0.45).TotalSeconds, UntilNextLife.TotalSeconds, tolerance: 0.2);

        // A start with no time passed must not credit the same lives again.
        _game.Start();
        Assert.Equal(4, Lives);
        _game.LookAway(Interval * 0.5);
        Assert.Equal(5, Lives);

        _game.Restart(TimeSpan.FromDays(4000));
        Assert.Equal(UserData.MAX_LIFE, Lives);
    }

    [Fact]
    public void A_clock_that_is_set_back_delays_the_next_life_but_takes_none()
    {
        Pay(1);
        _game.LookAway(-Interval);
        Assert.Equal(4, Lives);
        Assert.True(UntilNextLife > Interval);

        // The net time since the payment is now 1.1 intervals, enough for the one missing life.
        _game.LookAway(Interval * 2.1);
        Assert.Equal(5, Lives);
    }

    [Fact]
    public void The_free_life_is_spent_first_and_a_new_rank_refills_the_rest()
    {
        _game.Player.UserData.HasFreeLife = true;
        // The free life covers the first payment and four of the five lives cover the rest. The
        // next two payments ask for one more than is left, and the count must stop at zero.
        Pay(5);
        Assert.Equal(1, Lives);
        Pay(2);
        Assert.Equal((0, false), (Lives, _game.Player.HasLife));

        _game.Player.AddExperiencePoint(_game.Main.RankExperienceDataManager.GetParmFromInt(3)!.ExperiencePoint);
        _game.Start();
        Assert.Equal((3, 5), (_game.Player.GetUserRank(), Lives));
    }

    [Fact]
    public void Play_time_counts_each_second_in_the_game_once_and_none_away_from_it()
    {
        _game.Run.Run(10);
        // Losing and regaining focus at once must not count the first ten seconds twice.
        _game.Run.World.SetFocus(false);
        _game.Run.World.SetFocus(true);
        _game.LookAway(TimeSpan.FromHours(1));
        _game.Run.Run(5);
        _game.Restart(TimeSpan.FromHours(1));

        Assert.Equal(15, new TimeSpan(_game.Player.GetPlayTime()).TotalSeconds, tolerance: 0.2);
    }

    private void Pay(int lives)
    {
        for (var i = 0; i < lives; i++)
        {
            _game.Player.PayLife();
        }
    }
}
