using Pommo.Effect;

namespace Pommo.UI;

/// <summary>An effect that a field gauge plays when one of its values changes.</summary>
internal sealed class GaugeEffect
{
    public enum TargetParamType
    {
        GameOverLine,
        GameClearLine,
        OzonCount,
    }

    public enum TimmingType
    {
        /// <summary>Any change.</summary>
        Move,
        Up,
        Down,
    }

    public required TargetParamType TargetParam { get; init; }

    public TimmingType Timming { get; init; }

    public required SceneObject Parent { get; init; }

    public required Template<AnimatorEffectController> EffectController { get; init; }

    /// <summary>Made on first use.</summary>
    public AnimatorEffectController? Instance { get; private set; }

    /// <summary>Plays those of the effects that wait for this change.</summary>
    public static void SpawnEffect(GaugeEffect[] effects, TargetParamType type, int prev, int current)
    {
        var timing = current > prev ? TimmingType.Up : TimmingType.Down;
        foreach (var effect in effects)
        {
            if (prev != current && effect.TargetParam == type && (effect.Timming == TimmingType.Move || effect.Timming == timing))
            {
                (effect.Instance ??= effect.EffectController.Spawn(effect.Parent)).Play();
            }
        }
    }
}
