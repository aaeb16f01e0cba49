/*
 * Takes duels from the challenge to the put that follows, and checks who wins, what it costs and
 * that the match clock waits. Most tests set the rival's rate of acceptance, open a duel through
 * Match.OpenDuel and then steer it with the Stage helpers or with raw touches. The order matters:
 * the rate has to be set before the challenge is made, and the gauge can be stopped only after
 * acceptance. SecondsCounter listens for timer events to show that no second passes during a
 * challenge. The last tests look at single parts, such as the acceptance sign and the choice of
 * the rival's power.
 */
using Pommo.Duel;
using Pommo.Engine.Audio;
using Pommo.Engine.UI;
using Pommo.Event;
using Pommo.Sound;
using Pommo.UI.Duel;
using static Pommo.Duel.DuelController;
using static Pommo.Sound.SoundManager;

namespace Pommo.Tests.Flows.Versus;

public sealed class DuelTests : MatchTest
{
    [Theory]
    [InlineData(PlayerType.I, PlayerType.I)]
    [InlineData(PlayerType.I, PlayerType.Other)]
    [InlineData(PlayerType.Other, PlayerType.I)]
    [InlineData(PlayerType.Other, PlayerType.Other)]
    internal void The_winner_fires_and_the_loser_loses_the_charge(PlayerType challenger, PlayerType winner)
    {
        // These tests use a rate of 2 where the rival has to accept and 0 where it must not.
        Match.Rival.AutoAcceptsDuelRate = 2;
        var duel = Match.OpenDuel(challenger);
        // The override names a role and the test names a side. When the rival challenges and the
        // player is to win, for example, the winner is the defender.
        duel.OverideWinner = winner == challenger ? OverrideWinnerType.Challenger : OverrideWinnerType.Defender;
        Match.Settings.BlanceDuelWinRate = 1;
        var left = Stage.Data.GameTimer.RemainingTime;
        Assert.Equal(challenger, duel.ChallengerActorUserType);

        Stage.AcceptDuel(duel);
        Stage.StopGauge(duel, 60);
        var window = duel.DuelUIController!;
        var (own, rival) = (window.ResultPlayerDuelPowerNumberUI.CurrentNum, window.ResultEnemyDuelPowerNumberUI.CurrentNum);
        // The gauge was to stop at 60, and the range allows 0.03 either way for the frame in which
        // the stop lands.
        Assert.InRange(window.DuelPowerGaugeUI.Current, 0.57f, 0.63f);
        // Equal powers count as a win for the player, hence the comparison that includes them.
        Assert.Equal(winner == PlayerType.I, own >= rival);
        Game.Run(1.5f);
        // The time left was read once the duel was open, so finding the same value here shows that
        // the clock stood still up to the result.
        Assert.Equal((DuelState.Result, left), (duel.State, Stage.Data.GameTimer.RemainingTime));

        Stage.PlayDuel(null);
        (Match.Computer.StopControll, Match.Computer.EnableHightPrioritySpecailAttack) = (false, false);
        Game.Step(5);
        // The player may come out of the duel still holding the piece. It has to be put by hand,
        // or the winner's put count would stay at 0.
        if (Stage.Held is not null)
        {
            Stage.PutHeld(new(4, 4));
        }

        var (won, lost) = winner == PlayerType.I ? (Match.Own, Match.Rival) : (Match.Rival, Match.Own);
        Game.WaitUntil(() => won.PutCount == 1, seconds: 2);
        // The winner has used one special, while the loser has put nothing and has no charge left.
        Assert.Equal((1, 0, 0f), (won.UsePommoCount.Count[1], lost.PutCount, lost.SpAttackExp));
        Assert.Equal((1, 1, true), (duel.DuelPlayCount, duel.GetPlayerWinCount(winner), won.EnableCancelTetirmino));
        // The rival must still be able to play once the duel is over, whichever side won.
        LetRivalPut();
    }

    [Theory]
    [InlineData(PlayerType.I)]
    [InlineData(PlayerType.Other)]
    internal void An_ignored_challenge_cancels_and_the_piece_is_simply_put(PlayerType challenger)
    {
        Match.Rival.AutoAcceptsDuelRate = 0;
        var duel = Match.OpenDuel(challenger);
        var seconds = new SecondsCounter();
        // Listens from the opening of the challenge, so a second that passes at any point of it is
        // counted.
        Match.Play.OwnerScene.EventExecutor.AddListener(seconds);
        Game.Back();
        Game.Minimise(TimeSpan.FromSeconds(5));
        // Neither the back key nor the return after five seconds away may bring back the pause
        // button or start the clock.
        Assert.False(Game.CanTap("Pause") || Stage.Data.GameTimer.IsPlay);

        Stage.PlayDuel(null);
        Assert.Equal(0, seconds.Count);

        var (own, other) = challenger == PlayerType.I ? (Match.Own, Match.Rival) : (Match.Rival, Match.Own);
        Game.WaitUntil(() => own.PutCount == 1, seconds: 2);
        // The side that ignored the challenge keeps its full charge, and no duel is counted.
        Assert.Equal((1f, 0), (other.SpAttackExp, duel.DuelPlayCount));
        Assert.True(Match.Play.IsRunning && Game.CanTap("Pause"));
    }

