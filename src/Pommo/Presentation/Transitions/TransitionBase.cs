using System.Collections;

namespace Pommo.Transitions;

/// <summary>An effect that covers the screen in one play and uncovers it in the next.</summary>
internal class TransitionBase : Component
{
    internal TransitionType _transitionType = TransitionType.ScaleFade;

    /// <summary>True while the effect covers, false while it uncovers. The manager turns it over before each play.</summary>
    internal bool _isFlip;

    /// <summary>A play lasts one second divided by this.</summary>
    internal float _timeScale = 1;

    public float TransitValue { get; protected set; }

    public virtual IEnumerator Play()
    {
        yield return null;
    }

    protected float GetDeltaTime() => Clock.DeltaTime * _timeScale;
}
