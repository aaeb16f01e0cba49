/*
 * Scripts a whole duel by steering three things: the rival's AI, the duel's timer and the duel's
 * winner. TakeChallenge charges both sides and lets the rival attack, WinDuel hands the player the
 * gauge button and waits for the match to return to normal, and Teach then waits for the special
 * piece. The play's clock and the duel's timer are stopped and started separately. The rival's
 * controller and the winner override stay changed until the end of Teach, which resets both.
 */
using System.Collections;
using Pommo.Actor;
using Pommo.Common.Timers;
using Pommo.Duel;
using Pommo.GameData;
using Pommo.Processor.GameProcessor;
using static Pommo.Duel.DuelController;

namespace Pommo.Tutorial;

/// <summary>The duel: the rival is made to challenge, the player wins whatever the gauge says, and puts the special piece.</summary>
internal sealed class Tutorial0012 : InPlayTutorial
{
    private const float FULL_GAUGE = 1.01f;

    public bool SuccessPutOnField { get; private set; }

    /// <summary>
    /// The check for a duel controller is what allows Duel to drop the null warning.
    /// </summary>
    protected override bool CanTeach => ProcessBase is MultiPlayProcessor { DuelController: not null };

    private MultiPlayProcessor Match => (MultiPlayProcessor)Play;

    private DuelController Duel => Match.DuelController!;

    /// <summary>Kept from before the duel, for the length of which the rival has another controller.</summary>
    private AIPlayerController Rival => field ??= (AIPlayerController)Match.Enemy.OwnerController;

    private GameTimer DuelTimer => ((MultiPlayGameData)Play.BaseGameData).DuelGameTimer;

    public override void UnLockTetrimino(ActionState actionState) => SuccessPutOnField |= actionState != ActionState.Cancel;

    /// <summary>
    /// Besides halting the rival, this first use of Rival stores its AI controller while it is
    /// still the owner.
    /// </summary>
    protected override void Prepare() => Rival.StopControll = true;

    protected override IEnumerator Teach()
    {
        yield return WaitForGuide("Step10");
        yield return TakeChallenge();
        yield return WinDuel();

        _sequencer.SetTrigger("Step50");
        yield return WaitForGuide("Step60");
        EnableHolderController(Holders, true);
        // Clears any put reported earlier, which would otherwise end the wait below at once.
        SuccessPutOnField = false;
        yield return HoldTimeUntil(() => SuccessPutOnField);
        StopClock();
        EnableHolderController(Holders, false);

        _sequencer.SetTrigger("Step70");
        yield return WaitForGuide("Step80");
        Rival.StopControll = false;
        Duel.OverideWinner = OverrideWinnerType.None;
    }

    /// <summary>With the duel's timer stopped, the challenge waits for as long as the player likes.</summary>
    private IEnumerator TakeChallenge()
    {
        // Both gauges are filled, the rival's so that it can challenge and the player's so that
        // the challenge can be answered.
        Status.SpAttackExp = Rival.Status.SpAttackExp = FULL_GAUGE;
        (Rival.StopControll, Rival.EnableHightPrioritySpecailAttack) = (false, true);
        yield return HoldTimeUntil(() => Duel.State == DuelState.WatingChallenger);

        _sequencer.SetTrigger("Step15");
        StopClock();
        DuelTimer.Stop(GameTimer.TimerStopType.Tutorial);
        (Rival.StopControll, Rival.EnableHightPrioritySpecailAttack) = (true, false);

        // Before the player can touch the gauge, however quickly.
        var window = Duel.DuelUIController!;
        (window.EnableStopPowerGaugeButton, window.DuelPowerGaugeUI.UnLimitCycleCount) = (false, true);
        // The rival is the one who challenges, so the defender is the player.
        Duel.OverideWinner = OverrideWinnerType.Defender;
        yield return Wait.While(() => Duel.State == DuelState.WatingChallenger);
        _sequencer.SetTrigger("Step20");
    }

    private IEnumerator WinDuel()
    {
        yield return Wait.Until(() => Duel.State == DuelState.Duel);
        _sequencer.SetTrigger("Step30");
        yield return WaitForGuide("Step40");
        Duel.DuelUIController!.EnableStopPowerGaugeButton = true;
        // The timer has stood since the challenge, and runs again only once the player can press
        // the button.
        DuelTimer.Play();
        // The return to the normal mode marks the end of the duel, after which the play's clock is
        // stopped for the guide.
        yield return Wait.Until(() => Match.CurrentGameMode == MultiPlayProcessor.GameMode.Normal);
        StopClock();
    }
}
