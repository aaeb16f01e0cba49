/*
 * Requests a voice in a clip's first frame through the SoundManager, which starts it in its next
 * update.
 */
using Pommo.Engine.Animation;
using Pommo.Sound;

namespace Pommo.Sequence;

/// <summary>The voices of a sequence.</summary>
internal sealed class VoiceTrack(params VoiceClip[] clips) : CueTrack<VoiceClip>(clips)
{
    protected override CueBehaviour CreateBehaviour(VoiceClip cue) => new VoiceClipBehaviour(cue);

    private sealed class VoiceClipBehaviour(VoiceClip clip) : TriggerBehaviour
    {
        /// <summary>
        /// Turning _oneShot off makes Fire run in each frame of the clip, so the voice is requested
        /// repeatedly.
        /// </summary>
        protected override bool FiresEveryFrame => !clip._oneShot;

        protected override void Fire() => SoundManager.Instance.PlayVoice(clip._requestItem);
    }
}

internal sealed class VoiceClip(float start, SoundManager.SoundRequestItem requestItem, float length = 0)
    : SoundCue(start, requestItem, length);
