/*
 * Chooses the sound for a holder event, while the base class decides whether it may play.
 */
using static Pommo.Sound.SoundManager;

namespace Pommo.Event.Game;

/// <summary>Sounds a holder that is refilled or touched.</summary>
internal sealed class HolderSoundEventListener() : OncePerFrameSoundEventListener<HolderEventParam>(EventType.Holder)
{
    internal SoundRequestItem? _createItemSound;
    internal SoundRequestItem? _touchItemSound;

    /// <summary>
    /// A null does not use up the frame's one sound, so a later event can still play.
    /// </summary>
    protected override SoundRequestItem? SoundOf(HolderEventParam param) => param.Type switch
    {
        HolderErventType.CreateHolderItem => _createItemSound,
        HolderErventType.TouchHolderItem => _touchItemSound,
        _ => null,
    };
}
