/*
 * Checks how buffs change an actor's status, how long they last and whom they notify. Most tests
 * add buffs through Add, move them on with Update for time or UpdateBuffs for events, and then
 * read the status and the creator's log. xUnit makes a new instance for each test case, so the
 * player and the log start fresh every time. The tests of tiles and animations also run a small
 * world, because there the effect shows in scene objects.
 */
using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Engine.Animation;
using Pommo.Tests.Field;
using static Pommo.Actor.Status.ActorStatus;

namespace Pommo.Tests.Actor;

public sealed class BuffTests
{
    private readonly ActorPlayer _player = new(PlayerType.I);
    private readonly Creator _creator = new();

    private ActorStatus Status => _player.Status;

    private ActorStatusController Buffs => _player.StatusController;

    /// <summary>
    /// The stored time is 3 and Add gives a rate of 0.5, so AddCoolTime gives 3 * 1.5 = 4.5 and
    /// CutCoolTime gives 3 * 0.5 = 1.5. With two buffs just one of them counts, worked out from the
    /// stored 3: two AddCoolTime give 4.5, where stacking would give more.
    /// </summary>
    [Theory]
    [InlineData(3f)]
    [InlineData(4.5f, BuffType.AddCoolTime)]
    [InlineData(4.5f, BuffType.AddCoolTime, BuffType.AddCoolTime)]
    [InlineData(1.5f, BuffType.CutCoolTime)]
    [InlineData(4.5f, BuffType.CutCoolTime, BuffType.AddCoolTime)]
    [InlineData(1.5f, BuffType.AddCoolTime, BuffType.HalfWaitTime)]
    [InlineData(0f, BuffType.HalfWaitTime, BuffType.InvalidWaitTime)]
    internal void Cool_time_buffs_do_not_stack_and_leave_the_stored_value_alone(float coolTime, params BuffType[] types)
    {
        Array.ForEach(types, type => Add(type));

        Assert.Equal((coolTime, 3), (Status.MaxWaitTime, Status.GetFloatStatus(StatusType.MaxWaitTime, applyBuff: false)));
    }

    /// <summary>
    /// The total starts at 2. ScoreUp leaves this gain alone (2 + 0.5), HalfSpAttackExp halves it
    /// (2 + 0.25) and NoneSpAttackExp drops it. In the last case 2 + 5 = 7 is cut to the cap of 6.
    /// </summary>
    [Theory]
    [InlineData(BuffType.ScoreUp, 0.5f, 2.5f)]
    [InlineData(BuffType.HalfSpAttackExp, 0.5f, 2.25f)]
    [InlineData(BuffType.NoneSpAttackExp, 0.5f, 2f)]
    [InlineData(BuffType.ScoreUp, 5f, 6f)]
    internal void Experience_buffs_act_on_the_gain_and_the_sum_is_capped(BuffType type, float gain, float total)
    {
        Status.SpAttackExp = 2;
        Add(type);

        Status.AddStatusFloat(StatusType.SpAttackExp, gain, applyBuff: true);

        Assert.Equal(total, Status.SpAttackExp);
    }

    [Fact]
    public void Every_property_has_a_value_of_its_own_and_the_score_is_capped()
    {
        // Each writable primitive property is set on a new status, which is then compared with the
        // untouched one of the player. Exactly the written property may differ; two properties
        // that shared a store would both turn up in the list.
        var numbers = typeof(ActorStatus).GetProperties().Where(p => p.CanWrite && p.PropertyType.IsPrimitive).ToList();
        foreach (var written in numbers)
        {
            var status = new ActorStatus();
            // Flags are flipped rather than set, because a fixed value could equal the default and
            // then show no difference. For the same reason 4 must not be the default of any number
            // here.
            var isFlag = written.PropertyType == typeof(bool);
            written.SetValue(status, isFlag ? !(bool)written.GetValue(status)! : Convert.ChangeType(4, written.PropertyType, null));

            Assert.Equal([written], numbers.Where(read => !Equals(read.GetValue(status), read.GetValue(Status))));
        }

        Status.Score = long.MaxValue;
        Assert.Equal(MAX_SCORE, Status.Score);
        Assert.Throws<ArgumentException>(() => Status.SetStatus(StatusType.ComboTime, 1));
    }

