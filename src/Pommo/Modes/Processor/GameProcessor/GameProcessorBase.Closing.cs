using System.Collections;
using Pommo.Analytics;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Processor.GameProcessor;

// From the end of the play to the next scene.
internal abstract partial class GameProcessorBase
{
    /// <summary>The scene and the missions that the close books the play under; null until the play closes.</summary>
    private (SceneType Scene, MissionModeType Mission)? _closing;

    private bool _isBooked;

    /// <summary>
    /// The stage's saved record as the play ended, once it is booked; null before. Booking raises its high score by the bonuses, which
    /// the result screen shows, so from then on the play's displays read this copy instead.
    /// </summary>
    public GamePlayStageData? RecordAtBooking { get; private set; }

    /// <summary>Adds the duels of a mode that has them to the record of a cleared play.</summary>
    public virtual void RecordDuels(GamePlayStageData record)
    {
    }

    /// <summary>Shows the ending, and then saves the play, unless a continue has taken the ending back.</summary>
    protected IEnumerator Close(SceneType currentScene, MissionModeType missionType)
    {
        EndPause();
        _closing = (currentScene, missionType);
        if (!IsAbort)
        {
            yield return ProcessCloseDirection();
        }

        if (!IsFinish)
        {
            yield break;
        }

        BookPlay();
        SetGameEndingEnd();
        yield return null;
        GimmickManager.Destroy();
    }

    /// <summary>
    /// Records the play and saves, once. A mode books a win as soon as the field has settled, before the show that celebrates it, so
    /// that a player who quits while that plays keeps the win rather than having it settled as given up at the next start.
    /// </summary>
    protected void BookPlay()
    {
        if (_isBooked || _closing is not { } closing)
        {
            return;
        }

        _isBooked = true;
        RecordAtBooking = BaseGameData.GamePlayStageData?.Clone();
        PreProcessClosing(closing.Scene, closing.Mission);
    }

    /// <summary>What the mode shows when the play has ended, with any continue. Retiring skips it.</summary>
    protected abstract IEnumerator ProcessCloseDirection();

    /// <summary>Asked in every frame of the ending. It lets the dying enemies die, one after the other.</summary>
    protected virtual bool CanCloseProcess()
    {
        foreach (var enemy in EnemyManager.EnemyActorControllerList.Where(enemy => enemy is { IsDeath: true, CanDestroy: false }))
        {
            enemy.DeltaTimeUpdate(BaseGameData.GameTimer.DeltaTimeNonStop);
            if (!enemy.IsFinishFirstDeah)
            {
                return false;
            }
        }

        UpdateTileGroupsTask();
        return true;
    }

    /// <summary>Lets go of every touch target that is being pressed.</summary>
    protected void CancelTouchEvents()
    {
        foreach (var info in ActorInfos)
        {
            OwnerGamePlayScene.GameUIEventExecutor.ExecCancelTouchEvent(info.GameUIEventSelector);
        }
    }

    /// <summary>What is known of the result before it is recorded.</summary>
    protected StageResultDataPacket CreateResultData()
    {
        var (timer, entry) = (BaseGameData.GameTimer, BaseGameData.StageDataPacket);
        var isPerfect = GameType == StageDatas.GameType.Solo && BaseGameData.DistrubPoint == 0;
        var rivalScore = BaseGameData is MultiPlayGameData ? ActorOf(PlayerType.Other).Status.Score : 0;
        return new StageResultDataPacket
        {
            StageID = BaseGameData.StageID,
            PlayerScore = Player.Status.Score,
            EnemyScore = rivalScore,
            FinalEnemyScore = rivalScore,
            Time = timer.ElapsedTime,
            TimeBonus = ScoreCalculator.FinishGame((long)timer.RemainingTime),
            PerfectCleanBonus = isPerfect ? Main.Instance.GameSettingData.Score.PerfectClean : 0,
            GamePlayStageData = entry?.OriginalGamePlayStageData,
            CharacterStocks = entry?.OriginalCharacterStocks,
            ItemStocks = entry?.OriginalItemStocks,
        };
    }

    private static GamePlayField SceneTypeToFieldType(SceneType scene) => scene switch
    {
        SceneType.SinglePlay => GamePlayField.Cloud,
        SceneType.MultiPlay or SceneType.BossBattle => GamePlayField.Ground,
        SceneType.SecretPlay => GamePlayField.Secret,
        SceneType.RankingAreaMap => GamePlayField.Ranking,
        _ => GamePlayField.None,
    };

    /// <summary>The area's ending, if this is the first clear of its last boss; null otherwise.</summary>
    private static AreaCutSceneDataPacket? CreateFirstBossClearPacket(string stageID, StageResultDataPacket result)
    {
        var areaID = StageDatas.GetAreaID(stageID);
        var directionID = Main.Instance.DirectionDataManager.GetAreaEndingDirectionID(areaID);
        var standing = Saved.FindStageDatas(areaID, StageDatas.GameType.BossBattle, TermType.Total).FindAll(boss => !boss.IsClearStage());
        return standing is [var last] && last.StageID == stageID && Saved.FindDirectionShowData(directionID) is not { IsShow: true }
            ? AreaCutSceneDataPacket.CreateDataPacket(directionID, SceneType.SinglePlayResult, result)
            : null;
    }

    private void PreProcessClosing(SceneType currentScene, MissionModeType missionType)
    {
        var result = IsGameClear ? CreateResultData() : null;
        SetNextScenePacket(currentScene, result);

        EnemyManager.CountDeaths();
        new PlayRecorder(this, _startDate).SavePlayData(missionType, result);

        var stageID = BaseGameData.StageID;
        AttributionManager.Instance?.TrackStageClear(stageID, IsGameClear);
        if (IsGameClear && Saved.FindStageData(stageID, TermType.Total) is { ClearCount: > 0 } total)
        {
            AttributionManager.Instance?.TrackStageClearCount(stageID, total.ClearCount);
        }
    }

    /// <summary>A clear leads to the result screen, after any ending that it earned; anything else, back to the map.</summary>
    private void SetNextScenePacket(SceneType currentScene, StageResultDataPacket? result)
    {
        var packets = new ScenePacketManager(currentScene);
        if (result is null)
        {
            var areaID = StageDatas.GetAreaID(BaseGameData.StageID);
            var map = new AreaMapDataPacket { AreaID = areaID, FieldType = SceneTypeToFieldType(currentScene) };
            packets.SetParameter(AreaMapDataPacket.AREA_MAP_DATA_PACKET, map);
            NextLoadSceneType = currentScene == SceneType.ChallengePrize ? SceneType.ChallengePrizeStageSelect : SceneType.AreaMap;
        }
        else if (currentScene == SceneType.BossBattle && CreateFirstBossClearPacket(BaseGameData.StageID, result) is { } ending)
        {
            packets.SetParameter(AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET, ending);
            NextLoadSceneType = SceneType.AreaCutScene;
        }
        else
        {
            packets.SetParameter(StageResultDataPacket.RESULT_DATA_PACKET, result);
        }

        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
    }
}
