using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.GameUIEvents;
using Pommo.Inputs;
using Pommo.Processor.GameProcessor;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tutorial;

// The switches with which a tutorial narrows down what the player can do.
internal partial class TutorialBase
{
    // The bars are gone already when the game is shutting down.
    protected static void EnableHeaderAndFooter(bool enable) =>
        HeaderFooterUIManager.Instance?.InteractableButton(HeaderFooterUIManager.UIType.Both, enable);

    protected static void EnableUIControl(bool isActive)
    {
        EnableHeaderAndFooter(isActive);
        InputManager.Instance.EnableInput = isActive;
    }

    protected static void EnableHolderController(HolderControllerManager manager, bool enable) =>
        EnableHolders(manager, enable, static _ => true);

    protected static void EnableHolderControllerFromHolderID(HolderControllerManager manager, HolderID id, bool enable) =>
        EnableHolders(manager, enable, holder => holder.ID == id);

    protected static void EnableHolderControllerFromItemType(HolderControllerManager manager, ItemType type, bool enable) =>
        EnableHolders(manager, enable, holder => (holder as IStockItemSlot)?.ItemType == type);

    /// <summary>True if that changed anything, so that a caller undoes only what it did.</summary>
    protected bool EnablePauseUIControl(bool enable) => ProcessBase is GameProcessorBase play && play.EnablePauseUIControl(enable);

    /// <summary>Every kind of slot counts, the versus item's too: a switched-off slot takes no touch.</summary>
    private static void EnableHolders(HolderControllerManager manager, bool enable, Func<HolderControllerBase, bool> isMeant)
    {
        foreach (var holder in manager.HolderControllerList.Where(isMeant))
        {
            holder.SceneObject.Get<HolderEventBase>()?.IsEnable = enable;
        }
    }
}
