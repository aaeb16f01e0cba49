/*
 * Runs a boss stage from the placing of its bosses to its close. ProcessAwake prepares the field
 * and the gimmicks, then creates the bosses; UpdateSidesTask moves gimmicks, sides and enemies,
 * and CheckGameFinish judges by the living bosses and the clock. ProcessCloseDirection waits until
 * CanCloseProcess lets go, books a win, and then shows the first knockout, the usual effect or the
 * offer to continue. An aborted play has its boss sequences ended in ProcessClose instead.
 */
using System.Collections;
using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Common.Objects;
using Pommo.Common.Timers;
using Pommo.Effect.GameProgressEffect;
using Pommo.Event;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.UI;

namespace Pommo.Processor.GameProcessor;

/// <summary>
/// A boss stage: the player against the boss and its partner, the computer player, on one field. It is won by knocking the boss out and
/// lost only to the clock. The shared rules treat it as a versus match.
/// </summary>
internal sealed class BossBattleProcessor(GamePlayScene scene, BossBattleGameData data, SceneObjectContainerManager containers)
    : TwoSidedProcessorBase(scene, AppDefine.GameType.BossBattle, data, containers)
{
    public ActorHPGaugeUI? ActorHPGaugeUI { get; private set; }

    public BossBattleFirstDestoryUIController? FirstDestoryUICotnroller { get; private set; }

    /// <summary>Asked of the record as it was before the play was booked, which counts this clear.</summary>
    public bool IsFirstKnockOutChallenge => (RecordAtBooking ?? BaseGameData.GamePlayStageData) is null or { ClearCount: 0 };

    /// <summary>
    /// Filtered anew from the manager's list at each use, so it follows bosses that are added or
    /// removed.
    /// </summary>
    private IEnumerable<BossController> Bosses => EnemyManager.EnemyActorControllerList.OfType<BossController>();

    public override void Initialize()
    {
        base.Initialize();
        ActorHPGaugeUI = Find<ActorHPGaugeUI>();
        FirstDestoryUICotnroller = Find<BossBattleFirstDestoryUIController>();
    }

    public override IEnumerator ProcessAwake()
    {
        yield return base.ProcessAwake();
        Field.FieldData.StartAnimation();
        MaxContinueCount = 1;
        GimmickManager.Initalize(BaseGameData.GimmickStatusDataManager, BaseGameData.FieldDataParam.GimmickData);
        CreateBosses();
        yield return ProcessTutorialAwake(BaseGameData.StageDataParam.TutorialID);
    }

    public override IEnumerator ProcessClose()
    {
        foreach (var tile in Field.Tiles.OfType<Tile>())
        {
            tile.ClearBuffs();
            tile.StatusController.RemoveBufferUpdate();
        }

        // On a regular close CanCloseProcess has ended the sequences. An abort can come without
        // that wait, so living bosses are reset here.
        if (IsAbort)
        {
            EndBossSequence();
        }

        return Close(SceneType.BossBattle, MissionDataManager.MissionModeType.BossBattle);
    }

    protected override void UpdateSidesTask(bool isPause, float deltaTime, float fieldTime)
    {
        GimmickManager.Update(fieldTime);
        foreach (var info in ActorInfos)
        {
            var isHuman = info.ActorController.PlayerType == PlayerType.I;
            ReadInputTask(info, isPause);
            // The human side runs on deltaTime, while the partner, like the gimmicks and the
            // enemies, runs on fieldTime, so the two can pass at different rates.
            info.ActorController.Update(isHuman ? deltaTime : fieldTime);
            if (!isHuman)
            {
                // Enemies move in the partner's turn, after its controller. They advance once per
                // call only because there is one side that is not human; a second one would make
                // them run twice as fast.
                EnemyManager.DeltaTimeUpdate(fieldTime);
            }

            MoveTetriminoTask(info);
            info.ActorController.Target.Update(deltaTime);
        }
    }

    protected override bool CheckGameFinish()
    {
        if (IsContinue)
        {
            return CheckContinueFinish();
        }

        // Tested before the clock, so a boss that falls in the same frame in which the time runs
        // out still gives a win.
        if (!EnemyManager.HasAliveEnemy(EnemyType.Boss))
        {
            SetGameClear();
        }
        else if (BaseGameData.CurrentGameTimer.IsTimeOver())
        {
            SetGameOver();
        }

        return IsGameClear || IsGameOver;
    }

    /// <summary>Unlike in a match, a protected tile scores too.</summary>
    protected override void InverseTile(IActorPlayerController controller, List<int> besidePiece)
    {
        var opponent = controller.PlayerType.Opponent();
        // Counted before InverseTiles is called, while the tiles still belong to the opponent. If
        // 3 of 5 indices are the opponent's, the score is worked out from 3.
        controller.Status.Score += ScoreCalculator.InverseTile(besidePiece.Count(index => Field.GetSceneTile(index).HasUser(opponent)));
        InverseTiles(besidePiece, opponent);
    }

    /// <summary>Also waits for the gauge to run down.</summary>
    protected override bool CanCloseProcess()
    {
        var isStill = base.CanCloseProcess();
        if (ActorHPGaugeUI is { } gauge && gauge.Current > gauge.TargetRate)
        {
            // ProcessCloseDirection has stopped the play's clock by now, so the gauge is moved by
            // the delta that ignores stops; otherwise this wait could not end.
            gauge.DeltaTimeUpdate(BaseGameData.GameTimer.DeltaTimeNonStop);
            return false;
        }

        if (isStill)
        {
            EndBossSequence();
            EnemyManager.DeltaTimeUpdate(0);
            EnemyManager.DeltaTimeUpdate(0);
        }

        return isStill;
    }

    protected override IEnumerator ProcessCloseDirection()
    {
        BaseGameData.GameTimer.Stop(GameTimer.TimerStopType.Direction);
        CancelTouchEvents();
        ExecSequenceEvent(SequenceEventType.EarlyEnd);
        yield return Wait.Until(CanCloseProcess);
        ForceCancelTetrimino();

        if (IsGameClear)
        {
            // Only a win is booked here, since a loss may still turn into a continue.
            BookPlay();
        }

        if (IsGameClear && IsFirstKnockOutChallenge && FirstDestoryUICotnroller is { } knockout)
        {
            // Kept as a list so that the bosses hidden before the scene are the same ones that are
            // destroyed after it, whatever happens to the manager's list meanwhile.
            var bosses = Bosses.ToList();
            bosses.ForEach(boss => boss.Hide());
            yield return knockout.Show();
            bosses.ForEach(boss => boss.Destory());
            yield break;
        }

        yield return PlayGameProcessEffect(IsGameOver ? ProgressEffectType.GameOver : ProgressEffectType.GameClear);
        if (!IsGameClear)
        {
            yield return OfferContinue();
        }

        if (IsContinue)
        {
            yield return PlayContinue();
            // Looked up after PlayContinue, so it starts whichever timer is current by then. The
            // End event is held back on this path, because the play goes on.
            BaseGameData.CurrentGameTimer.Play();
        }
        else
        {
            ExecSequenceEvent(SequenceEventType.End);
        }
    }

    protected override void ContinueProcessAwake()
    {
        // The field is reset before the base class wakes the continue, so that step starts from
        // the reset field.
        ResetGameField();
        base.ContinueProcessAwake();
    }

    private void EndBossSequence()
    {
        // Dead bosses are passed over; only those still alive have their charge effects ended and
        // their state reset.
        foreach (var boss in Bosses.Where(boss => !boss.IsDeath))
        {
            boss.Target._strongAttackChargeEffects.EndSequence();
            boss.ResetState();
        }
    }

    private void CreateBosses()
    {
        foreach (var placed in BaseGameData.FieldDataParam.EnemyLayoutData)
        {
            // A placement whose ID has no row in the enemy table is skipped, as are all of them
            // when there is no factory.
            if (EnemyFactory is not { } factory || BaseGameData.EnemyDataManager.GetEnemyDataParam(placed.ID) is not { } row)
            {
                continue;
            }

            // Set before Initialize, so the flag is already in place when the boss is set up.
            var boss = new BossController { ChallengeFirstKnockOut = IsFirstKnockOutChallenge };
            boss.Initialize(factory.CreateEnemy(placed.ID, row), BaseGameData);
            if (Enemy.OwnerController is AIPlayerController partner)
            {
                boss.SetTagPertner(partner);
            }

            EnemyManager.AddEnemy(boss);
            ActorHPGaugeUI?.SetActor(boss.Target);
        }
    }
}
