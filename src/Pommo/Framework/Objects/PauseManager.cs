using Pommo.Common.Timers;
using Pommo.Engine.Animation;
using Pommo.Engine.Audio;
using Pommo.Engine.Particles;
using Pommo.Engine.Physics;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using static Pommo.Common.Timers.GameTimer;

namespace Pommo.Common.Objects;

/// <summary>
/// Freezes parts of a play's scene while the game timer stands for a matching reason, and puts them back as they were when it plays
/// again. It must not lie under its own roots, or it would freeze itself.
/// </summary>
internal sealed class PauseManager : Component
{
    internal required SceneObject[] _pauseRootObjects;
    internal bool _hide;
    internal bool _stopEffect;
    internal bool _stopAnimator;
    internal TimerStopType _reactionStopType = TimerStopType.All;

    private readonly List<PauseTarget> _pauseTargetList = [];
    private bool _isStop;

    public bool IsHide => _hide;

    public bool IsStopEffect => _stopEffect;

    public bool IsStopAnimation => _stopAnimator;

    public bool CanPause(GameTimer timer) =>
        timer.StopType == TimerStopType.All || _reactionStopType == TimerStopType.All || timer.StopType == _reactionStopType;

    public void Puase()
    {
        _pauseTargetList.Clear();
        foreach (var component in _pauseRootObjects.SelectMany(root => root.Tree()).SelectMany(target => target.Components))
        {
            switch (component)
            {
                case Animator animator:
                    Freeze(animator);
                    break;
                case ParticleEmitter particles:
                    Freeze(particles);
                    break;
                case Camera or SoundSource or HitShape:
                case Drawable or Image when !_hide:
                    break;
                case { Enabled: true }:
                    component.Enabled = false;
                    _pauseTargetList.Add(new(component, () => component.Enabled = true));
                    break;
            }
        }
    }

    public void Resume()
    {
        foreach (var (target, restore) in _pauseTargetList)
        {
            if (target.IsAlive())
            {
                restore();
            }
        }
    }

    protected override void OnUpdate()
    {
        if (Main.Instance.CurrentGamePlayScene?.GameDataManager.GameData?.GameTimer is not { } timer)
        {
            return;
        }

        if (!_isStop && timer.IsStop && CanPause(timer))
        {
            _isStop = true;
            Puase();
        }
        else if (_isStop && timer.IsPlay)
        {
            _isStop = false;
            Resume();
        }
    }

    private void Freeze(Animator animator)
    {
        if (_stopAnimator && animator.Speed is var speed and not 0)
        {
            animator.Speed = 0;
            _pauseTargetList.Add(new(animator, () => animator.Speed = speed));
        }
    }

    private void Freeze(ParticleEmitter particles)
    {
        if (_stopEffect && particles.IsPlaying)
        {
            particles.Pause();
            _pauseTargetList.Add(new(particles, particles.Resume));
        }

        // Disabling an emitter would end its effect; scaled to nothing, it is only out of sight.
        if (_hide && particles.Transform.LocalScale is var scale && scale != Vector3.Zero)
        {
            particles.Transform.LocalScale = Vector3.Zero;
            _pauseTargetList.Add(new(particles, () => particles.Transform.LocalScale = scale));
        }
    }

    /// <summary>A component that the pause changed, with what undoes the change.</summary>
    private readonly record struct PauseTarget(Component Target, Action Restore);
}
