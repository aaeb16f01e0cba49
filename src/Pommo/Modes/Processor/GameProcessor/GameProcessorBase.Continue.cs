using System.Collections;
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Common.Timers;
using Pommo.Effect.Continue;
using Pommo.Effect.GameProgressEffect;
using Pommo.Event;
using Pommo.Inputs;
using Pommo.UI;

namespace Pommo.Processor.GameProcessor;

// A continue is a few seconds on a frozen field in which to put one special piece, after which the play goes on with extra time.
internal abstract partial class GameProcessorBase
{
    private ContinueUIController? ContinuePopUpWindow => Find<ContinueUIController>();

    private ContinueEffect? ContinueEffect => Find<ContinueEffect>();

    /// <summary>Takes every colour, hole and buff off the field. The cells that are not part of the board stay out of it.</summary>
    public virtual void ResetGameField()
    {
        for (var index = 0; index < Field.TileCount; index++)
        {
            var tile = Field.GetSceneTile(index);
            tile.ResetStateFlag(tile.State & ~TileStateFlag.Empty);
            tile.ClearBuffs();

            // The search for a stalemate knows a free tile by its background.
            tile.SetBackGroundState(true);
            tile.SetVisibleTileState(true);
            tile.StartAnimation();
        }
    }

    /// <summary>Shows the offer, if a continue is left, and waits for the answer: <see cref="IsContinue"/>.</summary>
    protected IEnumerator OfferContinue()
    {
        if (CanContinue && ContinuePopUpWindow is { } window)
        {
            window.SceneObject.SetActive(true);
            yield return Wait.While(() => window.SceneObject.IsActive);
        }
    }

    /// <summary>Runs the frames of an accepted continue, while those of the scene stand still.</summary>
    protected IEnumerator PlayContinue()
    {
        ExecSequenceEvent(SequenceEventType.EarlyStart);
        yield return PlayGameProcessEffect(ProgressEffectType.GameStart, timerControl: true);
        ExecSequenceEvent(SequenceEventType.Start);

        ContinueProcessAwake();
        while (!IsEndContinue)
        {
            yield return null;
            ContinueProcessUpdate();
        }

        ContinueProcessExist();
    }

    /// <summary>The finish test during a continue.</summary>
    protected bool CheckContinueFinish()
    {
        if (ContinueSpAttackCount >= BaseGameData.ContinueSpAttackCount || BaseGameData.ContinueGameTimer.IsTimeOver())
        {
            SetEndContinue();
        }

        return IsEndContinue;
    }

    protected virtual void ContinueProcessAwake()
    {
        InputManager.Instance.AutoUpdate = false;
        ContinueEffect?.StartEffect();
        SwitchTimer(BaseGameData.ContinueGameTimer);
        BaseGameData.ContinueGameTimer.Reset();
        BaseGameData.ContinueGameTimer.Play();
        ResetContinueGameField();
        ContinueSpAttackCount = 0;
    }

    private void ContinueProcessUpdate()
    {
        Player.Status.SpAttackExp = Math.Max(Player.Status.SpAttackExp, 1);
        Player.Status.WaitTime = 0;
        BaseGameData.CurrentGameTimer.Update();
        PreProcessUpdate();
        ProcessUpdate();
    }

    private void ContinueProcessExist()
    {
        ContinueEffect?.EndEffect();
        SwitchTimer(BaseGameData.GameTimer);
        BaseGameData.GameTimer.Reset(BaseGameData.ContinueGameTimer.RemainingTime + Main.Instance.GameSettingData.ContinueExtendTime);
        Continue();
    }

    /// <summary>Calls off every spawn and growth that has been announced.</summary>
    private void ResetContinueGameField()
    {
        GimmickEffectManager?.AllClearEffect();
        foreach (var tile in Field.Tiles)
        {
            tile.RemoveBuffs(BuffType.ReadyGrow);
            tile.RemoveBuffs(BuffType.ReadySpawn);
            tile.ResetStateFlag(TileStateFlag.ReadyGrow | TileStateFlag.ReadySpawn);
        }
    }

    private void SwitchTimer(GameTimer timer)
    {
        BaseGameData.CurrentGameTimer = timer;
        GameTimerUI?.TargetTimer = timer;
    }
}
