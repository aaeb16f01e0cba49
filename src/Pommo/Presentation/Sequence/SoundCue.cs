using Pommo.Engine.Animation;
using Pommo.Sound;

namespace Pommo.Sequence;

/// <summary>A sound at a moment of a sequence.</summary>
internal abstract class SoundCue(float start, SoundManager.SoundRequestItem requestItem, float length) : Cue(start, length)
{
    internal readonly SoundManager.SoundRequestItem _requestItem = requestItem;

    /// <summary>When off, the sound is requested again in every frame of the clip's length.</summary>
    internal bool _oneShot = true;
}
