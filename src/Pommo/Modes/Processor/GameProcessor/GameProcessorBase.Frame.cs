using System.Collections;
using Pommo.Actor;
using Pommo.Common.Objects;
using Pommo.Effect.GameProgressEffect;
using Pommo.Event;
using Pommo.GameUIEvents;
using Pommo.Inputs;

namespace Pommo.Processor.GameProcessor;

// The start of the play, and the tasks that a frame is made of.
internal abstract partial class GameProcessorBase
{
    private long _startDate;

    /// <summary>The whole seconds that were left in the last frame; null before the first.</summary>
    private int? PrevTime { get; set; }

    public override IEnumerator ProcessStart()
    {
        _startDate = Main.Instance.TimeManager.CurrentTickTime;
        ExecSequenceEvent(SequenceEventType.EarlyStart);
        GimmickManager.Start();
        yield return PlayGameProcessEffect(ProgressEffectType.GameStart);

        BaseGameData.GameTimer.Play();
        ExecSequenceEvent(SequenceEventType.Start);
        SetStart();
        EnablePauseUIControl(true);
        ProcessTutorialRun();
    }

    /// <summary>The first step of a frame: feeds the input with the play's time, and announces each new second.</summary>
    public void PreProcessUpdate()
    {
        var timer = BaseGameData.CurrentGameTimer;
        InputManager.Instance.DeltaTimeUpdate(timer.DeltaTime);
        if (timer.IsEndless)
        {
            return;
        }

        var left = timer.RemainingTime;
        if (left <= 0 || (timer.IsPlay && (int)left != (PrevTime ?? (int)left)))
        {
            ExecGameEvent(EventType.Timer, GameTimerEventParam.Create(left));
        }

        PrevTime = (int)left;
    }

    /// <summary>Frames go on while the clock is stopped, with no time passing and the pads frozen.</summary>
    public override void ProcessUpdate()
    {
        var timer = BaseGameData.CurrentGameTimer;
        var (isPause, deltaTime) = (timer.IsStop, timer.DeltaTime);
        PreMainUpdate();

        OwnerScene.UpdatebleObjectContainerManager.Update(deltaTime, IsContinue ? UpdateMode.Always : UpdateMode.Normal);
        MainGameUpdate(isPause, deltaTime);
    }

    /// <summary>Sets the flags of the ending, if there is one. True ends the frame.</summary>
    protected abstract bool CheckGameFinish();

    /// <summary>The frame of a play without an opponent. The modes with two sides arrange the same tasks in their own way.</summary>
    protected virtual void MainGameUpdate(bool isPause, float deltaTime)
    {
        var fieldTime = GetFieldTime(deltaTime);
        Field.Update(fieldTime);
        if (CheckGameFinish())
        {
            return;
        }

        var info = ActorInfos[0];
        ReadInputTask(info, isPause);
        info.ActorController.Update(deltaTime);
        EnemyManager.DeltaTimeUpdate(fieldTime);
        BigObjectManager?.Update();
        MoveTetriminoTask(info);
        GimmickEffectManager?.DeltaTimeUpdate(fieldTime);
        Player.Update(deltaTime);

        UpdateTileGroupsTask();
        GimmickManager.Update(fieldTime);
        EndFrameTask(info, isPause);
    }

    /// <summary>The field and everything on it stand still during a continue.</summary>
    protected float GetFieldTime(float deltaTime) => IsContinue ? 0 : deltaTime;

    /// <summary>Takes from the holder that was chosen in the last frame, and samples the side's pad.</summary>
    protected void ReadInputTask(ActorInfo info, bool isPause)
    {
        CheckClickHolderTask(info);
        UpdateGamePad(isPause, info.ActorController);
        CancelTouchTask(info);
    }

    protected virtual void UpdateGamePad(bool isPause, IActorPlayerController controller)
    {
        if (!isPause)
        {
            controller.GamePad?.Update();
        }
    }

    /// <summary>Moves the held piece, tests and previews it where it is, and puts it or sends it back when it is let go.</summary>
    protected void MoveTetriminoTask(ActorInfo info)
    {
        info.ActorController.TetriminoController?.Update();
        CheckPutTetriminoTask(info);
        UpdateTetriminoPutReadyStateTask(info);
        PutOrCancelTetriminoTask(info);
    }

    /// <summary>Finds every side's combo groups, and forecasts their scores.</summary>
    protected void UpdateTileGroupsTask()
    {
        foreach (var info in ActorInfos)
        {
            var groups = BaseGameData.GetTileGroupDataManager(info.ActorController.PlayerType);
            groups.Update();
            groups.UpdateScore(this);
        }
    }

    /// <summary>Finishes the side's combos, and lets its gestures and touch targets make their requests for the next frame.</summary>
    protected void EndFrameTask(ActorInfo info, bool isPause)
    {
        FieldControllerModifyUpdateTask(info.ActorController.Target);
        CheckUserControllTask(info.ActorController);

        var targets = OwnerGamePlayScene.GameUIEventExecutor;
        info.GameUIEventSelector.Update(targets.GetGameUIEventArray());
        for (var timing = UpdateTimming.None; timing < UpdateTimming.Max; timing++)
        {
            targets.ExecEvent(info.GameUIEventSelector, isPause, (int)timing);
        }
    }
}
