/*
 * Spawns the particle set up for a gain or a loss of time under its own parent.
 */
namespace Pommo.Event.Game;

/// <summary>Shows that time was won or lost.</summary>
internal sealed class TimeBonusEventListener() : AnySideEventListener<TimeBonusEventParam>(EventType.TimeBonus)
{
    internal required BonusInfo[] _bonusInfoArray;

    public enum BonusType
    {
        Positive,
        Negative,
    }

    protected override void React(TimeBonusEventParam param)
    {
        // A change of exactly zero counts as negative.
        var type = param.Time > 0 ? BonusType.Positive : BonusType.Negative;
        // The first entry of the type is used, and a type without an entry shows nothing.
        var info = Array.Find(_bonusInfoArray, info => info.BonusType == type);
        info?.ParticleObject.Spawn(info.ParentTransform).SetActive(true);
    }

    public sealed record BonusInfo(BonusType BonusType, Template ParticleObject, SceneObject ParentTransform);
}
