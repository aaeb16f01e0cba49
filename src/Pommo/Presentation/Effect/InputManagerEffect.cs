/*
 * Shows a ripple at the point where touch 0 begins, using ripples built inactive when the
 * component is created. Each late update starts a ripple if there is a new touch, then switches
 * off those whose animation has ended, which leaves them ready for reuse.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Inputs;

namespace Pommo.Effect;

/// <summary>A ripple wherever a finger comes down, from a small pool.</summary>
internal sealed class InputManagerEffect : Component
{
    public const string EFFECT_PATH = "Effect/Common/Prefab/TapEffect";
    public const string STATE = "TapEffect";

    private const float DEPTH = -50;

    internal required Camera _targetCamera;
    internal int _cacheCountMax = 2;

    private readonly List<InputManagerEffectData> _effectDataList = [];
    private int _lastPlayIndex;

    public void PlayInputManagerEffect(Vector3 position)
    {
        if (_effectDataList.Count == 0)
        {
            return;
        }

        var finished = _effectDataList.FindIndex(static data => data.IsFinished);
        // Ripples already switched off do not count as finished, so they are reached by turns.
        // With two, the first touch takes index 1 and the next (1 + 1) % 2 = 0; if the ripple
        // whose turn it is still plays, it is cut short.
        _lastPlayIndex = finished >= 0 ? finished : (_lastPlayIndex + 1) % _effectDataList.Count;
        var (effect, animator) = _effectDataList[_lastPlayIndex];
        effect.SetActive(false);
        effect.Transform.Position = position;
        effect.SetActive(true);
        animator.Play(STATE);
    }

    protected override void OnCreate()
    {
        // When the template cannot be loaded the loop ends with an empty pool, and touches then
        // show nothing.
        for (var i = 0; i < _cacheCountMax && Resources.LoadTemplate(EFFECT_PATH) is { } template; i++)
        {
            var effect = template.Build().Inactive().OnLayer(SceneObject.Layer).Spawn(SceneObject);
            _effectDataList.Add(new(effect, effect.Require<Animator>()));
        }
    }

    /// <summary>Late, since during a play the input is read by the processor's update.</summary>
    protected override void OnLateUpdate()
    {
        if (InputManager.Instance.IsTouchDown(0))
        {
            PlayInputManagerEffect(_targetCamera.ToWorld(InputManager.Instance.GetOriginalTouchStartPosition(0)) with { Z = DEPTH });
        }

        foreach (var data in _effectDataList)
        {
            if (data.IsFinished)
            {
                data.Effect.SetActive(false);
            }
        }
    }

    private sealed record InputManagerEffectData(SceneObject Effect, Animator EffectAnimator)
    {
        /// <summary>
        /// The activity check comes first, so an inactive ripple's animator is not asked.
        /// </summary>
        public bool IsFinished => Effect.IsActive && EffectAnimator.HasFinished(STATE);
    }
}
