using System.Collections;
using Pommo.Common.Objects;
using Pommo.Event;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.Gimmick;
using Pommo.MasterData;
using Pommo.Transitions;

namespace Pommo.Processor.GameProcessor;

/// <summary>A play for one, in which a spawner keeps the enemies coming until the time is up.</summary>
internal abstract class SpawnerPlayProcessorBase(
    GamePlayScene scene, StageDatas.GameType gameType, BaseGameData data, SceneObjectContainerManager containers)
    : GameProcessorBase(scene, gameType, data, containers)
{
    /// <summary>Also removes every enemy.</summary>
    public override void ResetGameField()
    {
        base.ResetGameField();
        EnemyManager.ForceKillAll();
        EnemyManager.DeltaTimeUpdate(0);
    }

    /// <summary>Makes a spawner with the row of the layout's first gimmick; null if that has no row.</summary>
    protected GimmickBase? AddSpawner(GimmickFactory.GimmickType type) =>
        BaseGameData.FieldDataParam.GimmickData is [{ ID: var id }, ..] && BaseGameData.GimmickStatusDataManager.GetStatus(id) is { } status
            ? GimmickManager.AddGimmick(type, new GimmickData { ID = id }, status)
            : null;

    /// <summary>The field goes dark at once, without waiting for dying enemies.</summary>
    protected IEnumerator FadeField()
    {
        CancelTouchEvents();
        ExecSequenceEvent(SequenceEventType.EarlyEnd);
        UpdateTileGroupsTask();
        ForceCancelTetrimino();
        yield return PlayFade(FadeEffect.FadeType.In);
    }
}