    [Fact]
    public void A_timed_buff_applies_at_once_starts_on_its_first_tick_and_ends_a_frame_after_it_runs_out()
    {
        // A life of one second, passed in steps of 0.6. The event that comes first neither starts
        // the buff nor notifies, yet the effect already holds. The second step brings the time to
        // 1.2 and lifts the effect, but the end notice comes only with the third.
        Add(BuffType.DisableRotate, new ActorStatusBuffTimeLifeCondition(1));

        Buffs.UpdateBuffs(BuffLifeCondition.PutTetrimino, 0);
        Assert.Equal((false, ""), (Status.InitEnableRotateTetrimino, _creator.Log));
        Buffs.Update(0.6f);
        Assert.Equal((false, "start "), (Status.InitEnableRotateTetrimino, _creator.Log));
        Buffs.Update(0.6f);
        Assert.Equal((true, "start "), (Status.InitEnableRotateTetrimino, _creator.Log));
        Buffs.Update(0.6f);
        Assert.Equal("start end ", _creator.Log);
    }

    [Fact]
    public void Counted_buffs_are_used_up_only_by_their_own_event()
    {
        Add(BuffType.HalfWaitTime, new ActorStatusBuffCountLifeCondition(2));
        Add(BuffType.AddCoolTime, new ActorStatusBuffPutTetriminoControlLifeCondition(1));

        Buffs.Update(10);
        Buffs.UpdateBuffs(BuffLifeCondition.CancelTetrimino, 0);
        // Reading is the event that uses up HalfWaitTime, so the four equal reads are not
        // redundant. The first two spend its count of 2 and give 3 * 0.5. The others fall to
        // AddCoolTime and give 3 * 1.5, which reads do not use up; putting a tetrimino does.
        Assert.Equal([1.5f, 1.5f, 4.5f, 4.5f], [Status.MaxWaitTime, Status.MaxWaitTime, Status.MaxWaitTime, Status.MaxWaitTime]);
        Buffs.UpdateBuffs(BuffLifeCondition.PutTetrimino, 0);
        Assert.Equal(3, Status.MaxWaitTime);
    }

    [Fact]
    public void A_removed_buff_is_cancelled_once_but_a_disabled_holder_stays_disabled()
    {
        var buff = Add(BuffType.DisableSecondTetiminoBase);
        Assert.False(Status.EnableSecondBaseTetimino);

        // Removing by type takes effect for HasBuff at once, before any update. The second
        // removal, by instance, finds the buff already removed and must not add another cancel to
        // the log.
        Buffs.RemoveBuff(BuffType.DisableSecondTetiminoBase);
        Buffs.RemoveBuff(buff);
        Assert.False(Buffs.HasBuff(BuffType.DisableSecondTetiminoBase));
        Buffs.Update(0);

        // The flag stays false although the buff has gone: unlike the rotation flag of a timed
        // buff that runs out, it is not restored here.
        Assert.Equal(("cancel ", false), (_creator.Log, Status.EnableSecondBaseTetimino));
    }

    [Fact]
    public void A_notice_may_add_and_remove_buffs_in_the_middle_of_a_walk()
    {
        var first = Add(BuffType.Angry, new ActorStatusBuffTimeLifeCondition(5));
        var second = Add(BuffType.Burn, new ActorStatusBuffTimeLifeCondition(5));
        // The handler runs twice for the first buff: its start notice removes it, and the cancel
        // notice that follows enters the handler again. Each run adds one ScoreUp, so two are
        // added during the walk.
        _creator.OnNotice = buff =>
        {
            if (buff == first)
            {
                Buffs.RemoveBuff(first);
                Buffs.RemoveBufferUpdate();
                Add(BuffType.ScoreUp, new ActorStatusBuffTimeLifeCondition(5));
            }
        };

        Buffs.Update(1);

        // The three last starts belong to the second buff and the two ScoreUps, so buffs added
        // during a walk start within it.
        Assert.Equal("start cancel start start start ", _creator.Log);
        // One second of five: the changes to the list made the walk neither skip the second buff
        // nor tick it twice.
        Assert.Equal(0.2f, second.LifeCondition.CurrentProgress);
    }

