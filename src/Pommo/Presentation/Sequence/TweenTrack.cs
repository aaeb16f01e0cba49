using Pommo.Engine.Animation;

namespace Pommo.Sequence;

/// <summary>Starts tweens of an object's placement. Once started they run on, even while the sequence is paused.</summary>
internal sealed class TweenTrack(SceneObject? target, params TweenClip[] clips) : CueTrack<TweenClip>(clips)
{
    protected override CueBehaviour CreateBehaviour(TweenClip cue) => new TweenClipBehaviour(cue, target);

    private sealed class TweenClipBehaviour(TweenClip clip, SceneObject? target) : TriggerBehaviour
    {
        protected override void Fire()
        {
            if (target.IsAlive())
            {
                clip.Run(target);
            }
        }
    }
}
