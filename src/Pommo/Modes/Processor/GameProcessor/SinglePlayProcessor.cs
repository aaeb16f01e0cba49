/*
 * Runs one solo stage from building the field to its closing effects, with the frame loop left to
 * the base class. ProcessAwake prepares gimmicks, field and enemies and then loads the tutorial.
 * CheckGameFinish turns the disturbance, the timer, the living enemies and the room for pieces
 * into the flags for game over, clear, time-out and stalemate. ProcessCloseDirection reads those
 * flags to choose the effects and whether a continue is offered, so they must be set before it
 * runs.
 */
using System.Collections;
using Pommo.Actor.Enemies;
using Pommo.Common.Objects;
using Pommo.Common.Timers;
using Pommo.Debugging;
using Pommo.Effect.GameProgressEffect;
using Pommo.Event;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.UI;

namespace Pommo.Processor.GameProcessor;

/// <summary>
/// A single stage: the player alone against the holes and the Halons. It is cleared by bringing the disturbance down to the clear line
/// with no enemy left, and lost at the dead line, on time-out, or when no piece fits.
/// </summary>
internal class SinglePlayProcessor(GamePlayScene scene, BaseGameData data, SceneObjectContainerManager containers)
    : GameProcessorBase(scene, StageDatas.GameType.Solo, data, containers)
{
    /// <summary>How long the displays get to catch up with the last combo.</summary>
    private const float SETTLE_TIME = 1;

    protected override float MaxSpecialLevel => Main.Instance.UserDataController.GetMaxSpecailAttackLevel();

    public override IEnumerator ProcessAwake()
    {
        yield return base.ProcessAwake();

        GimmickManager.Initalize(BaseGameData.GimmickStatusDataManager, BaseGameData.FieldDataParam.GimmickData);
        Field.Update(0);
        Field.FieldData.StartAnimation();
        BigObjectManager?.StartAnimation(isDirect: true);
        // The Halons must exist before the enemy counter is handled below, because it is shown
        // only if an enemy is alive.
        CreateHalons();
        MaxContinueCount = 1;

        GameTimerUI?.DeltaTimeUpdate(0);
        Find<EnemyCountUI>()?.SceneObject.SetActive(EnemyManager.HasAliveEnemy());
        yield return ProcessTutorialAwake(BaseGameData.StageDataParam.TutorialID);
    }

    public override IEnumerator ProcessClose() => Close(SceneType.SinglePlay, MissionDataManager.MissionModeType.SinglePlay);

    protected override ActorInfo CreateActor(PlayerType playerType)
    {
        var info = CreateHumanSide();
        CreateHolders(info, AppDefine.GameType.Single, items: true);
        return info;
    }

    protected override bool CheckGameFinish()
    {
        // During a continue the checks below are skipped, and CheckContinueFinish alone decides
        // the end.
        if (IsContinue)
        {
            return CheckContinueFinish();
        }

        // The first match wins. If the dead line is reached in the frame in which time runs out,
        // no time-out is set and so no continue is offered. Being stuck comes last, so a piece
        // that clears the stage still wins when no other fits.
        if (BaseGameData.DistrubPoint >= BaseGameData.DeadLine)
        {
            SetGameOver();
            Logger.Write("GameOver!");
        }
        else if (BaseGameData.CurrentGameTimer.IsTimeOver())
        {
            SetGameOver();
            SetTimeOver();
            Logger.Write("GameOver!");
        }
        else if (BaseGameData.DistrubPoint <= BaseGameData.ClearLine && !EnemyManager.HasAliveEnemy())
        {
            SetGameClear();
            Logger.Write("GameClear! ");
        }
        else if (IsStuck(PlayerType.I))
        {
            SetGameOver();
            SetStailmate();
            Logger.Write("GameOver! - TEDUMARI!! ");
        }

        return IsGameOver || IsGameClear;
    }

    protected override IEnumerator ProcessCloseDirection()
    {
        BaseGameData.GameTimer.Stop(GameTimer.TimerStopType.Direction);
        CancelTouchEvents();
        ExecSequenceEvent(SequenceEventType.EarlyEnd);
        // The scene's objects are updated by hand here, one step a frame. At 0.25 seconds a frame,
        // the loop runs four times.
        for (var left = SETTLE_TIME; left > 0; left -= Clock.DeltaTime)
        {
            OwnerScene.UpdatebleObjectContainerManager.Update(Clock.DeltaTime, UpdateMode.Normal);
            yield return null;
        }

        yield return Wait.Until(CanCloseProcess);
        ForceCancelTetrimino();
        if (IsGameClear)
        {
            BookPlay();
        }

        if (IsStailmate || IsTimeOver)
        {
            yield return PlayGameProcessEffect(IsStailmate ? ProgressEffectType.Stailmate : ProgressEffectType.TimeUp);
        }

        yield return PlayGameProcessEffect(IsGameOver ? ProgressEffectType.GameOver : ProgressEffectType.GameClear);
        // Only a time-out can be continued; the dead line and a stalemate go straight to the end.
        if (IsTimeOver)
        {
            yield return OfferContinue();
        }

        // The End event is raised only if the play does not go on.
        if (IsContinue)
        {
            yield return PlayContinue();
        }
        else
        {
            ExecSequenceEvent(SequenceEventType.End);
        }
    }

    private void CreateHalons()
    {
        foreach (var placed in BaseGameData.FieldDataParam.EnemyLayoutData)
        {
            // A placed enemy is skipped if there is no factory or its ID has no row.
            if (EnemyFactory is { } factory && BaseGameData.EnemyDataManager.GetEnemyDataParam(placed.ID) is { } row)
            {
                // The path has to be in the row before CreateEnemy receives it.
                row.PrefabPath = HalonController.TEMPLATE_PATH;
                var halon = new HalonController();
                halon.Initialize(factory.CreateEnemy(placed.ID, row), BaseGameData);
                EnemyManager.AddEnemy(halon);
            }
        }
    }
}
