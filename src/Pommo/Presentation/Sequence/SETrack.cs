/*
 * Requests a sound effect in a clip's first frame, and in the clip's later frames too when
 * _oneShot is off.
 */
using Pommo.Engine.Animation;
using Pommo.Sound;

namespace Pommo.Sequence;

/// <summary>The sound effects of a sequence.</summary>
internal sealed class SETrack(params SEClip[] clips) : CueTrack<SEClip>(clips)
{
    protected override CueBehaviour CreateBehaviour(SEClip cue) => new SEClipBehaviour(cue);

    private sealed class SEClipBehaviour(SEClip clip) : TriggerBehaviour
    {
        /// <summary>
        /// With _oneShot left on, the clip's length has no effect on how often the sound is
        /// requested.
        /// </summary>
        protected override bool FiresEveryFrame => !clip._oneShot;

        protected override void Fire() => SoundManager.Instance.PlaySE(clip._requestItem);
    }
}

internal sealed class SEClip(float start, SoundManager.SoundRequestItem requestItem, float length = 0)
    : SoundCue(start, requestItem, length);
