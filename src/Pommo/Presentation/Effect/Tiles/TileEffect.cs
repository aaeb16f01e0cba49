using Pommo.Engine.Animation;

namespace Pommo.Effect;

/// <summary>A short animation on a tile, which <see cref="TileEffectManager"/> uses again and again.</summary>
internal sealed class TileEffect : Component
{
    internal required Animator _animator;
    internal required string _playStateName;

    public bool IsFinished => _animator.HasFinished(_playStateName);

    public void Play()
    {
        SceneObject.SetActive(true);
        _animator.Play(_playStateName);
    }
}
