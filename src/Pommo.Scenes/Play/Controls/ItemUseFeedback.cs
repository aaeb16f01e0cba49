using Pommo.Actor.Items;

namespace Pommo.Scenes.Play;

/// <summary>Sparkles and sounds when a tapped item leaves the stock.</summary>
internal sealed class ItemUseFeedback(ItemHolderController slot, ParticleEmitter sparks) : Component
{
    private long _count;

    protected override void OnLateUpdate()
    {
        if (slot.ItemCount < _count)
        {
            sparks.Play();
            Sounds.Play("Se/Item");
        }

        _count = slot.ItemCount;
    }
}
