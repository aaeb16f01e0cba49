/*
 * Maps linear progress to eased progress, settling both ends before a formula is chosen, so the
 * formulas work strictly between 0 and 1. The quadratic, cubic and back families define only their
 * "in" shape; the helpers derive the others by calling Apply again, so changing an "in" formula
 * changes its partners too.
 */
namespace Pommo.Engine.Animation;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// InBack dips to about -0.1 near t = 0.42, so OutBack peaks near 1.1 at t = 0.58.
    /// </summary>
    private const float BACK_OVERSHOOT = 1.7f;

    /// <summary>Eases a progress, which is clamped to 0..1. Both ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.Step => 0,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InBack => t * t * (t + BACK_OVERSHOOT * (t - 1)),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => 1 - Reach(t, 4) * MathF.Cos(t * MathF.PI * 6.5f),
        Ease.OutBounce => 1 - Reach(t, 1.5f) * MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)),
        _ => t,
    };

    /// <summary>
    /// Turns the curve half a circle: OutQuad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Reversed(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad at 0.75 gives 1 - 0.5² / 2 = 0.875.
    /// </summary>
    private static float Mirrored(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    /// <summary>How far a dying swing still reaches.</summary>
    private static float Reach(float t, float damping) => MathF.Pow(1 - t, damping);
}
