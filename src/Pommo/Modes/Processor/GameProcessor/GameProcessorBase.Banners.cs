using System.Collections;
using Pommo.Common.Timers;
using Pommo.Effect.GameProgressEffect;
using Pommo.Event;
using Pommo.Inputs;
using Pommo.Transitions;

namespace Pommo.Processor.GameProcessor;

// What the modes open and close a play with.
internal abstract partial class GameProcessorBase
{
    /// <summary>A tap skips a closing banner only after this long, so that the last touch of the play does not.</summary>
    private const float BANNER_INPUT_WAIT = 1.5f;

    private const float BANNER_AUTO_SKIP = 10;

    /// <summary>Shows a banner, once the tiles have taken their damage, and waits for it.</summary>
    /// <param name="timerControl">Stops the play's clock meanwhile, and sets it running afterwards, even if it stood before.</param>
    protected IEnumerator PlayGameProcessEffect(ProgressEffectType type, bool timerControl = false)
    {
        if (timerControl)
        {
            BaseGameData.GameTimer.Stop(GameTimer.TimerStopType.Direction);
        }

        yield return Wait.While(Field.AnyPlayDamageAnimation);
        if (_gameProgressEffect is { } banners)
        {
            yield return ShowBanner(banners, type);
        }

        if (timerControl)
        {
            BaseGameData.GameTimer.Play();
        }
    }

    /// <summary>Plays a fade, if the scene has fades, and waits for it.</summary>
    protected IEnumerator PlayFade(FadeEffect.FadeType type)
    {
        if (FadeManager is { } fades)
        {
            fades.PlayFadeEffect(type);
            yield return Wait.Until(fades.IsFinishCurrentFade);
        }
    }

    protected void ExecSequenceEvent(SequenceEventType type) => ExecGameEvent(EventType.Sequence, SequenceEventParam.Create(type));

    private IEnumerator ShowBanner(GameProgressEffectManager banners, ProgressEffectType type)
    {
        var input = InputManager.Instance;
        var wasAutoUpdate = input.AutoUpdate;
        input.AutoUpdate = true;
        banners.PlayEffect(type);

        for (var shown = 0f; banners.IsPlayEffect(type) && !IsSkipped(shown); shown += Clock.DeltaTime)
        {
            yield return null;
        }

        input.AutoUpdate = wasAutoUpdate;

        bool IsSkipped(float shown) => IsFinish && (shown >= BANNER_AUTO_SKIP || (shown >= BANNER_INPUT_WAIT && input.IsTouchUp(0)));
    }
}
