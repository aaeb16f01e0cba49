/*
 * Plays the effects and sounds of a charge along one timeline. StartSequence sets the total
 * duration and enters Start; Update must then be called each frame, and Advance moves on to Loop,
 * End and None as the elapsed time reaches their limits. EndSequence and CancelSequence break off
 * at any stage and return to None, where Update advances nothing more. Each effect and player may
 * be null, and then that part is skipped while the timeline runs on.
 */
using Pommo.Debugging;
using Pommo.Engine.Particles;
using Pommo.Sound;

namespace Pommo.Actor.Enemies;

internal sealed partial class EnemyActor
{
    /// <summary>The charge of a boss's strong attack: an opening, a loop, and a last stretch that warns of the strike.</summary>
    public sealed class SequentialEffect
    {
        private SequenceType _currentSequence;
        private float _elapsedTime;
        private float _duration;

        /// <summary>
        /// AllStopEffect counts from Start to End, so these stages must stay together and in this
        /// order. Cancel is never the current sequence; it only picks a sound in PlayEffect.
        /// </summary>
        private enum SequenceType
        {
            None,
            Start,
            Loop,
            End,
            Cancel,
        }

        public SceneObject? StartEffectObject { get; init; }

        public SceneObject? LoopEffectObject { get; init; }

        public SceneObject? EndEffectObject { get; init; }

        public SoundPlayer? LoopSEPlayer { get; init; }

        public SoundPlayer? EndSEPlayer { get; init; }

        public SoundPlayer? CancelSEPlayer { get; init; }

        public float StartEffectTime { get; init; } = 2;

        public float EndEffectTime { get; init; } = 2;

        public void StartSequence(float duration)
        {
            (_duration, _elapsedTime) = (duration, 0);
            Enter(SequenceType.Start);
        }

        public void Update(float deltatime)
        {
            _elapsedTime += deltatime;
            // The limits all count from the start of the sequence. With a duration of 10 and the
            // default times, Loop begins at 2, End at 8 and None at 10. The order of the calls
            // lets one long frame pass through several stages.
            Advance(SequenceType.Start, StartEffectTime, SequenceType.Loop);
            Advance(SequenceType.Loop, _duration - EndEffectTime, SequenceType.End);
            Advance(SequenceType.End, _duration, SequenceType.None);
        }

        /// <summary>Lets the effects die away.</summary>
        public void EndSequence() => AllStopEffect(forceTerminate: false);

        /// <summary>Cuts the effects off, with the sound of a cancel.</summary>
        public void CancelSequence()
        {
            AllStopEffect(forceTerminate: true);
            PlayEffect(SequenceType.Cancel);
        }

        private void Advance(SequenceType from, float time, SequenceType to)
        {
            if (_currentSequence == from && _elapsedTime >= time)
            {
                StopEffect(from, forceTerminate: false);
                Enter(to);
            }
        }

        private void Enter(SequenceType type)
        {
            _currentSequence = type;
            if (type != SequenceType.None)
            {
                PlayEffect(type);
                Logger.Write("Play Boss {0} Charge Effect", type);
            }
        }

        private void PlayEffect(SequenceType type)
        {
            var effect = EffectOf(type);
            // A cancel leaves the objects inactive, so the effect is switched on again before its
            // particles play.
            effect?.SetActive(true);
            effect?.GetAllInChildren<ParticleEmitter>().ForEach(particles => particles.Play());

            var sound = type switch
            {
                SequenceType.End => EndSEPlayer,
                SequenceType.Cancel => CancelSEPlayer,
                _ => LoopSEPlayer,
            };
            // Start and Loop share LoopSEPlayer, so entering Loop does not restart the sound that
            // Start began.
            if (sound is { IsPlaying: false })
            {
                sound.Play();
            }
        }

        private void StopEffect(SequenceType type, bool forceTerminate)
        {
            if (forceTerminate)
            {
                EffectOf(type)?.SetActive(false);
            }
            else
            {
                EffectOf(type)?.GetAllInChildren<ParticleEmitter>().ForEach(particles => particles.Stop());
            }

            // AllStopEffect gets here for Loop even when the charge is broken off during Start, so
            // the shared sound stops then too.
            if (type == SequenceType.Loop)
            {
                LoopSEPlayer?.Stop();
            }
        }

        private void AllStopEffect(bool forceTerminate)
        {
            for (var type = SequenceType.Start; type <= SequenceType.End; type++)
            {
                StopEffect(type, forceTerminate);
            }

            _currentSequence = SequenceType.None;
        }

        private SceneObject? EffectOf(SequenceType type) => type switch
        {
            SequenceType.Start => StartEffectObject,
            SequenceType.Loop => LoopEffectObject,
            SequenceType.End => EndEffectObject,
            _ => null,
        };
    }
}
