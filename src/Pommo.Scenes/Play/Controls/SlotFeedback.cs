using Pommo.Actor;
using Pommo.Blocks;

namespace Pommo.Scenes.Play;

/// <summary>Dims a slot's picture while its piece is out, and sounds when the player takes the piece or it comes back.</summary>
internal sealed class SlotFeedback(HolderController slot, Image? picture = null) : Component
{
    public static readonly Color Emptied = Color.Hex(0xD5DEFA);

    private bool _wasLocked;

    protected override void OnLateUpdate()
    {
        if (slot.IsLock == _wasLocked)
        {
            return;
        }

        _wasLocked = slot.IsLock;
        picture?.Color = slot.IsLock ? Emptied : Color.White;
        if (slot.UserType == PlayerType.I && (slot.IsLock || slot.OwnerPlayer?.ActionState == ActionState.Cancel))
        {
            Sounds.Play(slot.IsLock ? "Se/Pick" : "Se/Return");
        }
    }
}
