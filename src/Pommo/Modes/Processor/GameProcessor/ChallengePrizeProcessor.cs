/*
 * Runs a prize stage in which one spawner sends out Devez and a level sheet keeps retuning it as
 * the play goes on. ProcessAwake adds the spawner, applies the slowing boost and sends the first
 * wave; MainGameUpdate then copies the sheet's current row into it before the base update. The
 * play ends when the time is up or the player is stuck, and ProcessCloseDirection marks either
 * ending as a clear.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Effect.GameProgressEffect;
using Pommo.Event;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.Gimmick;
using Pommo.MasterData;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Processor.GameProcessor;

/// <summary>
/// A prize stage: as many Devez as the player can break before the time is up, while they come ever faster.
/// However it ends, short of retiring, it counts as cleared.
/// </summary>
internal sealed class ChallengePrizeProcessor(GamePlayScene scene, BaseGameData data, SceneObjectContainerManager containers)
    : SpawnerPlayProcessorBase(scene, StageDatas.GameType.ChallengePrize, data, containers)
{
    /// <summary>
    /// The constructor takes any BaseGameData, but this cast throws unless the processor was given
    /// a ChallengePrizeGameData.
    /// </summary>
    public ChallengePrizeGameData ChallengePrizeGameData => (ChallengePrizeGameData)BaseGameData;

    public SpawnDevezGimmick? SpawnDevezGimmick { get; private set; }

    public override IEnumerator ProcessAwake()
    {
        yield return base.ProcessAwake();
        Field.FieldData.StartAnimation();
        SpawnDevezGimmick = AddSpawner(GimmickFactory.GimmickType.SpawnDevez) as SpawnDevezGimmick;

        // Before the first wave, which the boost slows like every later one.
        SpawnDevezGimmick?.AddReadyAttackTime = GetBoostItemParam(ItemType.EnemyAttackRateDown)?.Value ?? 0;
        SpawnDevezGimmick?.SpawnDevez(directSpawn: true, BaseGameData.StageDataParam.FirstEnemyCount);
        yield return ProcessTutorialAwake(BaseGameData.StageDataParam.TutorialID);
    }

    public override IEnumerator ProcessClose() => Close(SceneType.ChallengePrize, MissionDataManager.MissionModeType.PrizeChallenge);

    protected override ActorInfo CreateActor(PlayerType playerType)
    {
        var info = CreateHumanSide();
        CreateHolders(info, AppDefine.GameType.Single, items: false);
        return info;
    }

    protected override void MainGameUpdate(bool isPause, float deltaTime)
    {
        // If the sheet has no row for the current second, the spawner keeps the values it was last
        // given.
        if (SpawnDevezGimmick is { } spawner && ChallengePrizeGameData.GetCurrentStageSheetDataParam() is { } level)
        {
            Tune(spawner.StatusParam, level);
        }

        base.MainGameUpdate(isPause, deltaTime);
    }

    protected override bool CheckGameFinish()
    {
        // Time comes first: a player who is stuck in the frame in which it runs out gets a plain
        // clear, without the stalemate mark.
        if (BaseGameData.CurrentGameTimer.IsTimeOver())
        {
            SetGameClear();
        }
        else if (IsStuck(PlayerType.I))
        {
            SetGameOver();
            SetStailmate();
        }

        return IsGameClear || IsGameOver;
    }

    protected override IEnumerator ProcessCloseDirection()
    {
        yield return FadeField();
        yield return PlayGameProcessEffect(ProgressEffectType.Finish, timerControl: true);
        ExecSequenceEvent(SequenceEventType.End);
        // Comes last, so the effect and the End event still run under the result that
        // CheckGameFinish set.
        SetGameClear();
    }

    /// <summary>
    /// Overwrites the spawner's live values from the row. The boost is applied to the row's count,
    /// not to the spawner's last one, so repeated calls do not pile it up.
    /// </summary>
    private void Tune(GimmickStatusParam spawner, StageLevelSheetDataParam level)
    {
        var stage = BaseGameData.StageDataParam;
        // Halves go to the even number: a factor of 1.5 on 3 gives 4.5 and so 4, on 5 it gives 7.5
        // and so 8. The stage's maximum then caps the result, boost included.
        var count = (int)MathF.Round(GetBoostFactor(ItemType.EnemySpawnRateUp) * level.SpawnCount, MidpointRounding.ToEven);
        spawner.SpawnCount = Math.Min(count, stage.MaxEnemySameTimeSpawnCount);
        // The stage's minimum is a floor: with a minimum of 3, a row that asks for 2 still gives
        // 3.
        spawner.Interval = Math.Max(level.SpawnInterval, stage.MinimalSpawnIntervalTime);

        (spawner.EnemyStatusID1, spawner.SpawnEnemyRate1) = (level.EnemyStatusID1, level.EnemySpawnRate1);
        (spawner.EnemyStatusID2, spawner.SpawnEnemyRate2) = (level.EnemyStatusID2, level.EnemySpawnRate2);
        (spawner.EnemyStatusID3, spawner.SpawnEnemyRate3) = (level.EnemyStatusID3, level.EnemySpawnRate3);
        (spawner.EnemyLinkRangeX1, spawner.EnemyLinkRangeY1) = (level.EnemyLinkRangeX1, level.EnemyLinkRangeY1);
        (spawner.EnemyLinkRangeX2, spawner.EnemyLinkRangeY2) = (level.EnemyLinkRangeX2, level.EnemyLinkRangeY2);
        (spawner.EnemyLinkRangeX3, spawner.EnemyLinkRangeY3) = (level.EnemyLinkRangeX3, level.EnemyLinkRangeY3);
        (spawner.MaxEnemyCount1, spawner.MaxEnemyCount2, spawner.MaxEnemyCount3) =
            (level.MaxEnemyCount1, level.MaxEnemyCount2, level.MaxEnemyCount3);
    }
}
