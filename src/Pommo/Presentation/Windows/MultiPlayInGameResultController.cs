/*
 * Plays the end of a match as one routine, ShowResultUI, which waits in turn for the scores, the
 * finish effect and the winner's animation. Initialize must run first, because it finds the gauge
 * and its animator; without a gauge the rest still plays and the sweep is skipped. Sweep runs
 * alongside the winner's animation, and IsGameOver picks the losing side for both.
 */
using System.Collections;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.Processor.GameProcessor;

namespace Pommo.UI;

/// <summary>The end of a match: the scores step forward, the winner is named, and the winner's side takes the whole gauge.</summary>
internal sealed class MultiPlayInGameResultController : Component
{
    public const string PANEL_IDLE_STATE = "IdleResult";
    public const string PANEL_RESULT_STATE = "BeginResult";
    public const string GAUGE_MOVE_STATE = "Move";
    public const string GAUGE_RESULT_STATE = "Result";
    public const string SWEEP_STATE = "TimeAnimation";
    public const string FINISH_STATE = "RikuFinish";
    public const string PLAYER_WIN_STATE = "AoWin";
    public const string ENEMY_WIN_STATE = "AkaWin";

    internal required Animator _palyerScoreAnimator;
    internal required Animator _enemyScoreAnimator;
    internal required Template _playerGaugeFillEffect;
    internal required Template _enemyGaugeFillEffect;
    internal required Template<Animator> _finishEffectObject;

    /// <summary>Its object's anchored x runs from 0 to 1, and is the progress of the sweep.</summary>
    internal required Animator _scoreGaugeRateAnimator;

    public RelativeScoreGaugeUI? RelativeScoreGaugeUI { get; private set; }

    public Animator? ScoreGaugeAnimator { get; private set; }

    public void Initialize(GameProcessorBase processor)
    {
        RelativeScoreGaugeUI = processor.SceneObjectContainerManager.FindSceneObject<RelativeScoreGaugeUI>();
        ScoreGaugeAnimator = RelativeScoreGaugeUI?.SceneObject.Get<Animator>();
    }

    public void ResumeScoreGaugeAnimation() => PlayScores(PANEL_IDLE_STATE, GAUGE_MOVE_STATE);

    public IEnumerator ShowResultUI(GameProcessorBase processor)
    {
        yield return null;
        PlayScores(PANEL_RESULT_STATE, GAUGE_RESULT_STATE);
        yield return Wait.Until(() => IsOver(_palyerScoreAnimator) && IsOver(_enemyScoreAnimator) && IsOver(ScoreGaugeAnimator));

        var finish = _finishEffectObject.Spawn(SceneObject);
        finish.SceneObject.SetActive(true);
        finish.Play(FINISH_STATE);
        yield return Wait.Until(() => IsOver(finish));

        finish.Play(processor.IsGameOver ? ENEMY_WIN_STATE : PLAYER_WIN_STATE);
        if (RelativeScoreGaugeUI is { } gauge)
        {
            yield return Sweep(gauge, processor.IsGameOver, finish);
        }

        // Sweep has already waited for this animation, so the wait matters when there is no gauge.
        // The effect is destroyed only afterwards, since both waits read its animator.
        yield return Wait.Until(() => IsOver(finish));
        finish.SceneObject.Destroy();
    }

    /// <summary>
    /// A missing or inactive animator counts as over, so no wait can hang on it. A normalized time
    /// of 1 is the end of the state, so 0.98 is still running and 1.02 is over.
    /// </summary>
    private static bool IsOver(Animator? animator) =>
        animator is not { IsActiveAndEnabled: true } || animator.GetState().NormalizedTime > 1;

    private void PlayScores(string panelState, string gaugeState)
    {
        _palyerScoreAnimator.Play(panelState);
        _enemyScoreAnimator.Play(panelState);
        ScoreGaugeAnimator?.Play(gaugeState);
    }

    private IEnumerator Sweep(RelativeScoreGaugeUI gauge, bool isLost, Animator finish)
    {
        var clock = _scoreGaugeRateAnimator;
        clock.SceneObject.SetActive(true);
        clock.Play(SWEEP_STATE);

        var side = gauge.GetSideAreaTransfrom(isLost ? PlayerType.Other : PlayerType.I);
        // The fill hangs on the winner's side, or on the gauge itself when that side has no
        // transform.
        var fill = (isLost ? _enemyGaugeFillEffect : _playerGaugeFillEffect).Spawn(side?.SceneObject ?? gauge.SceneObject);
        fill.SetActive(true);
        // The override starts at the rate now shown and is set before it is switched on, so the
        // gauge does not jump.
        var startRate = gauge.OverridePercent = gauge.CurrentMaskPercent;
        gauge.IsOverrideMaskPercent = true;
        do
        {
            yield return null;
            var progress = Scalar.Clamp01(clock.SceneObject.UiRect.AnchoredPosition.X);
            fill.Transform.LocalPosition = fill.Transform.LocalPosition with { X = progress * (isLost ? -1 : 1) * gauge.GaugeWidth };
            // The gauge waits until the sweep reaches its edge, then moves with it. From a start
            // of 0.6, a win stays at 0.6 at progress 0.3 and shows 0.8 at 0.8; a loss stays at 0.6
            // at 0.3 and shows 0.2 at 0.8.
            gauge.OverridePercent = isLost ? MathF.Min(startRate, 1 - progress) : MathF.Max(startRate, progress);
        }
        while (!IsOver(clock) || !IsOver(finish));

        fill.Destroy();
    }
}
