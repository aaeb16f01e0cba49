/*
 * Carries a result screen from waking to leaving. ProcessAwake picks a behavior by the stage's
 * game type, ProcessStart sets off the ResultUIController, and ProcessUpdate drives input and
 * objects by the result's timer. The close command ends in OnClose, which asks the behavior for
 * the next scene's packets and then for the scene itself. Subclasses can replace OnClose or
 * register further commands.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;
using Pommo.MasterData;
using Pommo.Menu;
using Pommo.Packet;
using Pommo.UI;

namespace Pommo.Processor;

/// <summary>Runs the result of a cleared stage: starts its sequence, and leaves by the way that the stage's game type takes.</summary>
internal abstract class ResultProcessorBase : MenuProcessorBase
{
    public const string CLOSE_COMMAND = "CloseCommand";
    public const string RETRY_COMMAND = "RetryCommand";

    /// <summary>
    /// Factories, not shared instances, because a behavior may keep state: the boss one remembers
    /// its next scene. A game type without an entry makes the lookup in ProcessAwake throw.
    /// </summary>
    private static readonly Dictionary<StageDatas.GameType, Func<ResultBehaviorBase>> resultBehaviorType = new()
    {
        [StageDatas.GameType.Solo] = static () => new SinglePlayResultMenuBehavior(),
        [StageDatas.GameType.Multi] = static () => new MultiPlayResultMenuBehavior(),
        [StageDatas.GameType.BossBattle] = static () => new BossBattleResultMenuBehavior(),
        [StageDatas.GameType.ChallengePrize] = static () => new ChallengePrizeResultMenuBehavior(),
        [StageDatas.GameType.Secret] = static () => new SinglePlayResultMenuBehavior(),
    };

    private ResultBehaviorBase _resultBehavior = null!;

    protected ResultProcessorBase(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
        : base(TITLE_SCRIPT, scene, data, containers) => RegisterUIEvent(CLOSE_COMMAND, OnClose);

    public override IEnumerator ProcessAwake()
    {
        HideHeaderAndFooter();
        _resultBehavior = resultBehaviorType[StageDatas.GetGameType(CurrentResult.Packet.StageID)]();
        yield return base.ProcessAwake();
    }

    public override IEnumerator ProcessStart()
    {
        yield return base.ProcessStart();
        SceneObjectContainerManager.FindSceneObject<ResultUIController>()?.StartAnimation();
    }

    public override void ProcessUpdate()
    {
        // Input and scene objects get the same delta, so both keep to the result's own timer.
        var deltaTime = CurrentResult.Data.Timer.DeltaTime;
        InputManager.Instance.DeltaTimeUpdate(deltaTime);
        OwnerScene.UpdatebleObjectContainerManager.Update(deltaTime, UpdateMode.Normal);
    }

    public virtual void OnClose()
    {
        if (IsFinish)
        {
            return;
        }

        // Set before the packet check, so a second close command does nothing even when the first
        // found no stage result and left NextLoadSceneType as it was.
        SetFinish();
        var data = CurrentResult.Data;
        if (data.PrevPacketManager is not { } incoming
            || !incoming.GetParameter<StageResultDataPacket>(out var result, StageResultDataPacket.RESULT_DATA_PACKET))
        {
            return;
        }

        if (_resultBehavior.CreatePacketManager(SceneType, data, result.GamePlayStageData) is { } packets)
        {
            Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        }

        // Must follow CreatePacketManager, where the boss behavior decides between the map and the
        // next area's cutscene.
        NextLoadSceneType = _resultBehavior.GetNextLoadSceneType();
    }

    protected static void LoadSceneByScript(SceneType scene) => Main.Instance.CurrentMenuScene?.RunCommand($"LoadScene,s@{scene}");
}
