using Pommo.Engine.Animation;

namespace Pommo.Effect;

/// <summary>An effect that plays a state of its animator, and hides itself when the state has ended.</summary>
internal sealed class AnimatorEffectController : Component
{
    public const float NORMALIZED_TIME_MAX = 1;

    private const float DESTROY_DELAY = 0.01f;

    /// <summary>The animator's object is the one that is shown and hidden.</summary>
    internal required Animator? _effect;
    internal bool _isAutoDestory;

    /// <summary>The states whose end counts. With none, the end of any state does, even a loop's first lap.</summary>
    internal string[] _stopCheckStateName = [];

    /// <summary>The scene's own listener, told of every automatic stop.</summary>
    internal Action? _endCallBack;

    private Action? _addedCallBacks;

    public Animator? Effect => _effect;

    public bool IsAutoDestory => _isAutoDestory;

    public bool IsAutoStop { get; set; } = true;

    public bool IsPlay { get; private set; }

    /// <summary>Shows the effect and plays a state; with an empty name, the current one. Forgets the listeners added so far.</summary>
    public void Play(string stateName = "", int layerIndex = 0, float normalizedTime = 0)
    {
        if (!_effect.IsAlive())
        {
            return;
        }

        SceneObject.SetActive(true);
        _effect.SceneObject.SetActive(true);
        _effect.Play(stateName, layerIndex, normalizedTime);
        IsPlay = true;
        _addedCallBacks = null;
    }

    /// <summary>Hides the effect and tells nobody.</summary>
    public void Stop()
    {
        if (_effect.IsAlive())
        {
            _effect.SceneObject.SetActive(false);
            IsPlay = false;
        }
    }

    public void SetTrigger(string triggerName) => _effect?.SetTrigger(triggerName);

    /// <summary>Adds a listener for the automatic stop of this play only; call it after <see cref="Play"/>.</summary>
    public void AddEndCallBackListener(Action func) => _addedCallBacks += func;

    /// <summary>The normalised time of the layer's current state.</summary>
    public float GetLength(int layerIndex = 0) => _effect?.GetState(layerIndex).NormalizedTime ?? 0;

    public bool IsStopCheck(int layerIndex = 0) =>
        _stopCheckStateName.Length == 0
        || (_effect?.GetState(layerIndex) is { Loops: false } state && _stopCheckStateName.Contains(state.Name));

    protected override void OnUpdate()
    {
        if (!IsPlay || !IsAutoStop || GetLength() < NORMALIZED_TIME_MAX || !IsStopCheck())
        {
            return;
        }

        // Taken first: a listener may play the effect again, and add a listener for that play.
        var listeners = _endCallBack + _addedCallBacks;
        _addedCallBacks = null;
        Stop();
        Diagnostics.Guard(listeners);
        if (_isAutoDestory)
        {
            SceneObject.Destroy(DESTROY_DELAY);
        }
    }
}
