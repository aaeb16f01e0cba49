using Pommo.Engine.Animation;
using Pommo.Engine.UI;

namespace Pommo.Sequence;

/// <summary>Starts tweens of an image's colour.</summary>
internal sealed class TweenImageColorTrack(Image? image, params TweenImageColorClip[] clips) : CueTrack<TweenImageColorClip>(clips)
{
    protected override CueBehaviour CreateBehaviour(TweenImageColorClip cue) => new TweenImageColorClipBehaviour(cue, image);

    private sealed class TweenImageColorClipBehaviour(TweenImageColorClip clip, Image? targetImage) : TriggerBehaviour
    {
        protected override void Fire()
        {
            if (!targetImage.IsAlive())
            {
                return;
            }

            var from = targetImage.Color = clip._startColor ?? targetImage.Color;
            Tween.Start(
                targetImage, nameof(Color), clip.Length, clip._easeType, t => targetImage.Color = Color.Lerp(from, clip._endColor, t));
        }
    }
}

/// <summary>A change of colour that lasts as long as its clip.</summary>
internal sealed class TweenImageColorClip(float start, float length) : Cue(start, length)
{
    /// <summary>Without one, the tween starts from the colour that the image has.</summary>
    internal Color? _startColor;
    internal Color _endColor = Color.White;
    internal Ease _easeType;
}
