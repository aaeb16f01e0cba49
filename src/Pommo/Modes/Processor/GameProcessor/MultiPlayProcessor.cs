using System.Collections;
using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Common.Objects;
using Pommo.Common.Timers;
using Pommo.Effect.GameProgressEffect;
using Pommo.Event;
using Pommo.Field;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Referee;
using Pommo.Transitions;
using Pommo.UI;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.Processor.GameProcessor;

/// <summary>
/// A match: the player and the computer paint one field at once, and turn each other's tiles over. The score decides when the time is
/// up or neither can put a piece, unless one of them has landed a knockout before.
/// </summary>
internal partial class MultiPlayProcessor(GamePlayScene scene, MultiPlayGameData data, SceneObjectContainerManager containers)
    : TwoSidedProcessorBase(scene, AppDefine.GameType.Multi, data, containers)
{
    private readonly TileIndexGroups _connectedTiles = new();
    private readonly List<int> _surroundingTiles = [];
    private int _clockHolds;
    private bool _couldPause;

    /// <summary>The field's <see cref="GameFieldData.ColorChanges"/> at the last look for rung groups, if it found none.</summary>
    private int? _noRingSince;

    public MultiPlayReferee MultiPlayReferee { get; } = new(
        data.JudgmentDataManager.GetStatus(data.StageDataParam.RefereeID)
            ?? throw new InvalidDataException($"There is no referee {data.StageDataParam.RefereeID}."),
        data.GameTimer,
        data.StageDataParam.InflateScore);

    public MultiPlayInGameResultController? MultiPlayInGameResultController { get; private set; }

    /// <summary>
    /// Looks for rung groups even when the colours have not changed since a look that found none, so that the skip can be checked.
    /// </summary>
    public bool LooksForRingsEveryFrame { get; set; }

    /// <summary>The match is on, and nothing holds it up.</summary>
    public bool IsRunning => IsStart && !IsFinish && CurrentGameMode == GameMode.Normal && data.GameTimer.IsPlay;

    /// <summary>Null if the stage names a set that doesn't exist.</summary>
    public SituationItemSetParam? GetSituationItemSetParam(SituationType situation) => data.SituationItemSetDataManager.GetStatus(
        situation switch
        {
            SituationType.MaxLead => data.StageDataParam.MaxLeadSituationItemSetID,
            SituationType.Lead => data.StageDataParam.LeadSituationItemSetID,
            SituationType.Balance => data.StageDataParam.BlanceSituationItemSetID,
            SituationType.Behind => data.StageDataParam.BehindSituationItemSetID,
            _ => data.StageDataParam.MaxBehindSituationItemSetID,
        });

    public override void Initialize()
    {
        DuelController = CreateDuelController();
        base.Initialize();
        MultiPlayInGameResultController = Find<MultiPlayInGameResultController>();
        MultiPlayInGameResultController?.Initialize(this);
    }

    public override IEnumerator ProcessAwake()
    {
        EnablePauseUIControl(false);
        yield return base.ProcessAwake();
        Field.FieldData.StartAnimation();
        MaxContinueCount = 1;
        GameTimerUI?.DeltaTimeUpdate(0);
        yield return ProcessTutorialAwake(data.StageDataParam.TutorialID);
    }

    public override IEnumerator ProcessStart()
    {
        MultiPlayReferee.HomeActorController = Player.OwnerController;
        MultiPlayReferee.AwayActorController = Enemy.OwnerController;
        data.GameTimer.Reset();
        yield return base.ProcessStart();
    }

    public override IEnumerator ProcessClose() => Close(SceneType.MultiPlay, MissionDataManager.MissionModeType.MultiPlay);

    /// <summary>Stops the clock for a duel or an item's effect. Nobody can pause meanwhile, as resuming would restart it.</summary>
    public void HoldClock()
    {
        _clockHolds++;
        EndPause();
        _couldPause |= EnablePauseUIControl(false);
        data.GameTimer.Stop(GameTimer.TimerStopType.Direction);
    }

    /// <summary>Ends one hold. The last to end lets the clock go on.</summary>
    public void ReleaseClock()
    {
        if (--_clockHolds > 0 || IsFinish)
        {
            return;
        }

        data.GameTimer.Play();
        if (_couldPause)
        {
            EnablePauseUIControl(true);
            _couldPause = false;
        }
    }

    protected override void MainGameUpdate(bool isPause, float deltaTime)
    {
        MultiPlayReferee.Update();
        base.MainGameUpdate(isPause, deltaTime);
    }

    protected override void UpdateSidesTask(bool isPause, float deltaTime, float fieldTime)
    {
        foreach (var info in ActorInfos)
        {
            ReadInputTask(info, isPause);
            info.ActorController.Update(fieldTime);
            MoveTetriminoTask(info);
            info.ActorController.Target.Update(deltaTime);
        }

        EnclosureInverseTileTask();
    }

    protected override bool CheckGameFinish()
    {
        if (IsContinue)
        {
            return CheckContinueFinish();
        }

        var isStuck = _clockHolds == 0 && IsStuck(PlayerType.I) && IsStuck(PlayerType.Other);
        if (isStuck || data.GameTimer.IsTimeOver())
        {
            DecideByScore(isStuck);
            return true;
        }

        if (MultiPlayReferee.EnableKnockout && Player.Status.FinishSpecialAttack)
        {
            SetGameClear(isKnockoutGame: true);
        }
        else if (MultiPlayReferee.EnableKnockout && Enemy.Status.FinishSpecialAttack)
        {
            SetGameOver(isKnockoutGame: true);
        }

        return false;
    }

    protected override void PostPutTetrimino(IActorPlayerController controller, ITile baseTile, TetriminoBase piece)
    {
        base.PostPutTetrimino(controller, baseTile, piece);
        controller.Status.FinishSpecialAttack |= piece.AttackLevel == TetriminoBase.AttackLevelType.Knockout;
        SettleDuelAfterPut(controller.Target);
    }

    protected override void InverseTile(IActorPlayerController controller, List<int> besidePiece)
    {
        var (status, turned) = (controller.Status, InverseTiles(besidePiece, controller.PlayerType.Opponent()));
        status.ChangeTileCount += turned;
        status.LastPutChangeTileCount = turned;
        status.OnceMinChangeTileCount = Math.Min(status.OnceMinChangeTileCount, turned);
        status.OnceMaxChangeTileCount = Math.Max(status.OnceMaxChangeTileCount, turned);
        if (turned > 0)
        {
            var score = ScoreCalculator.InverseTile(turned);
            var label = InstantNumberUIEventParam.Create(NumberUIType.Success, (int)score, Vector3.Zero);
            ExecGameEvent(EventType.InstantLabelUI, label, controller.PlayerType);
            status.Score += score;
        }
    }

    protected override void ContinueProcessAwake()
    {
        base.ContinueProcessAwake();
        Enemy.Status.SpAttackExp = 0;
    }

    protected override IEnumerator ProcessCloseDirection()
    {
        data.GameTimer.Stop(GameTimer.TimerStopType.Direction);
        ExecSequenceEvent(SequenceEventType.EarlyEnd);
        yield return Wait.Until(CanCloseProcess);
        ForceCancelTetrimino();
        SettleDuelAfterPut(Player);
        SettleDuelAfterPut(Enemy);
        if (IsGameClear)
        {
            BookPlay();
        }

        yield return PlayFade(FadeEffect.FadeType.In);
        if (Player.Status.FinishSpecialAttack || Enemy.Status.FinishSpecialAttack)
        {
            yield return PlayGameProcessEffect(ProgressEffectType.Knockout);
        }
        else
        {
            OwnerScene.StartRoutine(PlayGameProcessEffect(IsStailmate ? ProgressEffectType.Stailmate : ProgressEffectType.Finish));
            yield return MultiPlayInGameResultController?.ShowResultUI(this);
        }

        if (!IsGameClear && IsTimeOver)
        {
            yield return OfferContinue();
        }

        if (IsContinue)
        {
            yield return PlayFade(FadeEffect.FadeType.Out);
            MultiPlayInGameResultController?.RelativeScoreGaugeUI?.IsOverrideMaskPercent = false;
            MultiPlayInGameResultController?.ResumeScoreGaugeAnimation();
            yield return PlayContinue();
            yield break;
        }

        yield return PlayGameProcessEffect(IsGameClear ? ProgressEffectType.GameClear : ProgressEffectType.GameOver);
        ExecSequenceEvent(SequenceEventType.End);
    }

    /// <summary>A tie is the player's.</summary>
    private void DecideByScore(bool isStuck)
    {
        if (Player.Status.Score < Enemy.Status.Score)
        {
            SetGameOver();
            SetTimeOver();
        }
        else
        {
            SetGameClear();
        }

        if (isStuck)
        {
            SetStailmate();
        }
    }

    /// <summary>
    /// The player captures tiles by ringing them in; the player's own fall only to the edge of the board. Whether a group is rung in
    /// depends on the colours alone, so after a look that found none, none is found again until some tile's colour changes.
    /// </summary>
    private void EnclosureInverseTileTask()
    {
        var field = Field.FieldData as GameFieldData;
        if (!LooksForRingsEveryFrame && field is not null && field.ColorChanges == _noRingSince)
        {
            return;
        }

        var isRung = InverseEnclosed(PlayerType.I, TileStateFlag.Empty);
        isRung |= InverseEnclosed(PlayerType.Other, TileStateFlag.Player);
        _noRingSince = isRung ? null : field?.ColorChanges;
    }

    /// <summary>
    /// Turns over the side's groups that the ring's colour closes in, and tells whether there were any, turned or protected.
    /// </summary>
    private bool InverseEnclosed(PlayerType owner, TileStateFlag ring)
    {
        var isRung = false;
        Field.GetConnectTileListGroup(_connectedTiles, WorkBuffer, null, TileStateConverter.UserTypeToState(owner), TileStateFlag.None);
        foreach (var group in _connectedTiles)
        {
            if (IsRingedBy(group, ring))
            {
                InverseTiles(group, owner);
                isRung = true;
            }
        }

        return isRung;
    }

    private bool IsRingedBy(List<int> group, TileStateFlag ring)
    {
        Field.GetAroundTile(_surroundingTiles, WorkBuffer, group, AroundType.All);
        foreach (var index in _surroundingTiles)
        {
            if (!Field.Tiles[index].HasState(ring))
            {
                return false;
            }
        }

        return true;
    }
}
