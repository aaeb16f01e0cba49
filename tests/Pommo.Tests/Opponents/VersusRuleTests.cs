using Pommo.Actor;
using Pommo.Actor.Items;
using Pommo.Common.Timers;
using Pommo.MasterData;
using Pommo.Referee;
using Pommo.UI.Duel;

namespace Pommo.Tests.Opponents;

public sealed class VersusRuleTests
{
    [Theory]
    [InlineData(80, 20, 50, 5, SituationType.MaxLead, false)]
    [InlineData(20, 80, 50, 5, SituationType.MaxBehind, false)]
    [InlineData(81, 19, 50, 5, SituationType.MaxLead, true)]
    [InlineData(19, 81, 50, 5, SituationType.MaxBehind, true)]
    [InlineData(81, 19, 44, 5, SituationType.MaxLead, false)]
    [InlineData(81, 19, 50, 4, SituationType.MaxLead, false)]
    [InlineData(0, 0, 50, 5, SituationType.Balance, false)]
    [InlineData(60, 40, 50, 5, SituationType.Lead, false)]
    [InlineData(-10, 5, 0, 0, SituationType.MaxBehind, false)]
    internal void The_knockout_needs_time_combos_and_more_than_its_share(
        long own, long rival, float seconds, int combos, SituationType situation, bool knockout)
    {
        var timer = new GameTimer(90);
        var rules = new JudgmentParam { MaxBehindRate = 25, BehindRate = 42, BlanceRate = 58, LeadRate = 75 };
        (rules.Time, rules.TotalLinPCount) = (45, 5);
        var referee = new MultiPlayReferee(rules, timer, inflateScore: 0)
        {
            HomeActorController = new PlayerController(new Player()) { Status = { Score = own, TotalComboCount = combos } },
            AwayActorController = new PlayerController(new ActorPlayer(PlayerType.Other)) { Status = { Score = rival } },
        };
        timer.AddTime(seconds);

        referee.Update();

        Assert.Equal((situation, knockout), (referee.GetSituationType(PlayerType.I), referee.EnableKnockout));
        Assert.Equal(knockout && rival > own, referee.AwayActorController.Status.EnableFinishSpecialAttack);
    }

    [Theory]
    [InlineData(35.9f, GameSequence.First)]
    [InlineData(36.1f, GameSequence.Middel)]
    [InlineData(63.1f, GameSequence.End)]
    internal void The_last_two_stretches_of_a_match_are_three_tenths_of_its_time_each(float played, GameSequence sequence)
    {
        var timer = new GameTimer(90);
        var referee = new MultiPlayReferee(new JudgmentParam(), timer, inflateScore: 0);
        timer.AddTime(played);

        referee.Update();

        Assert.Equal(sequence, referee.GameSequence);
    }

    [Fact]
    public void A_set_leaves_out_what_names_no_item_and_is_drawn_by_its_weights()
    {
        using var game = new DataWorld();
        var items = new SituationItemDataManager();
        items.GetStatus("Protection")!.Type = "Umbrella";
        items.GetStatus("ScoreUp")!.Type = "scoreup";
        var set = new SituationItemSetParam
        {
            ItemTypeID0 = "None",
            ItemTypeID1 = "Protection",
            ItemTypeRate1 = 9,
            ItemTypeID2 = "ScoreUp",
            ItemTypeRate2 = 1,
            ItemTypeID3 = "ChanceLoss",
            ItemTypeID16 = "ScoreDown",
            ItemTypeRate16 = 3,
        };

        var candidates = SituationItemFactory.GetCandidates(set, items);

        Assert.Empty(SituationItemFactory.GetCandidates(null, items));
        Assert.Equal(
            [ItemType.ScoreUp, ItemType.ScoreDown, ItemType.ScoreDown, null],
            ((float[])[0.9f, 1, 3.9f, 4]).Select(draw => SituationItemFactory.Pick(candidates, draw)?.Type));
    }

    [Fact]
    public void The_power_gauge_sweeps_its_cycles_and_then_finishes()
    {
        var gauge = new DuelPowerGaugeUI();
        gauge.SetGaugeParam(3, 1.5f);
        for (var step = 0; step < 12; step++)
        {
            gauge.DeltaTimeUpdate(0.5f);
            Assert.Equal((step % 4 % 3 / 3f, false), (gauge.Current, gauge.IsFinish));
        }

        gauge.DeltaTimeUpdate(0.5f);
        Assert.True(gauge.IsFinish);
    }
}
