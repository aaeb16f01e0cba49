using System.Collections;
using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.UI;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.Processor.GameProcessor;

/// <summary>A play in which the player and the computer paint one field, and turn each other's tiles over.</summary>
/// <param name="layout">The layout of both sides' holders.</param>
internal abstract class TwoSidedProcessorBase(
    GamePlayScene scene, AppDefine.GameType layout, TwoSidedGameData data, SceneObjectContainerManager containers)
    : GameProcessorBase(scene, StageDatas.GameType.Multi, data, containers)
{
    private readonly List<int> _besidePiece = [];

    /// <summary>The computer's actor.</summary>
    public ActorPlayer Enemy => ActorOf(PlayerType.Other);

    protected override PlayerType[] GetUpdateOrder() => [PlayerType.I, PlayerType.Other];

    protected override ActorInfo CreateActor(PlayerType playerType)
    {
        var isHuman = playerType == PlayerType.I;
        var info = isHuman ? CreateHumanSide() : CreateComputerSide();
        CreateHolders(info, layout, items: isHuman, situationItem: true);
        return info;
    }

    /// <summary>Once the scene's objects are awake, the field has its tiles, and the computer can make its copies of them.</summary>
    public override IEnumerator ProcessAwake()
    {
        yield return base.ProcessAwake();
        (Enemy.OwnerController as AIPlayerController)?.PrepareThinking();
    }

    protected override void MainGameUpdate(bool isPause, float deltaTime)
    {
        var fieldTime = GetFieldTime(deltaTime);
        Field.Update(fieldTime);
        if (CheckGameFinish())
        {
            return;
        }

        UpdateSidesTask(isPause, deltaTime, fieldTime);
        UpdateTileGroupsTask();
        foreach (var info in ActorInfos)
        {
            EndFrameTask(info, isPause);
        }
    }

    /// <summary>Lets both sides act, before the frame's groups are looked for.</summary>
    protected abstract void UpdateSidesTask(bool isPause, float deltaTime, float fieldTime);

    protected override void PostPutTetrimino(IActorPlayerController controller, ITile baseTile, TetriminoBase piece)
    {
        if (controller is AIPlayerController computer && piece is { IsSpecialAttack: true } and not ItemTetrimino)
        {
            computer.SetNextSpecialAttackGoalLevel(computer.Random);
        }

        if (piece.AttackLevel == TetriminoBase.AttackLevelType.Normal)
        {
            Field.GetAroundTileIndexFromTetrimino(_besidePiece, WorkBuffer, baseTile.Index, piece, AroundType.VerticalAndHorizontal);
            InverseTile(controller, _besidePiece);
        }

        controller.Status.EnableCancelTetirmino = true;
    }

    /// <summary>Turns over the other side's tiles beside a normal piece, and scores for them.</summary>
    protected abstract void InverseTile(IActorPlayerController controller, List<int> besidePiece);

    /// <summary>Turns over those of the tiles that are a side's and not protected, and counts them.</summary>
    protected int InverseTiles(List<int> tiles, PlayerType owner)
    {
        var turned = 0;
        foreach (var index in tiles)
        {
            var tile = Field.GetSceneTile(index);
            turned += tile.HasUser(owner) && tile.TryInversePieceTile() ? 1 : 0;
        }

        return turned;
    }

    private ActorInfo CreateComputerSide()
    {
        var id = data.StageDataParam.AIParamterID;
        var row = data.MultiPlayAIDataManager.GetParam(id) ?? throw new InvalidDataException($"There is no computer player {id}.");
        var computer = new AIPlayerController(new AIPlayer(row), data);
        computer.SetMovePathCurves(Find<AIPlayerControlUI>()?.MoveCurveArray ?? []);
        return CreateSide(computer);
    }
}
