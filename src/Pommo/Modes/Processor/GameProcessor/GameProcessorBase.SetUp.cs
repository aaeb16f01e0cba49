using Pommo.Actor;
using Pommo.Blocks;
using Pommo.Pad;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Processor.GameProcessor;

// The steps that the modes create their sides from.
internal abstract partial class GameProcessorBase
{
    private const int PAD_DELAY_FRAMES = 1;

    private static readonly HolderID[] ItemHolders =
        [HolderID.ItemTetriminoHolder1, HolderID.ItemTetriminoHolder2, HolderID.ItemTetriminoHolder3, HolderID.ItemTetriminoHolder4];

    /// <summary>How far a side can charge its special piece.</summary>
    protected virtual float MaxSpecialLevel => 3;

    /// <summary>The human player's side, with a touch pad and the saved control options.</summary>
    protected ActorInfo CreateHumanSide()
    {
        var controller = new PlayerController(new Player()) { GamePad = new TouchGamePad(PAD_DELAY_FRAMES) };
        ApplyControlOptions(controller);
        return CreateSide(controller);
    }

    /// <summary>Brings options that were changed during the play to the player's hand.</summary>
    public void ApplyControlOptions()
    {
        if (GetActorInfo(PlayerType.I)?.ActorController is PlayerController controller)
        {
            ApplyControlOptions(controller);
        }
    }

    private void ApplyControlOptions(PlayerController controller)
    {
        var options = BaseGameData.GetUserTetriminoControlParam(PlayerType.I);
        (controller.GamePad as TouchGamePad)?.CollisonRadius = options.ControllerSize;
        controller.Status.MaxLandingTime = options.UseLandingTime ? options.LandingTime : -1;

        var mover = controller.TetriminoController;
        mover.MoveScale = options.Scale;
        mover.MoveOffset = options.Offset;
        mover.EnableGridLock = options.GridLock;
        mover.IsLeftRotation = options.LeftRotate;
        mover.EnableRotate = options.UseLandingTime;
    }

    /// <summary>Adds a controller's actor to the scene, with the cool time and the number of holders of its character.</summary>
    protected ActorInfo CreateSide(IActorPlayerController controller)
    {
        var side = controller.PlayerType;
        OwnerGamePlayScene.AddUser(controller.Target);

        var (status, level) = (controller.Status, BaseGameData.GetCharacterLevelDataParam(side));
        status.EnableFirstBaseTetimino = level.BaseCount > 0;
        status.EnableSecondBaseTetimino = level.BaseCount > 1;
        status.EnableThirdBaseTetimino = level.BaseCount > 2;
        status.EnableSpecialAttackBaseTetimino = true;
        status.MaxSpAttackExp = MaxSpecialLevel;
        status.MaxWaitTime = level.CoolTime;

        controller.TetriminoController?.FieldUI = Find<GameFieldUI>();
        controller.TetriminoController?.FieldDataController = Field;

        var holders = SceneObjectContainerManager.FindSceneObjectWithCheckFunc<HolderControllerManager>(
            listed => listed.Get<HolderControllerManager>()?.UserType == side);
        return new ActorInfo(controller, holders);
    }

    /// <summary>Creates a side's holders in a mode's layout, and shows the piece holders that its status allows.</summary>
    protected static void CreateHolders(ActorInfo info, AppDefine.GameType layout, bool items, bool situationItem = false)
    {
        if (info.HolderControllerManager is not { } holders)
        {
            return;
        }

        var status = info.ActorController.Status;
        holders.CreateHoldersInstance(layout, true, items, situationItem);
        holders.ActiveHolder(HolderID.TetriminoHolder1, status.EnableFirstBaseTetimino);
        holders.ActiveHolder(HolderID.TetriminoHolder2, status.EnableSecondBaseTetimino);
        holders.ActiveHolder(HolderID.TetriminoHolder3, status.EnableThirdBaseTetimino);
        holders.ActiveHolder(HolderID.SpTetriminoHolder, status.EnableSpecialAttackBaseTetimino);
        holders.ActiveHolder(HolderID.SituationItemHolder, situationItem);
        foreach (var id in ItemHolders)
        {
            holders.ActiveHolder(id, items);
        }
    }
}