    [Fact]
    public void A_tiles_protection_ends_with_its_time_its_erase_or_its_turning_over()
    {
        using var field = new TestField("EEE");
        Assert.Equal("...", ProtectedAfter(0.1f));
        foreach (var tile in field.Controller.Tiles.Cast<Tile>())
        {
            // Each tile needs a life and an effect of its own, since the tiles lose their
            // protection at different moments.
            var life = new ActorStatusBuffTimeLifeOrFinishComboOrIverseTileCondition(1);
            var effect = new ActorStatusBuffObjectInteraction(tile.Transform, new Template(() => new SceneObject("Shield")));
            tile.StatusController.AddStatusBuff(ActorStatusBuff.CreateStatusBuff(BuffType.HightProtection, life, interaction: effect));
        }

        Assert.Equal("xxx", ProtectedAfter(0.1f));
        // Tile 0 loses its protection by its erase and tile 1 by turning over. Tile 2 keeps its
        // own until the next run takes its time past one second: 0.1 + 0.1 + 1.
        field[0].FinishCombo();
        field[1].TryInversePieceTile();
        Assert.Equal("..x", ProtectedAfter(0.1f));
        Assert.Equal("...", ProtectedAfter(1));

        // Draws the state flags, and checks that the shield objects under the tiles make the same
        // picture, so that flag and effect come and go together.
        string ProtectedAfter(float seconds)
        {
            field.Run(seconds);
            var marks = field.Draw(index => field[index].HasState(TileStateFlag.HightProtection) ? 'x' : '.');
            Assert.Equal(marks, field.Draw(index => field[index].SceneObject.Children.IsEmpty ? '.' : 'x'));
            return marks;
        }
    }

    [Fact]
    public void A_controlled_condition_stands_still_until_it_is_ticked_by_hand()
    {
        // The wrapper holds back the time of Update, so the 5 seconds do not count. Only the
        // Control event reaches the inner condition, and 0.5 of its 2 seconds is a quarter.
        var buff = Add(BuffType.ScoreUp, new ActorStatusBuffControlLifeCondition(new ActorStatusBuffTimeLifeCondition(2)));

        Buffs.Update(5);
        Buffs.UpdateBuffs(BuffLifeCondition.Control, 0.5f);

        Assert.Equal(0.25f, buff.LifeCondition.CurrentProgress);
    }

    [Theory]
    [InlineData(false, "Ended")]
    [InlineData(true, "Cancelled")]
    public void An_animation_shows_a_buff_from_its_start_and_tells_its_end_from_its_removal(bool isRemoved, string last)
    {
        using var game = new TestWorld();
        var animator = game.Spawn(new Animator(new AnimationGraph()
            .State("Off").On("Start", "On")
            .State("On").On("End", "Ended").On("Cancel", "Cancelled")
            .State("Ended")
            .State("Cancelled")));
        // The life counts two cancelled tetriminos. The first starts the buff and leaves one, and
        // the second uses it up unless the buff was removed in between.
        var buff = Add(BuffType.ScoreUp, new ActorStatusBuffCancelTetriminoControlLifeCondition(2));
        // The interaction is set after the buff was added but before its first tick, in time for
        // the Start trigger.
        buff.Interaction = new ActorStatusBuffAnimationInteraction(animator, "Start", "End", "Cancel");

        _player.CancelTetrimino();
        game.Step(2);
        Assert.Equal("On", animator.GetState().Name);

        if (isRemoved)
        {
            Buffs.RemoveBuff(buff);
        }

        _player.CancelTetrimino();
        // An update without time lets the used-up buff end, and the steps after it let the
        // animator follow its trigger.
        Buffs.Update(0);
        game.Step(2);
        Assert.Equal(last, animator.GetState().Name);
    }

    /// <summary>
    /// Without a life the buff is permanent. The rate of 0.5 is what the expected numbers above are
    /// worked out from, and the creator passed along receives the notices.
    /// </summary>
    private ActorStatusBuff Add(BuffType type, IActorStatusBuffLifeCondition? life = null)
    {
        life ??= new ActorStatusBuffPermanentTimeLifeCondition();
        var buff = ActorStatusBuff.CreateStatusBuff(type, life, new ActorStatusBuffParams { Rate = 0.5f }, creator: _creator);
        Buffs.AddStatusBuff(buff);
        return buff;
    }

    private sealed class Creator : IStatusBuffNotification
    {
        public string Log { get; private set; } = "";

        public Action<ActorStatusBuff>? OnNotice { get; set; }

        public void Start(ActorStatusBuff buff) => Note("start", buff);

        public void Cancel(ActorStatusBuff buff) => Note("cancel", buff);

        public void End(ActorStatusBuff buff) => Note("end", buff);

        /// <summary>
        /// The log is written before the handler runs, so notices that the handler itself causes
        /// come after the one that caused them.
        /// </summary>
        private void Note(string notice, ActorStatusBuff buff)
        {
            Log += notice + " ";
            OnNotice?.Invoke(buff);
        }
    }
}
