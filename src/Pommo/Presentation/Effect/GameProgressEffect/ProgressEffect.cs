/*
 * Ties each ProgressEffectType to its own banner through one switch, which
 * GameProgressEffectManager uses both to start a banner and to ask whether it still plays.
 */
namespace Pommo.Effect.GameProgressEffect;

/// <summary>One banner for each <see cref="ProgressEffectType"/>.</summary>
internal sealed class ProgressEffect
{
    /// <summary>
    /// The fields are required, so an object initializer that leaves a banner out does not compile.
    /// </summary>
    internal required AnimatorEffectController GameStartEffect;
    internal required AnimatorEffectController GameWinEffect;
    internal required AnimatorEffectController GameLoseEffect;
    internal required AnimatorEffectController GameClearEffect;
    internal required AnimatorEffectController GameFailedEffect;
    internal required AnimatorEffectController GameOverEffect;
    internal required AnimatorEffectController StailmateEffect;
    internal required AnimatorEffectController TimeUpEffect;
    internal required AnimatorEffectController ContinueEffect;
    internal required AnimatorEffectController KnockoutEffect;
    internal required AnimatorEffectController FinishEffect;

    /// <summary>
    /// A value without an arm gives null; the manager then plays nothing and reports that nothing
    /// plays, so a caller that waits for the end goes on at once. A new enum member therefore needs
    /// a field and an arm here.
    /// </summary>
    public AnimatorEffectController? GetEffectFromProgressEffectType(ProgressEffectType type) => type switch
    {
        ProgressEffectType.GameStart => GameStartEffect,
        ProgressEffectType.GameWin => GameWinEffect,
        ProgressEffectType.GameLose => GameLoseEffect,
        ProgressEffectType.GameClear => GameClearEffect,
        ProgressEffectType.GameFailed => GameFailedEffect,
        ProgressEffectType.GameOver => GameOverEffect,
        ProgressEffectType.Stailmate => StailmateEffect,
        ProgressEffectType.TimeUp => TimeUpEffect,
        ProgressEffectType.Continue => ContinueEffect,
        ProgressEffectType.Knockout => KnockoutEffect,
        ProgressEffectType.Finish => FinishEffect,
        _ => null,
    };
}
