/*
 * Hands its one stored cue to the base player, which auto-play or a caller starts.
 */
namespace Pommo.Sound;

/// <summary>Plays one cue.</summary>
internal sealed class SoundPlayer : SoundPlayerBase
{
    internal SoundManager.SoundRequestItem _requestItem = new();

    public SoundManager.SoundRequestItem RequestItem => _requestItem;

    public override void Play() => Play(_requestItem);
}
