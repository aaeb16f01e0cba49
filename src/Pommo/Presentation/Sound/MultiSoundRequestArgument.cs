using Pommo.Utilities;

namespace Pommo.Sound;

/// <summary>Several cues on an object; each read gives one at random.</summary>
internal sealed class MultiSoundRequestArgument : SoundRequestArgumentBase
{
    internal SoundManager.SoundRequestItem[] _requestArray = [new()];

    public override SoundManager.SoundRequestItem Request =>
        _requestArray[RandomProvider.Instance.GetThreadRandom().Range(0, _requestArray.Length)];
}
