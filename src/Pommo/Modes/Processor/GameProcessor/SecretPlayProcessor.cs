using System.Collections;
using Pommo.Actor;
using Pommo.Common.Objects;
using Pommo.Effect.GameProgressEffect;
using Pommo.Event;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.Gimmick;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Transitions;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Processor.GameProcessor;

/// <summary>
/// The secret stage: special pieces without end against coin blocks, until the time is up. When no piece fits, the board is wiped and
/// the play goes on. Nothing of it is recorded.
/// </summary>
internal sealed class SecretPlayProcessor(GamePlayScene scene, BaseGameData data, SceneObjectContainerManager containers)
    : SpawnerPlayProcessorBase(scene, StageDatas.GameType.Secret, data, containers)
{
    public SpawnCoinBlockGimmick? SpawnCoinBlockGimmick { get; private set; }

    public override IEnumerator ProcessAwake()
    {
        yield return base.ProcessAwake();
        Field.FieldData.StartAnimation();
        SpawnCoinBlockGimmick = AddSpawner(GimmickFactory.GimmickType.SpawnCoinBlock) as SpawnCoinBlockGimmick;
        SpawnCoinBlockGimmick?.SpawnCoinBlock(directSpawn: true, BaseGameData.StageDataParam.FirstEnemyCount);
    }

    public override IEnumerator ProcessClose()
    {
        EndPause();
        yield return ProcessCloseDirection();
        if (!IsFinish)
        {
            yield break;
        }

        ExecSequenceEvent(SequenceEventType.End);
        var packets = new ScenePacketManager(SceneType.SecretPlay);
        packets.SetParameter(StageResultDataPacket.RESULT_DATA_PACKET, CreateResultData());
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        yield return null;
        SetGameEndingEnd();
        GimmickManager.Destroy();
    }

    protected override ActorInfo CreateActor(PlayerType playerType)
    {
        var info = CreateHumanSide();
        var status = info.ActorController.Status;
        status.EnableFirstBaseTetimino = status.EnableSecondBaseTetimino = status.EnableThirdBaseTetimino = true;
        CreateHolders(info, AppDefine.GameType.SecretPlay, items: false);
        foreach (var id in (ReadOnlySpan<HolderID>)[HolderID.TetriminoHolder1, HolderID.TetriminoHolder2, HolderID.TetriminoHolder3])
        {
            info.HolderControllerManager?.ActiveHolder(id, false);
        }

        return info;
    }

    protected override void MainGameUpdate(bool isPause, float deltaTime)
    {
        Player.Status.SpAttackExp = MaxSpecialLevel;
        base.MainGameUpdate(isPause, deltaTime);

        // A put spends the charge within the frame. Filled again before anything draws or listens, the slot never shows it spent:
        // otherwise its level went out for a frame and came back with the level-up sound and a second charge effect after each put.
        Player.Status.SpAttackExp = MaxSpecialLevel;
    }

    protected override void UpdateGamePad(bool isPause, IActorPlayerController controller) => controller.GamePad?.Update();

    protected override bool CheckGameFinish()
    {
        if (BaseGameData.CurrentGameTimer.IsTimeOver())
        {
            SetGameOver();
        }
        else if (IsStuck(PlayerType.I))
        {
            SetGameOver();
            SetStailmate();
        }

        return IsGameOver;
    }

    protected override IEnumerator ProcessCloseDirection()
    {
        yield return FadeField();
        if (IsStailmate)
        {
            yield return PlayGameProcessEffect(ProgressEffectType.Stailmate, timerControl: true);
            ResetGameField();
            Continue();
            yield return PlayFade(FadeEffect.FadeType.Out);
        }
        else if (IsGameOver)
        {
            yield return PlayGameProcessEffect(ProgressEffectType.TimeUp, timerControl: true);
            yield return PlayGameProcessEffect(ProgressEffectType.GameOver, timerControl: true);
        }
    }
}
