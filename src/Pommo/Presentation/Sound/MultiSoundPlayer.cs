using Pommo.Utilities;

namespace Pommo.Sound;

/// <summary>Plays one of several cues at random.</summary>
internal sealed class MultiSoundPlayer : SoundPlayerBase
{
    internal required SoundManager.SoundRequestItem[] _requestItems;

    public override void Play() => Play(_requestItems[RandomProvider.Instance.GetThreadRandom().Range(0, _requestItems.Length)]);
}
