using Pommo.Actor;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Common.Timers;
using Pommo.Duel;
using Pommo.GameData;
using Pommo.GameUIEvents;
using Pommo.UI;
using Pommo.UI.Duel;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Processor.GameProcessor;

// While a duel runs, the field, the pieces and the computer stand still; only the player's pad and the duel's buttons work.
internal partial class MultiPlayProcessor
{
    public enum GameMode
    {
        Normal,
        Dule,
    }

    public GameMode CurrentGameMode { get; private set; }

    /// <summary>Null in a scene without the duel's displays, where special pieces are simply put.</summary>
    public DuelController? DuelController { get; private set; }

    public override void ProcessUpdate()
    {
        if (CurrentGameMode == GameMode.Dule && DuelController is { } duel)
        {
            RunDuleGameMode(duel, data.CurrentGameTimer.DeltaTime);
        }
        else
        {
            base.ProcessUpdate();
        }
    }

    public override void RecordDuels(GamePlayStageData record)
    {
        record.DuelPlayCount = DuelController?.DuelPlayCount ?? 0;
        record.DuelWinCount = DuelController?.GetPlayerWinCount(PlayerType.I) ?? 0;
    }

    protected override void PrePutTetriminoTask(IActorPlayerController controller, TetriminoBase piece)
    {
        // The rival's last combo can charge it during a continue. A duel would then hand back the match's clock, which has run out.
        if (controller.Status.IsSpecialAttack && !IsContinue && DuelController is { IsCancel: false } duel && duel.CanDuel(Player, Enemy))
        {
            controller.Status.IsDuelAcceptsWait = true;
            CurrentGameMode = GameMode.Dule;
        }
    }

    private DuelController? CreateDuelController() =>
        Find<DuelUISource>() is { } display && Find<DuelFadeEffect>() is { } fade
        && data.DuelDataManager.GetStatus(data.StageDataParam.DuelParameterID) is { } row
            ? new DuelController(data, row, display, fade)
            : null;

    private ActorInfo InfoOf(PlayerType side) => ActorInfos[(int)side];

    private void RunDuleGameMode(DuelController duel, float deltaTime)
    {
        var (player, targets) = (InfoOf(PlayerType.I), OwnerGamePlayScene.GameUIEventExecutor);
        player.ActorController.GamePad?.Update();
        player.GameUIEventSelector.Update(targets.GetGameUIEventArray());
        targets.ExecEvent(player.GameUIEventSelector, isPause: false, (int)UpdateTimming.Duel);
        if (!duel.IsStart)
        {
            StartDuel(duel);
            return;
        }

        duel.Update(deltaTime);
        if (duel.State == DuelController.DuelState.ReadyDuel)
        {
            UnLockTetrimino(duel.DefenderActorUserType, ActionState.Cancel);
        }
        else if (duel.IsEnd)
        {
            EndDuel(duel);
        }
    }

    private void StartDuel(DuelController duel)
    {
        HoldClock();
        data.CurrentGameTimer = data.DuelGameTimer;
        data.DuelGameTimer.Reset(float.MinValue);
        data.DuelGameTimer.Play();
        duel.Start(MultiPlayReferee, Player, Enemy);
    }

    private void EndDuel(DuelController duel)
    {
        if (duel.IsCancel)
        {
            duel.Cancel();
        }
        else
        {
            duel.End();
            RewardWinner(InfoOf(duel.Winner), wasDefender: duel.Winner == duel.DefenderActorUserType);
            PunishLoser(ActorOf(duel.Loser));
        }

        data.DuelGameTimer.Stop(GameTimer.TimerStopType.Direction);
        data.CurrentGameTimer = data.GameTimer;
        CurrentGameMode = GameMode.Normal;
        ReleaseClock();
    }

    /// <summary>A winner who challenged still holds the special piece over its place; one who defended is handed theirs.</summary>
    private void RewardWinner(ActorInfo winner, bool wasDefender)
    {
        var controller = winner.ActorController;
        if (wasDefender)
        {
            UnLockTetrimino(controller.PlayerType, ActionState.Cancel);
        }

        if (controller is AIPlayerController computer)
        {
            if (wasDefender)
            {
                computer.ForceSpecialAttack();
            }
        }
        else if (!wasDefender)
        {
            controller.Status.LandingTime = -1;
        }
        else if (controller.Target.FindHolderConterller(HolderID.SpTetriminoHolder) is TetriminoHolderController special)
        {
            winner.ClickHolderController = special;
            controller.TetriminoCenterScreenPosition = special.CalculateScreenPosition();
            Find<TouchGamePadUI>()?.PlaceOn(special.Transform.Position);
        }

        (controller.Status.EnableCancelTetirmino, controller.Status.IsDuelSpecialAttack) = (false, true);
    }

    private void PunishLoser(ActorPlayer loser)
    {
        UnLockTetrimino(loser.PlayerType, ActionState.Cancel);
        loser.Status.SpAttackExp = loser.Status.InitSpAttackExp;
        loser.StatusController.UpdateBuffs(BuffLifeCondition.PutSpecialTetrimino, 0);
    }

    private void SettleDuelAfterPut(ActorPlayer side)
    {
        var status = side.Status;
        if (status.IsDuelSpecialAttack)
        {
            DuelController?.DuelFadeOut();
            (status.IsDuelSpecialAttack, status.EnableCancelTetirmino) = (false, true);
        }

        // A challenge that was not taken up is over with the challenger's next put. A put of the other side's meanwhile would
        // otherwise have the same special piece challenge again.
        if (DuelController is { } duel && side.PlayerType == duel.ChallengerActorUserType)
        {
            duel.IsCancel = false;
        }
    }
}
