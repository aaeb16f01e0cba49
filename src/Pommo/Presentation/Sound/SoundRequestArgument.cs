namespace Pommo.Sound;

/// <summary>One cue on an object.</summary>
internal sealed class SoundRequestArgument : SoundRequestArgumentBase
{
    internal required SoundManager.SoundRequestItem _request;

    public override SoundManager.SoundRequestItem Request => _request;
}