    [Fact]
    public void A_challenge_that_was_not_taken_up_is_not_made_again_by_its_piece_when_the_rival_puts_one_first()
    {
        Match.Rival.AutoAcceptsDuelRate = 0;
        Match.OpenDuel(PlayerType.I);
        Stage.PlayDuel(null);
        // A long landing time holds the player's piece back, so that the rival's put comes first.
        // Setting it to 0 below lets the piece land.
        Match.Own.LandingTime = 30;
        LetRivalPut();

        Match.Own.LandingTime = 0;
        // Also ends if a second duel opens, so that this failure shows in the assertion and not as
        // a wait that ran out.
        Game.WaitUntil(() => Match.Own.PutCount == 1 || Stage.Duel is not null, seconds: 2);

        Assert.Equal((1, null), (Match.Own.PutCount, Stage.Duel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_or_a_return_to_the_game_as_the_rival_challenges_gives_way_to_the_duel_which_the_clock_sits_out(bool minimises)
    {
        Match.Rival.AutoAcceptsDuelRate = 0;
        // Both sides need a charge, since a duel is possible only between two that have one.
        Match.Own.SpAttackExp = Match.Rival.SpAttackExp = 1;
        (Match.Computer.StopControll, Match.Computer.EnableHightPrioritySpecailAttack) = (false, true);
        Game.WaitUntil(() => Match.Computer.IsThinkTouch);
        if (!minimises)
        {
            // The finger stays on the button until the frame before the challenge, so that the tap
            // is completed just as the duel begins.
            Game.Press(Game.CentreOf("Pause"));
        }

        // The rival lets go of its special piece one frame before the piece is put and the challenge made.
        Game.WaitUntil(() => Match.Computer.IsThinkTouchUp);
        if (minimises)
        {
            Game.Minimise(TimeSpan.FromSeconds(30));
        }
        else
        {
            Game.Release();
        }

        var (timer, left, clockRan) = (Stage.Data.GameTimer, Stage.Data.GameTimer.RemainingTime, false);

        Assert.NotNull(Stage.Duel);
        Assert.False(Game.Shows("PauseWindow") || Match.Play.OwnerGamePlayScene.IsResumeEffectPlaying);
        // The clock is looked at in every check and clockRan stays true once set. The wait
        // therefore ends at the first moment the clock runs during the duel, or when the duel is
        // gone.
        Game.WaitUntil(() => (clockRan |= Stage.Duel is not null && timer.IsPlay) || Stage.Duel is null, seconds: 30);
        Assert.False(clockRan);
        Assert.Equal(left, timer.RemainingTime, 0.05f);
        // The pause that gave way is not lost for good: the button works again after the duel.
        Game.Tap("Pause");
        Assert.True(Game.Shows("PauseWindow"));
    }

    /// <summary>The game lets go of a press on the accept button, as when it loses the focus, and the challenge runs out untaken.</summary>
    [Fact]
    public void A_press_on_accept_that_the_game_lets_go_of_takes_up_no_challenge()
    {
        Match.Rival.AutoAcceptsDuelRate = 0;
        var duel = Match.OpenDuel(PlayerType.Other);
        Game.WaitUntil(() => duel.State == DuelState.WatingChallenger);
        Game.Run(0.25f);

        Game.Press(Game.CentreOf("Duel/Accept"));
        // No release is sent by the test, so whatever ends this press comes from the loss of
        // focus.
        Game.GoAway(Playtest.GameRun.Absence.FocusLost);
        Game.WaitUntil(() => duel.State != DuelState.WatingChallenger, seconds: 10);

        // Cancel shows that the waiting time ran out, where an accepted challenge would have gone
        // on to the duel.
        Assert.Equal((DuelState.Cancel, false), (duel.State, Match.Own.AcceptsDuelChallenge));
    }

    /// <summary>A second finger on accept takes up nothing more: its lift, once the gauge runs, does not stop the gauge at once.</summary>
    [Fact]
    public void Two_fingers_on_accept_take_up_the_challenge_and_the_later_lift_leaves_the_gauge_running()
    {
        // Any id will do that differs from the one used by the calls that name no finger.
        const long finger = 3;
        Match.Rival.AutoAcceptsDuelRate = 0;
        var duel = Match.OpenDuel(PlayerType.Other);
        Game.WaitUntil(() => duel.State == DuelState.WatingChallenger);
        Game.Run(0.25f);

        var accept = Game.CentreOf("Duel/Accept");
        Game.Press(accept);
        Game.Press(accept, finger);
        // The first lift takes up the challenge while the second finger still rests on the button.
        Game.Release();
        var gauge = duel.DuelUIController!.DuelPowerGaugeUI;
        // Waits until the gauge has really moved, so that the second lift falls in the phase where
        // a touch could stop it.
        Game.WaitUntil(() => duel.State == DuelState.Duel && gauge.CurrentTime > 0);
        Game.Release(accept, finger);
        Game.Run(0.1f);

        Assert.Equal((true, false, false), (Match.Own.AcceptsDuelChallenge, Match.Own.StopDuelPower, gauge.StopUpdate));
    }

    // The voice volume governs what the characters say; the manager's voice channels are its last sources.
    [Fact]
    public void The_winner_of_a_duel_cheers_on_a_voice_channel()
    {
        Match.Rival.AutoAcceptsDuelRate = 2;
        var duel = Match.OpenDuel(PlayerType.I);
        Stage.AcceptDuel(duel);
        Stage.StopGauge(duel, 60);
        var sources = SoundManager.Instance.SceneObject.GetAllInChildren<SoundSource>();
        // Counts from the end of the list: the voice channels and the reservable ones together
        // make up its tail.
        var voices = sources[^(VoiceChannelCount + ReservableVoiceSoundChannelCount)..];

        Game.WaitUntil(() => duel.State == DuelState.Result);
        // Either a voice is heard or the result phase ends first. The assertion tells them apart,
        // because in the second case the state is no longer Result.
        Game.WaitUntil(() => voices.Exists(voice => voice.IsPlaying) || duel.State != DuelState.Result, seconds: 3);

        Assert.Equal(DuelState.Result, duel.State);
    }

    [Fact]
    public void The_acceptance_sign_follows_its_sides_charge_and_stays_hidden()
    {
        // Only the player is charged at first. The sign belongs to the rival's side and so must
        // still answer no.
        Match.Own.SpAttackExp = 1;
        var gauge = new SceneObject("Gauge").Attach(new DuelMatchingAcceptTimeGaugeUI());
        var (can, cannot) = (new SceneObject("Can").Attach(new Image()), new SceneObject("Cannot").Attach(new Image()));
        var sign = new DuelAcceptUI { _canPlayDuelImage = can, _cannotPlayDuelImage = cannot, _gaugeUI = gauge };
        sign._playerType = PlayerType.Other;
        new SceneObject("Sign", gauge.SceneObject, can.SceneObject, cannot.SceneObject).With(sign).Spawn(Match.Play.OwnerScene.SceneObject);
        Game.Step(2);
        Assert.False(sign.CanPlayDuel());

        Match.Rival.SpAttackExp = 1;

        // No frame is stepped after the rival is charged, so CanPlayDuel has to answer from the
        // present charge. The images and the gauge stay hidden even when the answer is yes.
        Assert.Equal((true, false), (sign.CanPlayDuel(), can.Enabled || cannot.Enabled || gauge.SceneObject.IsActive));
    }

    [Fact]
    public void A_gauge_that_is_never_stopped_has_no_power()
    {
        Match.Rival.AutoAcceptsDuelRate = 2;
        var duel = Match.OpenDuel(PlayerType.I);

        Game.WaitUntil(() => duel.State == DuelState.Result, seconds: 15);

        // Nobody calls StopGauge, so the gauge runs to its end, and the challenger loses with a
        // power of 0.
        Assert.Equal((0, PlayerType.Other, false), (Match.Own.DuelPower, duel.Winner, duel.IsChallengerWin));
    }

    [Fact]
    public void The_rival_beats_every_power_below_its_rate_and_never_the_full_gauge()
    {
        Match.Own.SpAttackExp = 1;
        Match.Rival.SpAttackExp = 0.9f;
        // A charge of 0.9 falls short of the full one that a duel asks of both sides.
        Assert.False(Match.Play.DuelController!.CanDuel(Match.Play.Player, Match.Play.Enemy));
        // The power is drawn at random, so each rule is tried many times.
        for (var i = 0; i < 200; i++)
        {
            // A power of 79 lies below the rate of 0.8, so the rival has to beat it, yet without
            // reaching the full 100.
            Assert.InRange(DuelController.ChooseEnemyPower(79, 0.8f), 80, 99);
            // Above 99 there is only 100, so at rate 1 the rival has a single choice.
            Assert.Equal(100, DuelController.ChooseEnemyPower(99, 1));
            // Nothing exceeds 100, so even a rate of 2 cannot beat a full gauge.
            Assert.InRange(DuelController.ChooseEnemyPower(100, 2), 0, 100);
            // A power of 85 is above the rate, so the rival may fall short of it or pass it, but
            // it must not draw.
            Assert.NotEqual(85, DuelController.ChooseEnemyPower(85, 0.8f));
        }
    }

    private sealed class SecondsCounter : IEventListener
    {
        public int Count { get; private set; }

        /// <summary>
        /// The side is ignored, so timer events count whoever they are addressed to.
        /// </summary>
        public bool CanExec(PlayerType userType, EventType eventType) => eventType == EventType.Timer;

        public void OnExecute(IEventParam param) => Count++;
    }
}
