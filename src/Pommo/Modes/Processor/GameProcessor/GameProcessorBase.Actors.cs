using Pommo.Actor;
using Pommo.Blocks;
using Pommo.GameUIEvents;

namespace Pommo.Processor.GameProcessor;

// The sides of the play.
internal abstract partial class GameProcessorBase
{
    /// <summary>In the order in which they are updated.</summary>
    protected ActorInfo[] ActorInfos { get; private set; } = [];

    /// <summary>Null for a side that does not play.</summary>
    public ActorInfo? GetActorInfo(PlayerType type)
    {
        foreach (var info in ActorInfos)
        {
            if (info.ActorController.PlayerType == type)
            {
                return info;
            }
        }

        return null;
    }

    /// <summary>The sides that play, the human player first.</summary>
    protected virtual PlayerType[] GetUpdateOrder() => [PlayerType.I];

    protected abstract ActorInfo CreateActor(PlayerType playerType);

    private void CreateActors()
    {
        OwnerGamePlayScene.ClearUser();
        ActorInfos = Array.ConvertAll(GetUpdateOrder(), CreateActor);
        SetSelectableTetriminoHolders();
    }

    private void SetSelectableTetriminoHolders()
    {
        foreach (var info in ActorInfos)
        {
            foreach (var holder in info.HolderControllerManager?.HolderControllerList.OfType<HolderController>() ?? [])
            {
                if (holder.SceneObject.IsActive)
                {
                    info.ActorController.AddSelectableHolderController(holder);
                }
            }
        }
    }

    /// <summary>What the play keeps about one side.</summary>
    public sealed class ActorInfo(IActorPlayerController controller, HolderControllerManager? holders)
    {
        public IActorPlayerController ActorController => controller;

        public HolderControllerManager? HolderControllerManager => holders;

        public GameUIEventSelector GameUIEventSelector { get; } = new(controller);

        /// <summary>The holder that was tapped or dragged from since the last frame.</summary>
        public HolderController? ClickHolderController { get; set; }

        /// <summary>The tile under the held piece in this frame.</summary>
        public Actor.Cell.Tile? OnTile { get; set; }

        /// <summary>The held piece may be put where it is in this frame.</summary>
        public bool CanPutOnGameField { get; set; }
    }
}
